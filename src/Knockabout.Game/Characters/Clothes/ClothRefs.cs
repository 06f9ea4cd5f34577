namespace Knockabout.Game;

/// <summary>A wearable: the template in the catalogue, and each worn copy of it.</summary>
public sealed class ClothRefs : Component
{
    public EObjectRare rare;
    public EnumClothType type;
    public string id = "";
    public Picture? icon;
    public BonusData bonus = new();
    public GlovesRefs? gloves;
    public HelmRefs? helm;
    public int cost;
}
