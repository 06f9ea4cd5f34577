/*
 * Mounts the rate-us pop-up and the share button, each through its own entry point on the scene.
 * The rating window is a dynamic view whose content comes from the RateUs builder, and its stars
 * from StarRow and Star. The share button gets its panel at once, with a toast that closes itself
 * after a delay. In both, the refs are filled before the logic component receives them.
 */
namespace Knockabout.Content;

/// <summary>The two ways a player can speak up for the game: the rate-us pop-up and the share button.</summary>
public static class SocialContent
{
    private const int Stars = 5;
    private const float StarSize = 88;
    private const float ToastSeconds = 2.2f;

    public static void MountRateUs(this Node scene)
    {
        scene.Mount(new RateUsViewFeature { settings = SettingsStore.Load<RateUsSettings>() }, new RateUsInstaller());
        scene.AddDynamicView(EnumView.RateUs, RateUs);
    }

    public static void MountShare(this Node scene)
    {
        var panel = scene.AddPanelView(EnumView.ShareButton, PanelMotion.FromLeft);
        var button = panel.AddTile("Share", new Emoji("megaphone"), "share", Theme.Blue).Dock(Anchor.TopLeft, 24, 232)
            .Blockable();
        var refs = panel.Node.Add(new ShareButtonRef { btn = button });
        panel.With(new ShareButtonLogic { _buttonRef = refs, _config = SettingsStore.Load<ShareLocalConfig>() });

        // On a desktop the invitation goes to the clipboard, where the player would never notice it.
        var toast = panel.AddPanel("Copied", PanelMotion.Pop).Sized(300, 46).Dock(Anchor.TopLeft, 132, 254).Off();
        toast.AddImage("Plate", Theme.Pill).AddTerm("share_copied", 22).Stretch(new Insets(18, 4));
        button.Clicked.Add(() => toast.Show());
        // The countdown starts from the toast's Shown event and not from the click, so
        // ToastSeconds is measured from that event.
        toast.Shown.Add(() => AsyncCallUtil.DelayedCall(ToastSeconds, () => toast.Hide()));
    }

    private static void RateUs(ViewComponent view)
    {
        var popup = view.AddPopup("rate_title", 620, 420);
        popup.Body.AddParagraph("rate_text", 28).Band(Anchor.Top, 84, margin: 10);
        var well = popup.Body.AddImage("Stars", Theme.Well).Band(Anchor.Top, 128, y: 96);
        // Both rows use the same size and places, so each bright star lies exactly over the grey
        // one of its number. Grey is built first to stay underneath.
        var refs = view.Node.Add(new RateUsViewRefs
        {
            grayStarsBtns = StarRow(well, "Empty Star", Star("#7a82c8", "#4a4f9e")),
            starsBtns = StarRow(well, "Star", Star("#fff35c", "#ff9412")),
            rateBtn = popup.Body.AddTextButton("Rate", "rate_confirm", Theme.Green, 280, 76).MainAction().Dock(Anchor.Bottom),
        });
        popup.AddBackCross();
        view.With(new RateUsViewLogic { _rateUsView = refs });
    }

    /// <summary>
    /// Spreads the stars evenly around the centre. With five stars the middle number is 3 and the
    /// step is 88 + 16 = 104, so the offsets are -208, -104, 0, 104 and 208. Dividing by 2f keeps
    /// the half that an even count would need. The button has no plate of its own; the star image
    /// is added to it instead.
    /// </summary>
    private static Button[] StarRow(Image well, string name, Picture star) =>
    [
        .. Enumerable.Range(1, Stars).Select(number => well.AddButton($"{name} {number}", null, StarSize, StarSize)
            .At(Anchor.Center, (number - (Stars + 1) / 2f) * (StarSize + 16))
            .With(new Image { Picture = star })),
    ];

    /// <summary>
    /// The gradient's name must match the one in the path's fill, or the star loses its colours.
    /// </summary>
    private static Drawing Star(string top, string bottom) => new(88, 88, $"""
        {Drawings.Fade("shine", top, bottom)}
        <path d="M44 7l11.5 23.5 25.5 3.7-18.5 18 4.4 25.6L44 65.7 21.1 77.8l4.4-25.6L7 34.2l25.5-3.7z"
            fill="url(#shine)" stroke="#1d1a45" stroke-width="5" stroke-linejoin="round"/>
        """);
}
