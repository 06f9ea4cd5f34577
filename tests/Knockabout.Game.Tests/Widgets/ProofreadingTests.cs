/*
 * Runs a Proofreader over the fonts, over live screens and over a page of deliberate faults.
 * Except for the font check, a test brings a Playthrough to some screen and expects Read to return
 * no faults, across languages or window shapes. The last test turns this round and checks that
 * each planted fault is named. InEveryLanguage and ProofreadInPlaceOf share the work of trying
 * many texts in one place.
 */
namespace Knockabout.Game.Tests;

public sealed class ProofreadingTests : IDisposable
{
    /// <summary>
    /// Made anew for each test by xUnit and disposed of after it.
    /// </summary>
    private readonly Proofreader _proofreader = new();

    public void Dispose() => _proofreader.Dispose();

    [Fact]
    public void TheFontsHoldEveryCharacterOfTheTextsAndTheNames()
    {
        var files = new[] { "text", "names", "settings" }.SelectMany(folder =>
            Directory.GetFiles(ContentFiles.PathOf(folder), "*", SearchOption.AllDirectories));

        // Undrawable returns the characters that no font can draw, so an empty string is a pass
        // and a failure shows which ones are missing.
        Assert.All(files, file => Assert.Equal("", _proofreader.Undrawable(File.ReadAllText(file))));
    }

    // The tour meets only three tasks and a few arena cards.
    [Fact]
    public void EveryArenaNameTaskAndNoticeFitsInEveryLanguage()
    {
        using var game = Shortcuts.ReturningPlayer();
        // One arena card stands in for them all: its label is given each name in turn.
        ProofreadInPlaceOf(game, game.Find("Play sky_garden/Name"), game.Levels.settings.levels.Select(arena => arena.NameTerm));

        game.Clicks("Tasks");
        // The terms are taken from the default language's table and then translated into each
        // language.
        var tasks = Terms.Table(Terms.DefaultLanguage).Keys.Where(term => term.StartsWith("task_"));
        ProofreadInPlaceOf(game, game.Get<TasksViewRefs>().Node.FindBelow<TaskViewRefs>()!.taskText.Widget, tasks);

        EnumView[] notices = [EnumView.RewardAdsNotLoaded, EnumView.ServiceUnavailable, EnumView.NoInternetNoGame];
        foreach (var notice in notices)
        {
            game.Do(() => game.Get<ViewFeature>().Show(notice));
            game.Wait(0.6f);
            // The notice stays open while the languages change beneath it, so its labels must
            // refit in place.
            InEveryLanguage(game, () => Assert.Empty(_proofreader.Read()));
        }
    }

    // A window made for 1280x720 must also fit the smallest window, a tablet's shape, a square one and a wide monitor.
    [Theory]
    [InlineData(640, 360)]
    [InlineData(1024, 768)]
    [InlineData(1080, 1080)]
    [InlineData(2560, 1080)]
    public void TheLobbyTheShopTheFightAndTheResultFitEveryShapeOfWindow(int width, int height)
    {
        using var game = new Playthrough(new Setup { Size = (width, height) }).ReachLobby();
        game.Wait(1);
        Assert.Empty(_proofreader.Read());

        game.ClickWhenReady("Fighters");
        game.Wait(1.2f);
        Assert.Empty(_proofreader.Read());

        game.StartFight("checkers").Wait(2);
        Assert.Empty(_proofreader.Read());

        game.FinishFight();
        game.Wait(3);
        Assert.Empty(_proofreader.Read());
    }

