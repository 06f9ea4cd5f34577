namespace Knockabout.Game;

/// <summary>The tabs of the offers window.</summary>
public enum EOfferType
{
    None = 0,
    DailyGift = 1,
    Outfit = 2,
    Offers = 3,
    Money = 4,
}
