namespace Knockabout.Engine;

/// <summary>The round flag of a two-letter country code; "xx" is the flag of nowhere.</summary>
public sealed class Flag(string country) : Icon($"flags/{country.ToLowerInvariant()}.svg");
