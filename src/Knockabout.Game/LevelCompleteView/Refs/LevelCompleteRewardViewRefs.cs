namespace Knockabout.Game;

/// <summary>The reward window, whose arrow swings over a dial of multipliers.</summary>
public sealed class LevelCompleteRewardViewRefs : BaseViewRefs
{
    public Button moneyBtn = null!;
    public Button moneyForAdBtn = null!;
    public Label moneyForAdText = null!;
    public Image multiplierArrow = null!;
    public Image multiplierBackground = null!;
    public Tween? multiplierTween;
    public Tween? multiplierScaleTween;

    /// <summary>Degrees between the arrow and the right-hand side.</summary>
    public float multiplierArrowAngle;
    public bool isViewClickable;
}
