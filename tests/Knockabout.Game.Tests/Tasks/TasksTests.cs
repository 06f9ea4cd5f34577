/*
 * Follows tasks from being drawn, through progress and payment, to their replacement, and the
 * achievements that count the same kinds of deeds. Most tests start from a record with chosen
 * tasks, for which WithTasks is the short form, then fight and click as a player would. Money is
 * read before a task is collected, so the reward shows as a difference. Some tests restart the
 * game to prove that a payment or a credit isn't made twice. The last test works on a settings
 * object of its own.
 */
namespace Knockabout.Game.Tests;

public sealed class TasksTests
{
    [Fact]
    public void ANewRecordFillsThePoolForItsFirstTasksAndCountsThatPass()
    {
        // No returning player here: the game opens without a record, so the first tasks are drawn
        // during this start.
        using var game = new Playthrough().Open();
        var tasks = game.Get<TasksFeature>();

        Assert.Equal(1, tasks.taskLevel);
        Assert.Equal(tasks.settings.activeTasksCount, tasks.tasksDatas.Select(task => task.type).Distinct().Count());
        Assert.All(tasks.tasksDatas, task => Assert.Equal(tasks.settings.Of(task.type)!.maxProgresses[0], task.maxProgress));
        // The types drawn for the active tasks are taken out of the pool, so what is left is the
        // available ones less the active ones.
        Assert.Equal(tasks.settings.availableTasks.Length - tasks.settings.activeTasksCount, tasks.tasksPool.Count);
    }

    [Fact]
    public void ARecordOfEarlierBuildsKeepsItsTasksAndStepsUpAtItsNextPass()
    {
        using var game = Shortcuts.ReturningPlayer(data =>
            data.tasks = [new(EnumTaskType.Wins, 3, 150) { progress = 3 }, new(EnumTaskType.Plays, 4, 100) { progress = 2 }]);
        var tasks = game.Get<TasksFeature>();
        Assert.Equal([(EnumTaskType.Wins, 3), (EnumTaskType.Plays, 2)], tasks.tasksDatas.Select(task => (task.type, task.progress)));

        game.ClickWhenReady("Tasks");
        game.ClickWhenReady("Task 1/Get");

        Assert.Equal(2, tasks.taskLevel);
        var given = tasks.tasksDatas[^1];
        // The new task is appended at the end, and at level 2 it takes its goal from index 1, the
        // second of its type's goals.
        Assert.Equal(tasks.settings.Of(given.type)!.maxProgresses[1], given.maxProgress);
    }

    [Fact]
    public void AFinishedTaskPaysOnceAndIsReplacedEvenIfTheWindowClosesAtOnce()
    {
        using var game = WithTasks(new TaskData(EnumTaskType.Wins, 1, 150), new TaskData(EnumTaskType.Plays, 9, 100));
        var tasks = game.Get<TasksFeature>();
        game.StartFight("checkers").WinWith(hits: 1, knockouts: 1);
        game.ReachLobby();
        // Read after the fight has paid out, so the 150 below can come from the task alone.
        var money = game.Shop.money;

        game.ClickWhenReady("Tasks");
        game.ClickWhenReady("Task 1/Get");
        // Clicks the same spot again and closes the window at once, so neither a double click nor
        // a cut-off animation may change the payment.
        game.ClickAt(Input.Pointer);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal(money + 150, game.Shop.money);
        // The fight also counted as a play, so that task stands at 1 and has moved to the front;
        // the replacement follows with 0.
        Assert.Equal([(1, false), (0, false)], tasks.tasksDatas.Select(task => (task.progress, task.collected)));
        Assert.Equal(2, game.Get<TasksViewRefs>().tasksViews.Count);
        game.Kill();
        game.Launch();
        game.StartFight("checkers");
        Assert.Equal(money + 150, game.Shop.money);
        Assert.DoesNotContain(game.Get<TasksFeature>().tasksDatas, task => task.IsFinished);
    }

