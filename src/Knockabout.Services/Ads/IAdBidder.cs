namespace Knockabout.Services;

/// <summary>The second ad network. It shows nothing: its bids ride along with the mediation service's loads.</summary>
public interface IAdBidder
{
    bool TestMode { get; set; }

    void Start(AdBidderSetup setup);

    Task<AdBid> RequestBid(AdSlot slot);
}
