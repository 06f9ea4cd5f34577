namespace Knockabout.Game.Tests;

public sealed class MirroredWindowTests : CanvasScene
{
    private Widget _close = null!, _tag = null!, _back = null!, _arrow = null!, _coin = null!, _label = null!;
    private Widget _alreadyMirrored = null!;
    private List<Widget> _cells = null!, _digits = null!;
    private ScrollView _list = null!;
    private Slider _bar = null!;

    [Theory]
    [InlineData("Arabic", true)]
    [InlineData("Hebrew", true)]
    [InlineData("English", false)]
    public void AWindowReadFromTheRightIsMirroredButItsDigitsAndCoinsAreNot(string language, bool mirrored)
    {
        var across = Open(language, mirrored);

        // Places swap sides, the cross and the back arrow included; the arrow turns to point the other way, the coin does not.
        AssertNear(new(across(1240), 680), CenterOf(_close));
        Assert.Equal(mirrored ? 350 : 10, _tag.Node.LocalEulerAngles.Z, 0.01f);
        AssertNear(new(across(40), 680), CenterOf(_back));
        AssertNear(CenterOf(_back), CenterOf(_arrow));
        Assert.Equal(mirrored ? -1 : 1, MathF.Sign(_arrow.Node.LocalScale.X));
        Assert.Equal(1, MathF.Sign(_coin.Node.LocalScale.X));
        Assert.Equal(mirrored ? TextAlign.Right : TextAlign.Left, _label.Node.Get<Label>()!.Align);

        // A row gathered at the left starts at the right, first cell and starting padding first; the counter moves but keeps
        // its digits in order.
        Assert.Equal([across(80), across(180), across(280)], _cells.Select(cell => CenterOf(cell).X));
        var digits = _digits.Select(digit => CenterOf(digit).X).ToList();
        Assert.Equal(digits.Order(), digits);
        Assert.Equal(across(640), (digits[0] + digits[^1]) / 2, 0.05f);

        // What mirrored its own children before is not mirrored back.
        AssertNear(new(across(10), 360), CenterOf(_alreadyMirrored));

        // A bar fills from the reader's start.
        _bar.Fraction = 0.25f;
        Frames();
        var fill = _bar.Fill!.ScreenBounds;
        Assert.Equal(mirrored ? (960f, 1280f) : (0f, 320f), (MathF.Round(fill.Min.X), MathF.Round(fill.Max.X)));
    }

    [Theory]
    [InlineData("Hebrew", true)]
    [InlineData("English", false)]
    public void ItemsThatArriveLaterAreMirroredAndAListStartsAtItsReadersStart(string language, bool mirrored)
    {
        var across = Open(language, mirrored);

        var badges = new List<Widget>();
        for (var i = 0; i < 12; i++)
        {
            var card = _list.Content.AddBox("Card").Sized(100, 100);
            badges.Add(card.AddBox("Badge").Sized(20, 20).Dock(Anchor.TopLeft));
        }
        Frames();
        _list.Position = 0;
        Frames();

        // The list starts 14 in: its first card, and the badge in that card's first corner, stand at the reader's start.
        Assert.Equal(across(24), CenterOf(badges[0]).X, 0.05f);
        Assert.Equal(across(136), CenterOf(badges[1]).X, 0.05f);
    }

    [Fact]
    public void AWindowThatCameUpBeforeTheLanguageWasKnownIsMirroredOnceItIs()
    {
        Terms.Language = "English";
        Canvas.Node.AddChild(Window().Node);
        Frames();
        Terms.Language = "Arabic";
        Frames();

        AssertNear(new(40, 680), CenterOf(_close));
        Assert.Equal([1200f, 1100f, 1000f], _cells.Select(cell => CenterOf(cell).X));
    }

    /// <summary>Shows the window in a language, and gives where an x of the left-to-right layout should land.</summary>
    private Func<float, float> Open(string language, bool mirrored)
    {
        Terms.Language = language;
        Canvas.Node.AddChild(Window().Node);
        Frames();
        return x => mirrored ? 1280 - x : x;
    }

    private Widget Window()
    {
        var window = Widget.Of(new Node("Window")).Stretch();
        _close = window.AddBox("Close").Sized(40, 40).Dock(Anchor.TopRight, 20, 20);
        _tag = _close.AddBox("Tag").Sized(30, 16).Dock(Anchor.TopLeft).Tilted(10);
        _back = window.AddBox("Back").Sized(40, 40).Dock(Anchor.TopLeft, 20, 20);
        _arrow = _back.AddIcon(new Glyph("arrow-left"), 30, "Arrow").Widget;
        _coin = window.AddIcon(new Emoji("coin"), 40, "Coin").Dock(Anchor.Bottom, 0, 20).Widget;

        var sidebar = window.AddBox("Sidebar").Sized(200, 400).Dock(Anchor.Left);
        var caption = sidebar.AddLabel("Caption", 20, "Tasks").Band(Anchor.Top, 40);
        caption.Align = TextAlign.Left;
        _label = caption.Widget;

        var row = window.AddRow("Row", spacing: 0, align: Anchor.Left, padding: new Insets(30, 0, 0, 0))
            .Band(Anchor.Bottom, 100, y: 100);
        _cells = [.. Enumerable.Range(0, 3).Select(_ => row.AddBox("Cell").Sized(100, 100))];

        var counter = window.AddRow("Counter", spacing: 0).Sized(90, 40).Dock(Anchor.Bottom, 0, 300).KeptLeftToRight();
        _digits = [.. Enumerable.Range(0, 3).Select(_ => counter.AddBox("Digit").Sized(30, 40))];

        var panel = window.AddBox("Panel").MirroredPlaces();
        _alreadyMirrored = panel.AddBox("Edge").Sized(20, 20).Dock(Anchor.Left);

        _list = window.AddScrollRow("List").Band(Anchor.Top, 120, y: 200);

        _bar = window.AddPart("Bar", new Slider()).Band(Anchor.Bottom, 20, y: 500);
        _bar.Fill = _bar.AddBox("Range").Stretch().AddBox("Fill").Stretch();
        window.Node.Get<Widget>()!.MirroredWindow();
        return window;
    }
}
