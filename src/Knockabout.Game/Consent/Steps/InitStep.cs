/*
 * Hands the consent platform its setup and two callbacks, then finishes while the platform is
 * still starting. The callbacks put the status or the failure into the shared context, where
 * CmpStep polls for them, so this step has to run before that one.
 */
namespace Knockabout.Game;

/// <summary>Starts the consent platform, without waiting for it.</summary>
public sealed class InitStep : BaseStep
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        // Without a ruleset id neither callback is registered, so the context gets no status and
        // no error from here.
        if (settings.rulesetId.Length == 0)
        {
            ConsentLog.Error("The ruleset id is missing from the settings");
            return;
        }

        context.SaveVersionOfConsentryAsCurrent();
        var setup = new ConsentPlatformSetup
        {
            RulesetId = settings.rulesetId,
            StartTimeout = Timeout,
            RequestTimeout = Timeout,
            Debug = SettingsStore.Load<DebugSettings>().debugMode,
            Mediated = consent => ConsentLog.Info($"Mediated {consent}"),
        };
        await Wait.NextFrame();
        context.Cmp.Start(setup, OnReady, OnFailed);

        void OnReady(ConsentStatus status)
        {
            // The status decides whether CmpStep asks, and its consents decide CmpHasServices.
            context.CmpReadyStatus = status;
            ConsentLog.Info($"CMP ready. Should collect {status.ShouldCollect}, required here {status.RequiredAtLocation}, " +
                $"{status.Consents.Count} consents, location {status.CountryCode} {status.RegionCode}");
        }

        void OnFailed(string error)
        {
            ConsentLog.Warning($"CMP failed to start: {error}");
            // Ends the wait in CmpStep at once instead of letting it run to its deadline.
            context.CmpInitializationError = true;
        }
    }
}
