namespace Knockabout.Services;

/// <summary>What the consent platform is started with.</summary>
public sealed class ConsentPlatformSetup
{
    public required string RulesetId { get; init; }
    public TimeSpan StartTimeout { get; init; }
    public TimeSpan RequestTimeout { get; init; }
    public bool Debug { get; init; }

    /// <summary>When set, the platform passes each consent on to its service by itself, and reports that here.</summary>
    public Action<ServiceConsent>? Mediated { get; init; }
}
