namespace Knockabout.Game;

/// <summary>Shows the money counter outside fights, once the player has had one.</summary>
public sealed class MoneyViewShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI) : IStart, IDisposable
{
    public void Start()
    {
        levels.OnStateSet += ShowHideView;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleOtherView;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        ShowHideView();
    }

    public void Dispose()
    {
        levels.OnStateSet -= ShowHideView;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleOtherView;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
    }

    private bool IsVisible() => levels is { battlesCount: > 0, isControlsTutorialCompleted: true, state: not EnumLevelState.Running }
        && !views.IsActiveView(EnumView.NewClothes);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.MoneyHUD)
            conditions.Add(IsVisible);
    }

    private void OnChangeVisibleOtherView(EnumView view, bool visible) => ShowHideView();

    private void ShowHideView()
    {
        if (IsVisible())
            views.RequestShow(EnumView.MoneyHUD);
        else if (views.IsActiveView(EnumView.MoneyHUD))
            views.RequestHide(EnumView.MoneyHUD);
    }
}
