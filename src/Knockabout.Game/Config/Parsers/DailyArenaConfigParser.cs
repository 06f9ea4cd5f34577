/*
 * Copies the daily arena settings from one JSON object into the levels record, splitting the two
 * id lists on the way. Text that yields no object leaves the record untouched.
 */
namespace Knockabout.Game;

/// <summary>Reads which arenas may be the daily one and how often it changes.</summary>
public sealed class DailyArenaConfigParser : ConfigParserBase
{
    /// <summary>
    /// The postfix only chooses between two fixed keys here and is not appended.
    /// </summary>
    protected override string GetKey(string devPostfix) =>
        devPostfix == "" ? RemoteConfigKeys.DAILY_ARENA_SETTINGS : RemoteConfigKeys.DEV_DAILY_ARENA_SETTINGS;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        if (RemoteJson.Read<DailyArenaContent>(json) is not { } content)
            return;

        var settings = configFeature.settings;
        var config = configFeature.levelsFeatureRemoteConfig;
        config.remoteBattlesCountToEnableDailyLevel = content.battle_count_to_enable;
        config.remoteDailyForceArenaID = content.forced_arena_id ?? "";
        config.remoteDailyArenaChance = content.first_arenas_chance;
        config.remoteDailyFirstArenasID = SplitIds(content.first_chance_arenas_id);
        config.remoteDailySecondArenasID = SplitIds(content.second_chance_arenas_id);
        // The local debug switch wins over the fetched number of hours.
        config.remoteHoursForRefreshDailyArena =
            settings.debugDailyRefreshTime ? settings.defaultRefreshTime : content.refresh_time;
        // Set last, so a throw while splitting the ids leaves the flag as it was.
        config.dailyArenaDataLoaded = true;
    }

    /// <summary>
    /// Whitespace goes before the split, so "a1, a2" gives "a1" and "a2".
    /// </summary>
    private static List<string> SplitIds(string text) => [.. string.Concat(text.Where(c => !char.IsWhiteSpace(c))).Split(',')];
}
