/*
 * Awaits the dependency check of the service and turns on fatal reporting of uncaught exceptions
 * only if the answer is Available. Another status is logged as an error and kept in
 * DependencyStatus.
 */
namespace Knockabout.Game;

/// <summary>Starts the second analytics service and its crash reporting.</summary>
public sealed class FirebaseAnalytics(
    AnalyticsFeature analytics,
    IRemoteConfig service,
    ICrashReporter crashes,
    IPublisher<FirebaseInitializeStartedMessage> started,
    IPublisher<FirebaseInitializeFinishedMessage> finished) : IAnalyticsService, IStart
{
    /// <summary>Null until the dependency check has answered.</summary>
    public int? DependencyStatus { get; private set; }

    public void Start() => analytics.AddAnalyticsService(this);

    public async Task InitializeAsync()
    {
        started.Publish(new());
        DependencyStatus = await service.CheckDependencies();
        if (DependencyStatus == IRemoteConfig.Available)
        {
            Log.Info("[Crash reporting] Ready");
            crashes.UncaughtIsFatal = true;
        }
        else
        {
            Log.Error($"[Crash reporting] Dependencies are missing, status {DependencyStatus}");
        }
        // Published after a negative answer too, so it says that the check ended, not that it
        // succeeded.
        finished.Publish(new());
    }
}
