namespace Knockabout.Game;

/// <summary>Where one rival is on its circle round a fighter who is down.</summary>
public sealed class MoveAroundLyingPlayerData
{
    public float angleRotation;
    public float radius;
}
