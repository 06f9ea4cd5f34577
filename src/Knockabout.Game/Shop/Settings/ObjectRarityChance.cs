namespace Knockabout.Game;

/// <summary>The weight of one rarity in a draw.</summary>
public sealed class ObjectRarityChance
{
    public EObjectRare rare;
    public float chance;
}
