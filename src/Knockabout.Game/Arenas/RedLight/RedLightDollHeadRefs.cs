namespace Knockabout.Game;

/// <summary>The watcher's head. An arena that has one is a red-light arena.</summary>
public sealed class RedLightDollHeadRefs : Component
{
    /// <summary>Turns about its own z axis, and is authored looking at the fighters.</summary>
    public Node toRotate = null!;
}
