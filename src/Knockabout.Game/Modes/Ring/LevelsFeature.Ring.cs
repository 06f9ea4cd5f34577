namespace Knockabout.Game;

/// <summary>The level hub's part for the ring.</summary>
public sealed partial class LevelsFeature
{
    public bool IsRingArena => _knockouts.ringArena.Of(currentLevel) is not null;
}