    /// <summary>
    /// Wins is the sole available type, so nothing can take the place of the finished task, and the
    /// reward must not depend on a successor.
    /// </summary>
    [Fact]
    public void ATaskIsPaidEvenWhenNoOtherCanFollowIt()
    {
        using var game = Shortcuts.ReturningPlayer(
            data => data.tasks = [new(EnumTaskType.Wins, 1, 150) { progress = 1 }], """TasksSettings.availableTasks=["Wins"]""");
        var money = game.Shop.money;

        game.ClickWhenReady("Tasks");
        game.ClickWhenReady("Task 1/Get");

        Assert.Equal(money + 150, game.Shop.money);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void AVideoReplacesOnlyUnfinishedTasksAndStartsTheCooldown()
    {
        using var game =
            WithTasks(new TaskData(EnumTaskType.Wins, 1, 150) { progress = 1 }, new TaskData(EnumTaskType.Plays, 99, 1));
        var tasks = game.Get<TasksFeature>();

        game.ClickWhenReady("Tasks");
        game.ClickWhenReady("Refresh");
        game.WatchVideo();
        game.Wait(0.5f);

        // A reward of 150 marks the finished task as kept, while the goal of 99 is a number that
        // would give away an unreplaced second task.
        Assert.Equal(150, tasks.tasksDatas[0].moneyReward);
        Assert.NotEqual(99, tasks.tasksDatas[1].maxProgress);
        Assert.True(tasks.IsAdRefreshOnCooldown);
        Assert.False(game.CanClick("Refresh"));
    }

    [Fact]
    public void TheTasksCrossFadesWhileTheAchievementsCoverIt()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.ClickWhenReady("Tasks");
        game.Wait(1);
        var cross = game.Find("TaskView/Close").Node.Require<WidgetGroup>();
        Assert.Equal(1, cross.Alpha);

        game.Console("ach");
        game.Wait(0.6f);
        // A cross that can't be seen must not take clicks either, or it would close the tasks from
        // under the achievements.
        Assert.Equal((0, false), (cross.Alpha, cross.TakesPointer));
        Assert.Equal(1, game.Find("Services screen/Close").Node.Require<WidgetGroup>().Alpha);

        game.ClickWhenReady("Services screen/Close");
        game.Wait(0.3f);
        Assert.True(game.CanClick("TaskView/Close"));
    }

