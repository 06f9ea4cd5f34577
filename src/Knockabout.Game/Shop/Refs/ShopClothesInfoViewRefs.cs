namespace Knockabout.Game;

/// <summary>The window that explains how clothes are unlocked and what they do.</summary>
public sealed class ShopClothesInfoViewRefs : ViewRefs
{
    public Label headerTxt = null!;
    public Label firstHintTxt = null!;
    public Label secondHintTxt = null!;
}
