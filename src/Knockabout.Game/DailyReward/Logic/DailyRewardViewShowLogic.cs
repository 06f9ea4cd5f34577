namespace Knockabout.Game;

/// <summary>Tells the pop-up order when the calendar may have its turn.</summary>
public sealed class DailyRewardViewShowLogic(DailyRewardFeature daily, ViewFeature views)
    : ViewConditionLogic(EnumView.DailyReward, views)
{
    protected override bool MayOpen() => daily.CanShowDailyReward();
}
