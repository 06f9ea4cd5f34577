namespace Knockabout.Game;

/// <summary>Shows a view for as long as it may open, asking again whenever the state changes or a window comes or goes.</summary>
public abstract class LobbyViewShowLogic(EnumView view, ViewFeature views, LevelsFeature levels, LobbyUIFeature lobbyUI)
    : ViewConditionLogic(view, views)
{
    protected LevelsFeature Levels => levels;

    public override void Start()
    {
        base.Start();
        Listen(levels.OnStateSet, ShowHideView);
        Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleOtherView);
        ShowHideView();
    }

    private void OnChangeVisibleOtherView(EnumView other, bool visible) => ShowHideView();

    private void ShowHideView() => Views.RequestVisibility(View, MayOpen());
}
