namespace Knockabout.Game;

/// <summary>The clips that a voice line is drawn from.</summary>
public sealed class VoiceSettings
{
    public EnumVoice type;
    public AudioClip[] clips = [];
    public float volume = 1;
    public bool randomizePitch;
}
