namespace Knockabout.Game;

/// <summary>An arena's water: the surface that may flow, and the trigger that splashes whoever falls in.</summary>
public sealed partial class LevelRefs
{
    public bool moveWater;
    public Vector4 moveWaterDirection;
    public CollisionCatcher? waterTrigger;
    public MeshView? waterMeshRenderer;
}
