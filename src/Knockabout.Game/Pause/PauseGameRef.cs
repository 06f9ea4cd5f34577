namespace Knockabout.Game;

/// <summary>The parts of the pause screen.</summary>
public sealed class PauseGameRef : ViewRefs
{
    public Button buttonHome = null!;
}
