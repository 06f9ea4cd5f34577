/*
 * Carries the state that the consent steps share. Answers go to the preferences and outlast the
 * run, while the platform's status, its error and the "this time" flags live in memory. InitStep
 * fills in the status or error, and CmpStep and the manager's properties read them.
 */
namespace Knockabout.Game;

/// <summary>What the consent manager remembers: the stored answers, and what has happened in this run.</summary>
public sealed class UserConsentContext(Version version, IPreferences preferences, IDevice device, IConsentPlatform cmp)
{
    public const string PlayerPrefsConsentKey = "cons";
    public const string PlayerPrefsAttKey = "consatt";
    public const string PlayerPrefsCmpKey = "conscmp";
    public const string PlayerPrefsConsentryVersion = "consver";

    public readonly Version version = version;
    public bool isAttShownThisTime;
    public bool isGdprShownThisTime;
    public bool isCmpShownThisTime;
    public bool isSettingsCmpShowing;

    public IDevice Device => device;
    public IConsentPlatform Cmp => cmp;
    /// <summary>
    /// CmpStep.Ask appends without clearing, so a repeated question adds its answers to the earlier
    /// ones.
    /// </summary>
    public List<ServiceConsent> CmpConsents { get; } = [];
    public ConsentStatus? CmpReadyStatus { get; set; }
    public bool CmpInitializationError { get; set; }
    /// <summary>
    /// False while no status has arrived, and also when the status lists no consents.
    /// </summary>
    public bool CmpHasServices => CmpReadyStatus is { Consents.Count: > 0 };
    /// <summary>
    /// Tests that the key exists, not its value.
    /// </summary>
    public bool GdprEverAnswered => preferences.Has(PlayerPrefsConsentKey);
    public bool AttEverAnswered => preferences.Has(PlayerPrefsAttKey);
    public bool CmpEverShown => preferences.Has(PlayerPrefsCmpKey);

    public bool GdprConsent
    {
        get => preferences.ReadInt(PlayerPrefsConsentKey) > 0;
        set
        {
            // Refusal removes the key instead of storing 0, because a stored 0 would count as
            // answered and keep the window from coming back.
            if (value)
                preferences.Write(PlayerPrefsConsentKey, 1);
            else
                preferences.Remove(PlayerPrefsConsentKey);
        }
    }

    public void SetAttAnswered() => preferences.Write(PlayerPrefsAttKey, 1);

    public void SetCmpAnswered() => preferences.Write(PlayerPrefsCmpKey, 1);

    public void ResetCmpAnswered() => preferences.Remove(PlayerPrefsCmpKey);

    public void SaveVersionOfConsentryAsCurrent()
    {
        preferences.Write(PlayerPrefsConsentryVersion, version.ToString());
        ConsentLog.Info($"Save current version of Consentry: {version}!");
    }
}
