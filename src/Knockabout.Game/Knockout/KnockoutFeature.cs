namespace Knockabout.Game;

/// <summary>Tells which kind of knock-out rule an arena has.</summary>
public sealed class KnockoutFeature : Component
{
    public readonly CacheKnockoutBehaviour<MortalCombatKnockoutBehaviour> mortalCombat = new();
    public readonly CacheKnockoutBehaviour<RingArenaKnockoutBehaviour> ringArena = new();
    public readonly CacheKnockoutBehaviour<BilliardsKnockoutBehaviour> billiards = new();
    public readonly CacheKnockoutBehaviour<OlympicGamesKnockoutBehaviour> olympicGames = new();
}
