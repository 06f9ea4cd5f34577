namespace Knockabout.Game;

/// <summary>The arenas ruled by the duels rule.</summary>
public sealed partial class KnockoutFeature
{
    public readonly CacheKnockoutBehaviour<DuelKnockoutBehaviour> duels = new();
}
