/*
 * Checks what the ads and offline features allow, with and without a connection and a loaded
 * video. Open builds the scene and loads a rewarded and an interstitial ad, so each test starts
 * with both at hand. SetOnline then switches the connection of the device profile, and the tests
 * read the views, events and counters that follow.
 */
namespace Knockabout.Game.Tests;

public sealed class ConnectionAndAdsTests : CoreStage
{
    private static AdsFeature Ads => Get<AdsFeature>();
    private static NoInternetNoGameFeature Offline => Get<NoInternetNoGameFeature>();

    [Fact]
    public void ALoadedVideoIsLetThroughOnceAndOtherAdsNever()
    {
        Open("""AdsSettings.adsFlags=[{"typeAds":"Rewarded","enableAds":true},{"typeAds":"Interstitial","enableAds":true}]""");
        // Marks the video as being watched once it is shown, so the second rewarded request is
        // refused. The last placement stays Boost, since a refusal does not overwrite it.
        Ads.OnShow.Add(() => Ads.isWatchingReward = true);

        Assert.False(Ads.TryShowAd(EnumAdType.Interstitial, EnumAdPlacementType.AfterWin));
        Assert.True(Ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost));
        Assert.False(Ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Revive));
        Assert.Equal(EnumAdPlacementType.Boost, Ads.lastAdPlacement);
    }

    [Fact]
    public void OnlyTheFirstRuleOfAPlaceIsTried()
    {
        Open();
        // AfterWin meets its interstitial rule first and is refused, and the rewarded rule behind
        // it is not tried. CloseShop has a rewarded rule as its first and passes.
        Ads.settings.activeAds =
        [
            new() { typeAds = EnumAdType.Interstitial, placementForShow = EnumAdPlacementType.AfterWin },
            new() { typeAds = EnumAdType.Rewarded, placementForShow = EnumAdPlacementType.AfterWin },
            new() { typeAds = EnumAdType.Rewarded, placementForShow = EnumAdPlacementType.CloseShop },
        ];

        Assert.Equal(
            [EnumAdPlacementType.CloseShop],
            Enum.GetValues<EnumAdPlacementType>().Where(Ads.TryShowAdsWhichDependencyOnPlace));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingVideoIsExplainedByThePopUpThatFitsAndEscapeClosesIt(bool online)
    {
        Open();
        // Open has already loaded the video under the former id, so changing it now leaves the
        // request without a loaded one.
        Ads.settings.rewardedIdAndroid = "never loaded";
        SetOnline(online);
        var (notLoaded, locked) = (false, false);
        Ads.RewardAdsNotLoadedPopupShowRequested.Add(() => notLoaded = true);
        Levels.LockLevelsViewPlayBtnRequested.Add(() => locked = true);
        Levels.UnlockLevelsViewPlayBtnRequested.Add(() => locked = false);

        Assert.False(Ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost));
        Seconds(0.5f);
        // Online, only the event for the missing video is raised. Offline, the play button is
        // locked and the connection pop-up shows instead.
        Assert.Equal((online, !online, !online), (notLoaded, locked, Views.IsActiveView(EnumView.NoInternetConnection)));

        // Escape has to close the pop-up and release the lock together, or the play button would
        // stay dead.
        Tap(Key.Escape);
        Frames(2);
        Assert.False(locked || Views.IsActiveView(EnumView.NoInternetConnection));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDebugModeLetsAKeyOpenTheNoConnectionPopUp(bool debugMode)
    {
        Open($"DebugSettings.debugMode={(debugMode ? "true" : "false")}");
        Tap(Key.Digit7);
        Assert.Equal(debugMode, Views.IsActiveView(EnumView.NoInternetConnection));
    }

    [Fact]
    public void OfflineFightsAfterTheDeadlineAreCountedButNeverRefused()
    {
        // With zero hours the deadline has passed from the start, so the five fights fall after
        // it.
        Open("NoInternetNoGameSettings.hoursToStartBlockingGame=0");
        var deadline = Offline.timeTicksToStartGameBlockingWithoutInternet;
        SetOnline(false);
        Levels.isControlsTutorialCompleted = true;
        for (var fight = 0; fight < 5; fight++)
        {
            Assert.False(Views.TryShowView(EnumView.NoInternetNoGame));
            EnterLevel(EnumLevelState.Running);
            EnterLevel(EnumLevelState.Lobby);
        }

        App.Current.Quit(() => { });
        // Written between the runs so that the next one starts offline. Being online sets the
        // count to 0, as the end of this test shows, and the saved 5 could not be checked.
        File.WriteAllText(PathOf("device.json"), """{"online": false}""");
        Open();
        Assert.Equal((5, deadline), (Offline.playedOfflineBattlesCount, Offline.timeTicksToStartGameBlockingWithoutInternet));
        SetOnline(true);
        Assert.Equal(0, Offline.playedOfflineBattlesCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOfflineWindowChecksTheConnection(bool comesBack)
    {
        Open();
        SetOnline(false);
        // Without this call the window would be refused, as the test of offline fights shows.
        Offline.BlockGame();
        Assert.True(Views.TryShowView(EnumView.NoInternetNoGame));
        var window = Views.GetView<NoInternetNoGameViewRefs>(EnumView.NoInternetNoGame)!;

        window.checkConnectionBtn.Click();
        // The connection is set after the click, while the check is still under way: the loading
        // image shows and the button is locked until the result comes.
        SetOnline(comesBack);
        Assert.True(window.loadingImage.Node.Active && !window.checkConnectionBtn.Interactable);
        Seconds(3);

        Assert.Equal(comesBack, Offline.CanPlay());
        Assert.Equal((comesBack, !comesBack), (window.successConnectionImage.Node.Active, window.badConnectionImage.Node.Active));
        Assert.All(window.filledWifiConnections, step => Assert.Equal(comesBack, step.Node.Active));
    }

    private static void SetOnline(bool online)
    {
        Get<DeviceProfile>().Online = online;
        // The frame gives the features a chance to notice the change before the test goes on.
        Frames();
    }

    private void Open(params string[] overrides)
    {
        Start(overrides);
        OpenScene(root =>
        {
            root.MountConnection();
            root.Mount(new AdsFeature(SettingsStore.Load<AdsSettings>()), new());
        });
        // Both formats are loaded, so when an interstitial is refused it is not for want of a
        // loaded ad.
        World.Current.Run(() =>
        {
            Get<IAdMediation>().Start(new() { Key = "" });
            Get<IAdMediation>().Load(AdFormat.Rewarded, Ads.RewardedUnitId);
            Get<IAdMediation>().Load(AdFormat.Interstitial, Ads.InterstitialUnitId);
        });
        Frames(2);
    }
}
