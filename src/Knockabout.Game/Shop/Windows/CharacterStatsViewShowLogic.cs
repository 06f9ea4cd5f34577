/*
 * Reacts to either podium shop changing, but asks whether any of them is still active, so that
 * switching between the two keeps the stats open.
 */
namespace Knockabout.Game;

/// <summary>Shows the fighter's stats with either shop.</summary>
public sealed class CharacterStatsViewShowLogic(ViewFeature views, LobbyUIFeature lobbyUI) : Logic, IStart
{
    public void Start() => Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (ShopFeature.PodiumViews.Contains(view))
            views.RequestVisibility(EnumView.CharacterShopStats, views.IsActiveAnyViewFrom(ShopFeature.PodiumViews));
    }
}
