namespace Knockabout.Game;

// The two buttons that reopen the consent windows, and the wait for their answer.
public sealed partial class SettingsViewLogic
{
    private readonly RenewableCancellation _consentWait = new();

    private void ShowPrivacySettings()
    {
        if (!_internetConnection.isConnected)
        {
            _internetConnection.ShowPopup();
            return;
        }

        _gdpr.ReportShowCMPViewFromSettingsEvent();
        HoldUntilAnswered(UserConsentManager.Instance.ShowCmpFromSettings()).Forget();
    }

    private void ShowConsent()
    {
        _gdpr.ReportShowGDRPViewFromSettingsEvent();
        HoldUntilAnswered(UserConsentManager.Instance.ShowGdprGameUI(fromSettings: true)).Forget();
    }

    private async Task HoldUntilAnswered(Task answer)
    {
        _consentWait.Renew();
        var token = _consentWait.Token;
        SetBlocked(true);
        await Wait.Until(() => answer.IsCompleted, token);

        // One frame more, or the key that closed that window would close this one too.
        await Wait.NextFrame(token);
        SetBlocked(false);
    }

    private void StopWaitingForConsent()
    {
        _consentWait.Renew();
        SetBlocked(false);
    }

    private void SetBlocked(bool blocked)
    {
        _settingsView.blockedToClose = blocked;
        refs.View.Interactable = !blocked;
    }
}
