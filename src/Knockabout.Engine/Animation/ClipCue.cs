namespace Knockabout.Engine;

/// <summary>A named moment of a clip, announced through <see cref="Animator.Cued"/> when playback passes it.</summary>
public readonly record struct ClipCue(float Time, string Name);
