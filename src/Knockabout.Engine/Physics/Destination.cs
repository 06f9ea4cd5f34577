namespace Knockabout.Engine;

/// <summary>
/// Where something kinematic is bound. Frames and steps beat against each other, so a pose that is written every frame and
/// reached every step would give a speed that doubles now and then and shakes riders off. Such a pose is paced instead.
/// </summary>
internal readonly struct Destination(Pose pose)
{
    private readonly int _pacedUntilFrame = World.Current.Time.InStep ? -1 : Clock.Frame + 1;

    public Pose Pose => pose;

    public bool IsPaced => Clock.Frame <= _pacedUntilFrame;

    /// <summary>How far to get in the coming step: its share of the time that is left until the frame's.</summary>
    public Pose NextFrom(Pose now) => IsPaced ? Pose.Lerp(now, pose, 1 / (1 + World.Current.StepFraction)) : pose;
}
