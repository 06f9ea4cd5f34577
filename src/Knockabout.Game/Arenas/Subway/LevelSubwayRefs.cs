namespace Knockabout.Game;

/// <summary>Marks an arena that trains run through, and holds their timetable and the ones under way.</summary>
public sealed class LevelSubwayRefs : Component
{
    /// <summary>The track ends, used in turn. A train runs along the forward axis of the one it starts at.</summary>
    public List<Node> trailSpawnPoints = [];
    public int spawnPointIndex;
    public SubwayTrainRefs subwayTrainTemplate = null!;
    public bool trainSpawning;
    public Vector2 trainsSpawnDelayRange;
    public float trainsSpawnTimer;
    public List<SubwayTrainRefs> subwayTrains = [];

    /// <summary>What every new train passes through. Those whom a train has killed are added.</summary>
    public List<Collider> trainsIgnoringColliders = [];
    public float trainsMoveSpeed;
    public float trainLifeTime;
    public float trainKnockForce;
    public Node arenaCenter = null!;
}
