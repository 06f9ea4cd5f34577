namespace Knockabout.Services;

/// <summary>The service that collects a consent for each other service, where the player's region requires that.</summary>
public interface IConsentPlatform
{
    bool IsReady { get; }

    void Start(ConsentPlatformSetup setup, Action<ConsentStatus> ready, Action<string> failed);

    /// <summary>Puts the question on screen.</summary>
    void Ask(Action<IReadOnlyList<ServiceConsent>> answered);

    /// <summary>Forgets the player's answers.</summary>
    void ClearSession(Action cleared, Action<string> failed);
}
