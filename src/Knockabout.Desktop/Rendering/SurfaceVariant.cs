namespace Knockabout.Desktop;

/// <summary>One way of compiling surface.frag. Each frame pays only for the features it uses.</summary>
internal readonly record struct SurfaceVariant(Shading Shading, bool HasPicture, bool HasShadows, bool IsBlended)
{
    public ShaderProgram CreateProgram() => new(
        "mesh.vert",
        "surface.frag",
        Shading.ToString().ToUpperInvariant(),
        HasPicture ? "PICTURE" : "NO_PICTURE",
        HasShadows ? "SHADOWED" : "UNSHADOWED",
        IsBlended ? "BLENDED" : "SOLID");
}
