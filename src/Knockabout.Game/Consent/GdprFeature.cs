/*
 * Runs the consent flow at start-up and passes the result to advertising, event analytics and
 * remote configuration. InitializeAsync publishes the started message and awaits
 * UserConsentManager.StartFlow, which calls HandOverConsent at its end. Only there are the
 * services set, the finished message published and the feature marked as initialised.
 */
namespace Knockabout.Game;

/// <summary>Runs the consent flow before any outside service starts, and hands them its outcome.</summary>
public sealed class GdprFeature : Initable
{
    /// <summary>No consent was stored when this run began.</summary>
    public bool firstTimeGDRPAccepted;

    private AnalyticsFeature _analytics = null!;
    private IPublisher<UserConsentManagerInitializeStartedMessage> _userConsentManagerStartedMsg = null!;
    private IPublisher<UserConsentManagerInitializeFinishedMessage> _userConsentManagerFinishedMsg = null!;
    private IPreferences _preferences = null!;
    private IAdMediation _mediation = null!;
    private IEventAnalytics _eventAnalytics = null!;
    private IRemoteConfig _secondAnalytics = null!;

    [Inject]
    public void Construct(
        AnalyticsFeature analytics,
        IPublisher<UserConsentManagerInitializeStartedMessage> started,
        IPublisher<UserConsentManagerInitializeFinishedMessage> finished,
        IPreferences preferences,
        IAdMediation mediation,
        IEventAnalytics eventAnalytics,
        IRemoteConfig secondAnalytics)
    {
        _analytics = analytics;
        _userConsentManagerStartedMsg = started;
        _userConsentManagerFinishedMsg = finished;
        _preferences = preferences;
        _mediation = mediation;
        _eventAnalytics = eventAnalytics;
        _secondAnalytics = secondAnalytics;
    }

    /// <summary>
    /// Empty because the flow has to be awaited; InitializeAsync does the work.
    /// </summary>
    public override void Initialize()
    {
    }

    public override async Task InitializeAsync()
    {
        // Must be read before the flow starts, because accepting the window writes this very key.
        firstTimeGDRPAccepted = !_preferences.Has(UserConsentContext.PlayerPrefsConsentKey);
        _userConsentManagerStartedMsg.Publish(new());
        await UserConsentManager.Instance.StartFlow(HandOverConsent);
    }

    public void ReportShowGDRPViewFirstTimeEvent() => _analytics.ReportPopupViewEvent("gdrp", "first_launch", "show");

    public void ReportShowGDRPViewFromSettingsEvent() => _analytics.ReportOpenViewEvent("gdpr");

    public void ReportShowCMPViewFromSettingsEvent() => _analytics.ReportOpenViewEvent("cmp_from_settings");

    /// <summary>
    /// StartFlow calls this even when a step threw, so the value comes from the stored answer, not
    /// from the flow's success. Without a stored acceptance the services are told there is no
    /// consent.
    /// </summary>
    private void HandOverConsent()
    {
        var consent = UserConsentManager.Instance.GdprConsent;
        _mediation.HasConsent = consent;
        _mediation.DoNotSell = false;
        _eventAnalytics.SendsData = consent;
        _secondAnalytics.CollectsData = consent;
        // Published after the services have their values, so a subscriber that reacts at once
        // finds them set.
        _userConsentManagerFinishedMsg.Publish(new());
        isInited = true;
    }
}
