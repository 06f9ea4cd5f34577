namespace Knockabout.Game;

/// <summary>An arena hung with lamps that pulse.</summary>
public sealed class ChristmasLampsRefs : Component
{
    public List<LampRefs> lamps = [];

    /// <summary>The seconds that a lamp rests at either end of its fade.</summary>
    public Vector2 lampsDelayRange;

    /// <summary>Fades a second.</summary>
    public Vector2 lampGlowSpeedRange;
}
