namespace Knockabout.Game;

/// <summary>Makes its object outlive the scene it came from.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Node.SetParent(World.Current.Scenes.Persistent);
}
