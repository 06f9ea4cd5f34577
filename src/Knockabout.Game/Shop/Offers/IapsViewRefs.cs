/*
 * Gives IapsViewLogic the card it fills, shows and listens to.
 */
namespace Knockabout.Game;

/// <summary>The money window.</summary>
public sealed class IapsViewRefs : ViewRefs
{
    public MoneyForAdsOfferRefs moneyForAdsOffer = null!;
}
