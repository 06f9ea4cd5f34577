namespace Knockabout.Game;

/// <summary>
/// The offline pop-up's opening condition. Without it every play button would open the pop-up instead of a fight.
/// </summary>
public sealed class NoInternetNoGameViewShowLogic(NoInternetNoGameFeature offline, ViewFeature views)
    : ViewConditionLogic(EnumView.NoInternetNoGame, views)
{
    protected override bool MayOpen() => offline.IsGameBlocked();
}
