namespace Knockabout.Game;

/// <summary>The clips that a sound effect is drawn from.</summary>
public sealed class SoundSettings
{
    public EnumSound type;
    public AudioClip[] clips = [];
    public LevelBasedAudioClip[] levelBasedClips = [];
    public bool randomizePitch;
    public bool playLevelBasedClips;
    public float volume = 1;
}
