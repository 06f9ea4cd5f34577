/*
 * Builds the settings popup from the top down: two rows of switches, the quality row, then a row
 * of links. The Add helpers each create one control and return what the logic needs to drive it,
 * and Build collects these in one refs object before adding the logic. No setting is read or
 * changed here; the controls only get their shape and captions.
 */
namespace Knockabout.Content;

/// <summary>Four switches, the choice of quality and the small print.</summary>
internal static class SettingsWindow
{
    private const float RowWidth = 688;
    /// <summary>
    /// Two controls share a row: 2 × 338 = 676, which leaves 12 of the 688 for the gap.
    /// </summary>
    private const float HalfWidth = 338;
    private const float RowHeight = 72;

    public static void Build(ViewComponent view)
    {
        var popup = view.AddPopup("settings_title", RowWidth + 52, 440);
        var rows = popup.Body.AddColumn("Rows");
        var heard = AddRow(rows, "Heard");
        var felt = AddRow(rows, "Felt and seen");
        var quality = AddQualityRow(rows);
        var smallPrint = AddRow(rows, "Small print");
        // Initialisers run in the order written, and those that add to a row also place their
        // control in it. Swapping the sounds and voices lines would swap the switches on screen.
        var refs = view.Node.Add(new SettingsViewRefs
        {
            View = popup.Frame,
            panelGroup = rows,
            activeTextColor = Color.White,
            disabledTextColor = Color.Hex(0xA9B0DC),
            soundsBtn = AddSwitch(heard, "Sounds", "settings_sounds", "speaker-high-volume"),
            voicesBtn = AddSwitch(heard, "Voices", "settings_voices", "megaphone"),
            hapticBtn = AddSwitch(felt, "Haptics", "settings_haptics", "video-game"),
            shadowsBtn = AddSwitch(felt, "Shadows", "settings_shadows", "sun"),
            normalQualityBtn = AddChoice(quality, "Normal", "settings_normal"),
            highQualityBtn = AddChoice(quality, "High", "settings_high"),
            consentSettingsBtn = AddLink(smallPrint, "ReviewConsent", "settings_consent", "file-lines"),
            privacySettingsBtn = AddLink(smallPrint, "PrivacySettings", "settings_privacy", "shield-halved"),
            buildVersionText = popup.Frame.AddLabel("Version", 17).Tinted(Theme.PaleText).Band(Anchor.Bottom, 22, y: 13),
            closeBtn = popup.AddClose(),
        });
        // Added after the refs are complete, since they are its only link to the controls made
        // here.
        view.With(new SettingsViewLogic { refs = refs });
    }

    private static RowLayout AddRow(ColumnLayout rows, string name) => rows.AddRow(name).Sized(RowWidth, RowHeight).Mirrored();

    /// <summary>
    /// The whole half-row is the button, not just the box. The tick is a child of the box and 2
    /// units larger, so it covers the box while its node is active and leaves it bare when not.
    /// </summary>
    private static CheckBoxBtnRefs AddSwitch(RowLayout row, string name, string term, string emoji)
    {
        var button = row.AddButton(name, Theme.Well, HalfWidth, RowHeight);
        button.Feedback = 0.4f;
        var line = AddCaption(button, term, emoji, out var caption);
        var box = line.AddPlate("Box", Theme.Pill with { Radius = 12 }, 46, 46);
        var tick = box.AddPlate("Tick", Theme.Green with { Radius = 12 }, 48, 48);
        tick.AddFace().AddIcon(new Glyph("check"), 28);
        return button.Node.Add(new CheckBoxBtnRefs { btn = button, checkImageObj = tick.Node, texts = [caption] });
    }

    private static Button AddLink(RowLayout row, string name, string term, string glyph) =>
        row.AddTextButton(name, term, Theme.Blue, HalfWidth, 56, new Glyph(glyph));

    /// <summary>
    /// Returns the inner line rather than the plate, so the two choices land after the caption. The
    /// caption is discarded because nothing recolours it, unlike those of the switches.
    /// </summary>
    private static RowLayout AddQualityRow(ColumnLayout rows) =>
        AddCaption(rows.AddPlate("Quality", Theme.Well, RowWidth, RowHeight), "settings_quality", "sparkles", out _);

    /// <summary>
    /// Both plates are made, and the refs let the logic show one or the other. Off, On and the text
    /// are added in that order, which puts the text after both plates.
    /// </summary>
    private static AlternativeBtnRefs AddChoice(RowLayout row, string name, string term)
    {
        var button = row.AddButton(name, null, 152, 54);
        return button.Node.Add(new AlternativeBtnRefs
        {
            btn = button,
            offImageObj = button.AddImage("Off", Theme.Card with { Radius = 14 }).Node,
            onImageObj = button.AddImage("On", Theme.Green with { Radius = 14 }).Node,
            texts = [button.AddFace().AddTerm(term, 26).Stretch(new Insets(12, 2))],
        });
    }

    /// <returns>The line, for the control to be added at its end.</returns>
    private static RowLayout AddCaption(Component plate, string term, string emoji, out Label caption)
    {
        var line = plate.AddRow("Line", padding: new Insets(14, 0)).Mirrored();
        line.AddIcon(new Emoji(emoji), 44);
        // The width of 0 is only a start: the caption flexes into what the icon and the later
        // control leave, which pushes that control to the end of the line.
        caption = line.AddTerm(term, 29).Leading().Sized(0, 48).Flex();
        return line;
    }
}
