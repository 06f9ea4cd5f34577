namespace Knockabout.Engine;

/// <summary>Cuts the mesh on its node into fragments.</summary>
public sealed class FractureTool : Component
{
    /// <summary>The convex shape that the mesh roughly fills, in the node's space.</summary>
    public ConvexSolid? Solid { get; set; }

    /// <summary>What shows where it is cut.</summary>
    public Paint Core { get; set; } = 0xE8D9B8;

    public int CellCount { get; set; } = 8;

    /// <summary>In the node's space; fragments are smaller around it.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Those of the last cut: children that are switched off, each with a view and a hull collider.</summary>
    public List<Node> Fragments { get; } = [];

    public void Cut()
    {
        foreach (var fragment in Fragments)
            fragment.Destroy();
        Fragments.Clear();

        var whole = Node.Get<MeshView>();
        foreach (var shard in Solid is null ? [] : Voronoi.Split(Solid, CellCount, Center))
        {
            var fragment = new Node("Fragment") { Active = false, Layer = Node.Layer, LocalPosition = shard.Center };
            fragment.Add(new MeshView
            {
                Mesh = shard.MeshFrom(whole?.Mesh, Core),
                Material = whole?.Material
                ?? Material.Default
            });
            fragment.Add(new HullCollider { Points = shard.Corners });
            Fragments.Add(Node.AddChild(fragment));
        }
    }
}
