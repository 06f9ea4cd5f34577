/*
 * Answers from the saved record, under the same Points key that GamePointsParam fills.
 */
namespace Knockabout.Game;

/// <summary>Fights won, as saved.</summary>
public sealed class LoaderPointsParam(SaveAndLoadDataFeature save) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.Points] = save.data.winsCount };
}
