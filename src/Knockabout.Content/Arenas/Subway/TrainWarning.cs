namespace Knockabout.Content;

/// <summary>Keeps a track's lights on from shortly before its train is due until the train is in the station.</summary>
public sealed class TrainWarning : Component
{
    private const float Lead = 1.7f;
    private const float Arrival = 1.1f;

    private LevelsFeature _levels = null!;
    private float _quietAt;

    public required LevelSubwayRefs Subway { get; init; }

    /// <summary>The track's place among the arena's track ends.</summary>
    public required int Track { get; init; }

    public required Node Lights { get; init; }

    public bool IsOn => Clock.Time < _quietAt;

    [Inject]
    public void Construct(LevelsFeature levels) => _levels = levels;

    protected override void OnUpdate()
    {
        // The timetable stands still outside a fight, and a warning must not hang on with it.
        if (_levels.state == EnumLevelState.Running && Subway.spawnPointIndex == Track && Subway.trainsSpawnTimer < Lead)
            _quietAt = Clock.Time + Arrival;
        Lights.Active = IsOn;
    }
}
