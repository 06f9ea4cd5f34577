/*
 * Prepares a freshly spawned consent window and shows it. Initialize sets the pictures and debug
 * line, has Fill write the texts, connects the buttons and shows the window last. Accepting only
 * calls the given callback; GdprStep waits for that and destroys the window. The texts are read
 * once, so the language must be chosen before Initialize.
 */
namespace Knockabout.Game;

/// <summary>Fills the consent window in the chosen language, and works its three buttons.</summary>
public sealed class GDPRWindowController : Component
{
    public GdprViewRefs refs = null!;
    public Label headerText = null!;
    public Label bodyText = null!;
    public Label termsText = null!;
    public Label privacyText = null!;
    public Label acceptText = null!;
    public Label debugText = null!;
    public Image logoImage = null!;
    public Image secondaryImage = null!;
    public HindiBlockController hindiBlockController = null!;
    public string defaultFont = "";
    public string hindiFont = "";
    public string thaiFont = "";

    public void Initialize(UserConsentSettings settings, UserConsentLocalization texts, Action onAccept)
    {
        logoImage.Picture = settings.companyLogo;
        secondaryImage.Picture = settings.secondaryLogo;
        // Without a second logo its node is switched off, so no empty image takes up space.
        secondaryImage.Node.Active = settings.secondaryLogo is not null;
        debugText.Text = $"{UserConsentManager.ManagerVersion} {texts.currentLanguage}";
        debugText.Node.Active = SettingsStore.Load<DebugSettings>().debugMode;
        Fill(texts, settings.companyName);

        var links = ContainerAccess.Resolve<ILinkOpener>()!;
        ListenWhileAlive(refs.acceptBtn.Clicked, onAccept);
        ListenWhileAlive(refs.termsUrlBtn.Clicked, () => links.Open(settings.termsLink));
        ListenWhileAlive(refs.privacyPolicyUrlBtn.Clicked, () => links.Open(settings.privacyLink));
        // Comes last, when the texts and button listeners are in place.
        refs.shadeView.Show();
        refs.View.Show();
    }

    private void Fill(UserConsentLocalization texts, string companyName)
    {
        headerText.Text = texts.GetGDPRHeaderLocalized();
        bodyText.Text = texts.GetGDPRDescriptionLocalized(companyName);
        termsText.Text = texts.GetGDPRTermsButtonTextLocalized();
        privacyText.Text = texts.GetGDPRPrivacyButtonTextLocalized();
        acceptText.Text = texts.GetAcceptText();
        // Despite its name, IsOverflowRequired tells whether the language is read from the right,
        // as Arabic and Hebrew are.
        bodyText.Align = texts.IsOverflowRequired() ? TextAlign.Right : TextAlign.Left;

        // Hindi has its own block in place of the ordinary body. The hidden label still supplies
        // the finished text, so it must be filled before SetCompanyName is called.
        bodyText.Node.Active = !texts.GetIsHindi();
        if (texts.GetIsHindi())
            hindiBlockController.SetCompanyName(companyName, bodyText.Text);

        // One font serves the whole window: Hindi and Thai have their own, and other languages
        // take the default.
        var font = texts.GetIsHindi() ? hindiFont : texts.GetIsThai() ? thaiFont : defaultFont;
        // Inactive labels are included so that those hidden at this moment, such as the unused
        // Hindi layout, get the font as well.
        foreach (var label in Node.FindAllBelow<Label>(includeInactive: true))
            label.Font = font;
    }
}
