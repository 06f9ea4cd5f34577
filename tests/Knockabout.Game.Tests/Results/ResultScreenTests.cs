/*
 * Wins or stages fights and checks what the result screen pays, how it ranks the fighters and
 * which of its buttons respond. Most tests start from a returning player with fixed rates, so that
 * rewards can be worked out by hand, and then press buttons or close videos. They compare the
 * money, the credits reported by the shop and the level state. The ranking is tested once on
 * made-up fighters and again through the table of a real fight.
 */
namespace Knockabout.Game.Tests;

public sealed class ResultScreenTests
{
    /// <summary>
    /// Five hits at 10 and two knockouts at 25 make 100. The hits and knockouts staged below and
    /// the rates must change together with it.
    /// </summary>
    private const int Reward = 5 * 10 + 2 * 25;

    private static readonly string[] Rates =
        ["LevelCompleteViewSettings.moneyForHit=10", "LevelCompleteViewSettings.moneyForKill=25"];

    [Theory]
    [InlineData("Collect Reward Restart Next", EnumLevelState.Lobby, "sky_garden")]
    [InlineData("Restart Collect Next Restart", EnumLevelState.Running, "sky_garden")]
    [InlineData("Next Restart Reward", EnumLevelState.Running, "checkers")]
    public void OnlyTheFirstWayOutCountsAndTheFightPaysOnce(string presses, EnumLevelState state, string arena)
    {
        using var game = AfterAWin();
        var changes = new List<EnumLevelState>();
        game.Levels.OnStateSet.Add(() => changes.Add(game.Levels.state));

        // The buttons' click handlers are called directly, so the later presses still arrive after
        // the first has begun to leave the screen. One state change and one payment show that they
        // were ignored.
        foreach (var name in presses.Split(' '))
            game.Do(game.Find($"LevelCompleteBtns/{name}").Node.Require<Button>().Click);
        game.Wait(2.5f);

        Assert.Equal([state], changes);
        Assert.Equal((arena, Reward), (game.Levels.currentLevel.id, game.Shop.money));
    }

    [Theory]
    [InlineData(true, 3 * Reward, "battle_reward_ads_watch")]
    [InlineData(false, Reward, "battle_reward_no_ads")]
    public void AWatchedVideoPaysInPlaceOfTheBaseReward(bool watched, int money, string item)
    {
        using var game = AfterAWin();
        var credits = new List<(int, string)>();
        game.Shop.OnMoneySet.Add((delta, _, itemId) => credits.Add((delta, itemId)));

        // A rewarded video of another placement comes first and must not raise the reward, as the
        // unwatched case shows: it still pays 100.
        game.CloseVideo(EnumAdPlacementType.Revive, rewarded: true);
        game.CloseVideo(EnumAdPlacementType.RewardMultiplier, watched);
        game.Click("Collect");
        game.Wait(2);

        // One credit of the full amount is expected, so 300 must not arrive as 100 and a later
        // 200.
        Assert.Equal([(money, item)], credits);
        Assert.Equal((money, money), (game.Shop.money, game.Shop.moneyForLastGame));
        Assert.Equal(watched, game.Get<LevelRunContextFeature>().CurrentRun!.isAd);
    }

    [Fact]
    public void EachFightPaysAfreshAndTheDialStaysAway()
    {
        using var game = AfterAWin();
        game.CloseVideo(EnumAdPlacementType.RewardMultiplier, rewarded: true);
        game.Clicks("Restart");
        game.UntilState(EnumLevelState.Running);

        game.WinWith(hits: 5, knockouts: 2);
        Assert.False(game.Shows(EnumView.LevelCompleteReward));
        game.Click("Collect");

        // The first fight pays 300 with its video and the second a plain 100, so the multiplier
        // must not carry over.
        Assert.Equal(3 * Reward + Reward, game.Shop.money);
    }

