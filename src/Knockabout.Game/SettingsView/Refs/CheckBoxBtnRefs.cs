namespace Knockabout.Game;

/// <summary>A row of the settings window that is either on or off.</summary>
public sealed class CheckBoxBtnRefs : Component
{
    public List<Label> texts = [];
    public Node checkImageObj = null!;
    public Button btn = null!;
}
