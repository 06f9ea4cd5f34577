namespace Knockabout.Engine;

/// <summary>A state machine. It starts in its first state, and the earlier of two open transitions wins.</summary>
public sealed record AnimationLayer(params AnimationState[] States)
{
    public Transition[] Transitions { get; init; } = [];

    public AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
