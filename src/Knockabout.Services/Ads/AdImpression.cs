namespace Knockabout.Services;

/// <summary>One ad that was seen, and what it earned in US dollars.</summary>
public sealed record AdImpression(AdFormat Kind, string UnitId, double Revenue, string Network, string Format, string Placement)
{
    public const string Currency = "USD";

    /// <summary>The revenue of an impression whose worth the service does not know.</summary>
    public const double UnknownRevenue = -1;
}
