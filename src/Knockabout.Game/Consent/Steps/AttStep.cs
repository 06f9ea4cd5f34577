namespace Knockabout.Game;

/// <summary>The tracking question of the other phone platform. Here it never comes up.</summary>
public class AttStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => UserConsentManager.IsIosAttVersion;

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info($"ATT dialog is ignored on {context.Device.Kind}");
        return Task.CompletedTask;
    }
}
