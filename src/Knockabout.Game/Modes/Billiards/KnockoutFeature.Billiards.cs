namespace Knockabout.Game;

/// <summary>The arenas ruled by the billiards rule.</summary>
public sealed partial class KnockoutFeature
{
    public readonly CacheKnockoutBehaviour<BilliardsKnockoutBehaviour> billiards = new();
}
