namespace Knockabout.Game;

/// <summary>One fighter's row in the result of a fight.</summary>
public sealed class LeaderboardBattleRowRefs : LeaderboardRow
{
    public Label labelHits = null!;
    public Label labelKnockouts = null!;
    public Label labelCountMoney = null!;
}