    [Fact]
    public void AVideoThatIsRefusedDoesNotLockTheOtherButtons()
    {
        using var game = AfterAWin();
        // Without the flags the video is refused, and Collect must still lead to the lobby.
        game.Get<AdsFeature>().settings.adsFlags.Clear();

        game.ClickWhenReady("Video Reward");
        game.Click("Collect");

        game.UntilState(EnumLevelState.Lobby);
    }

    [Fact]
    public void ClosingTheGameOnTheResultScreenKeepsTheReward()
    {
        using var game = AfterAWin();
        // Nothing was pressed on the result screen, so the reward has to be credited without
        // Collect.
        game.Quit();
        game.Launch();
        game.ReachLobby();

        Assert.Equal((Reward, 1), (game.Shop.money, game.Levels.WinsCount));
    }

    /// <summary>
    /// No hits still pay 5, two hits pay 20, and the daily arena doubles that to 40. A video
    /// triples each of them.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5, 15)]
    [InlineData(2, false, 20, 60)]
    [InlineData(2, true, 40, 120)]
    public void TheRewardHasAFloorAndDoublesOnTheDailyArena(int hits, bool daily, int reward, int withVideo)
    {
        using var game = Shortcuts.ReturningPlayer(null, Rates);
        var results = game.Get<LevelCompleteViewFeature>();
        (game.Characters.player!.hitsCount, game.Levels.dailyLevelReward) = (hits, daily);

        Assert.Equal((reward, withVideo), (results.GetMoneyForLevel(), results.GetADMoneyForLevel()));
    }

    [Theory]
    [InlineData(false, "floored earner fell_together player fell_first")]
    [InlineData(true, "player floored earner fell_together fell_first")]
    public void TheStandingRankAboveTheDeadAndACoinCountsAsASecond(bool won, string expected)
    {
        using var game = Shortcuts.ReturningPlayer(null, Rates);
        game.Levels.lastLevelWon = won;
        CharacterRefs Fighter(string name, EnumCharacterState state, float time, int hits = 0) =>
            new() { name = name, isPlayer = name is "player", state = state, timeFromLastStateChange = time, hitsCount = hits };
        var roster = game.Characters.allCharacters;
        // The earner died 25 seconds ago, but its 3 hits are worth 30 coins, which puts it at -5,
        // ahead of those who fell 2 seconds ago. The player ties with fell_together and comes
        // second although listed first; a win puts it at the top. The dummy is left out.
        game.Characters.allCharacters =
        [
            Fighter("player", EnumCharacterState.Dead, 2),
            Fighter("fell_first", EnumCharacterState.Dead, 20),
            Fighter("fell_together", EnumCharacterState.Dead, 2),
            Fighter("earner", EnumCharacterState.Dead, 25, hits: 3),
            Fighter("floored", EnumCharacterState.KnockedOut, 90),
            new() { name = "referee", dummy = true },
        ];

        var ranking = game.Get<LevelCompleteViewFeature>().GetCharactersSortedByLeaderboard()!;
        // The made-up fighters are needed for this one call, so the real ones go back before the
        // game is used further.
        game.Characters.allCharacters = roster;

        Assert.Equal(expected.Split(' '), ranking.Select(fighter => fighter.name));
    }

