namespace Knockabout.Game;

/// <summary>One block of the landscape that passes under the plane.</summary>
public sealed class PlaneLevelPatternRefs : Component
{
    public List<MeshView> meshRenderers = [];

    /// <summary>Its length along x.</summary>
    public float xBoundSize;

    /// <summary>For authoring: finds the block's views, and measures its length over them and its own position.</summary>
    public void Setup()
    {
        meshRenderers = Node.FindAllBelow<MeshView>();
        float[] reach = [Node.Position.X, .. meshRenderers.SelectMany(ReachOf)];
        xBoundSize = reach.Max() - reach.Min();
    }

    /// <summary>For authoring: passing scenery must not bump into anything.</summary>
    public void RemoveColliders() => Node.FindAllBelow<Collider>().ForEach(collider => collider.Remove());

    private static IEnumerable<float> ReachOf(MeshView view) =>
        view.Mesh?.Data.Vertices.Select(vertex => view.Node.ToWorld(vertex.Position).X) ?? [];
}
