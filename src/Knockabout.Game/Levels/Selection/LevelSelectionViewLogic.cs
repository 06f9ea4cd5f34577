/*
 * Builds a card for each ordered arena that the settings know, keeps cards, spacing and play
 * buttons in step with the signals of several features, and starts the arena whose card is
 * clicked. OnWake creates the helpers and the first cards, and OnEnable then subscribes and
 * refreshes, so the helpers must exist by that time. Init is the full rebuild, while LayOutRow
 * only spaces and refreshes the cards that are there. Delayed work carries a token that OnDisable
 * renews.
 */
namespace Knockabout.Game;

/// <summary>Builds the arena list's cards and plays the one that is clicked. It stays on while the window is hidden.</summary>
public sealed class LevelSelectionViewLogic : Component
{
    public LevelSelectionViewRefs _viewRefs = null!;

    private readonly RenewableCancellation _cancellation = new();

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ConfigFeature _config = null!;
    [Inject] private readonly ViewFeature _viewFeature = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUIFeature = null!;

    private LevelSelectionOcclusionManager _occlusionManager = null!;
    private LevelSelectionSpacingManager _spacingManager = null!;
    private LevelSelectionScrollManager _scrollManager = null!;
    private LevelSelectionPreviewRefresher _previewRefresher = null!;
    /// <summary>
    /// Raised when a config has loaded, and kept up until a level is about to be set while
    /// reordering is allowed, which then rebuilds the list once.
    /// </summary>
    private bool _waitForReinitByRemoteConfig;

    private bool CanReorderNow => _levels.settings.arenasOrderRemoteControl && _levels.state == EnumLevelState.Lobby;

    public LevelSelectionViewRefs GetViewRefs() => _viewRefs;

    protected override void OnWake()
    {
        // The order matters: the scroll manager takes the occlusion manager, and the refresher
        // takes the scroll manager.
        _occlusionManager = new(_levels, _viewRefs);
        _spacingManager = new(_viewRefs);
        _scrollManager = new(_levels, _viewRefs, _occlusionManager);
        _previewRefresher = new(_levels, _viewRefs, _scrollManager);
        Init();
    }

    protected override void OnEnable()
    {
        Listen(_levels.OnInit, Init);
        Listen(_levels.OnWinsCountSet, Refresh);
        Listen(_levels.OnBeforeLevelSet, OnBeforeLevelSet);
        Listen(_levels.OnLevelsChangedByRemoteConfig, InitOnConfigLoaded);
        Listen(_levels.OnCallToRefreshLevelSelection, RefreshLevelPreviewLayouts);
        Listen(_levels.OnIsDailyArenaViewActive, SyncSpacingForDailyArena);
        Listen(_levels.LockLevelsViewPlayBtnRequested, OnLockLevelsViewPlayBtn);
        Listen(_levels.UnlockLevelsViewPlayBtnRequested, OnUnlockLevelsViewPlayBtn);
        Listen(_config.OnConfigLoaded, ReinitByRemoteConfig);
        Listen(_lobbyUIFeature.OnChangeVisibleLobbyView, ViewChangeVisible);
        Listen(_lobbyUIFeature.OnChangeVisibleOtherView, OtherViewChangeVisible);
        Listen(_viewRefs.levelsScrollRect.Scrolled, OnScrolled);
        // Refresh returns early outside the lobby, so the buttons are unlocked by a call of their
        // own.
        OnUnlockLevelsViewPlayBtn();
        Refresh();
    }

    protected override void OnDisable()
    {
        _cancellation.Renew();
    }

    private void Init()
    {
        // The old cards go first, which lets Init run again without doubling the row.
        RemoveCards();
        foreach (var id in _levels.arenasIdsOrder)
        {
            // An id that the settings have no arena for is skipped, so the row can hold fewer
            // cards than the order has ids.
            if (_levels.settings.GetLevel(id) is { } level)
                AddCard(level);
        }

        _viewRefs.scrollRectOcclusion.Begin();
        LayOutRow(enableViews: false);
        AsyncCallUtil.CallAfterFrameEnd(() => _viewRefs.ChangePos(0), _cancellation.Token);
    }

    private void RemoveCards()
    {
        // A wrapped card sits inside its holder and goes with it; destroying the card alone would
        // leave an empty holder taking up room in the row.
        foreach (var card in _viewRefs.levelsPreviews)
            (card.parentLayout?.Node ?? card.Node).Destroy();
        _viewRefs.levelsPreviews.Clear();
        _viewRefs.scrollRectOcclusion.Clear();
    }

