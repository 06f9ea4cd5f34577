namespace Knockabout.Game;

/// <summary>The reward and the buttons that the player leaves a finished fight by.</summary>
public sealed class LevelCompleteBtnsViewRefs : ViewRefs
{
    public Button btnRestart = null!;
    public Button moneyForAdBtn = null!;
    public Button buttonClose = null!;
    public Button buttonNext = null!;
    public Node lockStateButtonNext = null!;
    public Node completedLockStateButtonNext = null!;
    public Label labelCountToUnlockNext = null!;
    public Label moneyForAdText = null!;
    public Button moneyBtn = null!;
    public Label moneyText = null!;

    /// <summary>The id of the remote animation entry that times the video button's pulse.</summary>
    public string idAnimationButton = "";
    public Node containerButtonMoneyForAd = null!;
    public Node containerButtonRestart = null!;
    public Node containerButtonNext = null!;
    public int minBattleCountToShowRestartBtn = 1;
    public AnimationButtonsLevelComplete animationButtons = null!;
    public AnimationButtonNext animationButtonNext = null!;
}
