namespace Knockabout.Services;

/// <summary>What the consent platform knows once it is ready.</summary>
public sealed record ConsentStatus(
    bool ShouldCollect, bool RequiredAtLocation, IReadOnlyList<ServiceConsent> Consents, string CountryCode, string RegionCode);
