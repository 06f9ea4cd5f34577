namespace Knockabout.Desktop;

/// <summary>
/// All that decides which program, and which of the driver's compiled variants of it, a run of strokes is drawn with;
/// or the filter that the world is shown on the window through.
/// </summary>
internal readonly record struct DrawingWay(
    Pass Pass, Shading Shading, bool HasPicture, bool HasShadows, bool HasLamps, bool Multisampled)
{
    /// <summary>The file of a screen filter, for the way the world is shown through it.</summary>
    public string? Filter { get; init; }

    public bool IsOutline => Pass is Pass.Ink or Pass.Halo or Pass.Behind or Pass.XRayHalo;

    /// <summary>The shadow map, outlines and the sky are drawn the same way whatever the surface and the lights.</summary>
    public static DrawingWay Of(in Stroke stroke, bool hasShadows, bool hasLamps, bool multisampled) =>
        stroke.Pass == Pass.Shadow ? new DrawingWay { Pass = Pass.Shadow }
        : stroke.Pass == Pass.Sky || stroke.Outline is not null ? new DrawingWay { Pass = stroke.Pass, Multisampled = multisampled }
        : new DrawingWay(stroke.Pass, stroke.Shading, stroke.Picture is not null, hasShadows, hasLamps, multisampled);

    public static DrawingWay Through(string filter) => new() { Filter = filter };

    public override string ToString() => Filter is not null ? $"window through {Filter}"
        : string.Join(' ', new[]
        {
            Pass.ToString(), Pass == Pass.Shadow || Pass == Pass.Sky || IsOutline ? "" : Shading.ToString(),
            HasPicture ? "picture" : "", HasShadows ? "shadowed" : "", HasLamps ? "lamps" : "", Multisampled ? "multisampled" : "",
        }.Where(word => word.Length > 0));
}
