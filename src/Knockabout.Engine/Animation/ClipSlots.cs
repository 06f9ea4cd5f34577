namespace Knockabout.Engine;

/// <summary>One animator's replacements for its graph's clips, by state name. They apply when the state next starts.</summary>
public sealed class ClipSlots
{
    private readonly Dictionary<string, Clip?> _clips = [];

    public Clip? this[string state]
    {
        get => _clips.GetValueOrDefault(state);
        set => _clips[state] = value;
    }
}
