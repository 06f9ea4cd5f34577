/*
 * Decides at the end of a frame whether the settings button should be on screen, and asks
 * ViewFeature to show or hide it. Signals from levels, lobby, views and characters all lead to
 * RequestEvaluation, which queues one Evaluate however many of them fire; Evaluate then compares
 * MayOpen with what is shown. Disposal cancels through the shared token.
 */
namespace Knockabout.Game;

/// <summary>Shows the settings button while no window is in its way, and in every fight but the first.</summary>
public sealed class OpenSettingsBtnViewShowLogic(
    LevelsFeature levels, CharactersFeature characters, ViewFeature views, LobbyUIFeature lobbyUI)
    : ViewConditionLogic(EnumView.ButtonSettings, views), IDisposable
{
    private readonly RenewableCancellation _lifecycleCts = new();
    private bool _isProcessingRequest;

    public override void Start()
    {
        base.Start();
        Listen(levels.OnStateSet, RequestEvaluation);
        Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleOtherView);
        Listen(Views.OnAfterChangeVisibleView, OnAfterChangeVisibleView);
        Listen(levels.OnIsBackBtnViewActiveSet, RequestEvaluation);
        Listen(characters.OnPlayerRevivedSet, RequestEvaluation);
        // A first check that waits for no signal, so the button gets its state even if nothing
        // changes after start.
        AsyncCallUtil.CallAfterFrameEnd(RequestEvaluation, _lifecycleCts.Token);
    }

    public void Dispose() => _lifecycleCts.Dispose();

    /// <summary>
    /// The battle count matters only while a fight is running: at 1 the button stays hidden, at 2
    /// it may show.
    /// </summary>
    protected override bool MayOpen() => levels is { isControlsTutorialCompleted: true, IsBackBtnViewActive: false }
        && !Views.IsActiveViewHigherPriorityThan(EnumView.Settings)
        && (levels.state != EnumLevelState.Running || levels.battlesCount > 1);

    // The end of a fight hides the button on purpose; hearing of that must not bring it straight back.
    private void OnChangeVisibleOtherView(EnumView view, bool visible)
    {
        if (view != View || levels.state != EnumLevelState.Running)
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
        // Cleared before anything is requested, so a signal raised by the show or hide below can
        // queue a fresh check.
        _isProcessingRequest = false;
        var visible = MayOpen();
        var shown = Views.IsActiveView(View);
        // A show request still pending is not repeated, since the view does not yet count as
        // active.
        if (visible && !shown && !Views.HasPendingShowRequest(View))
            Views.RequestShow(View);
        else if (shown && !visible)
            Views.RequestHide(View);
    }
}
