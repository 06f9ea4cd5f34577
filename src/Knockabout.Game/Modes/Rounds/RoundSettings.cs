namespace Knockabout.Game;

/// <summary>One of the queues of rivals that a fight in rounds draws from.</summary>
public struct RoundSettings
{
    private const int PARAM_STEP = 10000;

    public int enemyCount;

    /// <summary>How many steps of price the rivals are above the player's fighter.</summary>
    public int paramsDiff;

    // Counted from 1, both ends included.
    public int minEnemyLevel;
    public int maxEnemyLevel;
    public ERoundEnemyEquip enemyEquip;

    public readonly int AdditionalCost => paramsDiff * PARAM_STEP;
}
