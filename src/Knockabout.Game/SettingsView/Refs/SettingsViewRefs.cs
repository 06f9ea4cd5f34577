/*
 * Gives SettingsViewLogic the widgets it listens to and redraws. The check boxes stand alone,
 * while the two quality buttons form a pair.
 */
namespace Knockabout.Game;

/// <summary>The parts of the settings window.</summary>
public sealed class SettingsViewRefs : BaseViewRefs
{
    public LayoutGroup panelGroup = null!;
    /// <summary>
    /// Refresh tints the labels of a row that is on, or a choice that is picked, with this, and the
    /// others with disabledTextColor.
    /// </summary>
    public Color activeTextColor;
    public Color disabledTextColor;
    public CheckBoxBtnRefs soundsBtn = null!;
    public CheckBoxBtnRefs voicesBtn = null!;
    public CheckBoxBtnRefs hapticBtn = null!;
    public CheckBoxBtnRefs shadowsBtn = null!;
    public AlternativeBtnRefs normalQualityBtn = null!;
    public AlternativeBtnRefs highQualityBtn = null!;
    public Label buildVersionText = null!;
    public Button privacySettingsBtn = null!;
    public Button consentSettingsBtn = null!;
    public Button closeBtn = null!;
}
