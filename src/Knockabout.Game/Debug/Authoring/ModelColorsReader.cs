namespace Knockabout.Game;

/// <summary>Lists the colours of the mesh on its node: from an atlas by texture coordinates, or else its own paint.</summary>
public sealed class ModelColorsReader : Component
{
    public Bitmap? atlasTexture;
    public List<Color> usingColors = [];

    /// <summary>The colours painted on a mesh, the most used first.</summary>
    public static IEnumerable<Color> PaintOf(MeshView view) => (view.Mesh?.Data.Vertices ?? [])
        .CountBy(vertex => vertex.Color * view.Material.BaseColor)
        .OrderByDescending(tally => tally.Value)
        .Select(tally => tally.Key);

    public void ReadColors()
    {
        var view = Node.Require<MeshView>();
        usingColors = atlasTexture is { } atlas
            ? [.. (view.Mesh?.Data.Vertices ?? [])
                .Select(vertex => atlas[Nearest(vertex.U, atlas.Width), Nearest(vertex.V, atlas.Height)]).Distinct()]
            : [.. PaintOf(view)];
    }

    private static int Nearest(byte coordinate, int size) => Maths.RoundToInt(coordinate / 255f * size);
}
