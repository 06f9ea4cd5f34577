namespace Knockabout.Game;

/// <summary>A component on an arena's root that owns the balls in play.</summary>
public interface IBallStock
{
    List<LevelObjectRefs> Balls { get; }

    /// <summary>The balls are a match's: they go before any others, and the player gets the kick button.</summary>
    bool IsMatch => false;
}
