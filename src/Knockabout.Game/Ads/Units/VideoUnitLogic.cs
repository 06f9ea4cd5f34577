/*
 * Holds the loading cycle shared by the interstitial and rewarded units. Load runs when the
 * service is ready, after a failed load, and whenever a subclass asks for the next ad. Subclasses
 * supply the unit and slot ids and extend Handle for the reports they need.
 */
namespace Knockabout.Game;

/// <summary>Keeps one full-screen unit loaded while its switch is on, trying again after every failure.</summary>
public abstract class VideoUnitLogic(
    AdFormat format, AdsFeature ads, ConfigGetterFeature config, IAdMediation mediation, PreBidding preBidding)
    : Logic, IStart, IDisposable
{
    /// <summary>
    /// Cancelled in Dispose, so that a delayed reload or a simulated video does not outlive the
    /// logic.
    /// </summary>
    private readonly CancellationTokenSource _lifecycleCts = new();
    private bool _isFirstLoad = true;

    protected AdsFeature Ads => ads;
    protected IAdMediation Mediation => mediation;
    protected CancellationToken Lifetime => _lifecycleCts.Token;
    protected bool IsSwitchedOn =>
        config.IsActiveFlagForAds(format == AdFormat.Rewarded ? EnumAdType.Rewarded : EnumAdType.Interstitial);
    protected abstract string UnitId { get; }
    protected abstract string SlotId { get; }

    public virtual void Start()
    {
        Listen(mediation.Initialized, OnInitialized);
        Listen(mediation.Reported, OnReported);
        if (mediation.IsInitialized)
            Load();
    }

    public virtual void Dispose()
    {
        _lifecycleCts.Cancel();
    }

    protected void Load()
    {
        if (!IsSwitchedOn)
            return;

        // Only the first load asks for a bid: with amazonEnable on, load 1 goes through
        // PreBidding, which calls LoadUnit whatever the answer, and load 2 goes straight to
        // LoadUnit.
        if (_isFirstLoad && ads.settings.amazonEnable)
        {
            _isFirstLoad = false;
            preBidding.Run(format, UnitId, AdSlot.Video(SlotId), LoadUnit).Forget();
        }
        else
        {
            LoadUnit();
        }
    }

    protected virtual void Handle(AdReport report)
    {
        if (report.Signal == AdSignal.Loaded)
            ads.OnLoaded?.Invoke();
        else if (report.Signal == AdSignal.LoadFailed)
            AsyncCallUtil.DelayedCall(ads.settings.reloadAdDelayAfterLoadFailed, Load, Lifetime);
    }

    private void LoadUnit() => mediation.Load(format, UnitId);

    private void OnInitialized(bool succeeded) => Load();

    private void OnReported(AdReport report)
    {
        // Reports of all formats arrive on one signal.
        if (report.Format == format)
            Handle(report);
    }
}
