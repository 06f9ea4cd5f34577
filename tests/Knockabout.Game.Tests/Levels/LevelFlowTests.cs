/*
 * Follows the game between lobby, fight and result, and checks what the lobby's cards show for
 * different saved records, arena orders and list lengths. Most tests start from
 * Shortcuts.ReturningPlayer, whose edit changes the saved record before launch, because fitting
 * old data to the present arenas happens while the game loads. Others change the settings of the
 * running game, and then have to trigger the refresh themselves.
 */
namespace Knockabout.Game.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void TheArenaIsBuiltInsideTheStateChangeAndBehindAFullyWhiteScreen()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (levels, heard) = (game.Levels, new List<string>());
        var lobbyArena = levels.currentLevel;
        // Three events write into one log, so their order relative to each other is tested too.
        // The state has already changed when the first is heard, hence both names in the entry.
        levels.OnBeforeStateSet.Add(() => heard.Add($"{levels.prevState}>{levels.state} white={levels.whiteScreenImage.Alpha}"));
        levels.OnBeforeLevelSet.Add(() => heard.Add($"level {levels.lastPlayedLevelId}"));
        levels.OnAfterStateSet.Add(() => heard.Add($"after {levels.battlesCount}"));

        game.StartFight("checkers");
        // Asking for the state that is already set has to leave no trace, so the log holds a
        // single entry into Running.
        game.Do(() => levels.SetState(EnumLevelState.Running));
        game.WinWith(hits: 1, knockouts: 0);
        game.Click("Collect");
        game.UntilState(EnumLevelState.Lobby);
        game.Wait(2);

        // The saved record starts at 2 battles and the fight makes it 3; neither the result nor
        // the lobby adds to it. The result builds no arena, so it has no level entry and no white
        // screen.
        string[] expected =
        [
            "Lobby>Running white=1", "level checkers", "after 3",
            "Running>LevelComplete white=0", "after 3",
            "LevelComplete>Lobby white=1", "level checkers", "after 3",
        ];
        Assert.Equal(expected, heard);
        Assert.False(lobbyArena.Exists() || levels.whiteScreenImage.Node.Active);
        Assert.Equal(levels.currentLevel.deathZonePosition, levels.deathZone.Node.Position);
    }

    /// <summary>
    /// In the first row the unknown id is dropped and the repeated one counts once, leaving
    /// checkers before sky_garden. A null expects the order of the settings, either because no
    /// known id remains or because remote control is switched off.
    /// </summary>
    [Theory]
    [InlineData("checkers gone sky_garden checkers", true, "checkers sky_garden")]
    [InlineData("gone", true, null)]
    [InlineData("checkers", false, null)]
    public void ARemoteOrderFromAnEarlierRunReordersTheCards(string remote, bool allowed, string? expected)
    {
        using var game = Shortcuts.ReturningPlayer(
            data => data.lastRemoteArenasIdsOrder = [.. remote.Split(' ')],
            $"LevelsSettings.arenasOrderRemoteControl={(allowed ? "true" : "false")}");

        var cards = game.Get<LevelSelectionViewRefs>().levelsPreviews.Select(card => card.levelRefs.id);
        Assert.Equal(expected?.Split(' ') ?? game.Levels.settings.levels.Select(level => level.id), cards);
    }

    [Fact]
    public void AnOldRecordIsFittedToTheArenasThatExistNow()
    {
        using var game = Shortcuts.ReturningPlayer(data =>
        {
            (data.winsCount, data.lastPlayedLevelId) = (3, "gone");
            // One arena that no longer exists, one listed twice with different wins, and the
            // others absent altogether.
            data.levels =
            [
                new() { id = "gone" },
                new() { id = "checkers", winsCount = 3 },
                new() { id = "checkers", winsCount = 9 },
            ];
        });

        var levels = game.Levels;
        var card = game.Get<LevelSelectionViewRefs>().levelsPreviews.Single(card => card.levelRefs.id == "checkers");
        // The last played arena is gone, so the lobby falls back to sky_garden.
        Assert.Equal("sky_garden", levels.currentLevel.id);
        Assert.Equal(levels.settings.levels.Select(level => level.id), levels.levelStoredDatas.Select(data => data.id));
        Assert.Equal(2, levels.levelStoredDatas.Count(data => data.unlocked));
        Assert.Equal(2, levels.GetLastUnlockedLevelMedalsCount());
        // Level 4 fits the three wins of the first checkers entry; the nine of its duplicate are
        // passed over.
        Assert.Equal("Lv 4/10", card.levelText.Text);
        Assert.True(levels.howToPlayLevelTipShowed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFightWaitsForAGateVideoAndStartsHoweverItEnds(bool displays)
    {
        using var game = Shortcuts.ReturningPlayer();
        var ads = game.Get<AdsFeature>();
        // Decides in advance whether the video plays or fails to show, which are the two ways
        // through the gate.
        game.Get<DeviceProfile>().Video = displays ? VideoOutcome.Ok : VideoOutcome.Fail;
        ads.settings.activeAds =
            [new() { typeAds = EnumAdType.Rewarded, placementForShow = EnumAdPlacementType.AfterSelectLevel }];

        game.Click("Play checkers");
        // A playing video holds the game in the lobby. It is closed early here, and the fight must
        // start even so.
        if (displays)
        {
            game.Wait(1.5f);
            Assert.Equal(EnumLevelState.Lobby, game.Levels.state);
            game.WatchVideo(toTheEnd: false);
        }

        game.UntilState(EnumLevelState.Running);
        // Buttons blocked on the way into the fight have to be released as well, or later clicks
        // would go nowhere.
        game.Until(() => !ButtonBlocker.waitToUnblock);
    }

    [Fact]
    public void TheLastOfManyCardsCanBeReachedAndOnlyThoseInSightAreOn()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (levels, list) = (game.Levels, game.Get<LevelSelectionViewRefs>());
        game.Do(() =>
        {
            // Adds extra_0 to extra_30 behind the existing arenas. The order and the medal sums
            // are worked out from the longer list before the configuration is announced as loaded.
            var extras = Enumerable.Range(0, 31).Select(_ => levels.settings.levels[1].Copy()).ToList();
            extras.ForEach(extra => extra.id = $"extra_{extras.IndexOf(extra)}");
            levels.settings.levels = [.. levels.settings.levels, .. extras];
            levels.LoadDefaultArenasOrder();
            levels.CalculateMedalsForOpen();
            game.Get<ConfigFeature>().ConfigLoaded();
        });
        game.Wait(0.5f);
        // Far more than thirty cards exist, yet just the handful in sight may have an active
        // frame.
        Assert.InRange(list.levelsPreviews.Count(card => card.mainFrame.Node.Active), 6, 9);

        // A drag that begins on a card must scroll the list and not press the card: no fight
        // starts, and the first card moves out of reach.
        game.Drag("Play checkers", new Vector2(-250, 0));
        game.Wait(1.5f);
        Assert.Equal(EnumLevelState.Lobby, levels.state);
        Assert.False(game.CanClick("Play sky_garden"));

        game.StartFight("extra_30");
        Assert.Equal("extra_30", levels.currentLevel.id);
    }
}
