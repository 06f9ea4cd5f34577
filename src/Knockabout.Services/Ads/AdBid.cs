namespace Knockabout.Services;

/// <summary>The second ad network's answer: a bid, or the reason why there is none.</summary>
public sealed record AdBid(string? Error = null);
