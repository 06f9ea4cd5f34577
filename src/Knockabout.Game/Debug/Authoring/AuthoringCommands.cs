/*
 * Console commands that put the authoring components to work on the running game: colour atlas,
 * skin colours, shading, shadow casters and guides. They reach the fighters and the arena through
 * features in the current container, so a scope must have been built. The skin commands share one
 * CharactersSkinColorsSaver: skinnext or skinprev moves it and lists colours, and skinset then
 * picks from that list by number.
 */
namespace Knockabout.Game;

/// <summary>There is no editor, so the authoring tools are worked from the console.</summary>
internal static class AuthoringCommands
{
    /// <summary>
    /// A flat sheet whose x and z are its u and v. ReadAtlas shows it on a new node, to give the
    /// colour reader a model to work on.
    /// </summary>
    private static readonly Mesh Sampler = new(m => m.Surface((u, v) => new(u, 0, v), 255, 255, 0xFFFFFF));

    private static CharactersFeature Characters => ContainerAccess.Resolve<CharactersFeature>()!;

    private static LevelRefs Arena => ContainerAccess.Resolve<LevelsFeature>()!.currentLevel;

    /// <summary>
    /// The first use adds a saver beside the arena's centre and later ones look it up, so the shown
    /// fighter and the colour list carry over between commands.
    /// </summary>
    private static CharactersSkinColorsSaver Saver => World.Current.Scenes.Find<CharactersSkinColorsSaver>()
        ?? Arena.Node.AddChild("Skin colours", new(1.8f, 0, 0)).Add(new CharactersSkinColorsSaver
        {
            charactersSettings = Characters.settings,
            skinColorsSettings = Characters.settings.charactersSkinColors,
        });

    [Command("atlas", "Write the fighters' colours to a PNG file")]
    private static void WriteAtlas(string path) => WithFile(() =>
    {
        // The creator is not added to a node; its methods need only the settings and the path
        // given here.
        var creator = new AtlasCreator { settings = Characters.settings, atlasPath = path };
        creator.ReadAllColorsAtObjects();
        creator.CreateAtlas();
    });

    [Command("atlascolors", "Sample an atlas file and log its colours")]
    private static void ReadAtlas(string path) => WithFile(() =>
    {
        var reader = new Node().Show(Sampler).Node
            .Add(new ModelColorsReader { atlasTexture = Png.Decode(File.ReadAllBytes(path)) });
        reader.ReadColors();
        // The count covers all the colours found, but at most 20 of them are written out.
        Log.Info($"{reader.usingColors.Count} colours: {string.Join(' ', reader.usingColors.Take(20))}");
    });

    [Command("skinnext", "Show the next fighter and the colours of its head")]
    private static void NextSkin() => ListSkinColors(Saver.SpawnNextCharacter);

    [Command("skinprev", "Show the previous fighter and the colours of its head")]
    private static void PreviousSkin() => ListSkinColors(Saver.SpawnPreviousCharacter);

    [Command("skinreset", "Put the shown fighter away")]
    private static void ResetSkins() => Saver.ResetIndex();

    [Command("skinset", "Take a listed colour as the shown fighter's skin")]
    private static void SetSkin(int number)
    {
        // Numbers start at 0, as ListSkinColors prints them. It prints no more than 8, yet a
        // higher number is accepted if the saver's list reaches that far.
        if (Saver.characterSkinColors.ElementAtOrDefault(number) is not { } choice)
        {
            Log.Error($"No colour {number} is listed.");
            return;
        }

        choice.SetAsSkinColor();
        Log.Info($"The skin of {choice.character.id} is {choice.color} for this run.");
    }

    [Command("simpleshading", "Switch the scene to flat shading (true) or back (false)")]
    private static void SwitchShading(bool simple)
    {
        var changer = OnArena<ShaderChanger>();
        // The materials are gathered anew on each command, before the switch in either direction.
        changer.FindAllMaterialsInGameScene();
        if (simple)
            changer.ChangeMaterialsToNewShaders();
        else
            changer.ChangeMaterialsToOldShaders();
    }

    [Command("casters", "Make everything in the arena cast shadows (true) or nothing (false)")]
    private static void SwitchCasters(bool cast)
    {
        var checker = OnArena<ShadowCastersChecker>();
        checker.FindShadowCasters();
        // Logged between the scan and the switch, so the numbers tell how things stood before this
        // command.
        Log.Info($"{checker.shadowCasters.Count} of {checker.allRenderers.Count} meshes cast shadows.");
        if (cast)
            checker.EnableShadowStaticCasters();
        else
            checker.DisableShadowCasters();
    }

    [Command("guides", "Mark spawn points, solids, ground checks and the player's way to a rival")]
    private static void ShowGuides()
    {
        // These guides are added directly, without the look for an existing one that OnArena
        // makes.
        foreach (var point in Arena.spawnPoints)
            point.Node.Add<Point3dGismos>();
        foreach (var fighter in Characters.allCharacters)
            fighter.groundChecker?.Node.Add<GroundCheckerGuide>();
        foreach (var solid in Arena.Node.FindAllBelow<Collider>())
        {
            var (min, max) = solid.Bounds;
            // The centre is stored relative to the node: bounds from 2 to 6 on an axis with the
            // node at 3 give size 4 and offset 1.
            solid.Node.Add(new LevelBlockGismos { blockSize = max - min, centerOffset = (min + max) / 2 - solid.Node.Position });
        }
        // The rival is the last fighter in the list; with an empty list the path has no target.
        var rival = Characters.allCharacters.LastOrDefault()?.model;
        Arena.Node.Add(new NavmeshPathDebugger { pathBodyFrom = Characters.player?.mainBody, pathTarget = rival });
    }

    /// <summary>
    /// Reuses the component of an earlier command, so switching back works on the same
    /// ShaderChanger that made the switch.
    /// </summary>
    private static T OnArena<T>() where T : Component, new() => Arena.Node.Get<T>() ?? Arena.Node.Add<T>();

    private static void ListSkinColors(Action step)
    {
        // The step has to run first, as it changes the fighter whose colours are listed below.
        step();
        foreach (var (number, choice) in Saver.characterSkinColors.Take(8).Index())
            Log.Info($"{choice.character.id} {number}: <color={choice.color}>{choice.color}</color>");
    }

    /// <summary>
    /// Turns the failures to be expected from a file, such as a bad path, denied access or broken
    /// data, into one logged line. Other exceptions go on to the caller.
    /// </summary>
    private static void WithFile(Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error(problem.Message);
        }
    }
}
