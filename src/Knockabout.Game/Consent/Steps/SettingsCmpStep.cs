/*
 * Repeats the platform's question outside the start flow through CmpStep.Ask, with a flag in the
 * shared context that admits one showing at a time.
 */
namespace Knockabout.Game;

/// <summary>The consent platform's question, asked again from the settings.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => context.CmpHasServices;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (context.isSettingsCmpShowing)
        {
            ConsentLog.Info("Another instance of settings is showing, or preparing to show!");
            return;
        }

        context.isSettingsCmpShowing = true;
        ConsentLog.Info("Show CMP not from start flow!");
        try
        {
            await CmpStep.Ask(context);
        }
        finally
        {
            // Cleared even when asking throws; otherwise later requests would be turned away for
            // the rest of the run.
            context.isSettingsCmpShowing = false;
        }
    }
}
