namespace Knockabout.Game;

/// <summary>The words of the start-up funnel: a service, then its start or its finish.</summary>
public static class TechnicalStepNames
{
    public const string UserConsentManager = "user_consent_manager";
    public const string AppMetrica = "appmetrica";
    public const string AppsFlyer = "appsflyer";
    public const string Firebase = "firebase";
    public const string Facebook = "facebook";
    public const string FirebaseRemoteConfig = "firebase_remote_config";
    public const string Start = "_init_start";
    public const string Finish = "_init_finish";
}
