namespace Knockabout.Engine;

/// <summary>
/// What a layer can be playing: nothing, one clip, or a ring of clips of equal length that are spread evenly round a
/// circle and blended by <see cref="Heading"/>.
/// </summary>
public sealed record AnimationState(string Name, params Clip[] Clips)
{
    /// <summary>Where on the ring to play, in half-turns from the first clip.</summary>
    public AnimationParameter Heading { get; init; }

    /// <summary>The playback speed; normal speed when absent.</summary>
    public Func<Animator, float>? Speed { get; init; }
}
