/*
 * Runs the timed race against rivals from scoring through the prize to the start of the next race.
 * Tests move time in two ways: ComeBackAfter reopens the game later or earlier, while writing 1
 * into an end or start tick puts that moment far in the past. WonRace supplies the state most
 * prize tests need, and the balance before and after a claim shows how often the prize was paid.
 * Each test owns and disposes its game.
 */
namespace Knockabout.Game.Tests;

public sealed class HeroRaceTests
{
    /// <summary>
    /// Coins paid for first place without doubling; it has to agree with the game's own settings.
    /// </summary>
    private const int FirstPrize = 1500;

    /// <summary>
    /// The full length of a race, which is why a fresh timer reads 11h 59m.
    /// </summary>
    private static readonly TimeSpan WholeRace = TimeSpan.FromHours(12);

    [Fact]
    public void GoalsFromThePlayButtonsMatchWinTheRaceAndItsPrize()
    {
        // Leaves traces of a daily arena behind, so that the check after Kick off proves the
        // race's own match overwrites both values.
        using var game = Shortcuts.ReturningPlayer();
        (game.Levels.lastLevelStartSource, game.Levels.dailyLevelReward) = (ELevelStartSource.DailyArena, true);
        game.Clicks("Race", "Kick off");
        game.UntilState(EnumLevelState.Running);
        Assert.Equal((ELevelStartSource.LevelSelection, false), (game.Levels.lastLevelStartSource, game.Levels.dailyLevelReward));

        // Writes the goals straight into the match, then completes the level, which is when they
        // become race points: 5 goals give score 5 and first place.
        game.Get<SoccerLevelRef>().charactersGoals[game.Characters.player!] = 5;
        game.Do(() => game.Levels.SetState(EnumLevelState.LevelComplete));
        Assert.Equal((5, 1), (Race(game).GetPlayerRaceData()!.score, Race(game).GetPlayerRaceData()!.place));

        game.ComeBackAfter(WholeRace);
        game.ClickWhenReady("Close");
        // Read after the first window is closed and just before the claim, so the difference is
        // the prize alone.
        var money = game.Shop.money;
        game.ClickWhenReady("Won/Claims/Claim");
        Assert.Equal(money + FirstPrize, game.Shop.money);
        game.StartFight("checkers");
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void RivalsKeepToTheirCapsAndTheMeekOneNeverPassesThePlayer()
    {
        using var game = Shortcuts.ReturningPlayer();
        var player = Race(game).GetPlayerRaceData()!;
        // Arguments are score, cap and leave to pass the player, who has 2; a chance of 1 makes
        // each gain certain. The first goes from 2 to 3, the second stays at 2 because it may not
        // pass, the third draws level at 2, and the fourth is pulled from 7 down to its cap of 4.
        HeroRaceCharacterData[] rivals = [Rival(2, 9, true), Rival(2, 9, false), Rival(1, 9, false), Rival(7, 4, true)];
        Race(game).heroRaceCharactersData = [.. rivals, player];
        player.score = 2;

        game.StartFight("checkers").WinWith(hits: 1, knockouts: 1);

        Assert.Equal([3, 2, 2, 4], rivals.Select(rival => rival.score));
        // Third place follows from rivals at 4 and 3; the two level at 2 rank behind the player.
        Assert.Equal((2, 3), (player.score, player.place));

        static HeroRaceCharacterData Rival(int score, int cap, bool passes) =>
            new() { score = score, maxScore = cap, canAheadPlayerScores = passes, chanceToIncreaseScoresAfterLevelComplete = 1 };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AGameKilledInMidClaimPaysOnce(float secondsBeforeKill)
    {
        using var game = WonRace();
        var money = game.Shop.money;
        game.ClickWhenReady("Claim");
        game.Wait(secondsBeforeKill);
        game.Kill();

        game.Launch();
        game.Open().Wait(1);
        // Claims again only if the kill came before the first claim was saved.
        if (game.CanClick("Claim"))
            game.Clicks("Claim");
        // Reports a watched doubling video although Double was never clicked; that must not add a
        // second prize.
        game.CloseVideo(EnumAdPlacementType.HeroRaceRewardMultiplier, rewarded: true);

        Assert.Equal(money + FirstPrize, game.Shop.money);
    }

    [Fact]
    public void APrizeWaitsBehindTheButtonAndOnlyAWholeVideoDoublesIt()
    {
        using var game = WonRace();
        var money = game.Shop.money;
        // Leaves the result window without claiming, so the prize has to be found again through
        // the Race button.
        game.Press(Key.Escape);
        game.Until(() => game.CanClick("Play checkers"));
        game.Levels.sessionBattlesCount = 1;

        game.Clicks("Race", "Double");
        // A video broken off early pays nothing and must leave Double usable, as the next click
        // needs it.
        game.WatchVideo(toTheEnd: false);
        Assert.Equal(money, game.Shop.money);
        game.Clicks("Double");
        game.WatchVideo();
        game.Clicks("Start now");
        Assert.Equal(money + 2 * FirstPrize, game.Shop.money);

        // Another video follows Start now, and the new race opens only after it, with the score
        // and the reward flag reset.
        game.WatchVideo();
        game.Until(() => game.CanClick("Kick off"));
        Assert.Equal((0, false), (Race(game).GetPlayerRaceData()!.score, Race(game).playerGotRewardForLastRace));
        game.Clicks("Close");
        game.Until(() => game.CanClick("Play checkers"));
    }

    [Fact]
    public void AVideoForAPrizeThatWasLostMeanwhileLeavesTheButtonsWorking()
    {
        using var game = WonRace();
        var money = game.Shop.money;
        game.Clicks("Double");
        // Takes away the winning score while the video is still running, so there is no prize left
        // to double when it ends.
        game.Do(() => Race(game).AddPlayerScores(-100));
        game.WatchVideo();

        game.Until(() => game.CanClick("Claim"));
        Assert.Equal(money, game.Shop.money);
    }

    [Fact]
    public void AnOpenWindowFollowsTheRaceToItsEndAndClosesForTheNext()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Clicks("Race");
        Assert.Matches(@"^11h : 59m : \d\ds$", Race(game).heroRaceView.raceTimerText.Text);

        // Tick 1 is long past, so the open window must notice the end by itself; no button is
        // clicked.
        Race(game).heroRaceEndTimeInTicks = 1;
        game.Until(() => game.CanClick("Race again"));
        Race(game).heroRaceNextRaceStartTimeInTicks = 1;
        game.Until(() => game.CanClick("Play checkers"));

        Assert.Equal((EHeroRaceState.InProcess, true), (Race(game).state, Race(game).newRaceStarted));
    }

    /// <summary>
    /// Each step back of 400 days leaves the saved end or start time far in the future. The race
    /// must still be over after 12 hours, and the next one open after one hour.
    /// </summary>
    [Fact]
    public void AClockSetBackStretchesNeitherTheRaceNorTheWait()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.ComeBackAfter(TimeSpan.FromDays(-400));
        game.ComeBackAfter(WholeRace);
        game.Until(() => game.CanClick("Race again"));

        game.ComeBackAfter(TimeSpan.FromDays(-400));
        game.ComeBackAfter(TimeSpan.FromHours(1));
        game.Clicks("Race", "Kick off");
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// Looks the feature up on every call, so a test that relaunches the game does not keep hold of
    /// the earlier one.
    /// </summary>
    private static HeroRaceFeature Race(Playthrough game) => game.Get<HeroRaceFeature>();

    /// <summary>A game whose result window has just offered the first prize.</summary>
    private static Playthrough WonRace()
    {
        // The points come first, while the race still runs, and only then is its end moved into
        // the past; 20 points are enough to win. The caller disposes the game.
        var game = Shortcuts.ReturningPlayer();
        game.Do(() => Race(game).AddPlayerScores(20));
        Race(game).heroRaceEndTimeInTicks = 1;
        game.Until(() => game.CanClick("Claim"));
        game.Wait(0.5f);
        return game;
    }
}
