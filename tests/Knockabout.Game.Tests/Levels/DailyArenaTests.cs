/*
 * Follows the daily arena through its choice, its price, its reward and its card in the lobby.
 * WithDailyArena gives most tests a lobby where the card is on offer, and PlayDaily starts the
 * fight and confirms its type. Rules about days are reached by moving the clock or by writing the
 * saved end time, and an end time in the past makes a new choice due. The layout tests compare
 * screen bounds, so they depend on the cards having come to rest.
 */
namespace Knockabout.Game.Tests;

public sealed class DailyArenaTests
{
    /// <summary>
    /// Removes the wait before the daily arena is first shown.
    /// </summary>
    private const string AtOnce = "LevelsSettings.firstTimeShowDailyArenaDelay=0";

    [Fact]
    public void TheFirstPlayOfADayIsFreeTheNextCostsAVideoAndTomorrowBringsAnotherArena()
    {
        using var game = WithDailyArena();
        var arena = game.Levels.GetCurrentDailyLevelId();
        PlayDaily(game, arena);
        Assert.Equal(EnumAdPlacementType.None, game.Get<AdsFeature>().lastAdPlacement);

        // Kills the game early in the fight, by which time the free play must already be saved as
        // used.
        game.Wait(0.3f);
        game.Kill();
        game.Launch();
        game.ReachLobby();
        // A finished video from another placement must not open the arena, so no fight may start
        // in the next 1.5 seconds.
        game.CloseVideo(EnumAdPlacementType.MoneyAtIapsView, rewarded: true);
        Assert.False(game.TryUntil(() => game.Levels.state == EnumLevelState.Running, 1.5f));
        PlayDaily(game, arena);
        // The second play of the day went through a video, while the first left the placement at
        // None.
        Assert.Equal(EnumAdPlacementType.DailyArena, game.Get<AdsFeature>().lastAdPlacement);

        game.ComeBackAfter(TimeSpan.FromDays(1));
        game.ReachLobby();
        Assert.False(game.Levels.freeDailyArenaPlayed);
        Assert.NotEqual(arena, game.Levels.currentDailyLevel!.id);
    }

