/*
 * A play request travels in two stages. PlayLevel and PlayInLastLevel choose the arena and end in
 * PlayPresetLevel, which records how the fight was asked for and raises OnPlayLevelRequested.
 * LevelsAdsLogic hears that and, at once or when the ad is over, calls StartLevelInternal, which
 * flashes the screen and enters Running after a delay. LevelGenerationLogic then builds the arena
 * from selectedLevelTemplate, so that field must keep its value until the delay has run out.
 */
namespace Knockabout.Game;

// Starting a fight: the play request, and the white flash behind which the arena changes.
public sealed partial class LevelsFeature
{
    /// <summary>
    /// Counted from the start of the flash. The arena is swapped when it runs out, so the flash
    /// timings in the settings must have the screen white at that moment.
    /// </summary>
    private const float StartDelay = 1;

    /// <summary>Whether an ad is wanted, its placement, and what to do after it. The ad gate answers.</summary>
    public Signal<bool, EnumAdPlacementType, Action?> OnPlayLevelRequested { get; } = new();

    public void PlayLevel(
        LevelRefs? level,
        bool needShowAds = true,
        bool howToPlayLevelTipShow = false,
        bool isDailyLevel = false,
        Action? actionBeforeLoadLevel = null,
        ELevelStartSource startSource = ELevelStartSource.LevelSelection,
        EnumAdPlacementType enumAdPlacementType = EnumAdPlacementType.AfterSelectLevel,
        Action? actionAfterAdWatched = null)
    {
        // A null level replaces an earlier choice too, and PlayPresetLevel then logs the error and
        // raises no request.
        selectedLevelTemplate = level;
        PlayPresetLevel(needShowAds, howToPlayLevelTipShow, isDailyLevel, actionBeforeLoadLevel, startSource,
            enumAdPlacementType, actionAfterAdWatched);
    }

    /// <summary>Asks to play <see cref="selectedLevelTemplate"/>.</summary>
    public void PlayPresetLevel(
        bool needShowAds = true,
        bool howToPlayLevelTipShow = false,
        bool isDailyLevel = false,
        Action? actionBeforeLoadLevel = null,
        ELevelStartSource startSource = ELevelStartSource.LevelSelection,
        EnumAdPlacementType enumAdPlacementType = EnumAdPlacementType.AfterSelectLevel,
        Action? actionAfterAdWatched = null)
    {
        if (selectedLevelTemplate == null)
        {
            Log.Error("Don't exist preset level!!!");
            return;
        }

        lastLevelStartSource = startSource;
        dailyLevelReward = isDailyLevel;
        howToPlayLevelTipShowed = howToPlayLevelTipShow;
        actionBeforeLoadLevel?.Invoke();
        OnPlayLevelRequested?.Invoke(needShowAds, enumAdPlacementType, actionAfterAdWatched);
    }

    public void PlayInLastLevel(
        bool needShowAds, bool howToPlayLevelTipShow, bool isDailyLevel, Action? actionBeforeLoadLevel,
        ELevelStartSource startSource)
    {
        if (string.IsNullOrEmpty(lastPlayedLevelId))
        {
            Log.Error("Don't exist last played level");
            return;
        }

        var level = settings.GetLevel(lastPlayedLevelId);
        PlayLevel(level, needShowAds, howToPlayLevelTipShow, isDailyLevel, actionBeforeLoadLevel, startSource);
    }

    public void StartLevelInternal()
    {
        ShowWhiteScreen();
        LockLevelsViewPlayBtn();
        this.DelayedCall(StartDelay, () => SetState(EnumLevelState.Running));
    }

    public void RestartGame()
    {
        // Coming from another state, this counts a battle and builds the arena before
        // OnRestartedGame is raised, with no flash or delay.
        SetState(EnumLevelState.Running);
        OnRestartedGame?.Invoke();
    }

    public void ShowWhiteScreen()
    {
        // Old tweens are killed first, or the fade-out of an earlier flash could switch the image
        // off in the middle of this one.
        ClearWhiteScreen();
        whiteScreenImage.Node.Active = true;
        whiteScreenImage.TweenAlpha(1, settings.durationShowWhiteScreen);
        whiteScreenImage.TweenAlpha(0, settings.durationHideWhiteScreen)
            .After(settings.delayHideWhiteScreen)
            .Then(() => whiteScreenImage.Node.Active = false);
    }

    /// <summary>A flash with its own timing, which leaves switching the image on and off to the caller.</summary>
    public void ShowWhiteScreen(float showTime, float hideTime, float hideDelay)
    {
        ClearWhiteScreen();
        whiteScreenImage.TweenAlpha(1, showTime).Then(() => whiteScreenImage.TweenAlpha(0, hideTime).After(hideDelay));
    }

    /// <summary>
    /// The show duration is left out because the delay counts from the start of the flash: a delay
    /// of 0.5 and a fade-out of 0.3 end it after 0.8.
    /// </summary>
    public float TimeBeforeHideWhiteScreen() => settings.durationHideWhiteScreen + settings.delayHideWhiteScreen;

    private void ClearWhiteScreen()
    {
        Tween.KillAll(whiteScreenImage);
        whiteScreenImage.Alpha = 0;
    }
}
