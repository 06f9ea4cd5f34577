/*
 * Spawns the consent window, waits for its accept button and destroys it again. DoStep is the
 * start-up path and skips the window once an answer is stored; ShowGdprGameUI also serves the
 * settings, where accepting merely closes the window.
 */
namespace Knockabout.Game;

/// <summary>Shows the consent window until it has been accepted once.</summary>
public sealed class GdprStep : BaseStep
{
    /// <param name="fromSettings">The window only shows its texts, and leaves the stored consent alone.</param>
    public static async Task ShowGdprGameUI(
        UserConsentSettings settings,
        UserConsentLocalization texts,
        UserConsentContext context,
        bool fromSettings,
        string? languageCode)
    {
        // Changes the shared texts, so the language stays chosen after this window is gone.
        if (!string.IsNullOrEmpty(languageCode))
            texts.SetLanguage(languageCode);

        var accepted = false;
        var window = settings.popupTemplate.Spawn();
        try
        {
            window.Initialize(settings, texts, onAccept: () => accepted = true);
            if (!fromSettings)
                ConsentLog.Info("GDPR window is shown! Wait for confirmation");
            await Wait.Until(() => accepted);
        }
        finally
        {
            // Runs also when filling the window throws, so no half-built window stays on screen.
            window.Node.Destroy();
        }

        if (fromSettings)
            return;

        // The setter writes to the preferences, which makes GdprEverAnswered true and keeps later
        // starts from asking.
        context.GdprConsent = true;
        ConsentLog.Info("GDPR consent received!");
    }

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            ConsentLog.Info("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        context.isGdprShownThisTime = true;
        // A null language code keeps the language the manager has detected.
        return ShowGdprGameUI(settings, localization, context, fromSettings: false, languageCode: null);
    }
}
