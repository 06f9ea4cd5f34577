namespace Knockabout.Game;

/// <summary>Notes where the last paid ad was seen, for a developer to inspect. It reports to no service.</summary>
public sealed class RevenueAnalyticsLogic : Component
{
    private IAttribution _attribution = null!;
    private IAdMediation _mediation = null!;

    public bool IsAttributionReady => _attribution.IsReady;
    public (string UnitId, string CountryCode)? LastPaid { get; private set; }

    [Inject]
    public void Construct(IAttribution attribution, IAdMediation mediation)
    {
        _attribution = attribution;
        _mediation = mediation;
    }

    protected override void OnEnable() => Listen(_mediation.Paid, OnPaid);

    private void OnPaid(AdImpression impression)
    {
        if (impression.Revenue > 0)
            LastPaid = (impression.UnitId, _mediation.CountryCode);
    }
}
