namespace Knockabout.Services;

/// <summary>What the second ad network is started with.</summary>
public sealed class AdBidderSetup
{
    public required string AppId { get; init; }
    public bool Logging { get; init; }
    public bool Geolocation { get; init; }

    /// <summary>Its bids are handed to the mediation service.</summary>
    public bool Mediated { get; init; }

    /// <summary>The rich-media versions of a custom policy; none leaves the policy to the network.</summary>
    public IReadOnlyList<string> RichMediaVersions { get; init; } = [];
}
