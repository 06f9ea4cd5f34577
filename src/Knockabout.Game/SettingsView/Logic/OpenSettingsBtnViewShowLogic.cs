namespace Knockabout.Game;

/// <summary>Shows the settings button while no window is in its way, and in every fight but the first.</summary>
public sealed class OpenSettingsBtnViewShowLogic(
    LevelsFeature levels, CharactersFeature characters, ViewFeature views, LobbyUIFeature lobbyUI) : IStart, IDisposable
{
    private readonly RenewableCancellation _lifecycleCts = new();
    private bool _isProcessingRequest;

    public void Start()
    {
        levels.OnStateSet += RequestEvaluation;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleOtherView;
        views.OnAfterChangeVisibleView += OnAfterChangeVisibleView;
        levels.OnIsBackBtnViewActiveSet += RequestEvaluation;
        characters.OnPlayerRevivedSet += RequestEvaluation;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        AsyncCallUtil.CallAfterFrameEnd(RequestEvaluation, _lifecycleCts.Token);
    }

    public void Dispose()
    {
        levels.OnStateSet -= RequestEvaluation;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleOtherView;
        views.OnAfterChangeVisibleView -= OnAfterChangeVisibleView;
        levels.OnIsBackBtnViewActiveSet -= RequestEvaluation;
        characters.OnPlayerRevivedSet -= RequestEvaluation;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
        _lifecycleCts.Dispose();
    }

    private bool IsVisibleButton() => levels is { isControlsTutorialCompleted: true, IsBackBtnViewActive: false }
        && !views.IsActiveViewHigherPriorityThan(EnumView.Settings)
        && (levels.state != EnumLevelState.Running || levels.battlesCount > 1);

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.ButtonSettings)
            conditions.Add(IsVisibleButton);
    }

    // The end of a fight hides the button on purpose; hearing of that must not bring it straight back.
    private void OnChangeVisibleOtherView(EnumView view, bool visible)
    {
        if (view != EnumView.ButtonSettings || levels.state != EnumLevelState.Running)
            RequestEvaluation();
    }

    private void OnAfterChangeVisibleView(EnumView view, bool visible)
    {
        if (view == EnumView.Settings)
            RequestEvaluation();
    }

    private void RequestEvaluation()
    {
        if (_isProcessingRequest)
            return;

        _isProcessingRequest = true;
        AsyncCallUtil.CallAfterFrameEnd(Evaluate, _lifecycleCts.Token);
    }

    private void Evaluate()
    {
        _isProcessingRequest = false;
        bool visible = IsVisibleButton();
        bool shown = views.IsActiveView(EnumView.ButtonSettings);
        if (visible && !shown && !views.HasPendingShowRequest(EnumView.ButtonSettings))
            views.RequestShow(EnumView.ButtonSettings);
        else if (shown && !visible)
            views.RequestHide(EnumView.ButtonSettings);
    }
}
