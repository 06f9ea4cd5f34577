namespace Knockabout.Game;

/// <summary>One gift in the offers window.</summary>
public sealed class DailyGiftOfferFrameViewRefs : Component
{
    public Button actionBtn = null!;
    public Image giftIcon = null!;
    public Button? infoButton;
}
