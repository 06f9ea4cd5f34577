/*
 * Drives the hero path, from points earned in fights to leagues reached and rewards claimed. Each
 * test builds its own Playthrough, plain or through WithPoints, and disposes it at the end, so no
 * state passes between tests. State is set in the save data or on the features inside game.Do,
 * then the test clicks buttons by label and compares points, money and league. Tests about
 * interruption kill the game and launch it again, so they depend on what had been saved by then.
 */
namespace Knockabout.Game.Tests;

public sealed class HeroPathTests
{
    [Fact]
    public void TheTrackNamesOnlyWhatExistsAndEvenALoserReachesALeagueInTenFights()
    {
        using var game = Shortcuts.ReturningPlayer();
        var (settings, fighters) = (game.Get<HeroPathFeature>().settings, game.Characters.settings);
        var steps = settings.heroPathSteps;

        // Compares whole sequences, so a missing league fails, and so does one whose first step
        // comes out of the enum's order.
        Assert.Equal(Enum.GetValues<EHeroPathLeagueType>(), steps.Select(step => step.leagueType).Distinct());
        Assert.Distinct(steps.Select(step => step.stepName));
        // Pairs each step with its successor; two steps with equal thresholds fail too.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.First.pointsToUnlock < pair.Second.pointsToUnlock));
        Assert.All(steps, step => Assert.NotEqual(-1, settings.IndexOfLeague(step.leagueType, step.leagueDivision)));
        // A reward counts as real if it pays money or names an existing piece of clothing or
        // fighter; one of the three is enough.
        Assert.All(steps.SelectMany(step => step.heroPathStepRewards), reward => Assert.True(
            reward.moneyReward > 0 || fighters.FindCloth(reward.equipmentID) is not null
            || Array.Exists(fighters.characters, fighter => fighter.id == reward.characterSkinID)));

        // Nine payouts for ten fights: two at the fixed rate of the early fights and seven at the
        // last entry of the five-player table, the worst place that still pays.
        var worst = 2 * settings.playerFirstHeroPathPointsReward + 7 * settings.fivePlayersHeroPointsRewards[^1];
        Assert.True(worst >= steps.First(step => step.StartsLeague).pointsToUnlock);
    }

