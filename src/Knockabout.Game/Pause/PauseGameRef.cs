namespace Knockabout.Game;

/// <summary>The parts of the pause screen.</summary>
public sealed class PauseGameRef : ViewRefs
{
    public Button buttonHome = null!;

    /// <summary>Says that the fight stopped because the gamepad was pulled out.</summary>
    public Node padLostNote = null!;
}
