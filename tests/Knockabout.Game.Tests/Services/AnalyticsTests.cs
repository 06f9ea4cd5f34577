/*
 * Checks the analytics events that a playthrough writes: their keys and order, how often they are
 * sent, and what survives a kill or a restart. Most tests drive a returning player through fights
 * or relaunches and then read the recorded events back by name. Others plant damaged files or
 * buffered entries before a launch, or feed the ad logic directly. The last one exercises the
 * journal file alone, without a game.
 */
namespace Knockabout.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Arena holds the keys that open the fight events and Global those that close every event
    /// checked below. The key lists are compared as one joined string, so moving a key fails the
    /// test just as losing one does.
    /// </summary>
    private const string Arena = "level_number location location_number level_type start_num";
    private const string Global = "level_count playtime ab_group soft_balance points";

    [Fact]
    public void AFightIsReportedWithItsKeysInOrder()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("sky_garden");
        game.WinWith(hits: 5, knockouts: 2);
        game.ReachLobby();

        // Single also fails if the event was sent twice or not at all.
        string KeysOf(string name) => string.Join(' ', game.Events(name).Single().Select(entry => entry.Key));
        Assert.Equal($"{Arena} start_source hero is_restart items {Global}", KeysOf("level_start"));
        Assert.Equal($"{Arena} is_restart hero result time continue reward_soft place hits ko {Global}", KeysOf("level_finish"));
        Assert.Equal($"{Arena} hero continue result reward_soft place is_restart is_ad {Global}", KeysOf("result_window"));
        Assert.Equal($"category item_id value {Global}", KeysOf("soft_currency"));
        Assert.Equal(
            ["01_sky_garden win 5 2 3 1"],
            game.Values("level_finish", "location", "result", "hits", "ko", "level_count", "points"));
    }

    [Fact]
    public void TheResultWindowOfARestartStillDescribesTheFightBefore()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("sky_garden");
        game.WinWith(hits: 1, knockouts: 1);
        game.Clicks("Restart");
        game.UntilState(EnumLevelState.Running);
        game.Wait(0.5f);

        // The window belongs to fight 1 although it is reported as part of a restart, so it keeps
        // start_num 1 and the win, while the new level_start already carries 2.
        Assert.Equal(["1 win true"], game.Values("result_window", "start_num", "result", "is_restart"));
        Assert.Equal(["1 0", "2 1"], game.Values("level_start", "start_num", "is_restart"));
    }

    [Fact]
    public void AFightCutShortIsReportedOnceAtTheNextStart()
    {
        using var game = Shortcuts.ReturningPlayer().StartFight("sky_garden");
        game.Restart();
        // The second restart has no open fight behind it, so it must not add another level_finish.
        game.Restart();

        Assert.Equal(["game_closed 3"], game.Values("level_finish", "result", "level_count"));
    }

    [Fact]
    public void EarlyEventsSurviveAKillAndAreSentOnceEvenBesideAnUnreadableOne()
    {
        using var game = new Playthrough();
        // Neither entry can be sent: the first is not valid JSON and the second parses to no
        // event. They must be dropped without holding back the real events buffered beside them.
        game.Record.analytics.BufferedEvents.AddRange(["{broken", "null"]);
        // The consent window is up but unanswered when the game is killed, so the events so far
        // exist only in the buffer and none may have been sent.
        game.Until(() => game.CanClick("Accept"));
        game.Kill();
        Assert.Empty(game.Events("technical"));

        game.Launch();
        game.Open().Wait(1);
        Assert.Empty(game.Record.analytics.BufferedEvents);
        game.Kill();
        game.Launch();
        game.Open();

        const string First = "user_consent_manager_init_start";
        // One line for each of the three launches. The first comes from the launch that was killed
        // before consent, and it appears once although two later launches had the chance to send
        // it.
        Assert.Equal(
            [$"{First} true", $"{First} false", $"{First} false"],
            game.Values("technical", "step_name", "first_start").Where(step => step.StartsWith(First)));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void OnlyChangesOfABGroupsAreReported()
    {
        using var game = Shortcuts.ReturningPlayer();
        void StartWith(string slots) =>
            game.Restart(() => File.WriteAllText(game.PathOf("remote-config.json"), $$"""{"interstitial": "0", {{slots}}}"""));

        StartWith(""" "ABTestName1": "shop", "ABGroupName1": "b", "ABTestName3": "t", "ABGroupName3": " " """);
        StartWith(""" "ABTestName1": "shop", "ABGroupName1": "b", "ABTestName3": "t" """);
        StartWith(""" "ABTestName3": "t", "ABGroupName3": "a" """);

        // The first start adds both tests, with the blank group shown as None. The second leaves
        // the group out, which also counts as None, so nothing is reported. The third drops shop:b
        // and moves t from None to a, giving one remove and one add, with no remove for t:None.
        Assert.Equal(
            ["add shop:b shop:b/t:None", "add t:None shop:b/t:None", "remove shop:b t:a", "add t:a t:a"],
            game.Values("ab_group", "action", "ab_group_name", "ab_group"));
    }

    [Fact]
    public void FifteenImpressionsAcrossARestartMakeOnePurchaseOfTheKnownRevenue()
    {
        using var game = Shortcuts.ReturningPlayer();
        void Pay(int count, double revenue, string format = "REWARDED")
        {
            for (var i = 0; i < count; i++)
                game.Get<FacebookAdsAnalyticsLogic>()
                    .SendFacebookAdImpression(new(AdFormat.Rewarded, "", revenue, "", format, ""));
            game.Step();
        }

        // The stored impressions are unreadable at this launch, and counting must simply begin
        // afresh.
        game.Restart(() => File.WriteAllText(game.PathOf("fb.data"), "{broken"));
        Pay(7, 0.002);
        Pay(3, 5, "Leader");
        game.Restart();
        // These complete the fifteen: 7 from before the restart plus 8 now. Unknown revenue counts
        // as an impression but adds nothing, so the purchase is 7 × 0.002 = 0.014. The three
        // "Leader" impressions of 5 each must stay out of both the count and the sum.
        Pay(8, AdImpression.UnknownRevenue);

        Assert.Equal(0.014, (double)game.Events("purchase", "social").Single()["amount"]!, tolerance: 1e-6);
        Assert.All(game.Events("ad_revenue_max", "social"), impression => Assert.Equal(0.01, (double)impression["value"]!));
        // The purchase uses up the stored impressions, so an empty list remains on disk.
        Assert.Equal(["[]"], File.ReadAllLines(game.PathOf("fb.data")));
    }

    [Fact]
    public void KeysAndUnitIdsStayOutOfTheLog()
    {
        string[] secrets =
        [
            "AdsSettings.sdkKey", "AdsSettings.rewardedIdAndroid", "AdsSettings.bannerIdAndroid",
            "AdsSettings.amazonAndroidAppID",
            "AnalyticsSettings.apiKey", "AnalyticsSettings.appsFlyerConfig.DevKey", "UserConsentSettings.rulesetId",
        ];
        const string AllAds = """[{"typeAds":"Rewarded","enableAds":true},{"typeAds":"Banner","enableAds":true}]""";
        List<string> log = [];
        void Record(LogLevel level, string line) => log.Add(line);
        // The recorder is attached before the game is created, so lines logged during launch are
        // checked too.
        var recording = Log.Written.Add(Record);
        // Each secret is set to a value beginning with hush-, which makes a leak recognisable
        // whichever setting it came from.
        using var game = Shortcuts.ReturningPlayer(
            null, [$"AdsSettings.adsFlags={AllAds}", .. secrets.Select(key => $"{key}=hush-{key}")]);
        game.Do(() => game.Get<AdsFeature>().TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.Boost));
        game.WatchVideo();
        recording.Dispose();

        // Shows that the ads ran and that their log lines reached the recorder; otherwise the next
        // check could pass on an empty log.
        Assert.Contains(log, line => line.StartsWith("Banner loaded"));
        Assert.DoesNotContain(log, line => line.Contains("hush-"));
    }

    [Fact]
    public void AJournalNeverGrowsPastTwoFiles()
    {
        var folder = Directory.CreateTempSubdirectory("knockabout-");
        var journal = new EventJournal(Path.Combine(folder.FullName, "events.jsonl"), () => true);
        // Fifty entries of a tenth of MaxBytes write about five times the limit in total, enough
        // to make the journal discard old data several times.
        for (var i = 0; i < 50; i++)
        {
            journal.Add(new string('x', EventJournal.MaxBytes / 10));
            journal.Flush();
        }

        var bytes = folder.GetFiles().Sum(file => file.Length);
        folder.Delete(recursive: true);
        // At least one full file's worth must be kept. The upper bound leaves room for two files
        // that each overshoot by one entry: 2 × 1.1 = 2.2.
        Assert.InRange(bytes, EventJournal.MaxBytes, 2.2 * EventJournal.MaxBytes);
    }
}