    private void AddCard(LevelRefs level)
    {
        var card = _viewRefs.levelPreviewTemplate.Spawn(_viewRefs.LevelPreviewsHorizontalLayoutGroup.Node);
        _viewRefs.levelsPreviews.Add(card);
        card.Node.Active = true;
        // Has to come before CreateLayoutElements, which names the holder after the arena's id,
        // and before the created signal, whose listeners look the arena up.
        card.levelRefs = level;
        card.playBtn.Node.Name = $"Play {level.id}";
        card.playBtn.Clicked.Add(() => LevelPreviewClicked(card));
        card.newLabel.Active = _levels.IsArenaNew(level);
        if (_viewRefs.blockScrollRect)
            _occlusionManager.CreateLayoutElements(card);
        _viewRefs.scrollRectOcclusion.Add(card.mainFrame.Widget);
        _levels.CallLevelPreviewCreated(card);
    }

    private void LayOutRow(bool enableViews)
    {
        var spacing = _spacingManager.CalculateTargetSpacing();
        _spacingManager.ApplySpacing(spacing);
        // Saved before Refresh, because Refresh may start a relayout that names no spacing and
        // falls back to this one.
        _occlusionManager.SetSavedSpacing(spacing);
        Refresh();
        _occlusionManager.RefreshOcclusion(enableViews, spacing);
    }

    private void Refresh() => _previewRefresher.Refresh();

    private void OnBeforeLevelSet()
    {
        Refresh();
        if (!_waitForReinitByRemoteConfig || !CanReorderNow)
            return;

        _waitForReinitByRemoteConfig = false;
        Init();
    }

    private void ReinitByRemoteConfig() => _waitForReinitByRemoteConfig = true;

    private void InitOnConfigLoaded()
    {
        if (CanReorderNow)
            Init();
    }

    private void ViewChangeVisible(EnumView view, bool visible)
    {
        if (view != EnumView.LevelSelection)
            return;

        var scroll = _viewRefs.levelsScrollRect;
        if (!visible)
        {
            scroll.Enabled = false;
            return;
        }

        // The cards are all switched on for this pass, as occlusion may have left some of them
        // off.
        LayOutRow(enableViews: true);
        _levels.UnlockLevelsViewPlayBtn();
        // Dragging comes back only after the view's show duration, whereas hiding stops it at
        // once.
        AsyncCallUtil.DelayedCall(_viewRefs.View.ShowDuration, () => scroll.Enabled = true, _cancellation.Token);
    }

    // A window locks the cards as it opens, and the list unlocks them as it comes back. A remote priority table may leave
    // a window no higher than the list, which then never steps aside, so the window's closing must unlock them instead.
    private void OtherViewChangeVisible(EnumView view, bool visible)
    {
        // With the list at priority 5, closing a window at 5 unlocks the cards, but closing one at
        // 6 leaves that to the list's own return. Another active view above the list also keeps
        // them locked.
        if (visible || _levels.state != EnumLevelState.Lobby || !_viewFeature.IsActiveView(EnumView.LevelSelection)
            || _viewFeature.PriorityOf(view) > _viewFeature.PriorityOf(EnumView.LevelSelection)
            || _viewFeature.IsActiveViewHigherPriorityThan(EnumView.LevelSelection))
            return;

        _levels.UnlockLevelsViewPlayBtn();
    }

    private void RefreshLevelPreviewLayouts() => _scrollManager.CalculateMaxHorizontalScroll(_cancellation.Token);

    private void SyncSpacingForDailyArena()
    {
        // SyncSpacingAndScale writes the spacing only while the layout is on, so for a resting row
        // the saved value carries it into the next pass.
        _occlusionManager.SetSavedSpacing(_spacingManager.CalculateTargetSpacing());
        _spacingManager.SyncSpacingAndScale();
    }

    private void OnScrolled(float position)
    {
        if (_viewRefs.blockScrollRect)
            _scrollManager.BlockScrollElasticMovement();
    }

    private void LevelPreviewClicked(LevelPreviewRefs card)
    {
        // When this window can be shown, it takes the place of the fight and the click ends here.
        if (_viewFeature.CanShow(EnumView.NoInternetNoGame))
        {
            _viewFeature.RequestShow(EnumView.NoInternetNoGame);
            return;
        }

        // Blocks the buttons before the arena starts, so a second press cannot start another.
        ButtonBlocker.ForceBlockAllBtns();
        _levels.PlayLevel(card.levelRefs);
    }

    /// <summary>
    /// Refreshing a card makes its button pressable again, so a lock holds only until the next
    /// Refresh in the lobby.
    /// </summary>
    private void OnLockLevelsViewPlayBtn() => _viewRefs.levelsPreviews.ForEach(card => card.playBtn.Interactable = false);

    private void OnUnlockLevelsViewPlayBtn() => _viewRefs.levelsPreviews.ForEach(card => card.playBtn.Interactable = true);
}
