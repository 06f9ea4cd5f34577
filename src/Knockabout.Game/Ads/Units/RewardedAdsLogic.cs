/*
 * Hears AdsFeature.OnShow, which TryShowAd raises, then pauses the game and asks the mediation
 * service for the video. The service answers with reports, which VideoUnitLogic filters by format
 * and passes to Handle. An earned reward is remembered in _giveReward until the Hidden report,
 * when OnWatched takes it to the listeners and the next video is loaded. In the editor, or with
 * debugAdsDisabled, Simulate raises the signals instead.
 */
namespace Knockabout.Game;

/// <summary>Plays the rewarded video with the game paused behind it, and tells the facade's listeners how it went.</summary>
public sealed class RewardedAdsLogic(
    AdsFeature ads, ConfigGetterFeature config, TimeFeature time, IDevice device, IAdMediation mediation, PreBidding preBidding)
    : VideoUnitLogic(AdFormat.Rewarded, ads, config, mediation, preBidding)
{
    private const float SimulatedSeconds = 0.1f;

    /// <summary>A developer's switch: videos are simulated instead of shown.</summary>
    public bool debugAdsDisabled;

    /// <summary>
    /// Carries the reward from the RewardEarned report to the Hidden one. A video closed early
    /// leaves it false, so OnWatched brings false.
    /// </summary>
    private bool _giveReward;

    protected override string UnitId => Ads.RewardedUnitId;
    protected override string SlotId => Ads.settings.androidAmazonRewardedVideoSlotId;

    public override void Start()
    {
        Listen(Ads.OnShow, ShowRewardedAd);
        base.Start();
    }

    protected override void Handle(AdReport report)
    {
        switch (report.Signal)
        {
            case AdSignal.Displayed:
                OnDisplayed(report);
                break;
            case AdSignal.DisplayFailed:
                OnDisplayFailed();
                break;
            case AdSignal.Clicked:
                Ads.lastAdClicked = true;
                break;
            case AdSignal.RewardEarned:
                OnRewardEarned();
                break;
            case AdSignal.Hidden:
                OnHidden();
                break;
            // Load results are left to the base class, which announces a loaded unit and retries a
            // failed one.
            default:
                base.Handle(report);
                break;
        }
    }

    private void ShowRewardedAd()
    {
        if (!IsSwitchedOn || Ads.lastAdType != EnumAdType.Rewarded)
            return;

        // While this is true TryShowAd refuses another rewarded video. The reports below clear it,
        // and so does AdsFeature when the app regains focus.
        Ads.isWatchingReward = true;
        Ads.lastAdClicked = false;
        if (device.Kind == DeviceKind.Editor || debugAdsDisabled)
        {
            Simulate().Forget();
            return;
        }

        SetPaused(true);
        Mediation.Show(UnitId, Ads.lastAdPlacement.ToString());
    }

    private void OnDisplayed(AdReport report)
    {
        Ads.isVideoOnScreen = true;
        Ads.lastDisplayFailed = false;
        Ads.OnDisplayed?.Invoke(true);
        Ads.isWatchingReward = false;
        Log.Info($"Reward Ads Displayed | NetName :{report.Network} | {report.Waterfall}");
    }

    private void OnDisplayFailed()
    {
        // No Hidden report is handled on this path, so the game is resumed and the next video
        // loaded here.
        SetPaused(false);
        Ads.lastDisplayFailed = true;
        Log.Guard(() => Ads.OnDisplayed?.Invoke(false));
        Load();
        Ads.isWatchingReward = false;
    }

    private void OnRewardEarned()
    {
        _giveReward = true;
        Ads.isWatchingReward = false;
        // AdsSaveAndLoadDataLogic saves the game on this signal, which comes before OnWatched when
        // the reward is reported before the video closes.
        Ads.OnRewardedAdReceivedReward?.Invoke();
    }

    private void OnHidden()
    {
        Ads.isVideoOnScreen = false;
        // The game is resumed before the listeners hear the result, and _giveReward is cleared
        // only after they have been given it.
        SetPaused(false);
        Log.Guard(() => Ads.OnWatched?.Invoke(_giveReward));
        Load();
        _giveReward = false;
        Ads.isWatchingReward = false;
    }

    /// <summary>
    /// Success takes two waits of 0.1 s, about 0.2 s in all, and pays every time. Here OnWatched
    /// comes before the reward signal, so the save that follows can include what the listeners
    /// gave.
    /// </summary>
    private async Task Simulate()
    {
        await Wait.RealSeconds(SimulatedSeconds, Lifetime);
        if (Ads.settings.rewardedAdFailedToDisplay)
        {
            SetPaused(false);
            Ads.OnDisplayed?.Invoke(false);
            Ads.isWatchingReward = false;
            return;
        }

        Ads.OnDisplayed?.Invoke(true);
        await Wait.RealSeconds(SimulatedSeconds, Lifetime);
        Ads.OnWatched?.Invoke(true);
        Ads.isWatchingReward = false;
        Ads.OnRewardedAdReceivedReward?.Invoke();
    }

    private void SetPaused(bool paused)
    {
        // While the time scale is blocked elsewhere, this logic neither pauses nor resumes.
        if (!time.blockedChangeTimeScale)
            time.PauseGame(paused, blockChangeTimeScaleIfIsPause: false);
    }
}
