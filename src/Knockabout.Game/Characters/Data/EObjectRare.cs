namespace Knockabout.Game;

/// <summary>Rarity of fighters and clothes.</summary>
public enum EObjectRare
{
    None = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Premium = 4,
}
