/*
 * Sends a Technical event when a followed service publishes its started or finished message.
 * Initialize pairs the two message types of a service with its name through Follow, SendOn
 * subscribes to each and keeps the subscription in the bag for Dispose, and SendStep builds the
 * event. The subscriptions must be in place before the services start, or their steps go unheard.
 */
namespace Knockabout.Game;

/// <summary>Reports the beginning and the end of each outside service's start-up.</summary>
public sealed class TechnicalFunnelAnalyticsLogic(AnalyticsFeature analytics, SaveAndLoadDataFeature save)
    : IInitialize, IDisposable
{
    private readonly DisposableBag _subscriptions = new();

    public void Initialize()
    {
        Follow<UserConsentManagerInitializeStartedMessage, UserConsentManagerInitializeFinishedMessage>(
            TechnicalStepNames.UserConsentManager);
        Follow<AppMetricaInitializeStartedMessage, AppMetricaInitializeFinishedMessage>(TechnicalStepNames.AppMetrica);
        Follow<AppsFlyerInitializeStartedMessage, AppsFlyerInitializeFinishedMessage>(TechnicalStepNames.AppsFlyer);
        Follow<FirebaseInitializeStartedMessage, FirebaseInitializeFinishedMessage>(TechnicalStepNames.Firebase);
        Follow<FacebookInitializeStartedMessage, FacebookInitializeFinishedMessage>(TechnicalStepNames.Facebook);
        Follow<FirebaseRemoteConfigInitializeStartedMessage, FirebaseRemoteConfigInitializeFinishedMessage>(
            TechnicalStepNames.FirebaseRemoteConfig);
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Joins the name and a suffix: "firebase" gives "firebase_init_start" and
    /// "firebase_init_finish".
    /// </summary>
    private void Follow<TStarted, TFinished>(string service)
    {
        SendOn<TStarted>(service + TechnicalStepNames.Start);
        SendOn<TFinished>(service + TechnicalStepNames.Finish);
    }

    /// <summary>
    /// The message type alone picks the step; its content is ignored. A type with no registered
    /// subscriber fails here, during Initialize.
    /// </summary>
    private void SendOn<TMessage>(string stepName) =>
        _subscriptions.Add(ContainerAccess.Resolve<ISubscriber<TMessage>>()!.Subscribe(_ => SendStep(stepName)));

    /// <summary>
    /// FirstStart is read when the message arrives and holds while the saved session count is 0.
    /// </summary>
    private void SendStep(string stepName) => analytics.SendAppMetricaEvent(new(AnalyticsEventNames.Technical, new()
    {
        [AnalyticsParamsNames.StepName] = stepName,
        [AnalyticsParamsNames.FirstStart] = save.data.sessionsCount == 0,
    }, sendFromBuffer: true));
}
