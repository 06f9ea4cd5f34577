/*
 * Pins down the layout arithmetic: canvas scaling, anchors, rows, columns, grids, draw order and
 * the cost of an idle frame. Tests build a small tree, let it settle through Frames or an explicit
 * RebuildLayout, and compare positions worked out by hand. Unless a test resizes the screen, it is
 * 1280 by 720 with its centre at (640, 360), and y grows upwards.
 */
namespace Knockabout.Game.Tests;

public sealed class LayoutTests : CanvasScene
{
    [Theory]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(1920, 1080, 1, 1.5f)]
    [InlineData(1024, 768, 1, 0.8f)]
    [InlineData(2560, 1440, 2, 1)]
    [InlineData(3840, 2160, 2, 1.5f)]
    [InlineData(1920, 1080, 1.5f, 1)]
    public void WorldPositionsAreLogicalUnitsOfTheFramebuffer(int width, int height, float density, float scale)
    {
        var box = Canvas.AddBox("Box").Sized(100, 40).Dock(Anchor.TopRight, 20, 10);
        Screen.Resize(new(width, height), density);
        Frames();

        // The scale is the smaller of width / 1280 and height / 720, taken after dividing by the
        // density: 1024x768 gives min(0.8, 1.07) = 0.8. The node's position is the docked top
        // right corner, not the centre.
        AssertNear(new Vector2(width, height) / density - new Vector2(20, 10) * scale, box.Node.Position.AsVector2());
        AssertNear(new Vector2(100, 40) * scale, box.ScreenBounds.Size);
    }

    [Fact]
    public void AWidgetMovedThroughItsNodeStaysThereAndKeepsItsAnchor()
    {
        var box = Canvas.AddBox("Box").Sized(10, 10).At(Anchor.TopRight);
        box.Node.Position = new(1200, 700, 0);
        Frames();
        // Writing the position is turned back into an offset from the anchor, (1200 - 1280, 700 -
        // 720), which is why the box follows the corner when the screen widens to 1600.
        AssertNear(new(-80, -20), box.Offset);

        Screen.Size = new(1600, 720);
        Frames();
        AssertNear(new(1520, 700), CenterOf(box));
    }

    [Fact]
    public void InactiveChildrenTakeNoRoomAndShrunkenOnesKeepTheirs()
    {
        var row = Canvas.AddRow("Row", spacing: 10, padding: 5).Sized(0, 0).Hug();
        var boxes = Enumerable.Range(0, 4).Select(_ => row.AddBox("Box").Sized(100, 40)).ToList();
        boxes[1].Off();
        boxes[2].Node.LocalScale = Vector3.Zero;
        Frames();
        // Three boxes count, the one scaled to zero included: 3 × 100 + 2 × 10 + 2 × 5 = 330. The
        // row starts at 475, so the third slot is centred at 480 + 220 + 50 = 750.
        AssertNear(new(330, 50), row.Widget.Size);
        AssertNear(new(750, 360), CenterOf(boxes[3]));

        row.Reversed = true;
        row.Widget.RebuildLayout();
        AssertNear(new(530, 360), CenterOf(boxes[3]));

        // With both the row and its fitter off, the new spacing must move nothing.
        row.Enabled = row.Node.Require<ContentFitter>().Enabled = false;
        row.Spacing = 50;
        Frames();
        AssertNear(new(530, 360), CenterOf(boxes[3]));
    }

    [Fact]
    public void NestedGroupsSettleInOnePass()
    {
        var column = Canvas.AddColumn("Column", spacing: 0, Anchor.Top).Sized(400, 300);
        column.Stretches = true;
        var row = column.AddRow("Row", spacing: 0).Sized(0, 50);
        row.AddBox("Fixed").Sized(100, 50);
        var rest = row.AddBox("Rest").Sized(0, 50).Flex();
        var grid = column.AddGrid("Grid", cell: new(100, 30), columns: 3, spacing: 10).Sized(0, 0).Hug(width: false);
        var last = Enumerable.Range(0, 4).Select(_ => grid.AddBox("Cell")).ToList()[^1];
        column.Widget.RebuildLayout();

        AssertNear(new(300, 50), rest.Size);
        AssertNear(new(400, 70), grid.Widget.Size);
        // The grid is 320 wide, centred in 400, so it starts at 480. The fourth cell opens the
        // second row, at 480 + 50 and 460 - 30 - 10 - 15.
        AssertNear(new(530, 405), CenterOf(last));

        // Reversed, a grid fills each row from the right, and an unfinished last row starts at the right too.
        grid.Reversed = true;
        column.Widget.RebuildLayout();
        AssertNear(new(750, 405), CenterOf(last));
    }

    [Fact]
    public void ASortOrderOverridesTheTreeEvenForAChildBehindItsParent()
    {
        var button = Canvas.AddPlate("Button", Theme.Gold, 10, 10);
        button.Widget.SortOrder = 5;
        button.AddImage("Glow", Theme.Plain).Widget.SortOrder = 4;
        button.AddLabel("Caption", 20, "Go");
        Canvas.AddImage("Shade", Theme.Shade);

        // Items come back to front. Caption has no order of its own and stays with the button's 5,
        // while Glow's 4 puts it behind its parent but above Shade.
        var drawn = WidgetSystem.Current.CollectItems().Select(item => item.Graphic.Node.Name);
        Assert.Equal(["Shade", "Glow", "Button", "Caption"], drawn);
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var list = Canvas.AddScrollColumn("List");
        for (var i = 0; i < 5; i++)
            list.Content.AddButton("Row", Theme.Card, 0, 60).AddPrice("Price", 24, out _);
        var before = 0L;
        for (var frame = 0; frame < 40; frame++)
        {
            // The first 20 frames may allocate while things warm up. The count is taken at the
            // start of frame 20, so the last 20 must add nothing on this thread.
            before = frame == 20 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Frames();
            WidgetSystem.Current.CollectItems();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
