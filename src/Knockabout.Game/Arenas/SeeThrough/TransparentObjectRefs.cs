namespace Knockabout.Game;

/// <summary>A piece of scenery that turns see-through while it hides the player.</summary>
public sealed class TransparentObjectRefs : Component
{
    public Material opaqueMaterial = Material.Default;
    public Material transparentMaterial = Material.Default;
    public MeshView[] meshRenderers = [];

    /// <summary>It was in the way at the last test.</summary>
    public bool isActive;
}
