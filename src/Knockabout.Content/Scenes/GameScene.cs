namespace Knockabout.Content;

/// <summary>The scene the whole game is played in.</summary>
public static class GameScene
{
    /// <summary>The node that holds every canvas.</summary>
    public const string Interface = "Interface";

    private const int ArenasAFrame = 11;

    /// <summary>Built in parts, a frame each behind the loading screen; the order of the features is the same throughout.</summary>
    public static IEnumerable<string> Build(Node root)
    {
        // The arenas' templates, the largest piece, come first and over a few frames: the meshes of the lobby's arenas then
        // have the rest of the build to be made on other threads before the lobby is first drawn.
        bool moreArenas;
        do
        {
            moreArenas = Arenas.MakeSome(ArenasAFrame);
            yield return "arenas";
        }
        while (moreArenas);

        root.Add<GameLifetimeScope>();
        root.AddChild(Interface);
        foreach (var part in MountFeatures(root))
            yield return part;

        // Last, so that every feature has loaded its part of the record before anything is reported.
        root.Mount(new AnalyticsGameScopeInstaller());
        root.Mount(new GameEntryPoint { initablesOnStart = Initables(root) });
    }

    /// <summary>The same game for recording: its windows work, but are not drawn.</summary>
    public static IEnumerable<string> BuildWithoutUI(Node root)
    {
        foreach (var part in Build(root))
            yield return part;
        foreach (var canvas in root.Find(Interface)!.FindAllBelow<Canvas>(includeInactive: true))
            canvas.Node.Add(new WidgetGroup { Alpha = 0 });
    }

    // Installer order is handler order: a feature hears an event before those mounted after it. The parts only say where a
    // frame may end.
    private static IEnumerable<string> MountFeatures(Node root)
    {
        root.Mount(new AudioGameScopeInstaller());
        root.Mount(new OptimizationGameScopeInstaller());
        root.MountViews();
        CameraRig.Mount(root);
        root.MountSettings();
        root.MountRateUs();
        root.MountShare();
        root.Mount(new MultitouchFeature());
        root.MountPause();
        root.MountEdgeMarkers();
        root.MountConnection();
        root.MountAds();
        yield return "views";

        root.MountFighters();
        root.MountWeapons();
        root.MountStaminaDuels();
        root.MountFighterAppearance();
        root.MountFightModes();
        root.Mount(new KnockoutFeature(), new KnockoutInstaller());
        yield return "fighters";

        root.MountLevels();
        root.MountResults();
        root.MountDestruction();
        root.MountEvents();
        yield return "levels";

        root.MountShop();
        root.MountOnScreenKeyboard();
        yield return "shop";

        root.MountTasks();
        root.MountHeroPath();
        root.MountTutorial();
        root.MountDailyReward();
        root.MountAchievements();
        root.MountLeaderboard();
        root.MountHeroRace();
        root.MountDebug();
        yield return "progress";
    }

    // Initialising the levels builds the lobby, which needs all the others.
    private static List<Initable> Initables(Node root) =>
        [.. root.FindAllBelow<Initable>().OrderBy(feature => feature is LevelsFeature)];
}
