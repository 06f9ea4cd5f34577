/*
 * Turns the signals of an ad's life into analytics events. Start ties one handler to each of three
 * stage signals; the handler picks a result word and passes it to ReportAdsEvent, which sends
 * through AnalyticsFeature. The signals do not say which ad they mean, so the last... members of
 * AdsFeature must still describe that ad when a handler runs. Revenue takes a separate path:
 * OnAdRevenuePaidEvent reports straight to attribution and to secondAnalytics, past
 * AnalyticsFeature and its buffer.
 */
namespace Knockabout.Game;

/// <summary>Reports each ad's way from request to close, and what it earned.</summary>
public sealed class AdsAnalyticsLogic(
    AnalyticsFeature analytics,
    AdsFeature ads,
    ConfigFeature config,
    LevelRunContextFeature context,
    IDevice device,
    IAdMediation mediation,
    IAttribution attribution,
    ICrashReporter secondAnalytics) : Logic, IStart
{
    private const string AdPlatform = "mediation";

    /// <summary>
    /// Stands in for the current run when an ad is watched and context.CurrentRun is null, so the
    /// arena parameters are still filled.
    /// </summary>
    private static readonly LevelRunInfo BeforeAnyFight = new() { location = "new_player", levelType = "new_player" };

    /// <summary>How far an ad has come.</summary>
    public enum AdEvent
    {
        None = 0,
        Available = 1,
        Started = 2,
        Watched = 3,
    }

    /// <summary>
    /// Only spaces become underscores, and capitals do not split words: "Main Menu" gives
    /// "main_menu", but "MainMenu" gives "mainmenu". The invariant culture keeps the result the
    /// same in every device language.
    /// </summary>
    public static string ToLowerUnderscore(string text) => text.ToLowerInvariant().Replace(' ', '_');

    public void Start()
    {
        Listen(ads.OnTriggered, ReportAdsAvailable);
        Listen(ads.OnDisplayed, ReportAdsStarted);
        Listen(ads.OnWatched, ReportAdsWatched);
        Listen(mediation.Paid, OnAdRevenuePaidEvent);
    }

    public void OnAdRevenuePaidEvent(AdImpression impression)
    {
        // The check stands before both receivers, so an impression of unknown revenue, or one paid
        // before firebaseInited is set, reaches neither attribution nor secondAnalytics.
        if (impression.Revenue == AdImpression.UnknownRevenue || !config.firebaseInited)
            return;

        ReportAppsflyerADRevenueEvent(impression);
        secondAnalytics.Report("ad_impression", new Dictionary<string, object>
        {
            ["ad_platform"] = AdPlatform,
            ["ad_source"] = impression.Network,
            ["ad_unit_name"] = impression.UnitId,
            ["ad_format"] = impression.Format,
            ["value"] = impression.Revenue,
            ["currency"] = AdImpression.Currency,
        });
        secondAnalytics.Report("purchase", new Dictionary<string, object>
        {
            ["adUnitIdentifier"] = impression.UnitId,
            ["currency"] = AdImpression.Currency,
            ["networkName"] = impression.Network,
            ["value"] = impression.Revenue,
            ["location"] = mediation.CountryCode,
        });
    }

    private void ReportAppsflyerADRevenueEvent(AdImpression impression) =>
        attribution.ReportAdRevenue(impression.Network, AdImpression.Currency, impression.Revenue, new Dictionary<string, string>
        {
            ["adUnitIdentifier"] = impression.UnitId,
            ["location"] = mediation.CountryCode,
        });

    /// <summary>
    /// Readiness is asked at the moment of the trigger, for the type and placement that were just
    /// requested.
    /// </summary>
    private void ReportAdsAvailable() =>
        ReportAdsEvent(AdEvent.Available, ads.AdReady(ads.lastAdType, ads.lastAdPlacement) ? "success" : "not_available");

    /// <summary>
    /// The failure flag counts only when nothing was displayed: a display gives "start", a failed
    /// one "fail", and anything else "canceled".
    /// </summary>
    private void ReportAdsStarted(bool displayed) =>
        ReportAdsEvent(AdEvent.Started, displayed ? "start" : ads.lastDisplayFailed ? "fail" : "canceled");

    /// <summary>
    /// A click outranks the watched flag, so an ad that was clicked and also watched to its end is
    /// reported as "clicked".
    /// </summary>
    private void ReportAdsWatched(bool watched) =>
        ReportAdsEvent(AdEvent.Watched, ads.lastAdClicked ? "clicked" : watched ? "watched" : "canceled");

    private static string NameOf(AdEvent stage) => stage switch
    {
        AdEvent.Available => AnalyticsEventNames.VideoAdsAvailable,
        AdEvent.Started => AnalyticsEventNames.VideoAdsStarted,
        _ => AnalyticsEventNames.VideoAdsWatch,
    };

    private void ReportAdsEvent(AdEvent stage, string result)
    {
        // Find gives null when the settings have no word for this type or placement; the enum's
        // own name then takes its place below, so the event is sent either way.
        var type = analytics.settings.types.Find(word => word.type == ads.lastAdType)?.nameAtEvent;
        var placement = analytics.settings.placements.Find(word => word.placement == ads.lastAdPlacement)?.nameAtEvent;
        var report = new AnalyticsEvent(NameOf(stage), new()
        {
            [AnalyticsParamsNames.AdType] = ToLowerUnderscore(type ?? ads.lastAdType.ToString()),
            [AnalyticsParamsNames.Placement] = ToLowerUnderscore(placement ?? ads.lastAdPlacement.ToString()),
            [AnalyticsParamsNames.Result] = result,
            [AnalyticsParamsNames.Connection] = device.IsOnline,
        }, sendFromBuffer: false);
        // Only the last stage carries the arena parameters. They are merged over the ones above,
        // so a key in both would take the arena's value.
        if (stage == AdEvent.Watched)
            report.AddEventParams((context.CurrentRun ?? BeforeAnyFight).ArenaParams());
        analytics.SendAppMetricaEvent(report);
    }
}
