namespace Knockabout.Playtest;

/// <summary>How one fight went. Knock-outs and deaths are counted by damage source; hits are the player's.</summary>
public sealed record FightReport(
    string Arena, int Seed, string Result, float Seconds, int Hits,
    SortedDictionary<string, int> Knockouts, SortedDictionary<string, int> Deaths, int Exceptions, float MaxJointGap);
