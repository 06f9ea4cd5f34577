/*
 * Plays fourteen days in one game, relaunching it for each new day with the clock moved on. A day
 * takes its daily reward, wins a fight and collects finished tasks, while chosen days add the race
 * prize, the hero path, a task refresh or a clock set back. Rewards of money go through Claim,
 * which compares the balance before and after and can kill the game in between. The totals, the
 * achievements file and the list of exceptions are checked at the end.
 */
using System.Text.Json.Nodes;

namespace Knockabout.Game.Tests;

/// <summary>A new player's first two weeks. Only the outcomes of fights are staged; the rest is clicks and the date.</summary>
public sealed class FortnightTests : IDisposable
{
    /// <summary>
    /// Seconds between the click and the kill in Claim, which accepts a reward either paid or still
    /// owed after both.
    /// </summary>
    private const float BeforeTheSave = 0;
    private const float AfterTheSave = 0.3f;

    private static readonly DateTime FirstMorning = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc);

    private readonly Playthrough _game = new();
    private int _tasksCollected;

    private DailyRewardFeature Daily => _game.Get<DailyRewardFeature>();

    private TasksFeature Tasks => _game.Get<TasksFeature>();

    private HeroPathFeature HeroPath => _game.Get<HeroPathFeature>();

    private HeroRaceFeature Race => _game.Get<HeroRaceFeature>();

    private int RivalsScore => _game.Get<GlobalLeaderboardFeature>().leaderboard.Sum(row => row.currentScore);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryRewardIsPaidOnceThroughKillsAndAClockSetBack()
    {
        PlayFirstDay();
        for (var day = 2; day <= 14; day++)
        {
            // Read before the game quits, so that the rise can only come from the change of day
            // and the start.
            var scoreLastNight = RivalsScore;
            StartOn(day);
            Assert.True(RivalsScore > scoreLastNight, $"The leaderboard stood still before day {day}.");
            TakeDailyReward(day);
            if (day == 2)
                ClaimRacePrize();

            _game.StartFight("checkers").WinWith(hits: 6, knockouts: 3);
            _game.ReachLobby();
            CollectTasks();
            // Two visits cover both moments of the kill, and each claims one reward singly and
            // then the rest.
            if (day is 3 or 9)
                ClaimHeroPath(killAfter: day == 3 ? BeforeTheSave : AfterTheSave);
            if (day % 3 == 1)
                RefreshTasks();
            // The clock goes back six days within the run, and day 11 then carries on as usual.
            // The count of 14 daily rewards below shows that the detour neither paid nor cost one.
            if (day == 10)
                VisitEveryWindowOn(day: 4);
        }

        Assert.Equal(14, Daily.rewardReceivedCount);
        Assert.InRange(_tasksCollected, 3, 30);
        Assert.True(HeroPath.playerLeague >= EHeroPathLeagueType.Silver);
        AssertThePlatformHasEveryAchievement();
        Assert.Empty(_game.Exceptions);
    }

    private void PlayFirstDay()
    {
        _game.ReachLobby();
        Assert.Equal(3, Tasks.tasksDatas.Select(task => task.type).Distinct().Count());

        _game.Clicks("Play checkers");
        _game.UntilState(EnumLevelState.Running);
        _game.WinWith(hits: 6, knockouts: 3);
        _game.ReachLobby().Clicks("Race", "Kick off");
        _game.UntilState(EnumLevelState.Running);
        // The race is won by setting the player's goals and completing the level directly. Its
        // prize is left unclaimed until day 2.
        _game.Get<SoccerLevelRef>().charactersGoals[_game.Characters.player!] = 9;
        _game.Do(() => _game.Levels.SetState(EnumLevelState.LevelComplete));
        _game.Clicks("Collect");
        TakeDailyReward(1);
    }

    private void StartOn(int day)
    {
        _game.Quit();
        // The date changes while the game is shut, so the new day is met at a start. Day 1 is the
        // first morning itself.
        _game.Now = FirstMorning.AddDays(day - 1);
        _game.Launch();
        _game.Open();
    }

    private void TakeDailyReward(int day)
    {
        // Runs from 1 to 7 and starts over, so day 7 gives 7 and day 8 gives 1. The seventh pays a
        // skin instead of money and is checked by the count of skins.
        var weekday = (day - 1) % 7 + 1;
        if (weekday < 7)
        {
            Claim(
                Daily.settings.dailyRewardDatas[weekday - 1].moneyReward,
                click: () => _game.ClickWhenReady($"Day {weekday}/Get"),
                isOwed: () => Daily.readyToShowView,
                killAfter: day switch { 4 => BeforeTheSave, 5 => AfterTheSave, _ => null });
            return;
        }

        var owned = _game.Shop.boughtSkins.Count;
        _game.Clicks("DailyReward/Take");
        Assert.Equal(owned + 1, _game.Shop.boughtSkins.Count);
    }

    private void ClaimRacePrize() => Claim(
        Race.settings.soccerGoalsRaceMoneyRewards[0],
        click: () => _game.ClickWhenReady("Won/Claims/Claim"),
        isOwed: () => Race.waitingPlayerToGetReward,
        killAfter: BeforeTheSave);

    private void CollectTasks()
    {
        // The cards are searched afresh on each pass, because a collected task is replaced and the
        // number of active tasks stays the same.
        while (_game.Get<TasksViewRefs>().tasksViews.Find(card => card.data.IsFinished) is { data: var task })
        {
            // The counter goes up once for each claim, so the first task is killed at once, the
            // second after the delay and later ones not at all.
            Claim(
                task.moneyReward,
                click: () =>
                {
                    _game.ReachLobby().ClickWhenReady("Tasks");
                    // Looked up by type at each click, since Claim may click again after a
                    // relaunch and the buttons are numbered by slot.
                    var slot = _game.Get<TasksViewRefs>().tasksViews.Find(card => card.data.type == task.type)!.orderAtView;
                    _game.ClickWhenReady($"Task {slot + 1}/Get");
                },
                isOwed: () =>
                    Tasks.tasksDatas.Exists(each => each is { IsFinished: true, collected: false } && each.type == task.type),
                killAfter: ++_tasksCollected switch { 1 => BeforeTheSave, 2 => AfterTheSave, _ => null });
            _game.ReachLobby();
            Assert.Equal(Tasks.settings.activeTasksCount, Tasks.tasksDatas.Count);
        }
    }

    private void RefreshTasks()
    {
        // Finished tasks and those for watching a video are left out of the comparison; the other
        // open ones must all be gone after the refresh.
        var open = Tasks.tasksDatas.FindAll(task => !task.IsFinished && task.type != EnumTaskType.WatchAd);
        _game.ReachLobby().Clicks("Tasks", "Refresh");
        _game.WatchVideo();
        _game.ReachLobby();
        Assert.Empty(Tasks.tasksDatas.Intersect(open));
    }

    /// <summary>Claims the last reward of money by its own button, and then all the rest at once.</summary>
    private void ClaimHeroPath(float killAfter)
    {
        var step = HeroPath.heroPathSteps.FindLast(each => each.unlocked && each.rewards[0].moneyReward > 0)!;
        Claim(
            step.rewards[0].moneyReward,
            click: () => ClickOnHeroPath($"{step.stepName}/Money/Claim"),
            isOwed: () => !HeroPath.FindStep(step.stepName)!.rewards[0].recieved,
            killAfter);
        // The sum is taken before the click, while the rewards still count as unreceived. The step
        // claimed above is no longer among them.
        Claim(
            HeroPath.UnreceivedRewards.Sum(reward => reward.moneyReward),
            click: () => ClickOnHeroPath("Claim All"),
            isOwed: () => HeroPath.UnreceivedRewards.Any(),
            killAfter);
    }

    private void ClickOnHeroPath(string button)
    {
        _game.ReachLobby().ClickWhenReady("Hero Path");
        _game.Wait(3);
        _game.ClickWhenReady(button);
    }

    private void VisitEveryWindowOn(int day)
    {
        StartOn(day);
        Assert.False(Daily.readyToShowView);
        foreach (var button in (string[])["Tasks", "Race", "Ranks", "Hero Path"])
        {
            _game.ReachLobby().Clicks(button);
            // The play button can't be clicked while a window covers the lobby, which shows that
            // the window opened.
            Assert.False(_game.CanClick("Play checkers"), $"{button} opened nothing.");
        }

        _game.ReachLobby();
        // With the clock behind the last refresh, the time left must still lie between zero and
        // one full cooldown.
        Assert.InRange(Tasks.GetTasksRefreshTime(), 0, Tasks.settings.tasksRefreshCooldownInHours * 3600);
    }

    /// <summary>A game that is killed after the click must come back either paid or still owing, and pay once in all.</summary>
    private void Claim(int amount, Action click, Func<bool> isOwed, float? killAfter)
    {
        var before = _game.Shop.money;
        click();
        if (killAfter is { } seconds)
        {
            _game.Wait(seconds);
            _game.Kill();
            _game.Launch();
            _game.Open();
            // Either outcome will do, but balance and debt must agree: still owed means unpaid,
            // and no longer owed means paid in full. Only a reward still owed is clicked again.
            Assert.Equal(isOwed() ? before : before + amount, _game.Shop.money);
            if (isOwed())
                click();
        }

        // One more click where the pointer already is must not pay a second time, as the exact
        // balance below would show.
        _game.ClickAt(Input.Pointer);
        _game.Wait(0.6f);
        Assert.Equal((before + amount, false), (_game.Shop.money, isOwed()));
    }

    private void AssertThePlatformHasEveryAchievement()
    {
        _game.Wait(1);
        // Pending writes have to be finished before the file is read.
        _game.Do(() => Platform.Current.Achievements.FinishWriting());
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(_game.DataFolder, "cloud", "achievements.json")))!;
        var levels = _game.Get<AchievementFeature>().achievementTasksDatas;

        Assert.Equal(_game.Levels.WinsCount, (int)file["scores"]!["TopWinner"]!);
        Assert.Contains(levels, level => level is { name: "Wins_1", localCollected: true });
        // Single-step achievements not yet collected are left out. For the others a missing entry
        // counts as 0 steps, so progress of 0 needs no record.
        Assert.All(
            levels.Where(level => level.incremental || level.localCollected),
            level => Assert.Equal(level.progress, (int?)file["achievements"]![level.name]?["steps"] ?? 0));
    }
}
