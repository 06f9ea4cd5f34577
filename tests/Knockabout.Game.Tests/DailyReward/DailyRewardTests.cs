/*
 * Plays the daily reward through whole game sessions: which day is offered, when a closed calendar
 * returns, what a season changes and what a full week pays. Dates are moved by quitting, setting
 * the clock and launching again, since the offer is worked out for a new start.
 */
namespace Knockabout.Game.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// The calendar date decides, not the hours gone by: twenty minutes across midnight bring day
    /// 4, fourteen hours within one date bring nothing. A clock set back offers nothing either, and
    /// a finished week begins again at day 1.
    /// </summary>
    [Theory]
    [InlineData(3, "2026-03-05T23:50", "2026-03-06T00:10", 4)]
    [InlineData(3, "2026-03-31T22:00", "2026-04-01T02:00", 4)]
    [InlineData(3, "2026-03-05T08:00", "2026-03-05T22:00", null)]
    [InlineData(3, "2026-03-05T08:00", "2026-03-02T08:00", null)]
    [InlineData(7, "2026-03-05T08:00", "2026-03-05T09:00", 1)]
    public void TheNextDayIsOfferedWhenTheDateHasMovedOn(int taken, string takenAt, string now, int? offered)
    {
        using var game = Shortcuts.ReturningPlayer();
        // The time is saved as text, as ticks with the highest bit set, which makes the number
        // negative.
        var data = game.Get<SaveAndLoadDataFeature>().data;
        (data.dailyRewardCurrentDay, data.dailyRewardSavedTime) = (taken, $"{DateTime.Parse(takenAt).Ticks | long.MinValue}");

        var daily = StartAt(game, DateTime.Parse(now));

        Assert.Equal(offered, daily.readyToShowView ? daily.currentDay : null);
    }

    [Fact]
    public void ACalendarThatWasClosedComesBackOnlyAfterSeveralFights()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 3, "DailyRewardSettings.fightsBetweenReminders=2");
        // With two fights between reminders the calendar returns after the second fight, and the
        // count then begins again.
        foreach (var reminds in (bool[])[false, true, false])
        {
            game.StartFight("checkers").WinWith(hits: 1, knockouts: 1);
            game.Clicks("Collect");
            Assert.Equal(reminds, game.TryUntil(() => game.Shows(EnumView.DailyReward), 3));
        }
    }

    [Fact]
    public void ASeasonPutsItsClothAndThenItsFighterOnTheSeventhDay()
    {
        // Day 6 is already taken, so the next offer is the seventh day, where the season places
        // its own rewards.
        using var game = Shortcuts.ReturningPlayer(
            data => (data.battlesCount, data.dailyRewardCurrentDay) = (3, 6), "EventsSettings.activeEvent=Halloween");
        var daily = StartAt(game, new DateTime(2026, 10, 30));

        game.Clicks("DailyReward/Take");

        Assert.Contains("pumpkin_head", game.WornIds());
        Assert.Equal("prankster", daily.GetDays()[^1].character?.id);
    }

    [Fact]
    public void AWeekPaysEachDayOnceAndEndsWithAFighter()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 3);
        var expected = game.Shop.money;
        for (var day = 1; day <= 7; day++)
        {
            var daily = StartAt(game, new DateTime(2026, 3, 10 + day, 9, 0, 0));
            // Day 2 takes the doubled reward, which is paid after a video, and day 7 has a button
            // of its own.
            game.ClickWhenReady(day == 7 ? "Take" : day == 2 ? "Double" : $"Day {day}/Get");
            if (day == 2)
                game.WatchVideo();
            game.ClickAt(Input.Pointer);
            game.Wait(0.3f);

            // The list counts from zero, so day 1 is entry 0; day 2 adds its amount twice.
            expected += daily.settings.dailyRewardDatas[day - 1].moneyReward * (day == 2 ? 2 : 1);
            Assert.Equal((day, expected), (daily.rewardReceivedCount, game.Shop.money));
        }

        Assert.Equal(game.Get<DailyRewardFeature>()
            .settings.possibleCharactersForDailyReward[0].id, game.Characters.playerCharacterId);
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// The clock is set between quitting and launching, so the new session starts on the given
    /// date. The feature returned belongs to that session, and one from an earlier call must not be
    /// used further.
    /// </summary>
    private static DailyRewardFeature StartAt(Playthrough game, DateTime now)
    {
        game.Quit();
        game.Now = now;
        game.Launch();
        return game.Open().Get<DailyRewardFeature>();
    }
}