    [Fact]
    public void TheDailyRewardEndsWithTheReturnToTheLobby()
    {
        using var game = WithDailyArena();
        PlayDaily(game, game.Levels.GetCurrentDailyLevelId());
        game.Wait(0.5f);

        game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));

        Assert.Equal("normal", game.Levels.GetLevelType());
    }

    [Fact]
    public void AVideoAfterTheDailyFightPaysAndLeadsStraightToTheLobby()
    {
        using var game = WithDailyArena();
        game.ClickWhenReady("Daily Arena");
        game.UntilState(EnumLevelState.Running);
        game.Do(() => game.Levels.SetState(EnumLevelState.LevelComplete));
        // Taken before the click, while the result is still on show.
        var reward = game.Get<LevelCompleteViewFeature>().GetADMoneyForLevel();

        game.Until(() => game.CanClick("Video Reward"));
        Assert.False(game.CanClick("Restart") || game.CanClick("Next"));
        game.Click("Video Reward");
        game.WatchVideo();
        game.UntilState(EnumLevelState.Lobby);
        // Leaves time for a late or second payment to arrive. The balance must then equal the
        // video reward alone.
        game.Wait(1);

        Assert.Equal(reward, game.Shop.money);
    }

    /// <summary>
    /// The first row is 3:05:10, and two seconds later it must read 3:05:0 and some digit, so the
    /// prefix proves that it moved. The second has already ended and must not go below zero.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 5 * 60 + 10, "3:05:0")]
    [InlineData(-100, "0:00:00")]
    public void TheTimerCountsDownAndStopsAtZero(int secondsLeft, string start)
    {
        using var game = WithDailyArena();

        game.Get<SaveAndLoadDataFeature>().data.dailyLevelArenaEndTime = game.Get<TimeFeature>()
            .CurrentDate.AddSeconds(secondsLeft).Ticks;
        game.Wait(2);

        Assert.StartsWith(start, game.Get<DailyLevelPreviewRefs>().timerText.Text);
    }

    /// <summary>
    /// A forced arena wins over the list. An unknown name is skipped, and so is yesterday's
    /// sky_garden. A null expectation means that neither source has a usable name, so any other
    /// arena will do.
    /// </summary>
    [Theory]
    [InlineData("checkers", "sky_garden", "checkers")]
    [InlineData("", "nowhere,checkers,sky_garden", "checkers")]
    [InlineData("", "sky_garden", null)]
    [InlineData("nowhere", "sky_garden", null)]
    public void TheChoiceFollowsTheRemoteValuesAndNeverRepeatsYesterday(string forced, string firstList, string? expected)
    {
        using var game = WithDailyArena();
        var config = game.Get<ConfigFeature>().levelsFeatureRemoteConfig;
        (config.remoteDailyForceArenaID, config.remoteDailyFirstArenasID) = (forced, [.. firstList.Split(',')]);
        config.remoteDailyArenaChance = 1;
        // Marks sky_garden as yesterday's arena and its time as over.
        var data = game.Get<SaveAndLoadDataFeature>().data;
        (data.lastDailyLevelArenaID, data.dailyLevelArenaEndTime) = ("sky_garden", 0);

        // The new arena is chosen on the way back to the lobby, so the level has to leave it
        // first.
        game.Do(() => game.Levels.SetState(EnumLevelState.Running));
        game.Do(() => game.Levels.SetState(EnumLevelState.Lobby));

        Assert.NotEqual("sky_garden", game.Levels.currentDailyLevel!.id);
        // Without a fixed expectation this checks that the saved ID was updated to the new arena.
        Assert.Equal(expected ?? data.lastDailyLevelArenaID, game.Levels.currentDailyLevel.id);
    }

    [Fact]
    public void CardsStayClearOfEachOtherAndOfTheDailyCardWhateverViewChanges()
    {
        using var game = WithDailyArena();
        var cards = game.Get<LevelSelectionViewRefs>().levelsPreviews;
        void AssertClear()
        {
            // Puts the daily card before the first three others and measures the gap between
            // neighbours: at least 1, so they never touch, and at most 60.
            var bounds = cards.Take(3).Select(card => Widget.Of(card.Node)).Prepend(game.Find("Daily Arena"))
                .Select(card => card.ScreenBounds);
            Assert.All(bounds.Zip(bounds.Skip(1)), pair => Assert.InRange(pair.Second.Min.X - pair.First.Max.X, 1, 60));
        }

        AssertClear();
        game.Do(() => game.Get<ViewFeature>().RequestHide(EnumView.ShareButton));
        game.Wait(0.5f);
        AssertClear();
        // Leaving the lobby and returning lays the cards out again.
        game.Clicks("Fighters", "Back");
        AssertClear();
    }

    [Fact]
    public void TheNewTagLeavesTheDailyCardsTitleClear()
    {
        using var game = WithDailyArena();
        var card = game.Get<DailyLevelPreviewRefs>();
        game.Do(() => card.newLabel.Active = true);
        game.Wait(0.1f);

        var tag = Widget.Of(card.newLabel).ScreenBounds;
        var title = Widget.Of(card.nameText.Node).ScreenBounds;
        // The width check keeps an empty title from passing merely because it overlaps nothing.
        Assert.True(title.Width > 0 && !tag.Overlaps(title), $"The tag {tag} covers the title {title}.");
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void TheLastCardIsReachedByDragAndByWheel(int battles, bool drag)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = battles, AtOnce);
        var last = $"Play {game.Levels.arenasIdsOrder[^1]}";

        // Far more pulls than the row should need, so the list ends up against its stop.
        for (var pull = 0; pull < 14; pull++)
        {
            if (drag)
                game.DragAt(new Vector2(1100, 150), new Vector2(-700, 0));
            else
                game.Wheel(new Vector2(700, 150), -12);
            game.Wait(0.3f);
        }

        game.Wait(1);
        Assert.True(game.CanClick(last));
        // The card's right edge must rest near the right of the screen, neither cut off nor
        // followed by a wide empty space.
        Assert.InRange(game.Find(last).ScreenBounds.Max.X, 1200, 1280);
    }

    private static Playthrough WithDailyArena() => Shortcuts.ReturningPlayer(data => data.battlesCount = 4, AtOnce);

    /// <summary>
    /// Waits for the card, so it also works while the lobby is still opening, and makes sure the
    /// fight is the daily one in the expected arena.
    /// </summary>
    private static void PlayDaily(Playthrough game, string arena)
    {
        game.ClickWhenReady("Daily Arena");
        game.UntilState(EnumLevelState.Running);
        Assert.Equal((arena, "daily"), (game.Levels.currentLevel.id, game.Levels.GetLevelType()));
    }
}
