namespace Knockabout.Engine;

/// <summary>A component that is drawn in the 3D scene while it is enabled and its node is switched on.</summary>
public abstract class Visual : Component
{
    /// <summary>The material in use, which other visuals may share.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>A material that only this visual uses, copied from the shared one when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ReferenceEquals(Material.Owner, this))
            {
                Material = Material.Copy();
                Material.Owner = this;
            }

            return Material;
        }
    }

    internal abstract void Draw(DrawList list, in Matrix4x4 toWorld);
}
