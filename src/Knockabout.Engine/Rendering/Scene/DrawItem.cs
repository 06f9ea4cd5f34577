namespace Knockabout.Engine;

/// <summary>One mesh to be drawn this frame, with the sphere that holds it.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Matrix4x4 ToWorld, Material Material, Vector4 Tint, OutlineStyle? Outline, bool CastsShadow,
    Vector3 Center, float Radius, int Layer)
{
    /// <summary>Whether it is mixed with what lies behind it, and so must be drawn after that.</summary>
    public bool IsBlended => Material.Shading switch
    {
        Shading.XRay => false,
        Shading.Lit or Shading.Flat or Shading.Water or Shading.Dissolve =>
            Tint.W * Material.Look.Tint.W < 0.995f || Mesh.Data.IsSeeThrough || Material.Picture is not null,
        _ => true,
    };
}
