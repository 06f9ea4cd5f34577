/*
 * Checks when analytics events go out and which values they carry, with the test class itself
 * acting as both the service and the source of global values. The constructor starts the
 * initialisation but leaves it waiting on _serviceReady, so each test decides whether the service
 * ever answers. Messages for kept and sent events end up as text in _heard.
 */
namespace Knockabout.Game.Tests;

public sealed class AnalyticsEntryTests : CoreStage, IAnalyticsGlobalParamsGetter, IAnalyticsService
{
    private readonly List<string> _heard = [];
    private readonly TaskCompletionSource _serviceReady = new();

    public AnalyticsEntryTests()
    {
        // The event named here, open_tab, is the one expected without the global values; pop_up,
        // which is not named, gets them.
        Start("""AnalyticsSettings.eventNamesWithGlobalParamsConfig={"events":[{"EventName":"open_tab"}]}""");
        Get<AnalyticsGlobalParamsFeature>().SetAnalyticsGlobalParamsGetter(this);
        Get<ISubscriber<AppMetricaAnalyticsCantSendEventMessage>>().Subscribe(message => Hear("kept", message.AnalyticsEvent));
        Get<ISubscriber<AppMetricaAnalyticsSendEventMessage>>().Subscribe(message => Hear("sent", message.AnalyticsEvent));
        Analytics.AddAnalyticsService(this);
        World.Current.Run(() => Analytics.InitializeAsync().Forget());
    }

    private static AnalyticsFeature Analytics => Get<AnalyticsFeature>();

    /// <summary>
    /// The show_reason collides with the "default" that the pop-up event brings, which shows that
    /// the global value wins.
    /// </summary>
    Dictionary<string, object> IAnalyticsGlobalParamsGetter.GetGlobalParams() =>
        new() { ["points"] = 3, ["show_reason"] = "global" };

    Task IAnalyticsService.InitializeAsync() => _serviceReady.Task;

    [Fact]
    public void EventsAreKeptUntilTheServicesAreUpAndGlobalValuesWinUnlessExcluded()
    {
        Analytics.ReportOpenViewEvent("shop");
        _serviceReady.SetResult();
        Frames(2);
        Analytics.ReportPopupViewEvent("RateUs", "default", "close");
        // An empty view name must produce no event, so the expected list ends with the RateUs one.
        Analytics.ReportPopupViewEvent("", "default", "close");

        Assert.Equal(
            ["kept open_tab tab_name=shop", "sent pop_up pop_up_id=rate_us show_reason=global result=close points=3"],
            _heard);
    }

    [Fact]
    public void AServiceThatNeverAnswersIsNotWaitedForForEver()
    {
        // After 4 seconds the wait is still on and after 6 it has been given up, so the limit lies
        // between the two.
        Seconds(4);
        Assert.False(Analytics.Initialized);
        Seconds(2);
        Assert.True(Analytics.Initialized);
    }

    private void Hear(string fate, AnalyticsEvent heardEvent) =>
        _heard.Add($"{fate} {heardEvent.EventName} " +
            string.Join(' ', heardEvent.EventParams!.Select(each => $"{each.Key}={each.Value}")));
}
