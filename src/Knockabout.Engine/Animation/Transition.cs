namespace Knockabout.Engine;

/// <summary>A way from one state to another, taken as soon as all of its conditions hold.</summary>
/// <param name="From">The state it leaves, or <see cref="Any"/>.</param>
/// <param name="Fade">Seconds of cross-fade.</param>
public sealed record Transition(string? From, string To, float Fade)
{
    /// <summary>Leaves whichever state is playing. Only a trigger makes it restart the state that it leads to.</summary>
    public const string? Any = null;

    /// <summary>A trigger that must have been fired; taking the transition spends it.</summary>
    public AnimationParameter? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>Waits until the state has played to its end.</summary>
    public bool AtEnd { get; init; }
}
