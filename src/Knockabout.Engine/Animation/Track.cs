namespace Knockabout.Engine;

/// <summary>The local position, rotation and scale of one joint, each as a function of a clip's time in seconds.</summary>
/// <param name="Joint">The name of a node below the animator, or empty for the animator's own.</param>
public sealed record Track(string Joint)
{
    public Func<float, Vector3>? Position { get; init; }

    public Func<float, Quaternion>? Rotation { get; init; }

    public Func<float, Vector3>? Scale { get; init; }
}
