namespace Knockabout.Game;

/// <summary>One item of the new-clothes carousel.</summary>
public sealed class NewItemClothRef : Component
{
    public Image iconItem = null!;
    public ScaleBaseOnRect? scaleBaseOnRect;
    public ClothRefs cloth = null!;
}
