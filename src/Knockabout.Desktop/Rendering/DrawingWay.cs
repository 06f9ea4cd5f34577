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

    /// <summary>
    /// For the widgets' way of drawing a picture on the window, the size of a picture of its kind (4 for a side that is a
    /// power of two, 6 for one that is not, which is what the driver compiles for) and whether it is a model's, which is
    /// mipmapped, rather than the sprites'.
    /// </summary>
    public (int Width, int Height, bool Mipmapped)? Widget { get; init; }

    /// <summary>Whether it is drawn on the window's own framebuffer, which not every warm-up context has.</summary>
    public bool OnWindow => Filter is not null || Widget is not null;

    public bool IsOutline => Pass is Pass.Ink or Pass.Halo or Pass.Behind or Pass.XRayHalo;

    /// <summary>The shadow map, outlines and the sky are drawn the same way whatever the surface and the lights.</summary>
    public static DrawingWay Of(in Stroke stroke, bool hasShadows, bool hasLamps, bool multisampled) =>
        stroke.Pass == Pass.Shadow ? new DrawingWay { Pass = Pass.Shadow }
        : stroke.Pass == Pass.Sky || stroke.Outline is not null ? new DrawingWay { Pass = stroke.Pass, Multisampled = multisampled }
        : new DrawingWay(stroke.Pass, stroke.Shading, stroke.Picture is not null, hasShadows, hasLamps, multisampled);

    public static DrawingWay Through(string filter) => new() { Filter = filter };

    /// <summary>The widgets' sprites, all in one picture whose sides are powers of two.</summary>
    public static DrawingWay WidgetSprites => new() { Widget = (4, 4, false) };

    /// <summary>A picture of a model among the widgets, of this size.</summary>
    public static DrawingWay WidgetPicture(int width, int height) =>
        new() { Widget = (int.IsPow2(width) ? 4 : 6, int.IsPow2(height) ? 4 : 6, true) };

    public override string ToString() => Filter is not null ? $"window through {Filter}"
        : Widget is var (width, height, mipmapped) ? mipmapped ? $"widget picture like {width}x{height}" : "widget sprites"
        : string.Join(' ', new[]
        {
            Pass.ToString(), Pass == Pass.Shadow || Pass == Pass.Sky || IsOutline ? "" : Shading.ToString(),
            HasPicture ? "picture" : "", HasShadows ? "shadowed" : "", HasLamps ? "lamps" : "", Multisampled ? "multisampled" : "",
        }.Where(word => word.Length > 0));
}
