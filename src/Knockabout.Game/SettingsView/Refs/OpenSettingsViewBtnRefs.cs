namespace Knockabout.Game;

/// <summary>The settings button, with one face for fights and one for everywhere else.</summary>
public sealed class OpenSettingsViewBtnRefs : ViewRefs
{
    public Button btn = null!;
    public Widget rectBtn = null!;
    public Node settingsIcon = null!;
    public Node pauseIcon = null!;
}
