namespace Knockabout.Game;

/// <summary>An arena of round platforms that turn and rest by turns.</summary>
public sealed class LevelCirclePlatformsRefs : Component
{
    public Vector2 platformsRotationSpeedRange;

    /// <summary>How long the platforms rest.</summary>
    public Vector2 platformActivateTimerRange;

    /// <summary>How long they turn.</summary>
    public Vector2 platformRotationTimeRange;

    /// <summary>The share, 0 to 1, that turns in a phase.</summary>
    public float percentOfActivePlatforms = 1;

    // Filled during a fight.
    public float platformRotationTimer;
    public float platformActivateTimer;
    public List<CirclePlatformRefs> allCirclePlatforms = [];
    public List<CirclePlatformRefs> activeRotationCirclePlatforms = [];
    public List<CharacterConnectionData> characterConnectionDatas = [];
}
