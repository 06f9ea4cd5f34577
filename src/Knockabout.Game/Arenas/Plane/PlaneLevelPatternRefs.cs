namespace Knockabout.Game;

/// <summary>One block of the landscape that passes under the plane.</summary>
public sealed class PlaneLevelPatternRefs : Component
{
    public List<MeshView> meshRenderers = [];

    /// <summary>Its length along x.</summary>
    public float xBoundSize;
}
