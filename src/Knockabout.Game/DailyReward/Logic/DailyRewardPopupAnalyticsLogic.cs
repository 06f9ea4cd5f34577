/*
 * Subscribes at Start to the pop-up and daily reward signals. A shown calendar gets its show
 * reason, and a taken reward sets the pop-up's result and sends an event with the day number and
 * whether a video doubled it.
 */
namespace Knockabout.Game;

/// <summary>Reports why the calendar came up and what was taken from it.</summary>
public sealed class DailyRewardPopupAnalyticsLogic(
    PopUpShowerFeature popUps, DailyRewardFeature daily, AnalyticsFeature analytics)
    : Logic, IStart
{
    public void Start()
    {
        Listen(popUps.OnPopupShowed, FillShowReason);
        Listen(daily.OnDailyRewardReceived, ReportTake);
    }

    private void FillShowReason(EnumView view)
    {
        // The received count is loaded from the save, so "firstLaunch" lasts until a first reward
        // has been taken, however often the calendar is shown.
        if (view == EnumView.DailyReward)
            popUps.SetPopupShowReason(daily.rewardReceivedCount > 0 ? "dayPassed" : "firstLaunch");
    }

    private void ReportTake(EDailyRewardType type, bool byVideo)
    {
        popUps.SetPopupShowResult(type switch
        {
            EDailyRewardType.Money => $"got_daily_reward_{(byVideo ? "ad" : "base")}_money",
            EDailyRewardType.Skin => "got_daily_reward_skin",
            _ => "",
        });
        analytics.SendAppMetricaEvent(
            new(AnalyticsEventNames.DailyReward, new() { ["day_num"] = daily.currentDay, ["x2"] = byVideo }, false));
    }
}
