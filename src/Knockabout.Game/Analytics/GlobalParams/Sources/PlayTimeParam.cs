/*
 * Casts the saved play time to int, which drops the fraction: 59.9 gives 59.
 */
namespace Knockabout.Game;

/// <summary>Whole real seconds played.</summary>
public sealed class PlayTimeParam(SaveAndLoadDataFeature save) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.PlayTime] = (int)save.data.playTime };
}
