namespace Knockabout.Playtest;

/// <summary>
/// When to kill a run: a while after it starts, anywhere in loading or fighting, or a few milliseconds after its n-th save was
/// handed to the disk, while that write is most likely under way.
/// </summary>
public sealed record KillMoment(TimeSpan After, int AfterSave = 0)
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(10);

    /// <summary>How long a run may take to make the saves that it is to be killed after.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public bool InASave => AfterSave > 0;

    // A write of the record takes about a millisecond, so half the kills in a save come within two.
    public static KillMoment Pick(Random random) => random.Next(5) < 2
        ? new(Longest * random.NextDouble())
        : new(TimeSpan.FromMilliseconds((random.Next(2) == 0 ? 2 : 25) * random.NextDouble()), random.Next(1, 7));

    public override string ToString() =>
        InASave ? $"{After.TotalMilliseconds:0.0} ms after save {AfterSave}" : $"{After.TotalSeconds:0.00} s after the start";
}
