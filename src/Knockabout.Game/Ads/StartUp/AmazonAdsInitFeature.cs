/*
 * Hands the bidder its app id and options, applies the test mode of the settings and reports
 * itself inited in the same call, without waiting for an answer.
 */
namespace Knockabout.Game;

/// <summary>Starts the second ad network, which only pre-bids.</summary>
public sealed class AmazonAdsInitFeature(AdsSettings settings) : Initable
{
    public readonly AdsSettings settings = settings;

    private IAdBidder _bidder = null!;

    [Inject]
    public void Construct(IAdBidder bidder) => _bidder = bidder;

    /// <summary>
    /// Flips the mode on the bidder itself and leaves the settings alone, so a later Initialize
    /// puts the value of amazonDebugMode back.
    /// </summary>
    public static void DisableEnableAmazonTestMode()
    {
        var bidder = ContainerAccess.Resolve<IAdBidder>()!;
        bidder.TestMode ^= true;
        Log.Info($"Pre-bidding test mode : {bidder.TestMode}");
    }

    public override void Initialize()
    {
        base.Initialize();
        _bidder.Start(new AdBidderSetup
        {
            AppId = settings.amazonAndroidAppID,
            Logging = true,
            Geolocation = true,
            Mediated = true,
            RichMediaVersions = ["1.0", "2.0", "3.0"],
        });
        _bidder.TestMode = settings.amazonDebugMode;
        isInited = true;
    }
}
