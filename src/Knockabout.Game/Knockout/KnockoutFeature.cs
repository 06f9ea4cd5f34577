namespace Knockabout.Game;

/// <summary>Tells which kind of knock-out rule an arena has.</summary>
public sealed class KnockoutFeature : Component
{
    public readonly CacheKnockoutBehaviour<RoundsKnockoutBehaviour> rounds = new();
    public readonly CacheKnockoutBehaviour<RingArenaKnockoutBehaviour> ringArena = new();
    public readonly CacheKnockoutBehaviour<BilliardsKnockoutBehaviour> billiards = new();
    public readonly CacheKnockoutBehaviour<DuelKnockoutBehaviour> duels = new();
}
