namespace Knockabout.Game;

/// <summary>Asks the second ad network for a bid and attaches its answer, good or bad, to a mediation unit.</summary>
public sealed class PreBidding(IAdBidder bidder, IAdMediation mediation)
{
    public async Task Run(AdFormat format, string unitId, AdSlot slot, Action load)
    {
        var bid = await bidder.RequestBid(slot);
        mediation.Attach(unitId, bid.Error is null ? "amazon_ad_response" : "amazon_ad_error", bid);
        if (bid.Error is null)
            Log.Info($"Pre-bid received for the {format} unit");
        else if (format != AdFormat.Banner)
            Log.Info($"<color=red>No pre-bid for the {format} unit: {bid.Error}</color>");
        load();
    }
}
