/*
 * Exercises small interface helpers on the canvas that CanvasScene supplies: a self-sizing grid, a
 * click listener, clickable links, a safe area and the mending of reversed tags. A test adds the
 * widget, attaches the helper to a node, runs frames so the helper can act, and then reads the
 * widget or the recorded calls.
 */
namespace Knockabout.Game.Tests;

public sealed class InterfacePartsTests : CanvasScene
{
    [Theory]
    [InlineData(3, 3, 60)]
    [InlineData(9, 5, 32)]
    [InlineData(0, 1, 200)]
    public void GridCellsAreSizedToTheCount(int count, int columns, float side)
    {
        var grid = Canvas.AddGrid("Grid", Vector2.One, spacing: 10).Sized(300, 200);
        // The expected side is (200 - 10 × (columns - 1)) / columns, so the shorter height
        // decides: 9 cells are capped at 5 columns and get (200 - 40) / 5 = 32. A count of zero
        // still gives one column.
        grid.Node.Add(new GridWithAutoCountCell { grid = grid, rectGrid = grid.Widget, maxCountColumn = 5 }).ApplyCount(count);
        Frames();

        Assert.Equal((columns, new Vector2(side)), (grid.Columns, grid.CellSize));
    }

    [Fact]
    public void AClickOnATextFieldIsHeardUntilTheListenersAreCleared()
    {
        var field = Canvas.AddTextField("Name", 300);
        var listener = field.Node.Add(new PointerClickListenerForInput { input = field });
        var clicks = 0;
        listener.OnClick.Add(() => clicks++);
        Click(field);
        listener.ClearSubscription();
        Click(field);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AClickedLinkOpensItsOwnAddressAndOneWithoutAnAddressNothing()
    {
        var links = new RecordedLinkOpener();
        ContainerAccess.SetContainer(new ScopeBuilder().Instance<ILinkOpener>(links).Build());
        var label = Canvas.AddLabel("Terms", 20, "<link=\"0\">aaaa</link> or <link=\"1\">bbbb</link>");
        label.With(new ClickableText { textMeshPro = label, linkDatas = [new(1, "second")] });
        Frames();
        // A drag of zero length is a press and release in place. The three points meet link 0, the
        // plain " or " and link 1, and only id 1 has an entry in linkDatas.
        foreach (var x in new[] { -40, 0, 40 })
            Drag(CenterOf(label) + new Vector2(x, 0), Vector2.Zero);
        Assert.Equal(["second"], links.Opened);
    }

    [Fact]
    public void TheSafeAreaFollowsWhatCoversTheScreen()
    {
        var area = Canvas.AddBox("SafeArea");
        Canvas.With(new SafeAreaHelper { excludeYSafeAreaSpace = true });
        // The 80 comes off the left, while both 30s lie above and below and are ignored because of
        // excludeYSafeAreaSpace.
        Screen.Covered = new Insets(80, 30, 0, 30);
        Frames();

        AssertNear(new(80, 0), area.ScreenBounds.Min);
        AssertNear(Screen.Size, area.ScreenBounds.Max);
    }

    [Fact]
    public void TurnedTagsAreMendedAndTheirLinksFoundOnScreen()
    {
        var label = Canvas.AddLabel("Terms", 20, "<link=\"0\">aaaa</link> or >\"1\"=knil<bbbb>knil/<");
        label.With(new RTL_RichTextRevers { textMeshPro = label });
        Frames();

        // -1 means no link: -300 lies outside the text and 0 falls on the " or ".
        Assert.Equal([-1, 0, -1, 1], new[] { -300, -40, 0, 40 }.Select(x => label.LinkAt(CenterOf(label) + new Vector2(x, 0))));
    }
}
