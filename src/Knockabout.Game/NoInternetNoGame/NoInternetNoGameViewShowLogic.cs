namespace Knockabout.Game;

/// <summary>
/// The offline pop-up's opening condition. Without it every play button would open the pop-up instead of a fight.
/// </summary>
public sealed class NoInternetNoGameViewShowLogic(NoInternetNoGameFeature offline, ViewFeature views) : IStart, IDisposable
{
    public void Start() => views.OnGetConditionOpenView += AddCondition;

    public void Dispose() => views.OnGetConditionOpenView -= AddCondition;

    private void AddCondition(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.NoInternetNoGame)
            conditions.Add(offline.IsGameBlocked);
    }
}
