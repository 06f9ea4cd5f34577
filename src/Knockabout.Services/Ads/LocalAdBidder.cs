/*
 * RequestBid checks for a start and a connection only after waiting a frame, so a Start made in
 * that same frame still counts.
 */
namespace Knockabout.Services;

/// <summary>Bids on everything while the device is online.</summary>
public sealed class LocalAdBidder(IDevice device) : IAdBidder
{
    private bool _started;

    public bool TestMode { get; set; }

    public void Start(AdBidderSetup setup) => _started = true;

    public async Task<AdBid> RequestBid(AdSlot slot)
    {
        await Wait.NextFrame();
        return new AdBid(!_started ? "Not started" : !device.IsOnline ? "No connection" : null);
    }
}
