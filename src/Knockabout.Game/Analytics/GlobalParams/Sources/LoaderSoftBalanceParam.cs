/*
 * Answers from the saved record, under the same SoftBalance key that GameSoftBalanceParam fills.
 */
namespace Knockabout.Game;

/// <summary>The money, as saved.</summary>
public sealed class LoaderSoftBalanceParam(SaveAndLoadDataFeature save) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.SoftBalance] = save.data.money };
}
