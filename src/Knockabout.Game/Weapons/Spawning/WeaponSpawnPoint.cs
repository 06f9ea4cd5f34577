namespace Knockabout.Game;

/// <summary>A circle in which weapons appear.</summary>
public class WeaponSpawnPoint
{
    public Node spawnRadiusCenterPoint = null!;
    public float spawnRadius;
}
