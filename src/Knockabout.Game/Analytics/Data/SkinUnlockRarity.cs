namespace Knockabout.Game;

/// <summary>The words that analytics knows the rarities by.</summary>
public static class SkinUnlockRarity
{
    public static string ToString(EObjectRare rare) => rare switch
    {
        EObjectRare.None => "common",
        EObjectRare.Rare => "rare",
        EObjectRare.Epic => "epic",
        EObjectRare.Legendary => "legendary",
        EObjectRare.Premium => "premium",
        _ => "error",
    };
}
