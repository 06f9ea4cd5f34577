namespace Knockabout.Services;

/// <summary>What the attribution service is started with. Not a record, so that its text form never shows the key.</summary>
public sealed class AttributionSetup
{
    public required string Key { get; init; }
    public required string StoreId { get; init; }
    public string? UserId { get; init; }
    public bool Debug { get; init; }
    public IAttributionListener? Listener { get; init; }
}
