namespace Knockabout.Game;

/// <summary>The arenas ruled by the ring rule.</summary>
public sealed partial class KnockoutFeature
{
    public readonly CacheKnockoutBehaviour<RingArenaKnockoutBehaviour> ringArena = new();
}
