namespace Knockabout.Engine;

/// <summary>Shorthand for giving a node something to show.</summary>
public static class NodeMeshExtensions
{
    /// <summary>Adds a <see cref="MeshView"/> and returns it.</summary>
    public static MeshView Show(this Node node, Mesh mesh, Material? material = null, bool castsShadow = true) =>
        node.Add(new MeshView { Mesh = mesh, Material = material ?? Material.Default, CastsShadow = castsShadow });
}
