/*
 * Builds a new dictionary per call, which the reporters copy into their own before adding the
 * entries of their event.
 */
namespace Knockabout.Game;

/// <summary>What every event about a fight says first.</summary>
public static class LevelRunParams
{
    public static Dictionary<string, object> ArenaParams(this LevelRunInfo run) => new()
    {
        [AnalyticsParamsNames.LevelNumber] = run.levelNumber,
        [AnalyticsParamsNames.Location] = run.location,
        [AnalyticsParamsNames.LocationNumber] = run.locationNumber,
        [AnalyticsParamsNames.LevelType] = run.levelType,
    };
}
