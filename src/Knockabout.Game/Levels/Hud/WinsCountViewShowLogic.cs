namespace Knockabout.Game;

/// <summary>Shows the win counter outside fights, beside the views that have room for it.</summary>
public sealed class WinsCountViewShowLogic(LevelsFeature levels, ViewFeature views) : IStart, IDisposable
{
    // It hears of every view, because the ones it goes with are lobby views.
    public void Start()
    {
        levels.OnStateSet += TryShowHideView;
        views.OnChangeVisibleView += OnChangeVisibleView;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        TryShowHideView();
    }

    public void Dispose()
    {
        levels.OnStateSet -= TryShowHideView;
        views.OnChangeVisibleView -= OnChangeVisibleView;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
    }

    private bool IsVisibleWinsCount() =>
        levels is { battlesCount: > 0, isControlsTutorialCompleted: true, state: EnumLevelState.Lobby or EnumLevelState.LevelComplete }
        && views.IsActiveAnyViewFrom(EnumView.WinsCount);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.WinsCount)
            conditions.Add(IsVisibleWinsCount);
    }

    private void OnChangeVisibleView(EnumView view, bool visible) => TryShowHideView();

    private void TryShowHideView()
    {
        bool visible = IsVisibleWinsCount();
        if (!views.HasPendingHideRequest(EnumView.WinsCount) && visible != views.IsActiveView(EnumView.WinsCount))
            views.RequestVisibility(EnumView.WinsCount, visible);
    }
}
