namespace Knockabout.Game;

/// <summary>The remotely tuned interface animations, by id.</summary>
public sealed class AnimationRemoteConfig
{
    public Dictionary<string, AnimationRemoteData> animations = [];
}
