namespace Knockabout.Game;

/// <summary>The controls hint that lies over the first fight.</summary>
public sealed class ControlsHintViewRefs : ViewRefs
{
    public Node landscapeHintObj = null!;
    public Node? portraitHintObj;
    public SpriteTapCatcher tapCatcher = null!;
}
