namespace Knockabout.Engine;

/// <summary>One piece of animation. Joints that it has no track for are left to the layers below it.</summary>
public sealed class Clip(string name, float length, params Track[] tracks) : Asset
{
    public string Name { get; } = name;

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; } = length;

    public IReadOnlyList<Track> Tracks { get; } = tracks;

    public bool Loops { get; init; }

    /// <summary>How fast the clip carries its owner at each moment, in the owner's own axes.</summary>
    public Func<float, Vector3>? RootVelocity { get; init; }

    /// <summary>How tensely a ragdoll plays it: 0 leaves each bone its own slack, 1 takes all the slack away.</summary>
    public float Effort { get; init; }

    public ClipCue[] Cues { get; init; } = [];
}
