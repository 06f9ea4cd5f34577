namespace Knockabout.Game;

/// <summary>The parts of the win counter.</summary>
public sealed class WinsCountViewRefs : ViewRefs
{
    public Label text = null!;
}
