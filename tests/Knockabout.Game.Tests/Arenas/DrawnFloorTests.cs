namespace Knockabout.Game.Tests;

public sealed class DrawnFloorTests
{
    // How far above and below the height a case names a drawn floor is looked for.
    private const float Reach = 0.3f;

    // A drawn floor with no solid ground this close under it lets a body sink in.
    private const float Sink = 0.05f;

    private const float Step = 0.05f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Prop);

    // Each case is a place a fighter can walk or be knocked to: a box in x and z at a height, looked at on both sides of the
    // middle.
    [Theory]
    [InlineData("subway", 0, 7.3f, 10.4f, 3.05f, 4.75f)]
    [InlineData("subway", 0, 7.3f, 10.4f, -4.55f, -2.85f)]
    [InlineData("portals", -1.3f, 0, 2.5f, 6.1f, 7.1f)]
    [InlineData("space", -0.6f, 2.75f, 4.4f, 6.9f, 8.6f)]
    [InlineData("space", -0.6f, 4.4f, 5.4f, 5.4f, 8)]
    [InlineData("space", -0.6f, 5.4f, 6.8f, 4.6f, 6.6f)]
    [InlineData("space", -1.1f, 4.4f, 5.4f, 5.4f, 8)]
    [InlineData("junkyard", -0.7f, 5.7f, 7.8f, 2, 7)]
    [InlineData("junkyard", -1.5f, 5.7f, 7.8f, 2, 7)]
    public void WhereAFloorIsDrawnABodyLiesOnIt(string id, float height, float fromX, float toX, float fromZ, float toZ)
    {
        using var world = new World();
        var arena = Arenas.Find(id).Spawn().Node;
        var floors = arena.Children.Where(node => node.Name == "Floor").ToList();
        foreach (var view in floors.SelectMany(floor => floor.FindAllBelow<MeshView>()))
            view.Mesh!.Prepare();
        var drawn = floors.Select(floor => new Sightlines(floor, new(-toX, height - 1, fromZ), new(toX, height + 1, toZ)))
            .ToList();

        var sunk = new List<string>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var x = fromX; x <= toX; x += Step)
            {
                for (var z = fromZ; z <= toZ; z += Step)
                {
                    var (above, below) = (new Vector3(side * x, height + Reach, z), new Vector3(side * x, height - Reach, z));
                    if (drawn.All(lines => lines.IsClear(above, below)))
                        continue;
                    if (!Physics.CastRay(above, Vector3.Down, 2 * Reach + Sink, Ground, out _))
                        sunk.Add($"({side * x:F2}, {z:F2})");
                }
            }
        }

        Assert.True(sunk.Count == 0, $"Drawn, nothing solid under it, at {sunk.Count} places: {string.Join(" ", sunk.Take(9))}");
    }
}
