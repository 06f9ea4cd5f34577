/*
 * Puts the current battlesCount of LevelsFeature into a new one-entry dictionary on each call.
 */
namespace Knockabout.Game;

/// <summary>Fights started.</summary>
public sealed class GameLevelCountParam(LevelsFeature levels) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.LevelCount] = levels.battlesCount };
}
