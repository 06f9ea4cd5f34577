namespace Knockabout.Engine;

/// <summary>One piece of animation. Joints that it has no track for are left to the layers below it.</summary>
public sealed class Clip : Asset
{
    public Clip(string name, float length, params Track[] tracks) => (Name, Length, Tracks) = (name, length, tracks);

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; }

    public IReadOnlyList<Track> Tracks { get; }

    public bool Loops { get; init; }

    /// <summary>How fast the clip carries its owner at each moment, in the owner's own axes.</summary>
    public Func<float, Vector3>? RootVelocity { get; init; }

    /// <summary>How tensely a ragdoll plays it: 0 leaves each bone its own slack, 1 takes all the slack away.</summary>
    public float Effort { get; init; }

    public ClipCue[] Cues { get; init; } = [];
}
