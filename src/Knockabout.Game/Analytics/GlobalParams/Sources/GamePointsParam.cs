/*
 * Puts the current WinsCount of LevelsFeature into a new one-entry dictionary per call.
 */
namespace Knockabout.Game;

/// <summary>Fights won.</summary>
public sealed class GamePointsParam(LevelsFeature levels) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams() => new() { [AnalyticsParamsNames.Points] = levels.WinsCount };
}
