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
        grid.Node.Add(new GridWithAutoCountCell { grid = grid, rectGrid = grid.Widget, maxCountColumn = 5 }).ApplyCount(count);
        Frames();

        Assert.Equal((columns, new Vector2(side)), (grid.Columns, grid.CellSize));
    }

    [Fact]
    public void TheSafeAreaFollowsWhatCoversTheScreen()
    {
        var area = Canvas.AddBox("SafeArea");
        Canvas.With(new SafeAreaHelper { exludeYSafeAreaSpace = true });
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

        Assert.Equal([-1, 0, -1, 1], new[] { -300, -40, 0, 40 }.Select(x => label.LinkAt(CenterOf(label) + new Vector2(x, 0))));
    }
}
