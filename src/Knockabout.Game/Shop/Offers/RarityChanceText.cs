namespace Knockabout.Game;

/// <summary>The label that shows the chance of one rarity.</summary>
public sealed class RarityChanceText
{
    public EObjectRare rare;
    public Label rarityText = null!;
}
