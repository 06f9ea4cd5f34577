/*
 * Assembles the level flow on the game's root node. MountLevels mounts the feature first, because
 * the later steps hang their logic on its node or write into its fields and settings. Settings
 * combines stored values with content that is built in code, and Sun and DeathZone make the scene
 * parts that arenas share.
 */
namespace Knockabout.Content;

/// <summary>Puts the level flow into the game scene: the hub, what all arenas share, and the arena list.</summary>
public static class LevelsContent
{
    private const int WhiteScreenOrder = 9000;

    public static void MountLevels(this Node root)
    {
        var levels = root.Mount(new LevelsFeature { settings = Settings() }, new LevelsInstaller());
        levels.Node.Add<FreezePlayerBodyAtLobbyLogic>();
        LevelObjectsContent.Furnish(levels);
        levels.mainLight = Sun(levels.Node);
        levels.deathZone = DeathZone(levels.Node);
        // The order of 9000 puts the flash above the back button's overlay at 35, and the -100
        // below puts the tap catcher beneath it.
        levels.whiteScreenImage = root.AddOverlay("White Screen", WhiteScreenOrder).AddImage("Flash", Theme.Plain).Solid();
        levels.tapCatcher = root.AddOverlay("Lobby Backdrop", order: -100)
            .AddPart("Tap Catcher", new SpriteTapCatcher()).Stretch().Off();

        LevelsHud.Build(root, levels);
        // The build method is handed over here, not called, unlike the arena list and daily card,
        // which are built at once.
        root.AddDynamicView(EnumView.SoccerLevel, SoccerHud.Build);
        root.AddDynamicView(EnumView.DontMove, DontMoveSign.Build);
        var list = ArenaListWindow.Build(root.AddPanelView(EnumView.LevelSelection, PanelMotion.FromBottom));
        levels.Node.Add(new LevelSelectionViewLogic { _viewRefs = list });
        levels.Node.Add(new LevelSelectionAnimationLogic { _levelSelectionView = list });
        DailyArenaCard.Build(root.AddPanelView(EnumView.DailyArena, PanelMotion.FromLeft), levels.settings);
        root.Mount(new LevelRunContextFeature(), new LevelRunContextInstaller());
    }

    /// <summary>
    /// The ball and effect templates are not set here but by LevelObjectsContent.Furnish, so
    /// settings taken straight from this method lack them unless the store supplies them.
    /// </summary>
    public static LevelsSettings Settings()
    {
        var settings = SettingsStore.Load<LevelsSettings>();
        settings.levels = Arenas.All;
        settings.newLevelForLabel = Arenas.Newest;
        settings.confetti = Effects.ConfettiBurst;
        BonusTiles.Furnish(settings.tileBonusSettings);
        return settings;
    }

    private static Light Sun(Node parent)
    {
        var sun = parent.AddChild("Sun");
        sun.LocalEulerAngles = Light.DaylightAngles;
        return sun.Add<Light>();
    }

    // Its top is at the zone's position, and it is too deep for the fastest fall to pass between two steps.
    private static CollisionCatcher DeathZone(Node parent)
    {
        var zone = parent.AddChild("Death Zone", new Vector3(0, -100, 0));
        // Centred 5 below the node and 10 high, so it fills -110 to -100. Things with Litter are
        // cleared at -40, well before they get here.
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(300, 10, 300), Center = new Vector3(0, -5, 0) });
        return zone.Add<CollisionCatcher>();
    }
}