    [Fact]
    public void TheTasksGiveWayToAShopOnlyWhenTheyOpenOverOne()
    {
        using var game = Shortcuts.ReturningPlayer();
        var views = game.Get<ViewFeature>();
        game.ClickWhenReady("Tasks");
        game.Wait(0.6f);
        game.Do(() => views.RequestShow(EnumView.CharactersShop));
        game.Wait(0.6f);
        // The shop came second, so the tasks stay open beneath it.
        Assert.Equal((true, true), (game.Shows(EnumView.CharactersShop), game.Shows(EnumView.TaskView)));

        // Covering and uncovering the tasks isn't opening them, so both windows are still shown
        // afterwards.
        game.Console("ach");
        game.ClickWhenReady("Services screen/Close");
        game.Wait(0.6f);
        Assert.Equal((true, true), (game.Shows(EnumView.CharactersShop), game.Shows(EnumView.TaskView)));

        game.Do(() => views.RequestHide(EnumView.TaskView));
        game.Wait(0.6f);
        game.Do(() => views.RequestShow(EnumView.TaskView));
        game.Wait(0.6f);
        // This time the shop was there first, and the newly opened tasks withdraw in its favor.
        Assert.Equal((true, false), (game.Shows(EnumView.CharactersShop), game.Shows(EnumView.TaskView)));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// The result of the fight is counted on arrival in the lobby. Restart and Next don't lead
    /// there, so they give 0; a relaunch after Collect arrives a second time and gives 2. Leaving a
    /// later unfinished fight adds nothing, and five hits earn too little to count.
    /// </summary>
    [Theory]
    [InlineData(50, "Collect", 1)]
    [InlineData(5, "Collect", 0)]
    [InlineData(50, "Restart", 0)]
    [InlineData(50, "Next", 0)]
    [InlineData(50, "Collect relaunch", 2)]
    [InlineData(50, "Restart relaunch", 0)]
    [InlineData(50, "Collect fight leave", 1)]
    public void ARichFightCountsOnEachEntryToTheLobbyAndOnlyThere(int hits, string road, int progress)
    {
        using var game = WithTasks(new TaskData(EnumTaskType.MinMoneyPerFight, 9, 1));
        game.StartFight("checkers").WinWith(hits, knockouts: 5);
        var steps = road.Split(' ');
        game.Clicks(steps[0]);
        // The chosen button takes a while to act, so the test waits for the results to be left
        // before it takes the next step of the road.
        game.Until(() => game.Levels.state != EnumLevelState.LevelComplete);
        game.Wait(1);
        foreach (var step in steps[1..])
        {
            if (step == "relaunch")
            {
                game.Quit();
                game.Launch();
                game.Open();
            }
            else if (step == "fight")
            {
                game.StartFight("checkers");
            }
            else
            {
                game.ClickWhenReady("OpenSettings");
                game.ClickWhenReady("Pause/Home");
                game.UntilState(EnumLevelState.Lobby);
            }
            game.Wait(1);
        }

        Assert.Equal(progress, game.Get<TasksFeature>().tasksDatas[0].progress);
    }

    [Fact]
    public void OldWinsAreCreditedThroughSeveralLevelsAndReachThePlatformOnce()
    {
        using var game = Shortcuts.ReturningPlayer(data => (data.winsCount, data.sessionsCount) = (40, 3));
        game.Launch();
        game.ReachLobby().Console("showsach");
        var achievements = game.Get<AchievementFeature>();

        Assert.Equal(95, achievements.achievementTasksDatas.Select(AchievementFeature.GetAchievementNameByAchievementData)
            .Distinct().Count());
        // The 40 old wins fill the levels in order: 10 for the first, 25 for the second, and the 5
        // left over go to the third.
        Assert.Equal([10, 25, 5, 0, 0], achievements.GetAllAchievementDatasByTaskType(EnumTaskType.Wins)
            .Select(level => level.progress));
        // The first two levels are full; 5 wins are 10 percent of the third, which therefore asks
        // for 50.
        Assert.Equal(
            [100, 100, 10, 0, 0],
            achievements.serviceAchievements.Where(each => each.name.StartsWith("Wins_")).Select(each => each.percentCompleted));
        // The platform's writing must be finished before its file is read. The total there is 40,
        // so the credit wasn't sent twice.
        game.Do(() => Platform.Current.Achievements.FinishWriting());
        Assert.Contains("\"TopWinner\":40", File.ReadAllText(Path.Combine(game.DataFolder, "cloud", "achievements.json")));
    }

    [Fact]
    public void TheAuthoringOperationsMakeLevelsFromTasksAndTakeIdsFromAnExport()
    {
        using var game = Shortcuts.ReturningPlayer();
        TaskSettings[] kinds =
        [
            new() { type = EnumTaskType.Wins, maxProgresses = [3, 5] },
            new() { type = EnumTaskType.Plays, maxProgresses = [4] },
            new() { type = EnumTaskType.Kills, maxProgresses = [6] },
        ];
        var draft = new AchievementsSettings
        {
            tasksSettings = new() { tasks = kinds, availableTasks = [EnumTaskType.Wins, EnumTaskType.Kills] },
            googlePlayServiceAchievementsCSVResource = """achievementletswin,"Id1". achievementother,"Id2" """,
            searchType = EnumTaskType.Wins,
        };

        // The order of calls matters: levels are made from the tasks, converted and sorted before
        // the service entries are built from them, and the store name is set before ids are looked
        // up by it.
        draft.CreateAchievementsByTasks();
        draft.ConvertAchievementTasks();
        draft.SortAchievements();
        draft.ResetAchievementsAtGameServices();
        // The export writes this name as achievementletswin, with a prefix and without capitals,
        // blanks or punctuation, and the lookup has to match the two. The name must also outlive
        // the refresh that follows.
        draft.gameServicesSettings[1].storeName = "Let's win!";
        draft.RefreshAchievementsAtGameServices();
        draft.FillGoogleStoreAchievementKeysToLocalData();
        draft.CreateLevelProgressText();
        // These commands are just run; the check at the end is that none of them throws.
        Array.ForEach(["achgen", "achlevels wins", "achids", "achData", "showach", "cach", "icach", "leader"], game.Console);

        // Plays isn't among the available tasks and gets no entry. The numbers follow the sorted
        // order, so Kills has 0 although it was declared last, and entries without a match in the
        // export keep TEMP.
        Assert.Equal(
            [("Kills_0", "TEMP"), ("Wins_1", "Id1"), ("Wins_2", "TEMP")],
            draft.gameServicesSettings.Select(each => (each.name, each.idGoogle)));
        Assert.Equal("lv.1 : 3 \nlv.2 : 5 \n", draft.result);
        Assert.Empty(game.Exceptions);
    }

    private static Playthrough WithTasks(params List<TaskData> tasks) => Shortcuts.ReturningPlayer(data => data.tasks = tasks);
}
