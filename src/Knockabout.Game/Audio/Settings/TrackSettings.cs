namespace Knockabout.Game;

/// <summary>One piece of music. Of several with one type, a random one plays.</summary>
public sealed class TrackSettings
{
    public EnumTrack type;
    public AudioClip? clip;
    public bool looping;

    /// <summary>The pitch follows the time scale.</summary>
    public bool pitching;
    public float volume = 1;
}
