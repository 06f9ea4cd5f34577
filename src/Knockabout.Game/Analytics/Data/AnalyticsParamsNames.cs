/*
 * Gives reporters one spelling for each parameter key. Keys end up in one map per event, where a
 * later value replaces an earlier one, so two constants must not share a text. Buffered events are
 * stored with the text itself, so those saved before a key is changed still go out under the old
 * one.
 */
namespace Knockabout.Game;

/// <summary>The keys of the analytics events' parameters.</summary>
public static class AnalyticsParamsNames
{
    public const string PopUpId = "pop_up_id";
    public const string ShowReason = "show_reason";
    /// <summary>
    /// Shared by several events, so its words depend on the event: the ad stages use "success",
    /// "fail" or "watched", among others, while a pop-up takes its caller's word.
    /// </summary>
    public const string Result = "result";
    public const string TabName = "tab_name";
    public const string LevelCount = "level_count";
    public const string PlayTime = "playtime";
    /// <summary>
    /// Has the same text as the event name ABGroup, which does not clash, since names and keys are
    /// kept apart.
    /// </summary>
    public const string ABGroup = "ab_group";
    public const string SoftBalance = "soft_balance";
    public const string Points = "points";
    public const string LevelNumber = "level_number";
    public const string Location = "location";
    public const string LocationNumber = "location_number";
    public const string LevelType = "level_type";
    public const string StartNum = "start_num";
    public const string StartSource = "start_source";
    public const string Hero = "hero";
    public const string IsRestart = "is_restart";
    public const string Items = "items";
    public const string Time = "time";
    public const string Continue = "continue";
    public const string RewardSoft = "reward_soft";
    public const string Place = "place";
    public const string Hits = "hits";
    public const string Ko = "ko";
    public const string IsAd = "is_ad";
    public const string SkinType = "skin_type";
    public const string SkinName = "skin_name";
    public const string SkinRarity = "skin_rarity";
    public const string Currency = "currency";
    public const string Value = "value";
    public const string Category = "category";
    public const string ItemId = "item_id";
    public const string Action = "action";
    public const string QuestId = "quest_id";
    public const string ABGroupName = "ab_group_name";
    public const string StepName = "step_name";
    public const string FirstStart = "first_start";
    public const string RateResult = "rate_result";
    public const string AdType = "ad_type";
    public const string Placement = "placement";
    /// <summary>
    /// Holds a boolean, whether the device was online when the ad event was built.
    /// </summary>
    public const string Connection = "connection";
}
