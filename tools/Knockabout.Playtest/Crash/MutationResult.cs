namespace Knockabout.Playtest;

/// <summary>One damaged folder's case, as a worker reports it.</summary>
public sealed record MutationResult(int Seed, DamagedTarget Target, MutationOutcome Outcome, string Detail = "")
{
    public bool IsSound => Outcome is MutationOutcome.Played or MutationOutcome.Refused;
}