    [Fact]
    public void FaultsAreNamedButNotThePlacingOfWhatAShadeHides()
    {
        using var game = new Playthrough(new Setup { Locale = "he-IL" }).ReachLobby();
        Assert.Equal("Hebrew", Terms.Language);
        Assert.Empty(_proofreader.Read());

        // The order of 9000 is meant to put the page above the lobby, which was found free of
        // faults just before.
        var page = new Node("Page").Add(new Canvas { Order = 9000 });
        page.AddImage("Paper", Theme.Plain);
        // This label is expected to give two faults: its text is shrunk to fit, and the letters
        // are then reported for their size.
        page.AddLabel("Tight", 30, "Far too long for this").Sized(80, 40).At(Anchor.Top, 0, -50);
        page.AddLabel("Lost", 30, "Half gone").Sized(200, 40).At(Anchor.Left);
        page.AddLabel("First", 30, "One text").Sized(200, 40);
        page.AddLabel("Second", 30, "Another").Sized(200, 40).At(Anchor.Center, 40, 8);
        page.AddLabel("Odd", 30, "ᚠ").Sized(200, 40).At(Anchor.Bottom, 0, 50);
        page.AddLabel("Raw", 30, "pause_title").Sized(200, 40).At(Anchor.Bottom, 300, 50);
        page.AddPlate("Lid", Theme.Blue, 60, 60).At(Anchor.Bottom, 360, 50);
        // At 300 beyond the right edge with a width of 200, this text is entirely off the screen,
        // unlike "Lost", which is centred on the left edge and loses half.
        page.AddLabel("Gone", 30, "Past the edge").Sized(200, 40).At(Anchor.Right, 300);
        page.AddLabel("Fine print", 15, "Terms apply").Sized(200, 30).At(Anchor.Top, 0, -120);
        page.AddButton("Edge", Theme.Green, 120, 60).At(Anchor.BottomLeft, 0, 100);
        page.AddButton("Low", Theme.Green, 120, 60).At(Anchor.BottomRight, -200, 100);
        page.AddButton("High", Theme.Green, 120, 60).At(Anchor.BottomRight, -240, 120);
        // Spans 560 to 440 from the right edge, and the sheet covers it from 490, so 50 of its 120
        // are hidden.
        page.AddButton("Peeking", Theme.Green, 120, 60).At(Anchor.BottomRight, -500, 100);
        page.AddPlate("Sheet", Theme.Blue, 100, 100).At(Anchor.BottomRight, -440, 100);
        page.AddIcon(new Glyph("xmark"), 40, "Mark").At(Anchor.TopRight, 10, -30);
        // Turned, its corners reach past the edge, but what it shows stays inside the circle it turns in.
        page.AddIcon(new Glyph("play"), 108, "Turned").At(Anchor.Left, 58, 200).Tilted(45);
        var shown = page.Node.Spawn(game.Levels.Node);
        game.Step();

        string[] expected =
        [
            "shrank", "no font", "raw term", "Half gone\" is cut off", "overlaps First", "under Lid",
            "Past the edge\" is cut off", "for this\"'s letters are", "Terms apply\"'s letters are 10.7 px high",
            "Edge leaves the screen", "High lies over Low",
            "Peeking is partly under Sheet", "Mark leaves the screen",
        ];
        // Replaces each fault by the expected fragment it contains. A fault that matches none is
        // kept whole, so it appears in the failure, and one that matches two makes SingleOrDefault
        // throw.
        IEnumerable<string> Found() => _proofreader.Read().Select(fault => expected.SingleOrDefault(fault.Contains) ?? fault);
        Assert.Equal(expected, Found());

        Widget.Of(shown).AddImage("Shade", Theme.Shade);
        game.Step();
        // The shade covers the page, so faults of placing and letter size drop out. The first
        // three concern the text itself and remain, which is why they must stay at the head of the
        // list.
        Assert.Equal(expected[..3], Found());
    }

    private static void InEveryLanguage(Playthrough game, Action check)
    {
        foreach (var language in Terms.Languages)
        {
            game.Do(() => Terms.Language = language);
            // Labels need a step to take up the new language before they are checked. The last
            // language stays set afterwards.
            game.Step();
            check();
        }
    }

    private void ProofreadInPlaceOf(Playthrough game, Widget place, IEnumerable<string> terms) => InEveryLanguage(game, () =>
        Assert.All(terms, term =>
        {
            // The text is written after the language has changed, so Translate gives that
            // language's wording. The placeholder becomes a two-digit number to give the text a
            // realistic width.
            place.Node.Require<Label>().Text = Terms.Translate(term).Replace("{0}", "10");
            Assert.Empty(_proofreader.Read());
        }));
}
