/*
 * Puts the shop's current money into a new one-entry dictionary per call.
 */
namespace Knockabout.Game;

/// <summary>The money.</summary>
public sealed class GameSoftBalanceParam(ShopFeature shop) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.SoftBalance] = shop.money };
}
