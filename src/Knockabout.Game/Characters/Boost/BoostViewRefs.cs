namespace Knockabout.Game;

/// <summary>The parts of the boost button.</summary>
public sealed class BoostViewRefs : ViewRefs
{
    public Button btn = null!;
    public Node punchIcon = null!;
    public Node boostActiveObj = null!;
    public Node boostTip = null!;
    public Node adIcon = null!;
}
