/*
 * Moves the arena row between its two shapes as signals about the daily arena and the views come
 * in. The handlers end in UpdateLevelSelectionState, which works out the wanted shape, drops
 * requests that would change nothing and stops the running transition before it starts another. A
 * transition reshapes the row at once or over a short tween, asks for a refresh of the list and
 * then gives scrolling back. The hiding flags cover the time between a view's prepare-to-hide
 * signal and its change of visibility.
 */
namespace Knockabout.Game;

/// <summary>Makes the arena row step aside for the daily arena's card, and take its room back afterwards.</summary>
public sealed class LevelSelectionAnimationLogic : Component
{
    private const float Seconds = 0.25f;

    public LevelSelectionViewRefs _levelSelectionView = null!;

    private readonly RenewableCancellation _transitionCts = new();
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _viewFeature = null!;
    private Tween? _transitionTween;
    private bool _isLevelSelectionHiding;
    private bool _isDailyArenaHiding;
    /// <summary>
    /// The shape last asked for, which may not be reached yet, since it is set before the
    /// transition runs.
    /// </summary>
    private bool _currentStateHasDailyArena;
    private bool _hasPlayedTransitionAnimation;

    private LevelSelectionViewRefs View => _levelSelectionView;

    private bool IsDailyArenaLeaving => _isDailyArenaHiding || _viewFeature.HasPendingHideRequest(EnumView.DailyArena);

    private bool ShouldShowWithDailyArena =>
        _levels is { IsDailyArenaReadyToShow: true, IsDailyArenaFirstTimeShowed: true, IsDailyArenaViewActive: true }
        && _viewFeature.IsActiveView(EnumView.DailyArena)
        && !IsDailyArenaLeaving;

    protected override void OnEnable()
    {
        Listen(_levels.OnIsDailyArenaViewActive, OnDailyArenaViewActiveChanged);
        Listen(_levels.OnDailyArenaReadyToShowChanged, OnDailyArenaReadyToShowChanged);
        Listen(_viewFeature.OnPrepareToHideView, OnPrepareToHideView);
        Listen(_viewFeature.OnChangeVisibleView, OnViewVisibilityChanged);
        UpdateLevelSelectionState(applyImmediately: false);
    }

    protected override void OnDisable()
    {
        StopTransition();
    }

    private void OnDailyArenaViewActiveChanged()
    {
        // While the daily arena is leaving, the change of its visibility is what lets the row grow
        // back, so this signal is passed over.
        if (!IsDailyArenaLeaving)
            UpdateLevelSelectionState(applyImmediately: false);
    }

    private void OnDailyArenaReadyToShowChanged()
    {
        if (_levels.IsDailyArenaReadyToShow)
            UpdateLevelSelectionState(applyImmediately: true);
    }

    private void OnPrepareToHideView(EnumView view)
    {
        // Or-ing keeps a raised flag up when some other view prepares to hide; the view's own
        // visibility change lowers it.
        _isDailyArenaHiding |= view == EnumView.DailyArena;
        _isLevelSelectionHiding |= view == EnumView.LevelSelection;
    }

    private void OnViewVisibilityChanged(EnumView view, bool visible)
    {
        if (view == EnumView.DailyArena)
        {
            _isDailyArenaHiding = false;
            UpdateLevelSelectionState(applyImmediately: true);
        }
        else if (view == EnumView.LevelSelection)
        {
            _isLevelSelectionHiding = false;
            if (visible)
                UpdateLevelSelectionState(_levels.IsDailyArenaReadyToShow || _viewFeature.IsActiveView(EnumView.DailyArena));
        }
    }

    private void UpdateLevelSelectionState(bool applyImmediately)
    {
        var isListStaying = _viewFeature.IsActiveView(EnumView.LevelSelection)
            && !_viewFeature.HasPendingHideRequest(EnumView.LevelSelection)
            && !_isLevelSelectionHiding;
        var target = ShouldShowWithDailyArena;
        // An empty list has to stop here, because CurrentShape reads the first card. An unchanged
        // target goes on only when applyImmediately is set.
        if (!isListStaying || View.levelsPreviews.Count == 0 || (target == _currentStateHasDailyArena && !applyImmediately))
            return;

        // Only making room is ever animated, and always the first time.
        var instant = !target || (applyImmediately && _hasPlayedTransitionAnimation);
        _currentStateHasDailyArena = target;
        StopTransition();
        ApplyLevelSelectionStateAsync(target, instant, _transitionCts.Token).Forget();
    }

    private void StopTransition()
    {
        // The tween runs apart from the awaited method, so cancelling the token alone would leave
        // it reshaping the row against the next transition.
        _transitionCts.Renew();
        _transitionTween?.Kill();
    }

    private async Task ApplyLevelSelectionStateAsync(bool withDailyArena, bool instant, CancellationToken token)
    {
        var scroll = View.levelsScrollRect;
        // Read before the reshaping starts, so that the same scroll position can be written back
        // at each step and once more after the refresh.
        var position = scroll.Position;
        var (from, to) = (View.CurrentShape, View.ShapeFor(withDailyArena));
        View.smallPreviews = withDailyArena;
        scroll.Enabled = false;
        if (!instant)
        {
            // Set as the tween starts, so an interrupted animation counts as played too.
            _hasPlayedTransitionAnimation = true;
            _transitionTween = Tween.Value(0, 1, Seconds, t => Reshape(RowShape.Lerp(from, to, t), position)).LinkedTo(Node);
            await Wait.Seconds(Seconds, token);
            _transitionTween.Kill();
        }

        // Lands exactly on the target wherever the last tween step stopped, and does the whole
        // change when the transition is instant.
        Reshape(to, position);
        await Wait.EndOfFrame(token);
        _levels.RefreshLevelSelection();
        scroll.Position = position;
        scroll.Enabled = true;
    }

    private void Reshape(RowShape shape, float scrollPosition)
    {
        // The shape and position are written while the layout is on, and each step leaves the row
        // at rest again.
        EnableLayoutComponents(true);
        View.CurrentShape = shape;
        View.levelsScrollRect.Position = scrollPosition;
        EnableLayoutComponents(false);
    }

    private void EnableLayoutComponents(bool enable)
    {
        View.scrollRectOcclusion.IsPaused = enable;
        View.LevelPreviewsHorizontalLayoutGroup.Enabled = enable;
        View.levelPreviewsContentSizeFitter.Enabled = enable;
    }
}
