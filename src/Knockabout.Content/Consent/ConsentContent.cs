/*
 * Sets up two separate windows. Window builds the template that the consent feature's settings
 * hold: the refs, and a GDPRWindowController that is given the texts and images. AddQuestion
 * builds the local platform's question straight into the scope, hidden until ConsentQuestion shows
 * it. MountConsent completes the settings before it mounts the feature.
 */
namespace Knockabout.Content;

/// <summary>The consent flow with its window, and the question that the stand-in consent platform asks.</summary>
public static class ConsentContent
{
    // Over the loading screen and over the settings.
    private const int Order = 5000;

    public static void MountConsent(this Node scope)
    {
        var settings = SettingsStore.Load<UserConsentSettings>();
        // The links are taken from the settings window's own settings, so both places lead to the
        // same pages.
        var links = SettingsStore.Load<SettingsViewSettings>();
        (settings.termsLink, settings.privacyLink) = (links.androidTermsOfServiceURL, links.androidPrivacyPolicyURL);
        (settings.termsLinkIos, settings.privacyLinkIos) = (links.iosTermsOfServiceURL, links.iosPrivacyPolicyURL);
        settings.steps = [new GdprStep(), new CmpStep()];
        settings.companyLogo = new Emoji("shield");
        settings.popupTemplate = Window();
        scope.Mount(new GdprFeature(), new GdprInstaller());
        AddQuestion(scope.AddChild("Consent platform").Add(new Canvas { Order = Order }).MirroredWindow());
    }

    private static GDPRWindowController Window()
    {
        var canvas = new Node("Consent").Add(new Canvas { Order = Order }).MirroredWindow();
        var popup = canvas.AddPopup("consent_choice_title", 820, 540, Theme.Blue);
        // The 176 below the well holds the accept button, 80 high, and the link row, which spans
        // 98 to 160; that leaves gaps of 18 and 16.
        var well = popup.Body.AddImage("Well", Theme.Well).Stretch(0, 0, 0, 176);
        var links = popup.Body.AddRow("Links", spacing: 20).Band(Anchor.Bottom, 62, y: 98);
        var refs = new GdprViewRefs
        {
            View = popup.Frame,
            shadeView = popup.Shade,
            termsUrlBtn = links.AddButton("Terms", Theme.Card, 300, 62),
            privacyPolicyUrlBtn = links.AddButton("Privacy", Theme.Card, 300, 62),
            acceptBtn = popup.Body.AddButton("Accept", Theme.Green, 340, 80).OnKey(Key.Enter).Dock(Anchor.Bottom).Pulsing(0.03f),
        };
        // The popup's own title is switched off, and the header label that the controller holds is
        // put on the same parent in its place.
        popup.Title.Node.Active = false;

        return canvas.With(refs).Node.Add(new GDPRWindowController
        {
            refs = refs,
            headerText = Widget.Of(popup.Title.Node.Parent!).AddLabel("Header", 42).Stretch(new Insets(22, 4)),
            logoImage = well.AddIcon(null, 140, "Logo").Dock(Anchor.Left, 24).Tilted(6),
            secondaryImage = well.AddIcon(null, 56, "Second logo").Dock(Anchor.BottomLeft, 66, 8),
            bodyText = AddBody(well, "Text", 27),
            hindiBlockController = AddHindiBlocks(well),
            termsText = AddCaption(refs.termsUrlBtn, 25),
            privacyText = AddCaption(refs.privacyPolicyUrlBtn, 25),
            acceptText = AddCaption(refs.acceptBtn, 42),
            debugText = popup.Body.AddLabel("Version", 16).Sized(160, 24).Dock(Anchor.BottomRight),
            hindiFont = "Baloo2",
            thaiFont = "NotoSansThai",
        });
    }

    /// <summary>
    /// The left inset of 186 clears the logo, which ends at 24 + 140 = 164.
    /// </summary>
    private static Label AddBody(Image well, string name, float fontSize) =>
        well.AddLabel(name, fontSize).Wrapped().Aligned(TextAlign.Left).Stretch(186, 14, 24, 14);

    private static Label AddCaption(Button button, float fontSize) =>
        button.AddFace().AddLabel("Caption", fontSize).Stretch(new Insets(16, 4));

    /// <summary>
    /// Both blocks fill the same area as the ordinary body text and start switched off; showing two
    /// of the three together would overlap them. The long name gets the smaller font, 25 against
    /// 28, to fit.
    /// </summary>
    private static HindiBlockController AddHindiBlocks(Image well)
    {
        var shortName = AddBody(well, "Hindi, short name", 28).Off();
        var longName = AddBody(well, "Hindi, long name", 25).Off();
        return well.Node.Add(new HindiBlockController
        {
            shortCompanyNameBlock = shortName.Node,
            shortCompanyNameTextView = shortName,
            longCompanyNameBlock = longName.Node,
            longCompanyNameTextView = longName,
        });
    }

    private static void AddQuestion(Canvas canvas)
    {
        var popup = canvas.AddPopup("consent_choice_title", 820, 540, Theme.Violet);
        // Just the shade and the frame are hidden. The canvas stays on, as it carries the
        // component that has to hear the question being asked.
        popup.Shade.Off();
        popup.Frame.Off();
        var well = popup.Body.AddImage("Well", Theme.Well).Stretch(0, 0, 0, 92);
        well.AddIcon(new Emoji("shield"), 170).Dock(Anchor.Top, 0, 24);
        well.AddParagraph("consent_choice_text", 30).Band(Anchor.Bottom, 140, y: 14, margin: 40);
        var answers = popup.Body.AddRow("Answers", spacing: 24).Band(Anchor.Bottom, 72);
        var decline = answers.AddTextButton("Decline", "consent_decline", Theme.Blue, 260);
        var accept = answers.AddTextButton("Accept", "consent_allow", Theme.Green, 260).MainAction();
        // No close button is added, so the question ends with one of the two answers.
        canvas.With(new ConsentQuestion(popup, accept, decline));
    }
}
