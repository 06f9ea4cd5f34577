/*
 * Holds back ad revenue until the attribution service is ready. OnStart launches a routine that
 * starts the service with this component's own fields, yields until IsReady, and then listens to
 * Paid. Impressions paid before that moment are not reported. The component inherits the logging
 * callbacks, so it can act as the service's listener itself.
 */
namespace Knockabout.Game;

/// <summary>Starts the attribution service and reports ad revenue to it, in a scene that is opened without the loader.</summary>
public sealed class AppsflyerInitLogic : AppsflyerCallbacksReceiver
{
    public bool _isDebug;
    /// <summary>
    /// When false, the service is started without a listener.
    /// </summary>
    public bool _getConversionData;
    public string _devKey = "";
    public string _appID = "";

    private IAttribution _attribution = null!;
    private IAdMediation _mediation = null!;

    [Inject]
    public void Construct(IAttribution attribution, IAdMediation mediation)
    {
        _attribution = attribution;
        _mediation = mediation;
    }

    /// <summary>
    /// Zero or negative revenue is skipped. The country comes from the mediation at the time of the
    /// call, the rest from the impression.
    /// </summary>
    public void ReportAdRevenue(AdImpression impression)
    {
        if (impression.Revenue <= 0)
            return;

        _attribution.ReportAdRevenue(impression.Network, AdImpression.Currency, impression.Revenue, new Dictionary<string, string>
        {
            ["country"] = _mediation.CountryCode,
            ["ad_unit"] = impression.UnitId,
            ["ad_type"] = impression.Format,
            ["placement"] = impression.Placement,
        });
    }

    protected override void OnStart() => StartRoutine(StartService());

    private IEnumerator<Wait> StartService()
    {
        _attribution.Start(
            new() { Key = _devKey, StoreId = _appID, Debug = _isDebug, Listener = _getConversionData ? this : null });
        yield return Wait.Until(() => _attribution.IsReady);
        Listen(_mediation.Paid, ReportAdRevenue);
    }
}
