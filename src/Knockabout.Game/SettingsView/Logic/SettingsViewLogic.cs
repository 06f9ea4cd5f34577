/*
 * Draws the settings window from the state held by the audio, vibration and settings features, and
 * writes the player's presses back to them. Each choice button runs the same path: change the
 * feature, redraw everything, save. Button listeners are attached once on waking, while signals
 * from other features are listened to from OnEnable, which also redraws. Hiding the window saves
 * again and announces the settings, which is when the arena's own lights take up the shadow
 * choice. The consent half of the class shares refs and the blocked state with this one.
 */
namespace Knockabout.Game;

/// <summary>The settings window: shows the player's choices, changes them and saves each change.</summary>
public sealed partial class SettingsViewLogic : Component
{
    private const float FullVolume = 100;

    public SettingsViewRefs refs = null!;

    private SettingsViewFeature _settingsView = null!;
    private LevelsFeature _levels = null!;
    private VibrationsFeature _vibrations = null!;
    private AudioFeature _audio = null!;
    private SaveAndLoadDataFeature _saveAndLoad = null!;
    private ViewFeature _views = null!;
    private InternetConnectionFeature _internetConnection = null!;
    private GdprFeature _gdpr = null!;
    private IDevice _device = null!;

    [Inject]
    public void Construct(
        SettingsViewFeature settingsView,
        LevelsFeature levels,
        VibrationsFeature vibrations,
        AudioFeature audio,
        SaveAndLoadDataFeature saveAndLoad,
        ViewFeature views,
        InternetConnectionFeature internetConnection,
        GdprFeature gdpr,
        IDevice device)
    {
        _settingsView = settingsView;
        _levels = levels;
        _vibrations = vibrations;
        _audio = audio;
        _saveAndLoad = saveAndLoad;
        _views = views;
        _internetConnection = internetConnection;
        _gdpr = gdpr;
        _device = device;
    }

    // The buttons are the window's own, and go when it goes.
    protected override void OnWake()
    {
        Changes(refs.soundsBtn.btn, () => _audio.SoundVolumeInPercent = Flipped(_audio.SoundVolumeInPercent));
        Changes(refs.voicesBtn.btn, () => _audio.VoiceVolumeInPercent = Flipped(_audio.VoiceVolumeInPercent));
        Changes(refs.hapticBtn.btn, () => _vibrations.IsActive ^= true);
        Changes(refs.shadowsBtn.btn, () => _settingsView.ShadowsActive ^= true);
        // PickQuality also raises OnQualityPicked, which setting IsHighQualityGraphics directly
        // would not; a press on the quality already chosen raises it too.
        Changes(refs.normalQualityBtn.btn, () => _settingsView.PickQuality(high: false));
        Changes(refs.highQualityBtn.btn, () => _settingsView.PickQuality(high: true));
        ListenWhileAlive(refs.privacySettingsBtn.Clicked, ShowPrivacySettings);
        ListenWhileAlive(refs.consentSettingsBtn.Clicked, ShowConsent);
        ListenWhileAlive(refs.closeBtn.Clicked, () => _views.RequestHide(EnumView.Settings));
    }

    protected override void OnEnable()
    {
        Listen(_settingsView.OnInit, Refresh);
        Listen(_views.OnAfterChangeVisibleView, OnAfterChangeVisibleView);
        Listen(_levels.OnBackButtonClicked, BlockWhileClosing);
        Refresh();
    }

    protected override void OnDisable()
    {
        // Cancels a wait still running and lifts the block; otherwise blockedToClose would stay
        // true with the window gone. It also undoes the Interactable = false left by
        // BlockWhileClosing.
        StopWaitingForConsent();
    }

    /// <summary>
    /// Silence becomes 100 and anything else becomes 0, so 40 goes to 0 and then to 100; a press
    /// never leaves a volume part way.
    /// </summary>
    private static float Flipped(float volume) => volume == 0 ? FullVolume : 0;

    private void Changes(Button button, Action change) => ListenWhileAlive(button.Clicked, () =>
    {
        // The change comes first because Refresh reads the features again rather than being told
        // what changed.
        change();
        Refresh();
        _saveAndLoad.SaveData();
    });

    private void OnAfterChangeVisibleView(EnumView view, bool visible)
    {
        // The signal reports other windows too, and those must not cause a redraw or a save here.
        if (view != EnumView.Settings)
            return;

        if (visible)
        {
            Refresh();
            return;
        }

        _saveAndLoad.SaveData();
        // Raises OnSettingsRefreshed, on which ShadowsSettingsLogic goes through the lights of the
        // current arena. Until then only the main light has followed the shadow button, through
        // Refresh.
        _settingsView.RefreshSettings();
    }

    private void BlockWhileClosing()
    {
        // With one of these two windows active, the back click leaves the settings window usable;
        // otherwise it stops taking input until OnDisable restores it.
        var isCovered = _views.IsActiveView(EnumView.NoInternetConnection) || _views.IsActiveView(EnumView.ServiceUnavailable);
        if (_views.IsActiveView(EnumView.Settings) && !isCovered)
            refs.View.Interactable = false;
    }

    private void Refresh()
    {
        // Ticked only at exactly 100, the value that Flipped sets for on.
        Draw(refs.soundsBtn, _audio.SoundVolumeInPercent == FullVolume);
        Draw(refs.voicesBtn, _audio.VoiceVolumeInPercent == FullVolume);
        Draw(refs.hapticBtn, _vibrations.IsActive);
        Draw(refs.shadowsBtn, _settingsView.ShadowsActive);
        // Both quality buttons are drawn from the same flag, one negated, so exactly one looks
        // chosen.
        Draw(refs.normalQualityBtn, !_settingsView.IsHighQualityGraphics);
        Draw(refs.highQualityBtn, _settingsView.IsHighQualityGraphics);
        refs.buildVersionText.Text = _device.AppVersion;
        _levels.mainLight.CastsShadows = _settingsView.ShadowsActive;
        refs.privacySettingsBtn.Node.Active = UserConsentManager.Instance.NeedShowCmpButton;
        // Comes after the privacy button is shown or hidden, so that the layout is worked out with
        // the final set of rows.
        refs.panelGroup.Widget.RebuildLayout();
    }

    private void Draw(CheckBoxBtnRefs row, bool isOn)
    {
        row.checkImageObj.Active = isOn;
        Tint(row.texts, isOn);
    }

    private void Draw(AlternativeBtnRefs choice, bool isChosen)
    {
        choice.onImageObj.Active = isChosen;
        choice.offImageObj.Active = !isChosen;
        Tint(choice.texts, isChosen);
    }

    private void Tint(List<Label> texts, bool isOn)
    {
        foreach (var text in texts)
            text.Color = isOn ? refs.activeTextColor : refs.disabledTextColor;
    }
}
