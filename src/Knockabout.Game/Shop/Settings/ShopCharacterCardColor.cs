namespace Knockabout.Game;

/// <summary>The colours of a shop card of one rarity.</summary>
public sealed class ShopCharacterCardColor
{
    public Color outlineColor;
    public Color backgroundColor;
}
