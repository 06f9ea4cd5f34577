/*
 * Cuts solids into shards and checks their number, volume and colours. The first test calls
 * Voronoi.Split directly, and the second goes through FractureTool on a painted mesh. VolumeOf
 * measures a mesh from its triangles, so a shard with a hole would spoil the sum.
 */
namespace Knockabout.Engine.Tests;

public sealed class FractureTests : PhysicsScene
{
    private static readonly Dictionary<string, ConvexSolid> Solids = new()
    {
        ["cube"] = ConvexSolid.Box(new(2), center: new(0, 1, 0)),
        ["slab"] = ConvexSolid.Round(6, 0.5f, sides: 16),
        ["spike"] = ConvexSolid.Round(0.8f, 3, topRadius: 0),
    };

    [Theory]
    [InlineData("cube", 12)]
    [InlineData("slab", 40)]
    [InlineData("spike", 6)]
    public void TheShardsAreClosedAndFillTheSolid(string name, int count)
    {
        var solid = Solids[name];
        // Splitting into one gives the whole solid as a mesh, so both sides of the ratio are
        // measured in the same way.
        var whole = VolumeOf(Voronoi.Split(solid, 1, default)[0].MeshFrom(null, 0).Data);
        for (var round = 0; round < 10; round++)
        {
            var shards = Voronoi.Split(solid, count, focus: new(0, 0.25f, 0));
            Assert.Equal(count, shards.Count);
            Assert.All(shards, shard => Assert.True(solid.Contains(shard.Center)));
            // Shards that overlapped would take the sum above the whole; the lower bound allows a
            // loss of up to 7 percent.
            Assert.InRange(shards.Sum(shard => VolumeOf(shard.MeshFrom(null, 0).Data)) / whole, 0.93f, 1);
        }
    }

    [Fact]
    public void FragmentsKeepThePaintOfTheirPlaceAndANewCutReplacesThem()
    {
        // The left half is red and the right half blue, meeting at x = 0. Neither has any green,
        // so green can come only from the core colour.
        var mesh = new Mesh(m => m.At(-0.5f, 1, 0).Box(1, 2, 2, 0xFF0000).At(0.5f, 1, 0).Box(1, 2, 2, 0x0000FF));
        var tool = Root.AddChild("prop").Show(mesh).Node.Add(new FractureTool { Solid = Solids["cube"], Core = 0x00FF00 });
        tool.Cut();
        tool.CellCount = 5;
        // The second cut has to clear the first one's fragments, or there would be more than five
        // children.
        tool.Cut();

        Assert.Equal(5, tool.Node.Children.Count);
        foreach (var fragment in tool.Fragments)
        {
            var vertices = fragment.Require<MeshView>().Mesh!.Data.Vertices;
            // Each fragment needs both kinds of surface: green where it was cut and none where it
            // keeps the old paint.
            Assert.Contains(vertices, vertex => vertex.Green > 0);
            Assert.Contains(vertices, vertex => vertex.Green == 0);
            // Red belongs at x below 0, and the 0.01 leaves room for rounding at the seam.
            // Positions go through ToWorld because a fragment's vertices are in its own space.
            Assert.DoesNotContain(vertices, vertex => vertex.Red > 0 && fragment.ToWorld(vertex.Position).X > 0.01f);
        }
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle. One with
    /// corners one unit along each axis gives 1/6. The parts outside the solid cancel out only if
    /// the mesh is closed and wound one way.
    /// </summary>
    private static float VolumeOf(MeshData mesh) => mesh.Indices.Chunk(3)
        .Select(triangle => triangle.Select(index => mesh.Vertices[index].Position).ToArray())
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
