namespace Knockabout.Services;

/// <summary>What the mediation service is started with. Not a record, so that its text form never shows the key.</summary>
public sealed class AdMediationSetup
{
    public required string Key { get; init; }
    public string? UserId { get; init; }

    /// <summary>Verbose logs and the inspector of creatives.</summary>
    public bool Debug { get; init; }
}
