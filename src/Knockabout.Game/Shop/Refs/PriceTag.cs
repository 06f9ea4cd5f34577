namespace Knockabout.Game;

/// <summary>
/// A price that says at a glance whether the player can pay it: while they cannot, it takes the warning colours and its
/// button looks locked. The button still answers, and its click explains what is missing.
/// </summary>
public sealed class PriceTag : Component
{
    public Label amount = null!;
    public Control? button;
    public (Color Top, Color Bottom) shortColors;

    private (Color Top, Color Bottom)? _ownColors;

    /// <summary>Marks each price that has a tag by whether this much money pays it.</summary>
    public static void ShowAll(int money, IEnumerable<(Label Price, int Cost)> prices)
    {
        foreach (var (price, cost) in prices)
            price.Node.Get<PriceTag>()?.Show(money >= cost);
    }

    public void Show(bool affordable)
    {
        _ownColors ??= amount.Gradient;
        amount.Gradient = affordable ? _ownColors.Value : shortColors;
        button?.LooksLocked = !affordable;
    }
}
