namespace Knockabout.Engine;

/// <summary>What the player's machine is asked to spend on a frame.</summary>
public sealed class GraphicsQuality
{
    public static GraphicsQuality Current => World.Current.Local<GraphicsQuality>();

    /// <summary>Multisampled edges; without it a cheaper, softer filter is used.</summary>
    public bool AntiAliasing { get; set; } = true;

    /// <summary>Allows the blur of <see cref="Atmosphere.FocusDistance"/>.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Allows the outlines that show through walls.</summary>
    public bool XRayOutlines { get; set; } = true;

    /// <summary>The share of the window's width and height at which the 3D scene is drawn. Widgets stay sharp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>A second such share, standing for a lowered screen resolution.</summary>
    public float ResolutionScale { get; set; } = 1;
}
