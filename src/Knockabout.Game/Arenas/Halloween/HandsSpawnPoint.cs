namespace Knockabout.Game;

/// <summary>A round patch of floor that hands come out of.</summary>
public sealed class HandsSpawnPoint
{
    public required Node point;
    public float spawnRadius;
}
