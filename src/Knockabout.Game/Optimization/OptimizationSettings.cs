namespace Knockabout.Game;

/// <summary>Which devices get reduced graphics, and by how much.</summary>
public sealed class OptimizationSettings : Asset
{
    /// <summary>In megabytes. A device with exactly this much is reduced.</summary>
    public int androidMinRamForForceOptimization;
    public float screenResolutionDivider = 1;
    public float minRendererScale = 1;
}
