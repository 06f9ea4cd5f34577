namespace Knockabout.Game;

/// <summary>The arenas ruled by the rounds rule.</summary>
public sealed partial class KnockoutFeature
{
    public readonly CacheKnockoutBehaviour<RoundsKnockoutBehaviour> rounds = new();
}
