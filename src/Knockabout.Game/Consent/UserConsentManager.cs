/*
 * Owns the consent settings, texts and context, and passes all three to each step it runs.
 * StartFlow runs the init step and then the listed steps one after another, and reports the end
 * through its callback. The settings screens use the other methods, which reuse the same steps and
 * context. Stored answers live in the context, so the consent properties here only read it.
 */
namespace Knockabout.Game;

/// <summary>Asks for consent at the first start, step by step, and opens the same windows from the settings later.</summary>
public sealed class UserConsentManager
{
    private readonly UserConsentSettings _userConsentSettings = SettingsStore.Load<UserConsentSettings>();
    private readonly UserConsentLocalization _userConsentLocalization = SettingsStore.Load<UserConsentLocalization>();
    private readonly UserConsentContext _userConsentContext = new(
        ManagerVersion,
        ContainerAccess.Resolve<IPreferences>()!,
        ContainerAccess.Resolve<IDevice>()!,
        ContainerAccess.Resolve<IConsentPlatform>()!);

    /// <summary>
    /// Picks the language before any window can open, and refuses a step list that lacks the GDPR
    /// or the CMP step.
    /// </summary>
    public UserConsentManager()
    {
        _userConsentLocalization.DetectLanguage(_userConsentContext.Device);
        if (!_userConsentSettings.steps.OfType<GdprStep>().Any() || !_userConsentSettings.steps.OfType<CmpStep>().Any())
            throw new InvalidOperationException(
                ConsentLog.Tag + "Can't find GDPR or CMP step in User Consent Settings! They are necessary!");
        ConsentLog.Info($"{ManagerVersion} version initialized!");
    }

    public static Version ManagerVersion { get; } = new(5, 6, 0);

    public static UserConsentManager Instance => World.Current.Local<UserConsentManager>();

    /// <summary>Only the other phone platform asks whether it may track.</summary>
    public static bool IsIosAttVersion => false;

    public static bool IsTrackingAuthorized => !IsIosAttVersion;

    public bool GdprConsent => _userConsentContext.GdprConsent;

    /// <summary>
    /// Offers the question again only after it has been answered once. CmpIsReadyButNotShown
    /// demands the opposite, so the two are never true together.
    /// </summary>
    public bool NeedShowCmpButton => _userConsentContext is { CmpHasServices: true, CmpEverShown: true };

    public bool CmpIsReadyButNotShown =>
        _userConsentContext is { CmpHasServices: true, CmpInitializationError: false, CmpEverShown: false };

    /// <summary>Loading waits for <paramref name="finished"/>, so it is called even when a step throws.</summary>
    public async Task StartFlow(Action finished)
    {
        try
        {
            // Stands outside the list and comes first, because CmpStep waits for the platform that
            // this step starts.
            await Run(_userConsentSettings.initStep);
            // Each step is awaited before the next is considered, so the readiness test sees what
            // earlier steps left in the context.
            foreach (var step in _userConsentSettings.steps)
            {
                if (step.IsStepReadyToDo(_userConsentContext))
                    await Run(step);
                else
                    ConsentLog.Info($"{step.GetType().Name} is skipped!");
            }
        }
        catch (Exception problem)
        {
            // One throwing step drops the steps after it, but answers already stored remain.
            ConsentLog.Error($"The flow ends early: {problem}");
        }

        ConsentLog.Info("Consentry flow finished!");
        // Stands outside the try block, so an exception from the callback itself reaches the
        // caller of StartFlow.
        finished();
    }

    public Task ShowCmpFromSettings() => Run(_userConsentSettings.settingsCmpStep);

    public Task ShowGdprGameUI(bool fromSettings, string? languageCode = null) =>
        GdprStep.ShowGdprGameUI(_userConsentSettings, _userConsentLocalization, _userConsentContext, fromSettings, languageCode);

    /// <summary>
    /// Does nothing but log if the platform failed, has no services or was already answered.
    /// </summary>
    public Task TryShowCmpIfNeverShown()
    {
        ConsentLog.Info(CmpIsReadyButNotShown ? "CMP was never shown, showing it now." : "CMP has nothing new to show.");
        return CmpIsReadyButNotShown ? ShowCmpFromSettings() : Task.CompletedTask;
    }

    /// <summary>
    /// The game's own consent is removed at once. The CMP answer is forgotten only when the
    /// platform reports that its session is cleared; on an error it stays stored and the error is
    /// logged.
    /// </summary>
    public void RemoveConsent()
    {
        _userConsentContext.GdprConsent = false;
        _userConsentContext.Cmp.ClearSession(
            _userConsentContext.ResetCmpAnswered,
            error => ConsentLog.Error($"Something got wrong while removing CMP consent. Details: {error}"));
    }

    private Task Run(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);
}
