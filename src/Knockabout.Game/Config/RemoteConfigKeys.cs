/*
 * Names the remote values that the configuration parsers ask for. A parser such as
 * ViewPriorityConfigParser adds a postfix to its key, so with DevSuffix "view_priority" becomes
 * "view_priority_dev".
 */
namespace Knockabout.Game;

/// <summary>The keys of the remote values.</summary>
public static class RemoteConfigKeys
{
    public const string INTERSTITIAL_COOLDOWN = "interstitial";
    public const string ACTIVE_ADS = "active_ads";
    public const string ANIMATIONS_DATA = "animations";
    public const string ARENAS_ORDER = "arenas";
    /// <summary>
    /// Carries its development mark in front, unlike a key built with DevSuffix.
    /// </summary>
    public const string DEV_ARENAS_ORDER = "dev_arenas";
    public const string DAILY_ARENA_SETTINGS = "daily_arena_settings";
    public const string DEV_DAILY_ARENA_SETTINGS = "dev_daily_arena_settings";
    public const string NO_INTERNET_NO_GAME = "no_internet_no_game";
    public const string POP_UP_CONDITION = "pop_up_condition";
    public const string SCORES_FOR_PLACES = "scores_for_places";
    public const string VIEW_PRIORITY = "view_priority";
    public const string ADS_FLAG = "ads_flag";

    /// <summary>Appended to a key in debug mode.</summary>
    public const string DevSuffix = "_dev";
}
