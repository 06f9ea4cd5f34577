namespace Knockabout.Game;

/// <summary>Gives the rate-us pop-up its opening condition.</summary>
public sealed class RateUsViewShowLogic(RateUsViewFeature rateUs, ViewFeature views) : ViewConditionLogic(EnumView.RateUs, views)
{
    protected override bool MayOpen() => rateUs.CanBeShown();
}
