namespace Knockabout.Game;

/// <summary>The counter of blows that the player's helm can still take.</summary>
public sealed class HelmDurabilityViewRefs : ViewRefs
{
    public Panel View = null!;
    public Label text = null!;
}
