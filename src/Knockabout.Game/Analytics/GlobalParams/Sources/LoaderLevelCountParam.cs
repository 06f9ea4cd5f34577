/*
 * Answers from the saved record, under the same LevelCount key that GameLevelCountParam fills from
 * LevelsFeature.
 */
namespace Knockabout.Game;

/// <summary>Fights started, as saved.</summary>
public sealed class LoaderLevelCountParam(SaveAndLoadDataFeature save) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.LevelCount] = save.data.battlesCount };
}
