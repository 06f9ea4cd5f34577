namespace Knockabout.Game;

/// <summary>Brings the bottom menu and the tap catcher with the lobby.</summary>
public sealed class LobbyLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI) : IStart, IDisposable
{
    public void Start()
    {
        levels.OnStateSet += TryShowHide;
        levels.OnStateSet += TryShowHideTapCatcher;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleOtherView;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        TryShowHide();
    }

    public void Dispose()
    {
        levels.OnStateSet -= TryShowHide;
        levels.OnStateSet -= TryShowHideTapCatcher;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleOtherView;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
    }

    private bool IsVisibleMenu() => levels is { isControlsTutorialCompleted: true, state: EnumLevelState.Lobby }
        && !views.IsActiveViewHigherPriorityThan(EnumView.LobbyBottomMenu);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.LobbyBottomMenu)
            conditions.Add(IsVisibleMenu);
    }

    private void OnChangeVisibleOtherView(EnumView view, bool visible) => TryShowHide();

    private void TryShowHide() => views.RequestVisibility(EnumView.LobbyBottomMenu, IsVisibleMenu());

    private void TryShowHideTapCatcher() => levels.tapCatcher.Node.Active = levels.state == EnumLevelState.Lobby;
}
