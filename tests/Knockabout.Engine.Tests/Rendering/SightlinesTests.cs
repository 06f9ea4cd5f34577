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
}
