namespace Knockabout.Game;

/// <summary>On the root of an arena with props that hold still until they are knocked.</summary>
public sealed class KinematicLevelObjectsHolder : Component
{
    public List<KinematicLevelObjectRefs> kinematicLevelObjects = [];
}
