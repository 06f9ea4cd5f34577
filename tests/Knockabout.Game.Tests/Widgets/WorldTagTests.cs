namespace Knockabout.Game.Tests;

public sealed class WorldTagTests : CanvasScene
{
    [Fact]
    public void ATagInTheWorldIsLeftOutWholeWhileAWindowCoversAnyPartOfItOrItIsVeiled()
    {
        World.Current.Scenes.Root.AddChild("Camera", new(0, 0, -10)).Add<Camera>();
        var tag = Widget.Of(World.Current.Scenes.Root.AddChild("Tag")).Node.Add<WorldCanvas>();
        tag.AddPlate("Plate", Theme.Blue.Rounded, 170, 42).AddPlate("Flag", Theme.Track, 42, 42).At(Anchor.Left, 21);
        // Over the flag's corner only, and drawn after the tag's own canvas was added.
        var window = Canvas.AddPlate("Window", Theme.Gold, 40, 40).At(Anchor.Center, -80, 0);
        Frames();
        Assert.Equal(0, TagParts(tag));

        window.Node.Active = false;
        Frames();
        Assert.Equal(2, TagParts(tag));

        tag.Veiled = true;
        Frames();
        Assert.Equal(0, TagParts(tag));

        // Right beside a window it would seem to peek out from under it; cut by the screen's edge it is half a tag.
        tag.Veiled = false;
        window.Node.Active = true;
        var gaps = new List<int>();
        foreach (var gap in new[] { 4, 24 })
        {
            window.At(Anchor.Center, -85 - 20 - gap / Canvas.Scale, 0);
            Frames();
            gaps.Add(TagParts(tag));
        }
        Assert.Equal([0, 2], gaps);

        tag.Node.Children[0].Get<Widget>()!.Sized(Screen.Size.X * 2, 42);
        Frames();
        Assert.Equal(0, TagParts(tag));
    }

    private static int TagParts(WorldCanvas tag) =>
        WidgetSystem.Current.CollectItems().Count(item => item.Graphic.Node.IsUnder(tag.Node));
}
