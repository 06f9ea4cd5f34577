namespace Knockabout.Game;

/// <summary>Shows the tasks button in the lobby, from the first fight on.</summary>
public sealed class OpenTasksBtnShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI) : IStart, IDisposable
{
    public void Start()
    {
        views.OnGetConditionOpenView += AddCondition;
        levels.OnStateSet += Refresh;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleView;
    }

    public void Dispose()
    {
        views.OnGetConditionOpenView -= AddCondition;
        levels.OnStateSet -= Refresh;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleView;
    }

    private bool ShouldShow() => levels is { battlesCount: > 0, isControlsTutorialCompleted: true, state: EnumLevelState.Lobby }
        && !views.IsActiveViewHigherPriorityThan(EnumView.TaskButton);

    private void AddCondition(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.TaskButton)
            conditions.Add(ShouldShow);
    }

    private void OnChangeVisibleView(EnumView view, bool visible) => Refresh();

    private void Refresh()
    {
        if (ShouldShow() != views.IsActiveView(EnumView.TaskButton))
            views.RequestVisibility(EnumView.TaskButton, ShouldShow());
    }
}
