/*
 * Registers a message broker for each listed type on the scope builder that the caller hands in.
 * The types cover level events, the start and finish of outside services, analytics events,
 * application state, A/B groups, remote config and skins.
 */
namespace Knockabout.Game;

/// <summary>The brokers of the messages that matter to the whole process.</summary>
public static class MessageBrokers
{
    /// <summary>
    /// Registration goes by type argument, with no scan for message types, so a new message needs
    /// its own entry in this chain. ApplicationPausedMessage and ApplicationAfterPausedMessage have
    /// separate brokers, which lets a subscriber choose the later of the two.
    /// </summary>
    public static void Register(ScopeBuilder builder) => builder
        .Broker<PlayerLeftLevelMessage>()
        .Broker<LevelRestartBtnClickedMessage>()
        .Broker<PlayerGotLevelADRewardMessage>()
        .Broker<AnalyticsInitializedMessage>()
        .Broker<AppMetricaInitializeStartedMessage>()
        .Broker<AppMetricaInitializeFinishedMessage>()
        .Broker<FacebookInitializeStartedMessage>()
        .Broker<FacebookInitializeFinishedMessage>()
        .Broker<AppsFlyerInitializeStartedMessage>()
        .Broker<AppsFlyerInitializeFinishedMessage>()
        .Broker<FirebaseInitializeStartedMessage>()
        .Broker<FirebaseInitializeFinishedMessage>()
        .Broker<FirebaseRemoteConfigInitializeStartedMessage>()
        .Broker<FirebaseRemoteConfigInitializeFinishedMessage>()
        .Broker<UserConsentManagerInitializeStartedMessage>()
        .Broker<UserConsentManagerInitializeFinishedMessage>()
        .Broker<AppMetricaAnalyticsSendEventMessage>()
        .Broker<AppsFlyerAnalyticsSendEventMessage>()
        .Broker<AppMetricaAnalyticsCantSendEventMessage>()
        .Broker<AnalyticsEventSerializedMessage>()
        .Broker<ApplicationPausedMessage>()
        .Broker<ApplicationAfterPausedMessage>()
        .Broker<ApplicationFocusedMessage>()
        .Broker<ApplicationQuitMessage>()
        .Broker<ABGroupStateChangedMessage>()
        .Broker<ABGroupWasChangedMessage>()
        .Broker<RemoteConfigLoadedMessage>()
        .Broker<SkinUnlockMessage>();
}
