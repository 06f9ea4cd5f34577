namespace Knockabout.Engine;

/// <summary>Who has the say over a ragdoll's bones: physics, the animation or both.</summary>
public enum RagdollState
{
    /// <summary>Simulated bones, pulled towards the animation.</summary>
    Default,

    /// <summary>Limp.</summary>
    Dead,

    /// <summary>Not simulated at all: the bones jump to the pose, wherever they lay, and stay on it.</summary>
    VeryDead,

    /// <summary>The bones follow the pose exactly and sweep aside whatever they meet on the way.</summary>
    FullAnimation,
}
