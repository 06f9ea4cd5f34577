/*
 * Keeps the lobby button's visibility in step with the level state and the other views. IsVisible
 * is the single rule: it is offered to the view system as a condition, and evaluated again
 * whenever a level is set or another view changes. A click locks the lobby's play button and then
 * requests the leaderboard window.
 */
namespace Knockabout.Game;

/// <summary>Shows the leaderboard's button in the lobby, and opens the window from it.</summary>
public sealed class GlobalLeaderboardButtonLogic : Component
{
    private const EnumView View = EnumView.OpenGlobalLeaderboardButton;

    [Inject] private readonly GlobalLeaderboardFeature _leaderboard = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;

    protected override void OnEnable()
    {
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(_levels.OnLevelSet, UpdateVisibility);
        Listen(_leaderboard.openLeaderboard.buttonOpenGlobalLeaderboard.Clicked, Open);
        Listen(_views.OnGetConditionOpenView, AddCondition);
        // Comes after the listeners, so that AddCondition can already answer if this attempt asks
        // for conditions.
        _views.TryShowView(View);
    }

    private bool IsVisible() =>
        _levels is { isControlsTutorialCompleted: true, state: EnumLevelState.Lobby }
            && !_views.IsActiveViewHigherPriorityThan(View);

    private void AddCondition(EnumView view, List<Func<bool>> conditions)
    {
        if (view == View)
            conditions.Add(IsVisible);
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        // The button's own change is ignored, or each request could set off another.
        if (view != View)
            UpdateVisibility();
    }

    private void UpdateVisibility() => _views.RequestVisibility(View, IsVisible());

    private void Open()
    {
        _levels.LockLevelsViewPlayBtn();
        _views.RequestShow(EnumView.GlobalLeaderboard);
    }
}
