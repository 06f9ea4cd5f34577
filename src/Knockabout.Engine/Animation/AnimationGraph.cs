namespace Knockabout.Engine;

/// <summary>The controller of an animator. Each further layer plays over those before it, on the joints its clips move.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers) : Asset
{
    public IReadOnlyList<AnimationLayer> Layers { get; } = layers;

    /// <summary>A graph with a state named after each clip and no transitions, for things that are played by name.</summary>
    public static AnimationGraph Of(params Clip[] clips) =>
        new(new AnimationLayer([.. clips.Select(clip => new AnimationState(clip.Name, clip))]));
}
