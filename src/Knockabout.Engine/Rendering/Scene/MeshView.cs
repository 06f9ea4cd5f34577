namespace Knockabout.Engine;

/// <summary>Draws a mesh at its node. Views are culled and batched by the renderer, so there may be many small ones.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    /// <summary>Worth switching off for floors and distant scenery: it saves drawing them twice.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Turns the mesh's -z side to the camera whatever the node's rotation: glows and markers.</summary>
    public bool FacesCamera { get; set; }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld)
    {
        if (Mesh is not null)
            list.Add(Mesh, FacesCamera
                ? list.Viewpoint.Facing(toWorld) : toWorld, Material, Vector4.One, CastsShadow, outlined: true);
    }
}
