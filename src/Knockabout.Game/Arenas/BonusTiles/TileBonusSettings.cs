namespace Knockabout.Game;

/// <summary>The tuning of bonus tiles. Times are seconds.</summary>
public sealed class TileBonusSettings
{
    /// <summary>How long a tile stays lit when nobody takes it.</summary>
    public float timeLife;
    public float timeForGenerationMin;
    public float timeForGenerationMax;

    // How many light up together, both ends included.
    public int countForGenerationMin;
    public int countForGenerationMax;

    public float timeDetonate;
    public float impulseDetonator;
    public float radiusDetonator;
    public Node explosionTemplate = null!;
    public Node buffTemplate = null!;
}
