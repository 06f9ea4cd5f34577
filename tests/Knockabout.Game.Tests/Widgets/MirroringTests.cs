/*
 * Plays the game in several locales and compares where things stand across the screen.
 * ReturningPlayer brings a playthrough to the lobby, a test clicks its way into a window, X
 * measures the parts found there, and InReadingOrder checks their order from the side where
 * reading starts. Comparing order instead of exact places lets one list of parts serve both
 * directions.
 */
namespace Knockabout.Game.Tests;

/// <summary>Windows run from the right in languages that are read that way, numbers and names still reading as written.</summary>
public sealed class MirroringTests
{
    [Theory]
    [InlineData("en-US", false)]
    [InlineData("he-IL", true)]
    [InlineData("ar-EG", true)]
    public void TheLeaderboardsRowsAndHeadingsStartAtTheReadersSide(string locale, bool fromTheRight)
    {
        // The tile of the leaderboard takes the place of the boost's, which is offered to a player this new.
        using var game = ReturningPlayer(locale, "CharactersSettings.battlesCountToEnableBoost=0");
        game.Clicks("Ranks");
        game.Wait(1);
        var table = game.Get<GlobalLeaderboardRef>();
        var row = table.Node.FindBelow<LeaderboardGlobalRowRefs>()!;

        // The parts are listed from the reader's start to the far end. The same list is used for
        // both directions, and only the expected sorting turns round.
        InReadingOrder(fromTheRight, X(row.Place), X(row.UserInfo.labelName), X(row.labelCountGoldMedal), X(row.labelScore));
        var heading = (string name) => X(game.Find($"Header/{name}"));
        InReadingOrder(fromTheRight, heading("ranks_place"), heading("Gold"), heading("ranks_score"));
        Assert.Equal(fromTheRight ? TextAlign.Right : TextAlign.Left, row.UserInfo.labelName.Align);
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("he-IL", true)]
    public void TheRacesBallsRollTowardsAGoalAtTheReadersFarEnd(string locale, bool fromTheRight)
    {
        using var game = ReturningPlayer(locale);
        var race = game.Get<HeroRaceFeature>();
        // The scores are set before the window opens, so that its lanes are built from them. Zip
        // stops at the shorter sequence, and the player's own row is left as it was.
        foreach (var (rival, goals) in race.heroRaceCharactersData.Where(row => !row.isPlayer).Zip([6, 4, 2, 1]))
            (rival.score, rival.maxScore) = (goals, 9);
        game.Clicks("Race");
        game.Wait(1);

        var lanes = game.Get<HeroRaceViewRefs>().entriesParent.Children.Select(lane => lane.Get<HeroRaceLeaderboardEntryRefs>()!);
        var balls = lanes.Select(lane => (Goals: int.Parse(lane.characterScoreText.Text), Ball: X(lane.ball), Face: X(lane.characterIcon)));
        // Lanes are sorted by the goals they display, which makes the balls' places rise, or fall
        // when read from the right, along with the score. Two balls in the same place would still
        // pass.
        var byGoals = balls.OrderBy(lane => lane.Goals).ToList();
        InReadingOrder(fromTheRight, [.. byGoals.Select(lane => lane.Ball)]);
        Assert.All(byGoals, lane => InReadingOrder(fromTheRight, lane.Face, lane.Ball));
        Assert.Empty(game.Exceptions);
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ar-EG", true)]
    [InlineData("he-IL", true)]
    public void TheLobbyStartsAtTheReadersSideAndEachWayOutStandsOnTheSameSideInEveryWindow(string locale, bool fromTheRight)
    {
        using var game = ReturningPlayer(locale, "CharactersSettings.battlesCountToEnableBoost=0");
        var cards = game.Get<LevelSelectionViewRefs>().levelsPreviews;
        InReadingOrder(fromTheRight, X(game.Find("Tasks")), X(cards[0]), X(cards[1]), X(cards[2]), X(game.Find("OpenSettings")));
        InReadingOrder(fromTheRight, X(game.Find("Fighters")), X(game.Find("Outfits")));

        // A cross closes a pop-up at the reader's far end, an arrow leaves a shop from the near one and points back there.
        var windows = new[] { ("OpenSettings", "Close"), ("Tasks", "Close"), ("Ranks", "Close"), ("Outfits", "Back") };
        // Each window is closed again before the next is opened, because the ways in are all in
        // the lobby.
        foreach (var (wayIn, wayOut) in windows)
        {
            game.Clicks(wayIn);
            var exit = game.Find(wayOut);
            Assert.True(exit.ScreenBounds.Center.Y > Screen.Size.Y / 2, $"{wayOut} of {wayIn} is not at the top");
            var whole = exit.ScreenBounds.Min.X >= 0 && exit.ScreenBounds.Max.X <= Screen.Size.X;
            Assert.True(whole, $"{wayOut} of {wayIn} is cut off");
            var onTheRight = exit.ScreenBounds.Center.X > Screen.Size.X / 2;
            // The inner comparison says whether the exit belongs on the right. In Hebrew a Close
            // gives true == false, so left, and a Back gives right; in English a Close gives false
            // == false, so right, and a Back gives left.
            Assert.True(onTheRight == (fromTheRight == (wayOut == "Back")), $"{wayOut} of {wayIn} is on the wrong side");
            if (wayOut == "Back")
            {
                // Single also demands that the exit has exactly one glyph image below it.
                var arrow = exit.Node.FindAllBelow<Image>().Single(image => image.Picture is Glyph);
                Assert.Equal(fromTheRight ? -1 : 1, MathF.Sign(arrow.Node.LocalScale.X));
            }
            game.Clicks(wayOut);
        }

        Assert.Empty(game.Exceptions);
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ar-EG", true)]
    public void TheKeysThatTurnTheShopsTabsStandAtTheEndTheyTurnTowards(string locale, bool fromTheRight)
    {
        using var game = ReturningPlayer(locale);
        game.Clicks("Fighters");
        game.Wait(1);
        var (previous, next) = (game.Find("CharactersShop/Key Q"), game.Find("CharactersShop/Key E"));
        InReadingOrder(fromTheRight, X(previous), X(game.Find("CharactersShop/All")), X(game.Find("CharactersShop/Premium")), X(next));

        game.ConnectPad(PadLayout.Xbox);
        game.TiltPad(new Vector2(0.3f, 0), 0.1f);
        // A prompt has a separate part for the pad, so that part is measured here and not the
        // prompt's own widget.
        var pad = (Widget prompt) => X(Widget.Of(prompt.Node.Require<PadPrompt>().pad));
        InReadingOrder(fromTheRight, pad(previous), X(game.Find("CharactersShop/All")), pad(next));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// The finished tutorial and two battles are stored before the game starts. The overrides come
    /// last in the list, after these two values.
    /// </summary>
    private static Playthrough ReturningPlayer(string locale, params string[] overrides) =>
        new Playthrough(new Setup { Locale = locale }
            .With(["StoredData.isTutorialComplete=true", "StoredData.battlesCount=2", .. overrides])).ReachLobby();

    /// <summary>
    /// Takes the horizontal centre on screen of the widget on the part's node, so parts of
    /// different widths and parents can be compared.
    /// </summary>
    private static float X(Component part) => Widget.Of(part.Node).ScreenBounds.Center.X;

    /// <summary>
    /// Compares the places with a sorted copy of themselves. Equal places count as ordered, so this
    /// does not prove that parts are apart.
    /// </summary>
    private static void InReadingOrder(bool fromTheRight, params float[] across) =>
        Assert.Equal(fromTheRight ? [.. across.OrderDescending()] : [.. across.Order()], across);
}
