namespace Knockabout.Game;

/// <summary>On the root of an arena that is played with a stock of balls, which is topped up as they are lost.</summary>
public sealed class BallsSpawnerRefs : Component, IBallStock
{
    public Node arenaCenter = null!;
    public float spawnRadius;
    public LevelObjectRefs ballTemplate = null!;

    /// <summary>The balls in play: those that fighters go for.</summary>
    public List<LevelObjectRefs> activeBalls = [];
    public List<LevelObjectRefs> allBalls = [];

    /// <summary>No ball is added while this many are in play.</summary>
    public int maxBallsToSpawn;

    public List<LevelObjectRefs> Balls => activeBalls;
}
