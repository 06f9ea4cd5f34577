namespace Knockabout.Engine;

/// <summary>What the player's machine is asked to spend on a frame.</summary>
public sealed class GraphicsQuality
{
    public GraphicsQuality() => Governor = new QualityGovernor(StepCount, IsUseful);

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

    /// <summary>
    /// The shares of the framebuffer that the governor's last steps draw the 3D scene at, each below the one before. The
    /// last is the floor: below it fighters' faces and the edges of the ground no longer read.
    /// </summary>
    public IReadOnlyList<float> SceneScaleSteps
    {
        get;
        set
        {
            field = value;
            Governor.Steps = StepCount;
        }
    } = [0.75f, 0.5f];

    /// <summary>
    /// Lowers the drawing while frames fall behind: first multisampling goes, then the shadow map is halved, then the 3D
    /// scene is drawn at the shares of <see cref="SceneScaleSteps"/>.
    /// </summary>
    public QualityGovernor Governor { get; }

    private int StepCount => 2 + SceneScaleSteps.Count;

    /// <summary>Whether the world is drawn multisampled now.</summary>
    public bool Multisampled => AntiAliasing && Governor.Step < 1;

    /// <summary>The share of its full size that the world's shadow map has now.</summary>
    public float ShadowMapShare => Governor.Step >= 2 ? 0.5f : 1;

    /// <summary>The share of the framebuffer's width and height at which the 3D scene is drawn now.</summary>
    public float SceneScale => SceneScaleAt(Governor.Step);

    /// <summary>What a step of the governor gives up, for the log.</summary>
    public string Describe(int step) => step switch
    {
        0 => "full drawing",
        1 => "no multisampling",
        2 => "shadow map at half size",
        _ => $"3D scene at {SceneScaleAt(step):0.##} of the framebuffer",
    };

    private float SceneScaleAt(int step)
    {
        var chosen = RenderScale * ResolutionScale;
        if (step < 3 || SceneScaleSteps.Count == 0)
            return chosen;

        var floor = SceneScaleSteps[^1];
        return Math.Max(Math.Min(chosen, floor), chosen * SceneScaleSteps[Math.Min(step - 3, SceneScaleSteps.Count - 1)]);
    }

    // Multisampling that is already off, or a scale the device's own lowering has already reached, is no step.
    private bool IsUseful(int step) => step switch
    {
        1 => AntiAliasing,
        2 => true,
        _ => SceneScaleAt(step) < SceneScaleAt(step - 1),
    };
}