    [Fact]
    public void APlayerWhoFallsJustAfterWinningIsFirstInTheTableTheRecordAndTheHeroPath()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 5, Rates).StartFight("checkers");
        // Deaths are staged once all fighters are active, so that none is missed.
        game.Until(() => game.Characters.allCharacters.All(fighter => fighter.Node.Active));
        game.Do(() =>
        {
            foreach (var rival in game.Characters.allCharacters.Where(fighter => !fighter.isPlayer))
                game.Characters.SetCharacterState(rival, EnumCharacterState.Dead);
        });
        // The player dies after the win is settled but before the results can be collected, and
        // that late death must not cost it first place.
        game.Wait(0.3f);
        game.Do(() => game.Characters.SetCharacterState(game.Characters.player!, EnumCharacterState.Dead));
        game.Until(() => game.CanClick("Collect"));
        game.Wait(0.5f);

        var table = game.Get<LeaderboardRefs>().tabBattleLeaderboard.tableRef.activeLeaderboard;
        var heroPath = game.Get<HeroPathFeature>();
        Assert.True(game.Get<LeaderboardRefs>().victoryTitle.Active);
        Assert.Equal(("1", true), (table[0].Place.labelPlace.Text, table[0].CurrentUser.IsCurrentPlayer));
        Assert.Equal(1, game.Get<LevelRunContextFeature>().CurrentRun!.place);
        Assert.Equal(heroPath.Node.Require<HeroPathPointsLogic>().GetCharactersHeroPoints()[0], heroPath.lastFightPoints);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(9, false)]
    public void APlayerWhoCameLastIsAlwaysInTheTable(int rowCount, bool full)
    {
        using var game = Shortcuts.ReturningPlayer(null, $"LevelCompleteViewSettings.maxCharacterViewCount={rowCount}");
        game.StartFight("checkers");
        // Dying while all rivals stand makes the player last, with a place equal to the number of
        // fighters.
        game.Do(() => game.Characters.SetCharacterState(game.Characters.player!, EnumCharacterState.Dead));
        game.FinishFight();
        game.Wait(1);

        var table = game.Get<LeaderboardRefs>().tabBattleLeaderboard.tableRef.activeLeaderboard;
        var last = table.OfType<LeaderboardBattleRowRefs>().Last();
        // With 2 rows the player's row closes the table. With 9 there are rows to spare, and empty
        // ones follow it.
        Assert.Equal((rowCount, full), (table.Count, table[^1] == last));
        Assert.Equal(game.Characters.allCharacters.Length.ToString(), last.Place.labelPlace.Text);
        Assert.Equal((true, false), (last.CurrentUser.IsCurrentPlayer, table[0].CurrentUser.IsCurrentPlayer));
        Assert.Equal((false, true), (last.Place.placeHolder!.Node.Active, table[0].Place.placeHolder!.Node.Active));
        Assert.EndsWith("(You)", last.UserInfo.labelName.Text);

        // Places left out are marked where they are left out, and places nobody took still show their numbers.
        var fighters = game.Characters.allCharacters.Length;
        var shown = game.Get<LeaderboardRefs>().tabBattleLeaderboard.tableRef.grid.Children
            .Where(row => row.Active && !row.IsDestroyed).Select(row => row.Name).ToList();
        // The gap comes just before the last row: with 2 rows the grid shows the first place, the
        // gap and then the player at index 2.
        Assert.Equal(fighters > rowCount ? [rowCount - 1] : [], shown.Index().Where(row => row.Item == "Gap Row").Select(row => row.Index));
        // Empty rows take the numbers after the last fighter up to the row count. The maximum with
        // 0 is needed because Range throws on a negative count.
        Assert.Equal(
            Enumerable.Range(fighters + 1, Math.Max(0, rowCount - fighters)).Select(place => $"{place}"),
            table.OfType<LeaderboardEmpty>().Select(row => row.Place.labelPlace.Text));
    }

    [Theory]
    [InlineData("Just Collect", false, Reward, "battle_reward_no_ads")]
    [InlineData("Multiply", true, 5 * Reward, "battle_reward_ads_watch_x5")]
    [InlineData("Multiply", false, Reward, null)]
    public void TheRewardDialPaysOnceOverTheButtonsWindow(string button, bool watched, int money, string? item)
    {
        using var game = Shortcuts.ReturningPlayer(null, [.. Rates, "LevelCompleteViewSettings.showRewardDial=true"]);
        var results = game.Get<LevelCompleteViewFeature>();
        var items = new List<string>();
        game.Shop.OnMoneySet.Add((_, _, itemId) => items.Add(itemId));
        game.StartFight("sky_garden");
        (game.Characters.player!.hitsCount, game.Characters.player.killsCount) = (5, 2);
        game.Do(() => game.Levels.SetState(EnumLevelState.LevelComplete));

        // The arrow keeps moving, so the press waits for the middle of the dial, where the test
        // expects five times the reward.
        game.Until(() => game.CanClick(button) && results.levelCompleteRewardView!.multiplierArrowAngle is > 86 and < 94);
        game.Do(game.Find(button).Node.Require<Button>().Click);
        if (button == "Multiply")
            game.WatchVideo(toTheEnd: watched);
        game.UntilState(EnumLevelState.Lobby);
        game.Wait(1);

        // SingleOrDefault throws on a second credit, so this also proves a single payment. Null
        // can mean a credit without an item name or no credit at all, and the money tells the two
        // apart.
        Assert.Equal((money, item), (game.Shop.money, items.SingleOrDefault()));
        Assert.False(game.Shows(EnumView.LevelCompleteReward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextButtonsAppearanceRevealsItUnlessItIsStopped(bool stopped)
    {
        using var game = AfterAWin();
        var appearance = game.Get<AnimationButtonNext>();

        game.Do(appearance.PlayAnimation);
        game.Wait(1.5f);
        if (stopped)
            game.Do(appearance.StopAnimation);
        // Gives the shine up to a second to appear and returns false instead of failing, since the
        // stopped case expects none.
        var shone = game.TryUntil(() => appearance.shiny.Node.Active, 1);

        Assert.Equal((!stopped, !stopped), (shone, game.CanClick("Next")));
        // Whichever of the two is left showing must be back at full size, even when the animation
        // was stopped midway.
        Assert.Equal(Vector3.One, (stopped ? appearance.lockStateButtonNext : appearance.buttonNext).LocalScale);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("key")]
    [InlineData("held through the moment")]
    public void ATapInTheResultsFirstMomentPressesNothingAndOneAfterItDoes(string tap)
    {
        using var game = Shortcuts.ReturningPlayer(null, Rates).StartFight("sky_garden");
        game.Until(() => game.Characters.allCharacters.All(fighter => fighter.Node.Active));
        game.Do(() =>
        {
            foreach (var rival in game.Characters.allCharacters.Where(fighter => !fighter.isPlayer))
                game.Characters.SetCharacterState(rival, EnumCharacterState.Dead);
            (game.Characters.player!.hitsCount, game.Characters.player.killsCount) = (5, 2);
        });
        game.Until(() => game.Find("LevelCompleteBtns/Collect").Node.ActiveInWorld);
        // The taps below are timed from here in unscaled time, and what the earlier steps have
        // used up is subtracted from each wait.
        var appeared = Clock.UnscaledTime;
        var collect = WidgetProbe.CenterOf(game.Find("LevelCompleteBtns/Collect"));

        void Tap(string how)
        {
            // A hold of 36 frames lasts 0.6 s at 60 frames a second, so it begins within the
            // blocked moment and ends after it. It must press nothing either.
            if (how == "key")
                game.Press(Key.Enter);
            else
                game.DragAt(collect, Vector2.Zero, frames: how == "click" ? 1 : 36);
        }

        var again = tap == "key" ? "key" : "click";
        Tap(tap);
        if (tap != "held through the moment")
        {
            // The second early tap comes 0.3 s after the buttons appeared, still too soon to
            // count.
            game.Wait(0.3f - (Clock.UnscaledTime - appeared));
            Tap(again);
        }
        // A few frames let a wrongly accepted tap show itself before the check.
        game.Wait(0.05f);
        Assert.Equal((EnumLevelState.LevelComplete, 0), (game.Levels.state, game.Shop.money));

        // By 0.45 s a fresh tap must work. After the long hold that time has normally passed
        // already, and the wait comes out negative.
        game.Wait(0.45f - (Clock.UnscaledTime - appeared));
        Tap(again);
        game.UntilState(EnumLevelState.Lobby);
        Assert.Equal(Reward, game.Shop.money);
    }

    /// <summary>
    /// Leaves the game on the result screen with a reward of 100 not yet collected. The caller has
    /// to dispose of it.
    /// </summary>
    private static Playthrough AfterAWin()
    {
        var game = Shortcuts.ReturningPlayer(null, Rates).StartFight("sky_garden");
        game.WinWith(hits: 5, knockouts: 2);
        return game;
    }
}
