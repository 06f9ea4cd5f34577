/*
 * Tests the shapes that a mesh recipe can produce, how placements apply to them and when the
 * recipe runs. A table pairs recipes with the volume expected of them, and one theory measures
 * each solid by summing over its triangles. The other tests read bounds and vertices from Data,
 * the property that triggers a build.
 */
namespace Knockabout.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from geometry where the shape is simple: the capsule is π · 2 + 4π/3 = 10.47,
    /// with its two points at the centres of the round ends. The L covers 3 square units, so 1 unit
    /// of depth gives 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["ball"] = (m => m.Ball(1, 0, 48), 4.19f),
        ["capsule"] = (m => m.Rod(new(1, 2, 3), new(1, 2, 5), 1, 0, segments: 48), 10.47f),
        ["box"] = (m => m.Turn(10, 20, 30).Box(1, 2, 3, 0, smoothness: 3), 6),
        ["cylinder"] = (m => m.Cylinder(1, 2, 0, segments: 48), 6.28f),
        ["torus"] = (m => m.Torus(2, 0.5f, 0, 48), 9.3f),
        ["tube"] = (m => m.Tube(t => new(t * 10, 0, 0), 4, 0.2f, 0, segments: 48), 1.27f),
        ["horn"] = (m => m.Horn(1, 3, 20, 0, 48), 4.9f),
        ["star"] = (m => m.Star(1, 1, 0, points: 2, inner: 1), 0.67f),
        ["rock"] = (m => m.Rock([(0, 0), (1, 0), (1, 1), (0, 1)], 0, sides: 40, roughness: 0), 3.14f),
        ["concave extrusion"] = (m => m.Extrude(LetterL, 1, 0), 3),
        ["slab listed the other way round"] = (m => m.Slab([.. LetterL.AsEnumerable().Reverse()], 1, 0), 3),
        ["mirrored pair"] = (m => m.Mirrored(() => m.At(2, 0, 0).Box(1, 1, 1, 0)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only when a surface has no holes and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        var data = new Mesh(shape).Data;

        // Three indices make a triangle, and each triangle adds the signed volume of the
        // tetrahedron it forms with the origin. Parts outside the solid cancel, so a shape may lie
        // anywhere; one turned inside out comes out negative. The 4% margin covers flat facets.
        var volume = data.Indices.Select(index => data.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume, expected * 0.96f, expected * 1.04f);
        Assert.All(data.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void APlacementServesOneShapeUnlessItIsGrouped()
    {
        var data = new Mesh(m => m
            .At(10, 0, 0).Turn(y: 90).Group(() => m.At(0, 0, 5).Box(2, 2, 2, 0).At(0, 7, 0).Box(2, 2, 2, 0))
            .Box(2, 2, 2, 0)).Data;

        // The turn carries (0, 0, 5) to (5, 0, 0), so the first box is centred at x = 15 and ends
        // at 16, and the second reaches y = 8. The last box stands outside the group and stays at
        // the origin, which gives the minimum of -1.
        Assert.Equal(0, Vector3.Distance(new(-1, -1, -1), data.Min), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(16, 8, 1), data.Max), 0.001f);
    }

    [Fact]
    public void AMeshIsBuiltWhenNeededAndComesBackTheSameAfterRelease()
    {
        var builds = 0;
        var mesh = new Mesh(m =>
        {
            builds++;
            m.At(m.Random(0, 9), 0, 0).Rock(1, 0);
        });
        new Node().Show(mesh).Node.Copy();
        Assert.Equal(0, builds);

        var first = mesh.Data.Vertices;
        mesh.Release();

        // The recipe draws a random number, so equal vertices mean that each build repeats the
        // same sequence.
        Assert.Equal(first, mesh.Data.Vertices);
        Assert.Equal(2, builds);
    }
}
