/*
 * Polls the consent platform that InitStep started until it is ready, has failed or runs out of
 * time. If the reported status says consent should be collected, the step shows the question
 * through Ask; otherwise it logs a reason and lets the flow go on. SettingsCmpStep uses the same
 * Ask, without the waiting.
 */
namespace Knockabout.Game;

/// <summary>Waits a while for the consent platform, and shows its question where the player's region requires one.</summary>
public sealed class CmpStep : BaseStep
{
    public const float MaxTimeWaitingCmp = 20;

    private const float OfflineWaiting = 5;

    /// <summary>Shows the platform's question and stores that it was answered. There is no time limit.</summary>
    public static async Task Ask(UserConsentContext context)
    {
        // Null means no answer yet. An empty list is an answer too and ends the wait.
        IReadOnlyList<ServiceConsent>? answer = null;
        context.Cmp.Ask(consents => answer = consents);
        ConsentLog.Info("Waiting for CMP consent.");
        while (answer is null)
            await Wait.NextFrame();

        ConsentLog.Info("Waiting for CMP consent is done.");
        ConsentLog.Info($"CMP consents received {answer.Count}");
        context.CmpConsents.AddRange(answer);
        context.SetCmpAnswered();
    }

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info("CMP step started");
        // A null reason means that nothing stands in the way of the question.
        if (await ReasonToSkip(context) is { } reason)
        {
            ConsentLog.Info(reason);
            return;
        }

        context.isCmpShownThisTime = true;
        await Ask(context);
    }

    private static async Task<string?> ReasonToSkip(UserConsentContext context)
    {
        // The wait comes first because the error flag and the status are filled in by callbacks
        // while it runs. It also ends with true on a failed start, which the next check then sorts
        // out.
        if (!await AnswersInTime(context))
            return "CMP step skipped because of timeout. Probably poor internet connection.";
        if (context.CmpInitializationError)
            return "CMP step skipped because of an initialisation error.";
        if (context.CmpReadyStatus is not { } status)
            return "CMP ready status not gained!";

        ConsentLog.Info(
            $"Waiting for init is complete. Should collect consent {status.ShouldCollect} geo is {status.CountryCode}");
        return status.ShouldCollect ? null : $"CMP step skipped: there is nothing to collect in {status.CountryCode}.";
    }

    private static async Task<bool> AnswersInTime(UserConsentContext context)
    {
        // Fixed once, by the connection at this moment: starting at 100, the deadline is 120
        // online and 105 offline. A connection that returns later does not extend it.
        var deadline = Clock.UnscaledTime + (context.Device.IsOnline ? MaxTimeWaitingCmp : OfflineWaiting);
        if (!context.Device.IsOnline)
            ConsentLog.Info("CMP step waiting is set to 5, since there is no internet connection.");

        // Readiness and failure are checked before the deadline, so an answer that arrives in the
        // last frame still counts.
        while (!context.Cmp.IsReady && !context.CmpInitializationError)
        {
            if (Clock.UnscaledTime > deadline)
                return false;
            await Wait.NextFrame();
        }
        return true;
    }
}
