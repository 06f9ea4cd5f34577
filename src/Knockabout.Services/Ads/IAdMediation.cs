namespace Knockabout.Services;

/// <summary>The service that supplies ads, by the id of their unit. It always answers in a later frame.</summary>
public interface IAdMediation
{
    /// <summary>Carries whether the start succeeded.</summary>
    Signal<bool> Initialized { get; }
    Signal<AdReport> Reported { get; }
    Signal<AdImpression> Paid { get; }

    bool IsInitialized { get; }
    string CountryCode { get; }
    bool HasConsent { get; set; }
    bool DoNotSell { get; set; }

    void Start(AdMediationSetup setup);

    /// <summary>Hands over a value that rides along with the unit's next load.</summary>
    void Attach(string unitId, string key, object value);

    void Load(AdFormat format, string unitId);

    bool IsLoaded(string unitId);

    void Show(string unitId, string placement);

    /// <summary>Makes a banner at the bottom centre of the screen. It stays hidden until it is shown.</summary>
    /// <param name="width">In pixels; null leaves it to the service.</param>
    void CreateBanner(string unitId, Color background, float? width);

    void HideBanner(string unitId);

    void OpenDebugger();
}
