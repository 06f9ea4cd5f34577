namespace Knockabout.Engine;

/// <summary>One Voronoi cell of a solid.</summary>
public sealed class Shard : IShared
{
    /// <summary>How far the core lies under the skin, clear of its bevels.</summary>
    private const float CoreDepth = 0.025f;

    private readonly ConvexSolid _cell;
    private readonly Plane[] _cuts;

    internal Shard(ConvexSolid cell, Plane[] cuts)
    {
        (_cell, _cuts) = (cell, cuts);
        var corners = cell.Corners();
        Center = corners.Aggregate(Vector3.Add) / corners.Length;
        Corners = [.. corners.Select(corner => corner - Center)];
    }

    /// <summary>In the space of the solid.</summary>
    public Vector3 Center { get; }

    /// <summary>Around <see cref="Center"/>: the points of a hull collider.</summary>
    public Vector3[] Corners { get; }

    /// <summary>
    /// Its share of the whole object's mesh, so that the paint stays where it was, around a core that shows at the
    /// cuts.
    /// </summary>
    public Mesh MeshFrom(Mesh? skin, Paint core) => new(builder =>
    {
        var inset = skin is null ? 0 : CoreDepth;
        var sunk = Corners.Max(corner => corner.Length()) is var reach && reach > 2 * inset ? 1 - inset / reach : 0.5f;
        foreach (var face in _cell.Faces)
            builder.Polygon([.. face.Select(corner => (corner - Center) * sunk)], core);
        if (skin is not null)
            builder.Clipped(skin, _cuts, -Center);
    });
}
