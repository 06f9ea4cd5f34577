namespace Knockabout.Game;

/// <summary>Clips that replace a sound's ordinary ones in certain arenas.</summary>
public sealed class LevelBasedAudioClip
{
    public List<AudioClip> clips = [];

    /// <summary>Arena ids rather than templates, so that naming an arena does not build it.</summary>
    public List<string> levels = [];
}
