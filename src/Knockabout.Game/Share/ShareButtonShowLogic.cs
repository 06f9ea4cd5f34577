namespace Knockabout.Game;

/// <summary>Shows the share button in a quiet lobby, once the player has had a fight.</summary>
public sealed class ShareButtonShowLogic(ViewFeature views, LevelsFeature levels, TutorialFeature tutorial, LobbyUIFeature lobbyUI)
    : IStart, IDisposable
{
    public void Start()
    {
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        levels.OnStateSet += ShowHideView;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleView;
    }

    public void Dispose()
    {
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
        levels.OnStateSet -= ShowHideView;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleView;
    }

    private bool IsVisibleButton() => levels is { battlesCount: > 0, state: EnumLevelState.Lobby }
        && tutorial.currentTutorial == EnumTutorialStep.None
        && !views.IsActiveViewHigherPriorityThan(EnumView.ShareButton);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.ShareButton)
            conditions.Add(IsVisibleButton);
    }

    private void OnChangeVisibleView(EnumView view, bool visible) => ShowHideView();

    private void ShowHideView() => views.RequestVisibility(EnumView.ShareButton, IsVisibleButton());
}
