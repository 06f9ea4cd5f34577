namespace Knockabout.Game;

/// <summary>A racing car, which either laps the track or crashes into the arena.</summary>
public sealed class RaceCarRef : Component
{
    public MoveToPathSpline moveComponent = null!;
    public CollisionCatcher collisionCatcher = null!;
    public Node smoke = null!;
    public Animator animator = null!;

    /// <summary>The animator's trigger for the last moment before the car blows up.</summary>
    public string animatorKeyStop = "";
    public Node[] wheels = [];
    public Body templateWheel = null!;
}
