using SkiaSharp;

namespace Knockabout.Game.Tests;

public sealed class DebugToolsTests
{
    private const string DebugMode = "DebugSettings.debugMode=true";

    [Fact]
    public void WithoutDebugModeNothingShowsOrActs()
    {
        using var game = Shortcuts.ReturningPlayer();

        game.Press(Key.Backquote);

        Assert.DoesNotContain(game.Clickable, path => path.StartsWith("Debug")
            || path.EndsWith("Log") || path.EndsWith("Command"));
        Assert.False(Log.Enabled || game.Get<FPSDisplay>().show);
    }

    [Fact]
    public void EachFightCommandDoesWhatItSays()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);
        game.StartFight("checkers").Wait(1.9f);
        CharacterRefs player = game.Characters.player!, bot = game.Characters.allCharacters[1];
        var start = player.Position;
        game.Click("Menu");
        (string Command, Func<bool> Holds)[] checks =
        [
            ("Enable/Disable AI", () => bot.peaceMode),
            ("Charge Player Super Attack", () => player.superAttackReady),
            ("TP player forward", () => Vector3.Distance(start, player.Position) > 2.5f && player.mainBodyCollider.Enabled),
            ("Increase Player Level by 1", () => player.level == 1),
            ("Decrease Player Level by 1", () => player.level == 0),
            ("Increase Bots Level by 1", () => bot.level == 1),
            ("Decrease Bots Level by 1", () => bot.level == 0),
            ("Activate Player x5 Boost", () => player.level == 4 && game.Characters.playerHasBoost),
            ("Ignore Player", () => game.Characters.aiIgnorePlayer),
            ("Throw Player Up", () => player.Part(EnumBodyPart.Head).body.Velocity.Y > 1),
            ("Hit Player Head", () => player.state == EnumCharacterState.KnockedOut),
            ("Throw Player back", () => player.Part(EnumBodyPart.Stomach).body.Velocity.Z < -1),
            ("Throw Bots Up", () => bot.Part(EnumBodyPart.Head).Node.Position.Y > 3),
            ("Kill Random AI", () => game.Characters.allCharacters.Count(fighter => fighter.IsDead) == 1),
            ("Kill all AI", () => bot.IsDead),
            ("Disable AI Gameobjects", () => !bot.Node.Active),
            ("Kill Player", () => player.IsDead),
        ];

        foreach (var (command, holds) in checks)
        {
            game.ClickAt(WidgetProbe.CenterOf(game.Get<DebugViewRefs>().debugCommandViewRefs
                .Find(row => row.Node.Name == command)!.actionButton.Widget));
            game.Until(holds, 1, command);
        }
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void LobbyCommandsChangeTheRecordAndADeletedOneStaysDeleted()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);
        var money = game.Shop.money;
        game.Click("Menu");
        foreach (var amount in new[] { "lots", "250" })
        {
            game.ClickWhenReady("Add money/Argument");
            game.Type(amount);
            game.Click("Add money/Run");
        }
        string[] commands =
            ["Unlock All Levels", "Unlock All Skins", "Unlock All Clothes", "Enable Disable Ads", "Delete Game Saved Data"];
        foreach (var command in commands)
            game.Click($"{command}/Run");

        Assert.Contains("Cannot parse text to int : lots", game.Errors);
        Assert.Equal((money + 250, 10000, 36), (game.Shop.money, game.Levels.WinsCount, game.Shop.boughtSkins.Count));
        Assert.Equal(game.Characters.settings.clothes.Count(), game.Shop.openedClothes.Count);
        game.Launch();
        Assert.Equal(0, game.Open().Levels.WinsCount);
    }

    [Fact]
    public void EveryConsoleWordRunsAndBadLinesAreExplained()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);
        game.StartFight("checkers").Wait(1.9f);
        foreach (var usage in KnockaboutGame.Commands.Help.Where(line => !line.Contains('<')))
            game.Console(usage.Split(' ')[0]);
        game.Press(Key.Backquote);
        game.Errors.Clear();
        foreach (var line in new[] { "language ko", "medals many", "nonsense" })
        {
            game.Type(line);
            game.Press(Key.Enter);
        }

        Assert.Empty(game.Exceptions);
        Assert.Equal("Korean", Terms.Language);
        Assert.Collection(game.Errors,
            line => Assert.StartsWith("Usage: medals <delta>", line), line => Assert.Contains("'nonsense'", line));
    }

    [Fact]
    public void TheWordsWithArgumentsDoWhatTheySay()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);
        var fighters = game.Characters.settings;
        var arena = game.Levels.currentLevel.Node.FindAllBelow<MeshView>();
        var (wins, lit) = (game.Levels.WinsCount, CountLit());
        var atlas = Path.Combine(game.DataFolder, "atlas.png");
        game.Console("skinnext");
        var choice = game.Get<CharactersSkinColorsSaver>().characterSkinColors[1].color;

        (string Line, Func<bool> Holds)[] checks =
        [
            ("medals 7", () => game.Levels.WinsCount == wins + 7),
            ("skinset 1", () => fighters.charactersSkinColors.charactersSkinsColors[fighters.characters[0]] == choice),
            ("simpleshading true", () => lit > 0 && CountLit() == 0),
            ("simpleshading false", () => CountLit() == lit),
            ("casters false", () => arena.TrueForAll(view => !view.CastsShadow)),
            ("casters true", () => arena.TrueForAll(view => view.CastsShadow)),
            ($"atlas {atlas}", () => File.Exists(atlas)),
            ($"atlascolors {atlas}", () => game.Errors.Count == 0),
            ($"atlascolors {atlas}.missing", () => game.Errors.Count == 1),
            ($"atlascolors {Path.Combine(game.DataFolder, "prefs.json")}", () => game.Errors.Count == 2),
            ("skinset 99", () => game.Errors.Count == 3),
        ];
        foreach (var (line, holds) in checks)
        {
            game.Console(line);
            Assert.True(holds(), line);
        }
        Assert.Empty(game.Exceptions);

        int CountLit() => arena.Count(view => view.Material.Shading == Shading.Lit);
    }

    [Fact]
    public void RecordingModeHidesTheOverlayButItsControlsStillWork()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode, "DebugSettings.creoMode=true");
        Assert.False(game.CanClick("Debug/Menu") || game.CanClick("Log") || game.Get<FPSDisplay>().show);

        game.Click("Hidden menu");
        game.ClickWhenReady("Audio");
        var track = game.Get<AudioFeature>().settings!.tracks[0];
        game.ClickWhenReady($"{track.type}/Volume");
        game.Drag($"{track.type}/Volume", new(-200, 0));
        Assert.Equal((0, "0.00"), (track.volume, game.Find($"{track.type}/Value").Node.Require<Label>().Text));

        game.Click("Done");
        game.Click("Click plus");
        game.Until(() => game.Get<ViewFeature>().IsActiveView(EnumView.IapsShop), 2);
        game.Press(Key.Escape);
        game.ClickWhenReady("Hidden menu");
        game.ClickWhenReady("Restart fast");
        game.Until(() => game.Levels.state == EnumLevelState.Running && game.Characters.allCharacters.Length > 1, 2);

        game.Click("Sheet/Close");
        Assert.True(game.CanClick("Hidden menu") && !game.CanClick("Debug/Menu"));
        Assert.Empty(game.Errors.Concat(game.Exceptions));
    }

    [Fact]
    public void TheLevelCyclingTestRunsFiftyRounds()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);

        game.Click("Menu");
        game.ClickWhenReady("Auto test");
        game.Until(() => game.Levels.WinsCount >= 50, seconds: 600);

        Assert.Empty(game.Errors.Concat(game.Exceptions));
    }

    [Fact]
    public void TheAtlasIsAPngThatTheReaderReadsBack()
    {
        using var game = new Playthrough();
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        var creator = new AtlasCreator
        {
            atlasSize = new(8, 12),
            atlasPath = Path.Combine(game.DataFolder, "atlas.png"),
            objectsColors = [new(null, [red, green, blue]), new(null, [Color.White])],
        };
        creator.CreateAtlas();
        var reader = new Node().Show(new Mesh(m => m.Card(1, 1, 0))).Node
            .Add(new ModelColorsReader { atlasTexture = Png.Decode(File.ReadAllBytes(creator.atlasPath)) });
        reader.ReadColors();

        Assert.Equivalent(new[] { red, green, Color.White, Color.Black }, reader.usingColors, strict: true);
        using SKBitmap independent = SKBitmap.Decode(creator.atlasPath);
        Assert.Equal(SKColors.Blue, independent.GetPixel(3, 4));
    }

    [Fact]
    public void TheSkinColourSaverWrapsAtBothEnds()
    {
        using var game = Shortcuts.ReturningPlayer(null, DebugMode);
        string Step(string word)
        {
            game.Console(word);
            return game.Get<CharactersSkinColorsSaver>().characterSkinColors[0].character.id;
        }

        var last = game.Characters.settings.characters[^1].id;
        Assert.Equal(["rookie", last, "rookie"], [Step("skinprev"), Step("skinnext"), Step("skinprev")]);
    }
}
