namespace Knockabout.Playtest;

/// <summary>
/// Pictures of everything: each arena in mid-fight, behind the lobby and on its card, each fighter and cloth, and the windows
/// that the scripts in Tour/Stops visit.
/// A stop's first line may give arguments for its game: "# with --set DebugSettings.debugMode=true".
/// The texts of every picture that a stop takes are proofread, and a fault in them fails the tour.
/// </summary>
/// <param name="drawn">Parts of the names of the stops' pictures that are wanted; the others are only proofread.</param>
/// <param name="walk">Whether every window's focus is walked too (see <see cref="FocusWalk"/>).</param>
/// <param name="hand">"keys" or a pad's layout: the windows are drawn as that hand sees them, with the focus ring and
/// its prompts; null for the mouse's.</param>
internal sealed class Tour(
    Setup setup, string folder, string only, string drawn, Proofreader proofreader, bool walk = false, string? hand = null)
{
    private const string ArgumentsLine = "# with ";

    private int _failures;
    private (float Pixels, string Where)? _smallest;

    public static bool Run(Arguments arguments)
    {
        var folder = arguments.TakeWord("tour needs a folder for its pictures.");
        var only = arguments.Take("--only") ?? "";
        var drawn = arguments.Take("--draw") ?? "";
        var walk = arguments.TakeFlag("--walk");
        var hand = arguments.Take("--hand");
        if (hand is not (null or "keys") && !Enum.TryParse<PadLayout>(hand, ignoreCase: true, out _))
            throw new PlaytestFailure("--hand is keys, xbox, playstation, nintendo or generic.");
        using var proofreader = new Proofreader();
        return new Tour(arguments.TakeSetup(), folder, only, drawn, proofreader, walk, hand).VisitAll();
    }

    private bool VisitAll()
    {
        foreach (var arena in Fights.ArenaIds(setup))
        {
            Visit($"arenas/{arena}", setup, game => PictureArena(game, arena));
            Visit($"lobbies/{arena}", setup, game => PictureLobby(game, arena));
        }

        Visit("fighters", setup, PictureFighters);
        Visit("lineup", setup, PictureLineups);
        Visit("clothes", setup, PictureClothes);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Tour", "Stops")).Order())
            VisitStop(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

        foreach (var group in Directory.CreateDirectory(folder).GetDirectories().Select(each => each.FullName))
            ContactSheet.Write(group);
        if (_smallest is var (pixels, where))
            Console.WriteLine($"least text height: {pixels:0.0} px, {where}");
        return _failures == 0;
    }

    private void VisitStop(string name, string script)
    {
        var extra = script.StartsWith(ArgumentsLine) ? script.Split('\n')[0][ArgumentsLine.Length..].Split(' ') : [];
        Visit($"windows/{name}", setup with { Launch = LaunchOptions.Parse(extra, setup.Launch) },
            game => new Script(game, Console.Out, file => PictureWindow(game, file)).Play(script));
    }

    private void PictureWindow(Playthrough game, string file)
    {
        // What that hand sees is what is read: the pad's prompts in place of the keys', and no hint that needs a pointer.
        TakeHand(game);
        foreach (var fault in proofreader.Read().Distinct())
        {
            Console.Error.WriteLine($"{file}: {fault}");
            _failures++;
        }

        if (proofreader.Smallest() is var (pixels, text) && pixels < (_smallest?.Pixels ?? float.MaxValue))
            _smallest = (pixels, $"in {Terms.Language} at {Screen.Size.X * Screen.Scale:0}x{Screen.Size.Y * Screen.Scale:0}: {file}: {text}");

        if (drawn.Split(',').Any(file.Contains))
            game.Shot(Path.Combine(folder, "windows", file));
        if (!walk)
            return;
        foreach (var fault in FocusWalk.Check(game))
        {
            Console.Error.WriteLine($"{file}: {fault}");
            _failures++;
        }
    }

    /// <summary>Puts the hand on the keys or a pad without moving anything, so that the ring and the prompts show.</summary>
    private void TakeHand(Playthrough game)
    {
        if (hand == "keys")
            game.Press(Key.Shift);
        else if (hand != null)
        {
            var layout = Enum.Parse<PadLayout>(hand, ignoreCase: true);
            if (game.Pad is not { } pad || Input.Pad != layout)
                game.ConnectPad(layout);
            // Past the stick's dead zone, short of a step of the focus.
            game.TiltPad(new Vector2(0.3f, 0), 0.1f);
        }
    }

    private void Visit(string name, Setup start, Action<Playthrough> visit)
    {
        if (!only.Split(',').Any(name.Contains))
            return;

        using var game = new Playthrough(start);
        try
        {
            visit(game);
            _failures += game.Exceptions.Count;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{name}: {failure.Message}");
            _failures++;
        }
    }

    private void PictureArena(Playthrough game, string arena)
    {
        game.StartFight(arena).Wait(game.Levels.settings.startBattleDelay);
        game.Shot(Path.Combine(folder, "starts", $"{arena}.png"));
        game.Bot = new Bot(game);
        // The first blow after the fight has warmed up, or the last one of a very short fight.
        var warm = Clock.Time + 2.5f;
        game.TryUntil(() => Array.Exists(game.Characters.allCharacters, fighter => fighter.state == EnumCharacterState.KnockedOut
            && fighter.timeFromLastStateChange < 0.05f && (Clock.Time > warm || game.Characters.allCharacters.Length <= 3)), 8);
        game.Wait(0.15f);
        game.Shot(Path.Combine(folder, "arenas", $"{arena}.png"));
    }

    private void PictureLobby(Playthrough game, string arena)
    {
        var levels = game.StartFight(arena).Levels;
        game.Wait(1);
        game.Do(() => levels.SetState(EnumLevelState.Lobby));
        game.ReachLobby().Until(() => levels.cameraDollyTrackDone);
        game.Shot(Path.Combine(folder, "lobbies", $"{arena}.png"));
        if (levels.settings.GetLevel(arena)?.previewSprite is ModelPicture card)
            Save(game, card, "cards", arena);
        game.Click("Fighters");
        game.Wait(1.2f);
        game.Shot(Path.Combine(folder, "podiums", $"{arena}.png"));
    }

    private void PictureFighters(Playthrough game)
    {
        foreach (var fighter in game.Open().Characters.settings.characters)
            PictureFighter(game, fighter, "fighters", fighter.id, yaw: 200);
    }

    /// <summary>
    /// Every fighter at one scale in the lobby's light, and the bodies of the sports beside them: builds are judged side by
    /// side, since each fighter's own picture is fitted to its frame.
    /// </summary>
    private void PictureLineups(Playthrough game)
    {
        game.ReachLobby();
        var lobby = Atmosphere.Current;
        Atmosphere Light() => new()
        {
            Sky = lobby.Sky,
            Ambient = lobby.Ambient,
            FogColor = lobby.FogColor,
            FogStart = 1000,
            FogEnd = 2000,
            Sun = lobby.Sun,
        };
        SaveLineup(game, "lineup", Roster.All, 12, Light);
        SaveLineup(game, "bodies", Uniforms.All, Uniforms.All.Count, Light);
    }

    // The first come first, from the left of the front row; each row stands high enough above the one before to be seen whole.
    private void SaveLineup(Playthrough game, string name, IReadOnlyList<CharacterRefs> fighters, int perRow,
        Func<Atmosphere> light)
    {
        const float Spacing = 1.3f;
        const float RowDepth = 1;
        const float RowRise = 2.5f;
        var lineup = new Node(name);
        foreach (var (index, fighter) in fighters.Index())
        {
            var (row, place) = Math.DivRem(index, perRow);
            lineup.AddChild(fighter.Node.Copy()).LocalPosition =
                new Vector3(((perRow - 1) / 2f - place) * Spacing, row * RowRise, -row * RowDepth);
        }

        var rows = (fighters.Count + perRow - 1) / perRow;
        var picture = new ModelPicture(() => lineup, 1920, 200 + 400 * rows) { Yaw = 180, Pitch = 6, Atmosphere = light };
        game.Window.SavePicture(picture, Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
    }

    private void PictureClothes(Playthrough game)
    {
        var characters = game.ReachLobby().Characters;
        foreach (var cloth in characters.settings.clothes)
        {
            game.Do(() => characters.SetClothesIdsOnPlayer(isSelected: true, [cloth.id]));
            game.Wait(0.3f);
            PictureFighter(game, characters.player!, "clothes", cloth.id, yaw: 20);
        }
    }

    private void PictureFighter(Playthrough game, CharacterRefs fighter, string group, string name, float yaw)
    {
        var picture = new ModelPicture(() => fighter.Node, 360, 420)
        {
            Yaw = yaw,
            Atmosphere = () => new(),
            Outline = OutlineStyle.Ink,
        };
        Save(game, picture, group, name);
    }

    private void Save(Playthrough game, ModelPicture picture, string group, string name) => game.Window.SavePicture(
        picture, Path.Combine(Directory.CreateDirectory(Path.Combine(folder, group)).FullName, $"{name}.png"));
}
