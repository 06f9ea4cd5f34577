namespace Knockabout.Game;

/// <summary>Shows the arena list in the lobby, whenever no more important window is open.</summary>
public sealed class LevelSelectionViewShowLogic(LevelsFeature levels, ViewFeature views) : IStart, IDisposable
{
    private const EnumView View = EnumView.LevelSelection;

    public void Start()
    {
        views.OnChangeVisibleView += ViewChangeVisible;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        levels.OnStateSet += ShowHideView;
        ShowHideView();
    }

    public void Dispose()
    {
        views.OnChangeVisibleView -= ViewChangeVisible;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
        levels.OnStateSet -= ShowHideView;
    }

    private bool IsVisibleLevelSelection() =>
        levels.state == EnumLevelState.Lobby && levels.isControlsTutorialCompleted && !views.IsActiveViewHigherPriorityThan(View);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == View)
            conditions.Add(IsVisibleLevelSelection);
    }

    private void ViewChangeVisible(EnumView view, bool visible)
    {
        if (view != View)
            ShowHideView();
    }

    private void ShowHideView()
    {
        var wanted = IsVisibleLevelSelection();
        if (wanted && !views.IsActiveView(View))
            views.RequestShow(View);
        else if (!wanted && views.IsActiveView(View))
            views.RequestHide(View);
    }
}
