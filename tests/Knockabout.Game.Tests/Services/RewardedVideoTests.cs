/*
 * Checks that rewarded videos pay what they should and that the game carries on afterwards. The
 * tests set the device's video outcome, ask for a video through a button, the ads feature or a
 * placement rule, and then compare money, character state, time scale and reported events. Time is
 * the shared thread: it stands still during a video and must return to what it was before.
 */
namespace Knockabout.Game.Tests;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// A failed video is reported as a failed start and has no video_ads_watch event, hence the
    /// null.
    /// </summary>
    [Theory]
    [InlineData(VideoOutcome.Ok, true, "start", "watched")]
    [InlineData(VideoOutcome.Ok, false, "start", "canceled")]
    [InlineData(VideoOutcome.Fail, false, "fail", null)]
    public void OnlyAVideoWatchedToItsEndPaysAndTheGameAlwaysGoesOn(
        VideoOutcome outcome, bool toTheEnd, string started, string? ended)
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("sky_garden");
        game.WinWith(hits: 5, knockouts: 2);
        var reward = game.Get<LevelCompleteViewFeature>().GetMoneyForLevel();
        game.Get<DeviceProfile>().Video = outcome;

        game.ClickWhenReady("Video Reward");
        if (outcome == VideoOutcome.Ok)
        {
            game.Wait(1);
            // The fight must stand still while the video plays; the time scale is back at 1 once
            // the lobby is reached.
            Assert.Equal(0, Clock.Scale);
            game.WatchVideo(toTheEnd);
        }
        game.ReachLobby();

        // Watching to the end triples the level's reward; cancelling or failing still pays it
        // once.
        Assert.Equal((toTheEnd ? 3 * reward : reward, 1f), (game.Shop.money, Clock.Scale));
        Assert.True(game.Get<AdsFeature>().AdReady(EnumAdType.Rewarded, EnumAdPlacementType.Boost));
        Assert.Equal([$"rewardmultiplier {started}"], game.Values("video_ads_started", "placement", "result"));
        Assert.Equal(ended, game.Values("video_ads_watch", "result").SingleOrDefault());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheBoostAndTheRevivePayOnlyForAVideoThatOpened(bool simulated, bool fails)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 3);
        var ads = game.Get<AdsFeature>();
        game.Get<RewardedAdsLogic>().debugAdsDisabled = simulated;
        // The failure is set in both the ad settings and the device, so that it takes effect
        // whether the video is simulated or played.
        ads.settings.rewardedAdFailedToDisplay = fails;
        game.Get<DeviceProfile>().Video = fails ? VideoOutcome.Fail : VideoOutcome.Ok;

        game.Clicks("Boost");
        // A simulated video pays at once, while a played one needs its full length.
        game.Wait(simulated ? 0 : LocalAdMediation.VideoSeconds);
        Assert.Equal(!fails, game.Characters.playerHasBoost);

        game.StartFight("sky_garden").Wait(4);
        game.Do(() => game.Characters.SetCharacterState(game.Characters.player!, EnumCharacterState.Dead));
        game.Clicks("Offer/Revive");
        // Waits for either ending, a revived player or a fight that is over, so the same line
        // serves the paying and the failing rows.
        game.Until(() => Clock.Scale == 1 && (game.Characters.PlayerRevived || game.Levels.state != EnumLevelState.Running));

        Assert.Equal(fails ? EnumLevelState.LevelComplete : EnumLevelState.Running, game.Levels.state);
        Assert.Equal(fails ? [] : ["boost watched", "revive watched"], game.Values("video_ads_watch", "placement", "result"));
        Assert.False(ads.isWatchingReward);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void WithoutAVideoThePlayerIsToldAndLoadingIsTriedAgain()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Restart(() => File.WriteAllText(game.PathOf("device.json"), """{"video": "none"}"""));
        var ads = game.ReachLobby().Get<AdsFeature>();

        game.Do(() => Assert.False(ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost)));
        game.ClickWhenReady("RewardAdsNotLoaded/Close");
        game.Until(() => !game.Get<ViewFeature>().IsActiveView(EnumView.RewardAdsNotLoaded));

        game.Get<DeviceProfile>().Video = VideoOutcome.Ok;
        // Nothing asks for a video here; loading must succeed by its own retry, with one second to
        // spare after the configured delay.
        game.Until(() => ads.AdLoaded(EnumAdType.Rewarded), ads.settings.reloadAdDelayAfterLoadFailed + 1);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void EscapeClosesOnlyTheVideoAndThePlayersOwnPauseOutlastsIt()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (ads, views) = (game.Get<AdsFeature>(), game.Get<ViewFeature>());
        game.Do(() =>
        {
            views.Show(EnumView.Settings);
            // This pause is the player's own and is set before the video opens, so closing the
            // video must leave the time scale at 0.
            game.Get<TimeFeature>().PauseGame(true, blockChangeTimeScaleIfIsPause: true);
            ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost);
        });
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        // One press of Escape may close the video card but not the settings window beneath it.
        Assert.Equal((false, true, 0f), (game.CanClick("Video card/Close"), views.IsActiveView(EnumView.Settings), Clock.Scale));
    }

    [Fact]
    public void APlaceRulePlaysOneVideoAfterTheResultScreenOfAPreBidUnit()
    {
        using var game = Shortcuts.ReturningPlayer(
            null,
            "AdsSettings.amazonEnable=true",
            """AdsSettings.activeAds=[{"typeAds":"Rewarded","placementForShow":"AfterWin"}]""");
        game.StartFight("sky_garden").WinWith(hits: 1, knockouts: 1);
        game.Click("Collect");
        game.WatchVideo();
        game.ReachLobby();

        // A single entry proves that the rule played one video after the win, not one per screen
        // on the way to the lobby.
        Assert.Equal(["afterwin"], game.Values("video_ads_available", "placement"));
        Assert.Equal("amazon_ad_response", game.Get<LocalAdMediation>().Attached.Keys.Single().Key);
    }
}
