namespace Knockabout.Game;

/// <summary>Which devices get reduced graphics, and by how much.</summary>
public sealed class OptimizationSettings : Asset
{
    /// <summary>In megabytes. A device with exactly this much is reduced.</summary>
    public int androidMinRamForForceOptimization;
    public float screenResolutionDivider = 1;
    public float minRendererScale = 1;

    /// <summary>
    /// The shares of the framebuffer that the 3D scene is drawn at when frames still fall behind with multisampling off
    /// and the shadow map halved, each a step below the last. The last is the floor.
    /// </summary>
    public List<float> sceneScaleSteps = [0.75f, 0.5f];

    /// <summary>In seconds: how long frames are watched before the drawing is lowered or raised a step.</summary>
    public float judgeSeconds = 3;

    /// <summary>A mean frame this many display frames long is behind, and lowers the drawing.</summary>
    public float behindShare = 1.2f;

    /// <summary>A mean frame no more than this many display frames long leaves room to raise the drawing again.</summary>
    public float roomShare = 1.05f;

    /// <summary>In seconds: how long frames must keep up before a step is raised; doubled each time such a try fails.</summary>
    public float raiseAfterSeconds = 12;

    /// <summary>A step to hold the drawing at whatever the frames, for comparing the steps; -1 follows the frames.</summary>
    public int heldQualityStep = -1;
}
