namespace Knockabout.Engine.Tests;

public sealed class SightlinesTests : IDisposable
{
    private static readonly Vector3 Eye = new(0, 1, -3), Target = new(0, 1, 3);
    private static readonly Vector3 Min = new(-2, 0, -2), Max = new(2, 2, 2);

    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A wall, 2 m high, placed and turned by its node; whether the line from the eye along z stays clear.</summary>
    [Theory]
    [InlineData(4, 0.1f, 0, 0, 0, 1, false)] // across the line, inside the box
    [InlineData(40, 0.1f, 18, 0, 0, 1, false)] // long, its middle far outside the box
    [InlineData(0.1f, 40, 18, 0, 90, 1, false)] // long only once turned across the line
    [InlineData(1, 0.1f, 14, 0, 0, 30, false)] // long only once stretched
    [InlineData(4, 0.1f, 0, 2.5f, 0, 1, true)] // across the line, but outside the box
    [InlineData(4, 0.1f, 1, 0, 90, 1, true)] // turned along the line, beside it
    public void TheSceneryHidesWhatReachesIntoTheBox(
        float width, float depth, float x, float z, float yaw, float stretch, bool clear)
    {
        var wall = new Mesh(shape => shape.Box(width, 2, depth, 0xFFFFFF, bevel: 0));
        wall.Prepare();
        var node = _world.Scenes.Root.AddChild("Wall");
        node.LocalPosition = new Vector3(x, 1, z);
        node.LocalEulerAngles = new Vector3(0, yaw, 0);
        node.LocalScale = new Vector3(stretch, 1, 1);
        node.Show(wall);

        Assert.Equal(clear, new Sightlines(_world.Scenes.Root, Min, Max).IsClear(Eye, Target));
    }

    /// <summary>
    /// A screen of rods 1.8 cm thick and 0.15 m apart across the view, shifted sideways: lines to the middle and the two
    /// edges of a body 0.6 m wide all pass between the rods, but the triangle they span is crossed, unless the screen
    /// has been moved out of its way.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ANetBetweenTheLinesStillScreensTheTriangle(float shift, bool clear)
    {
        var net = new Mesh(shape =>
            shape.Repeat(6, i => shape.At(shift + i * 0.15f - 0.375f, 0, 0).Box(0.018f, 2, 0.018f, 0xFFFFFF, bevel: 0)));
        net.Prepare();
        _world.Scenes.Root.AddChild("Net", new Vector3(0, 1, 0)).Show(net);
        var sightlines = new Sightlines(_world.Scenes.Root, Min, Max);
        var (left, right) = (Target - new Vector3(0.3f, 0, 0), Target + new Vector3(0.3f, 0, 0));

        Assert.True(((Vector3[])[left, Target, right]).All(point => sightlines.IsClear(Eye, point)));
        Assert.Equal(clear, sightlines.IsClear(Eye, left, right));
    }
}
