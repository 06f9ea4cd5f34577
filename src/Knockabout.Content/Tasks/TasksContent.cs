/*
 * Prepares the settings of tasks and achievements and mounts their features and screens. Both
 * halves name things through TermOf, so an achievement reads like the task that counts the same
 * thing. Icons and texts are written into the settings before the feature is mounted with them.
 * Achievements are also defined at the platform, one by one, under the same names.
 */
using static Knockabout.Game.EnumTaskType;

namespace Knockabout.Content;

/// <summary>Tasks, and the achievements that count the same things.</summary>
public static class TasksContent
{
    /// <summary>
    /// A type used in the task settings must have an entry here, or the lookup in MountTasks
    /// throws.
    /// </summary>
    private static readonly Dictionary<EnumTaskType, string> Icons = new()
    {
        [Wins] = "trophy",
        [Plays] = "boxing-glove",
        [X5] = "star",
        [Kills] = "skull",
        [WinsAfterRevive] = "red-heart",
        [WinsWithBoost] = "flexed-biceps",
        [WatchAd] = "clapper-board",
        [OpenCloth] = "top-hat",
        [WinsInARow] = "fire",
        [OpenCharacters] = "busts-in-silhouette",
        [MultiHits] = "collision",
        [KillsPerFight] = "crossed-swords",
        [MinHitsPerFight] = "oncoming-fist",
        [MinMoneyPerFight] = "money-bag",
        [WinsWith2Clothes] = "t-shirt",
        [WinsWith1Cloth] = "billed-cap",
        [MaxLevel] = "crown",
        [WinsWithOnlyLastStandingEnemyHitted] = "fox",
        [OpenArena] = "stadium",
    };

    public static void MountTasks(this Node scene)
    {
        var settings = SettingsStore.Load<TasksSettings>();
        foreach (var task in settings.tasks)
            (task.icon, task.localizedTextKey) = (new Emoji(Icons[task.type]), TermOf(task.type));

        scene.Mount(new TasksFeature { settings = settings }, new TasksInstaller());
        TasksWindow.BuildButton(scene.AddPanelView(EnumView.TaskButton, PanelMotion.FromLeft));
        TasksWindow.Build(scene.AddView(EnumView.TaskView).Node);
    }

    public static void MountAchievements(this Node scene)
    {
        var settings = SettingsStore.Load<AchievementsSettings>();
        settings.tasksSettings = SettingsStore.Load<TasksSettings>();
        // Conversion comes after tasksSettings is assigned, and both calls come before the loop
        // that walks the two lists. Zip pairs them by position and stops at the shorter, so their
        // order must agree.
        settings.ConvertAchievementTasks();
        settings.ResetAchievementsAtGameServices();
        foreach (var (level, listed) in settings.achievementTasksDatas.Zip(settings.gameServicesSettings))
        {
            // Family must spell a member of EnumTaskType, otherwise parsing throws.
            var family = Enum.Parse<EnumTaskType>(level.Family);
            // These two have rules of their own, and a streak cannot be counted in steps that only ever grow.
            level.copyTaskLogic = family is not (Kills or WinsInARow);
            level.incremental = family != WinsInARow;
            listed.idGoogle = listed.idIos = level.name;
            // The level's goal replaces the placeholder: "Win {0} fights" with a maxProgress of 50
            // would become "Win 50 fights".
            listed.storeName = Terms.Translate(TermOf(family)).Replace("{0}", $"{level.maxProgress}");
            Platform.Current.Achievements.Define(listed.idGoogle, listed.storeName, level.maxProgress);
        }

        scene.Mount(new AchievementFeature { settings = settings }, new AchievementsInstaller());
        scene.Find(GameScene.Interface)!.AddChild("Game services").Add(new Canvas { Order = 900 })
            .Node.Add<GameServicesScreens>();
    }

    private static string TermOf(EnumTaskType type) => $"task_{type}".ToLowerInvariant();
}
