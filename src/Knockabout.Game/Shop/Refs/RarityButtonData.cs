namespace Knockabout.Game;

/// <summary>The tab of one rarity in either shop. None stands for all.</summary>
public sealed class RarityButtonData
{
    public EObjectRare rare;
    public ShopTabButtonData buttonData = new();
}
