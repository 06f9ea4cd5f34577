namespace Knockabout.Services;

/// <summary>The contents of device.json: what the device and the stand-in services answer.</summary>
public sealed class DeviceProfile
{
    public bool Online { get; set; } = true;

    /// <summary>Null for the system's own.</summary>
    public string? Locale { get; set; }

    /// <summary>Null for the region of the locale.</summary>
    public string? Region { get; set; }
    public int MemoryMb { get; set; } = 8192;
    public bool SignedIn { get; set; } = true;
    public bool CollectConsent { get; set; }
    public VideoOutcome Video { get; set; }
}
