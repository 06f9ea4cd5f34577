namespace Knockabout.Game;

/// <summary>Tells the pop-up order when the calendar may have its turn.</summary>
public sealed class DailyRewardViewShowLogic(DailyRewardFeature daily, ViewFeature views) : IStart, IDisposable
{
    public void Start() => views.OnGetConditionOpenView += AddCondition;

    public void Dispose() => views.OnGetConditionOpenView -= AddCondition;

    private void AddCondition(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.DailyReward)
            conditions.Add(daily.CanShowDailyReward);
    }
}
