namespace Knockabout.Engine;

/// <summary>One mesh to be drawn this frame, with the sphere that holds it.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Matrix4x4 ToWorld, Material Material, Vector4 Tint, OutlineStyle? Outline, bool CastsShadow,
    Vector3 Center, float Radius, int Layer)
{
    /// <summary>The figure it belongs to and the colour it shows in where something else hides it, if it shows through.</summary>
    public SeenThrough? Hidden { get; init; }

    /// <summary>
    /// Drawn over what lies behind, however solid, so that it hides no figure from showing through: the bits of an effect,
    /// such as a blow's flash over the fist that lands.
    /// </summary>
    public bool HidesNothing { get; init; }

    /// <summary>Whether it is mixed with what lies behind it, and so must be drawn after that.</summary>
    public bool IsBlended => HidesNothing || Material.Shading switch
    {
        Shading.XRay => false,
        Shading.Lit or Shading.Flat or Shading.Water or Shading.Dissolve =>
            Tint.W * Material.Look.Tint.W < 0.995f || Mesh.Data.IsSeeThrough || Material.Picture is not null,
        _ => true,
    };
}

/// <summary>
/// One figure of a frame that shows through what hides it. The number tells its meshes from other figures', from 1 to
/// <see cref="DrawList.MostSeenThrough"/>.
/// </summary>
public readonly record struct SeenThrough(int Figure, Color Color);
