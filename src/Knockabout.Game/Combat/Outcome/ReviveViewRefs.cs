namespace Knockabout.Game;

/// <summary>The parts of the revive window.</summary>
public sealed class ReviveViewRefs : ViewRefs
{
    public Panel shade = null!;
    public Button reviveBtn = null!;
    public Label countDownText = null!;
    public Label giveUpText = null!;
    public Button giveUpBtn = null!;
}
