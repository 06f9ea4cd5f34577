namespace Knockabout.Game;

/// <summary>The authored timing of the interface animations that remote configuration may retune.</summary>
public sealed class AnimationsLocalConfig : Asset
{
    public Dictionary<string, AnimationRemoteData> _animations = [];

    public IReadOnlyDictionary<string, AnimationRemoteData> Animations => _animations;

    public AnimationRemoteData? GetAnimationData(string id) => _animations.GetValueOrDefault(id);
}