    /// <summary>
    /// The first row is an early fight and pays 20 even for last place. From three earlier fights
    /// on, place and size decide: last of two earns 5, first of four 28. With eight fighters the
    /// fifth still earns 5 and the sixth nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5, 20)]
    [InlineData(3, 2, 2, 5)]
    [InlineData(3, 3, 2, 12)]
    [InlineData(3, 4, 1, 28)]
    [InlineData(3, 8, 5, 5)]
    [InlineData(3, 8, 6, 0)]
    public void AFightPaysByPlaceAndSize(int fightsBefore, int fighters, int place, int points)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = fightsBefore);
        var (player, rival) = (game.Characters.player!, new CharacterRefs());
        // One rival object fills all the other places, since only the player's position matters:
        // three fighters and place 2 give rival, player, rival.
        CharacterRefs[] ranking = [.. Enumerable.Range(1, fighters).Select(each => each == place ? player : rival)];
        game.Get<LevelCompleteViewFeature>().OnGetCharactersSortedByLeaderboard.Add(() => ranking);
        var (heroPath, roster) = (game.Get<HeroPathFeature>(), game.Characters.allCharacters);

        // The count goes up before the points are worked out, so three earlier fights are judged
        // as a count of four.
        game.Levels.battlesCount++;
        (game.Levels.state, game.Characters.allCharacters) = (EnumLevelState.LevelComplete, ranking);
        // Called directly instead of playing a fight. The invented ranking is in place just for
        // this call, and the real roster and lobby state come back before the check.
        game.Do(heroPath.Node.Require<HeroPathPointsLogic>().AddHeroPointsOnLevelComplete);
        (game.Levels.state, game.Characters.allCharacters) = (EnumLevelState.Lobby, roster);

        Assert.Equal(points, heroPath.playerHeroPathPoints);
    }

    [Fact]
    public void ALeagueWonOnTheResultScreenPaysItsFighterWithoutCostingTheFightsReward()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.playerHeroPathPoints = 50);
        var heroPath = game.Get<HeroPathFeature>();
        game.StartFight("checkers").WinWith(hits: 10, knockouts: 2);
        // Read after the win but before anything is collected, so it holds the old balance, the
        // fight's still unpaid reward and the 100 and 250 coins from the path.
        var expected = game.Shop.money + game.Get<LevelCompleteViewFeature>().GetMoneyForLevel() + 100 + 250;

        game.Clicks("Show Path", "Speed Up", "step_3/Skin/Claim", "Claim All");
        // Nothing may remain to claim, or the same steps could pay again.
        Assert.False(game.CanClick("Claim All"));
        // Closing the path must lead back to the result screen, because Collect there is what pays
        // for the fight.
        game.Clicks("Close", "Collect");
        game.UntilState(EnumLevelState.Lobby);

        Assert.Equal((EHeroPathLeagueType.Bronze, expected), (heroPath.playerLeague, game.Shop.money));
        Assert.Contains("traffic_cone", game.Shop.openedClothes);
        game.StartFight("checkers");
        Assert.Equal("haki", game.Characters.player!.id);
        // The player's league must be exactly 1 and a rival's 1 or 2, so no fighter may be left at
        // 0.
        Assert.All(game.Characters.allCharacters, fighter =>
            Assert.InRange((int)fighter.leagueType, 1, fighter.isPlayer ? 1 : 2));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// Zero seconds kills the game right after the clicks, 0.3 a moment later, for a single claim
    /// and for all at once.
    /// </summary>
    [Theory]
    [InlineData("step_3/Money/Claim", 0)]
    [InlineData("step_3/Money/Claim", 0.3f)]
    [InlineData("Claim All", 0)]
    [InlineData("Claim All", 0.3f)]
    public void BeingKilledInMidClaimPaysEverythingExactlyOnce(string button, float secondsToLive)
    {
        using var game = WithPoints(130);
        var expected = game.Shop.money + 100 + 250 + 150;
        game.Clicks("Hero Path");
        game.Wait(3);
        game.Click(button);
        // A second click on the same spot straight away, so that a double tap is covered and must
        // not pay twice.
        game.ClickAt(Input.Pointer);
        game.Wait(secondsToLive);
        game.Kill();

        game.Launch();
        game.ReachLobby().Clicks("Hero Path");
        // The button is there only if the kill left something unclaimed. Either way the total must
        // come to 500 coins more than at the start.
        if (game.CanClick("Claim All"))
            game.Clicks("Claim All");

        Assert.Equal(expected, game.Shop.money);
        Assert.Empty(game.Get<HeroPathFeature>().UnreceivedRewards);
    }

    [Fact]
    public void ARewardCanBeClaimedWhenThePointsJustMeetItsStepAndTheWindowWasLeftAtOnce()
    {
        // With 120 points step_4 must already pay its 150 coins.
        using var game = WithPoints(120);
        var heroPath = game.Get<HeroPathFeature>();
        // Opens and closes the window in consecutive calls, cutting its opening short. The wait
        // afterwards gives anything left running time to do harm before the real visit.
        game.Do(() => heroPath.IsHeroPathViewActive = true);
        game.Do(() => heroPath.IsHeroPathViewActive = false);
        game.Wait(3);
        var before = game.Shop.money;

        game.Clicks("Hero Path", "step_4/Claim");
        game.Press(Key.Escape);

        Assert.Equal(before + 150, game.Shop.money);
        Assert.False(heroPath.IsHeroPathViewActive);
        Assert.Empty(game.Exceptions);
    }

    [Theory]
    [InlineData(2800, "Diamond League")]
    [InlineData(9000, "Ruby League")]
    public void TheStripFollowsTheBarAndTheArrowLeadsBackToIt(int points, string league)
    {
        using var game = WithPoints(points);
        var window = game.Get<HeroPathFeature>().heroPathView;
        game.Clicks("Hero Path", "Speed Up");
        // The first pass checks where the window opens, the second where the arrow leads after the
        // strip was pushed back to its start.
        for (var trip = 0; trip < 2; trip++)
        {
            // The end of the bar has to lie on the screen, at 600 or further right, not merely
            // somewhere on the strip.
            Assert.InRange(window.sliderEnd.Node.Position.X, 600, Screen.Size.X);
            Assert.Equal(league, window.leaguesInfoView.leagueNameText.Text);
            game.Do(() => window.scrollRect.Position = 0);
            game.Wait(0.4f);
            game.Clicks("To Progress");
        }
    }

    [Fact]
    public void TheInfoButtonDoesNothingBeforeALeagueWasScrolledTo()
    {
        using var game = Shortcuts.ReturningPlayer();
        var heroPath = game.Get<HeroPathFeature>();
        game.Clicks("Hero Path");

        // Invokes the button itself rather than clicking on the screen, so its handler runs even
        // if a pointer could not reach it.
        game.Do(heroPath.heroPathView.leaguesInfoView.infoBtn.Click);

        Assert.False(heroPath.heroPathInfoView.View.IsVisible);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void AnImportedTrackIsPlayableAndKeepsOnlyTheClaimsThatStillMatch()
    {
        var folder = Directory.CreateTempSubdirectory();
        var (table, file) = (Path.Combine(folder.FullName, "table.json"), Path.Combine(folder.FullName, "settings.json"));
        File.WriteAllText(file, "{}");
        // The steps are listed in reverse, and step 1 has neither arena nor league, so the import
        // must cope with both.
        File.WriteAllText(table, """
            { "heropathjson": [
                { "step": 2, "points": 20, "rewardmoney": 70, "rewardarena": "tennis", "league": "ruby 2" },
                { "step": 1, "points": 10, "rewardmoney": 30 } ] }
            """);
        using (var authoring = Shortcuts.ReturningPlayer())
            authoring.Console($"importpath {table} {file}");
        // The track has to be read before the folder is deleted; from here on it travels as text
        // in a settings override.
        var track = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!["heroPathSteps"]!.ToJsonString();
        folder.Delete(recursive: true);

        // Twenty points reach both steps. The claim on step_1 matches its 30 coins and stands;
        // step_2 was claimed at 60 but now pays 70, so it opens again; "gone" matches no step.
        // Claim All therefore pays 70: it would be 100 if the first claim were lost and 0 if the
        // second were kept.
        using var game = Shortcuts.ReturningPlayer(
            data => (data.playerHeroPathPoints, data.heroPathSteps) =
                (20, [Claimed("step_1", 30), Claimed("step_2", 60), Claimed("gone", 70)]),
            $"HeroPathSettings.heroPathSteps={track}");
        var (heroPath, before) = (game.Get<HeroPathFeature>(), game.Shop.money);
        game.Clicks("Hero Path", "Claim All");

        Assert.Equal((EHeroPathLeagueType.Ruby, 2, before + 70),
            (heroPath.playerLeague, heroPath.playerLeagueDivision, game.Shop.money));
        Assert.True(heroPath.IsArenaReceived("tennis"));
    }

    /// <summary>
    /// Builds the saved form of an unlocked step whose single money reward was already taken. The
    /// amount matters, because a claim is kept only while it agrees with the track.
    /// </summary>
    private static HeroPathStepStoredData Claimed(string step, int money) =>
        new() { stepName = step, unlocked = true, rewards = [new() { recieved = true, moneyReward = money }] };

    /// <summary>
    /// Adds the points in the running game instead of the save data, so they take the same route as
    /// earned ones. The caller must dispose the game.
    /// </summary>
    private static Playthrough WithPoints(int points)
    {
        var game = Shortcuts.ReturningPlayer();
        game.Do(() => game.Get<HeroPathFeature>().AddHeroPathPoints(points));
        return game;
    }
}
