namespace Knockabout.Game;

/// <summary>The timing of one interface animation, in seconds.</summary>
public sealed class AnimationRemoteData
{
    public string id = "";
    public float delay;
    public float durationInSeconds;
    public bool enable;
}
