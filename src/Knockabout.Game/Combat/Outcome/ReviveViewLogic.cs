/*
 * Runs the revive window from OnEnable to OnDisable. Initialize pauses the game and starts a
 * countdown in real seconds, which ends in GiveUpBtnClicked unless a choice comes first. Asking
 * for the video stops the countdown and locks both buttons; the ad events then decide. Giving up
 * and a watched video both go through HideView, which lets time run again, but only giving up sets
 * LevelComplete: after a video ReviveLogic, which hears the same event, does the reviving.
 */
using System.Globalization;

namespace Knockabout.Game;

/// <summary>Stops time while a fallen player chooses between a video and defeat, and counts the choice down.</summary>
public sealed class ReviveViewLogic : Component
{
    private const float GiveUpFadeTime = 0.5f;

    public ReviveViewRefs _reviveView = null!;

    /// <summary>
    /// Made anew at each showing, since OnDisable disposes of it.
    /// </summary>
    private RenewableCancellation _countdownCts = null!;
    private CharactersFeature _characters = null!;
    private AdsFeature _ads = null!;
    private LevelsFeature _levels = null!;
    private TimeFeature _time = null!;
    private ViewFeature _views = null!;
    /// <summary>
    /// Giving up can be reached by button, countdown or failed ad, even more than once in a
    /// showing; this lets only the first set the loss.
    /// </summary>
    private bool _waitingForLevelComplete;

    private bool IsReviveVideo => _ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.Revive };

    [Inject]
    public void Construct(CharactersFeature characters, AdsFeature ads, LevelsFeature levels, TimeFeature time, ViewFeature views)
    {
        _characters = characters;
        _ads = ads;
        _levels = levels;
        _time = time;
        _views = views;
    }

    protected override void OnEnable()
    {
        Initialize();
        Listen(_reviveView.reviveBtn.Clicked, ReviveBtnClicked);
        Listen(_reviveView.giveUpBtn.Clicked, GiveUpBtnClicked);
        Listen(_ads.OnDisplayed, HideViewOnAdFailedToDisplay);
        Listen(_ads.OnWatched, OnWatched);
    }

    protected override void OnDisable()
    {
        _countdownCts.Dispose();
    }

    private void Initialize()
    {
        AllowChoice(true);
        _reviveView.reviveBtn.Node.Active = true;
        _reviveView.giveUpBtn.Node.Active = false;
        _waitingForLevelComplete = false;
        _countdownCts = new();
        _characters.ReviveViewShowed();
        _time.PauseGame(true, blockChangeTimeScaleIfIsPause: false);
        CountDownAsync(_countdownCts.Token).Forget();
    }

    private async Task CountDownAsync(CancellationToken token)
    {
        _reviveView.countDownText.Node.Active = true;
        // With settings of 5 and 3 the label shows 5, 4, 3, 2, 1 for a second each; the give-up
        // button appears at 3, and the window gives up after the 1.
        for (var left = _characters.settings.reviveCountDownSeconds; left > 0; left--)
        {
            _reviveView.countDownText.Text = left.ToString(CultureInfo.InvariantCulture);
            if (left == _characters.settings.giveUpCountDownSeconds)
            {
                _reviveView.giveUpText.Color = _reviveView.giveUpText.Color.WithAlpha(0);
                ShowGiveUp();
            }
            // Real time, because the game is paused.
            await Wait.RealSeconds(1, token);
        }
        GiveUpBtnClicked();
    }

    private void ShowGiveUp()
    {
        _reviveView.giveUpBtn.Node.Active = true;
        _reviveView.giveUpText.TweenAlpha(1, GiveUpFadeTime).OnRealTime();
    }

    private void AllowChoice(bool allowed) => _reviveView.reviveBtn.Interactable = _reviveView.giveUpBtn.Interactable = allowed;

    private void ReviveBtnClicked()
    {
        AllowChoice(false);
        _reviveView.countDownText.Node.Active = false;
        // Without this the countdown could give up while the video plays.
        _countdownCts.Renew();

        // A refused request raises no event, and nothing else would ever start time again.
        if (!_ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Revive))
            LoseWithoutVideo();
    }

    private void GiveUpBtnClicked()
    {
        AllowChoice(false);
        _characters.PlayerRevived = false;
        HideView();
        CompleteLevelWithLoose();
    }

    private void CompleteLevelWithLoose()
    {
        if (_waitingForLevelComplete)
            return;

        _waitingForLevelComplete = true;
        _levels.lastLevelWon = false;
        _levels.SetState(EnumLevelState.LevelComplete);
    }

    private void OnWatched(bool watched)
    {
        if (!IsReviveVideo)
            return;

        if (!watched)
        {
            GiveUpBtnClicked();
            return;
        }

        _reviveView.reviveBtn.Node.Active = false;
        _reviveView.giveUpBtn.Node.Active = false;
        // Time has to run for Revival, whose return delay is not in real seconds.
        HideView();
    }

    private void HideViewOnAdFailedToDisplay(bool success)
    {
        if (!success && IsReviveVideo)
            LoseWithoutVideo();
    }

    private void LoseWithoutVideo()
    {
        ShowGiveUp();
        GiveUpBtnClicked();
    }

    private void HideView()
    {
        _views.RequestHide(EnumView.Revive);
        // Stops the countdown after a click on give-up, or it could run on to a second
        // GiveUpBtnClicked.
        _countdownCts.Renew();
        _time.PauseGame(false, blockChangeTimeScaleIfIsPause: false);
    }
}
