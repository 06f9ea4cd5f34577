/*
 * Fills the daily arena's card from the level feature, counts down the time left and starts the
 * fight. Level, state and readiness signals lead to SetUpWhenReady, which acts only in the lobby
 * with an arena ready. A press on play starts the fight at once while the free play is unspent;
 * afterwards it asks for a rewarded video, and the fight waits for the report that it was watched.
 * The free-play flag lives in the level feature, where the other daily logics read, reset and save
 * it.
 */
namespace Knockabout.Game;

/// <summary>Fills the daily arena's card and plays it: free once a period, and after that for a video.</summary>
public sealed class DailyLevelViewLogic : Component
{
    public DailyLevelPreviewRefs _dailyLevelPreview = null!;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly TimeFeature _time = null!;

    private DailyLevelPreviewRefs Card => _dailyLevelPreview;

    public DailyLevelPreviewRefs GetDailyLevelView() => Card;

    /// <summary>Ends the period, so that the next lobby brings another arena.</summary>
    public void DebugChangeDailyArena()
    {
        // One tick in the past is enough for the next PrepareDailyLevelData in the lobby to start
        // a new period. Until then the card keeps its arena, with the timer at zero.
        _saveAndLoad.data.dailyLevelArenaEndTime = _time.CurrentDate.Ticks - 1;
        SetUpWhenReady();
    }

    protected override void OnEnable()
    {
        Listen(Card.playBtn.Clicked, PlayDailyBtnClicked);
        Listen(_levels.OnBeforeLevelSet, RefreshDailyLevelView);
        Listen(_levels.OnStateSet, SetUpWhenReady);
        Listen(_levels.OnDailyArenaReadyToShowChanged, SetUpWhenReady);
        Listen(_levels.LockLevelsViewPlayBtnRequested, LockButton);
        Listen(_levels.UnlockLevelsViewPlayBtnRequested, UnlockButton);
        Listen(_ads.OnWatched, TryPlayWhenAdWatched);
        Listen(_time.OnSecondsPassed, OnSecondsPassed);
        SetUpWhenReady();
        UnlockButton();
    }

    private void LockButton() => Card.playBtn.Interactable = false;

    private void UnlockButton() => Card.playBtn.Interactable = true;

    // Leaving a daily fight early spends the free play all the same.
    private void RefreshDailyLevelView()
    {
        if (_levels is { FightWasLeft: true, dailyLevelReward: true })
            _levels.freeDailyArenaPlayed = true;
        SetUpWhenReady();
    }

    private void SetUpWhenReady()
    {
        if (_levels is { state: EnumLevelState.Lobby, IsDailyArenaReadyToShow: true })
            SetupDailyLevelView();
    }

    private void SetupDailyLevelView()
    {
        if (_levels.currentDailyLevel is not { } level)
        {
            Log.Warning("[DailyArena] SetupDailyLevelView: currentDailyLevel is null, cannot setup view");
            return;
        }

        Card.levelRefs = level;
        Card.freePlayImage.Node.Active = !_levels.freeDailyArenaPlayed;
        Card.adPlayImage.Node.Active = _levels.freeDailyArenaPlayed;
        Card.newLabel.Active = _levels.settings.newLevelForLabel.Contains(level);
        Card.previewImage.Picture = level.previewSprite;
        LocalizationHelper.Localize(Card.nameText);
        // Play locks the button, so filling the card again in the lobby has to release it.
        UnlockButton();
        ShowTimeLeft();
        _saveAndLoad.SaveData();
    }

    private void OnSecondsPassed(int seconds)
    {
        if (_levels.state == EnumLevelState.Lobby && _levels.IsDailyLevelUnlocked())
            ShowTimeLeft();
    }

    // Past the deadline the card waits at zero: the next arena is chosen only when the lobby is entered again.
    private void ShowTimeLeft()
    {
        var left = new TimeSpan(Math.Max(0, _saveAndLoad.data.dailyLevelArenaEndTime - _time.CurrentDate.Ticks));
        // With 5405 seconds left the label reads 1:30:05; only minutes and seconds are padded to
        // two digits.
        Card.timerText.Text = $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void PlayDailyBtnClicked()
    {
        // If the notice is shown the press ends here, with the free play unspent and no video
        // requested.
        if (_views.TryShowView(EnumView.NoInternetNoGame))
            return;

        if (_levels.freeDailyArenaPlayed)
        {
            // Nothing is played yet: TryPlayWhenAdWatched starts the fight when OnWatched arrives.
            _ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.DailyArena);
            return;
        }

        // Set before Play, so that the copy DailyLevelSaveAndLoadDataLogic makes before the next
        // state change already holds the spent flag.
        _levels.freeDailyArenaPlayed = true;
        _levels.FreeDailyArenaClicked();
        Play();
    }

    private void TryPlayWhenAdWatched(bool watched)
    {
        // The signal says only whether a video was watched, so the last ad's type and placement
        // tell this card's video from one requested elsewhere.
        if (watched && _ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.DailyArena })
            Play();
    }

    private void Play()
    {
        // Locking first keeps a second press from requesting the fight again while the first
        // request is under way.
        LockButton();
        _levels.PlayLevel(Card.levelRefs, isDailyLevel: true, startSource: ELevelStartSource.DailyArena);
    }
}
