namespace Knockabout.Game;

/// <summary>The card that offers money for a video.</summary>
public sealed class MoneyForAdsOfferRefs : Component
{
    public Label moneyText = null!;
    public Button getBtn = null!;
}
