namespace Knockabout.Game;

/// <summary>What a fight pays, and the tuning of the result screens.</summary>
public sealed class LevelCompleteViewSettings : Asset
{
    public int moneyForHit;
    public int moneyForKill;

    /// <summary>Paid when hits and knock-outs earned nothing.</summary>
    public int minMoneyForBattle;
    public int minMoneyForRewardMultiplier;
    public Color playerColorText;
    public int maxCharacterViewCount = 5;

    /// <summary>Puts the reward window with its dial over the result screen. It is read once, as the scene is built.</summary>
    public bool showRewardDial;

    // The reward window's swinging arrow and pulsing dial.
    public Ease multiplierScaleEase;
    public float multiplierScaleMultiplier;
    public float multiplierScaleTime;
    public Ease multiplierArrowEase;
    public float arrowStartRotation;
    public float arrowEndRotation;
    public float multiplierArrowMoveTime;
    public List<float> multiplierRewards = [];

    /// <summary>The upper bound of each sector, in degrees from the right, largest first.</summary>
    public List<float> multiplierAngles = [];

    /// <summary>What a fighter's hits and knock-outs have earned.</summary>
    public int GetEarnedMoney(CharacterRefs character) => character.killsCount * moneyForKill + character.hitsCount * moneyForHit;

    public int OrMinimum(int money) => money == 0 ? minMoneyForBattle : money;

    /// <summary>The multiplier of the last sector whose bound lies above the angle.</summary>
    public float GetMultiplierAt(float angle) =>
        multiplierRewards[Math.Max(0, multiplierAngles.FindLastIndex(bound => angle < bound))];
}
