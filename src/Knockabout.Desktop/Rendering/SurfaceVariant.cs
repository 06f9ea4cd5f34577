namespace Knockabout.Desktop;

/// <summary>One way of compiling surface.frag. Each frame pays only for the features it uses.</summary>
internal readonly record struct SurfaceVariant(Shading Shading, bool HasPicture, bool IsBlended, bool HasShadows, bool HasLamps)
{
    public ShaderProgram CreateProgram() => new(
        "mesh.vert",
        "surface.frag",
        Shading.ToString().ToUpperInvariant(),
        HasPicture ? "PICTURE" : "NO_PICTURE",
        HasShadows ? "SHADOWED" : "UNSHADOWED",
        HasLamps ? "LAMPS" : "NO_LAMPS",
        IsBlended ? "BLENDED" : "SOLID");
}
