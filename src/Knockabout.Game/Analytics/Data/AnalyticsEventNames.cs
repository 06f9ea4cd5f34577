/*
 * Holds the event names as constants and lists them by reflection, so a new constant joins the
 * list by itself.
 */
namespace Knockabout.Game;

/// <summary>The names of the analytics events.</summary>
public static class AnalyticsEventNames
{
    public const string VideoAdsAvailable = "video_ads_available";
    public const string VideoAdsStarted = "video_ads_started";
    public const string VideoAdsWatch = "video_ads_watch";
    public const string Tutorial = "tutorial";
    public const string Technical = "technical";
    public const string ABGroup = "ab_group";
    public const string RateUs = "rate_us";
    public const string LevelStart = "level_start";
    public const string LevelFinish = "level_finish";
    public const string ResultWindow = "result_window";
    public const string SkinUnlock = "skin_unlock";
    public const string DailyReward = "daily_reward";
    public const string QuestAction = "quest_action";
    public const string OpenTab = "open_tab";
    public const string PopUp = "pop_up";
    public const string SoftCurrency = "soft_currency";

    /// <summary>
    /// GetFields sees only public fields, so a private constant would be left out. Each public
    /// field here must be a const, as GetRawConstantValue throws on any other; constants that are
    /// not strings are filtered out.
    /// </summary>
    public static IEnumerable<string> GetAllEventNames() =>
        typeof(AnalyticsEventNames).GetFields().Select(field => field.GetRawConstantValue()).OfType<string>();
}
