/*
 * Passes paid full-screen impressions to the social network twice: one by one as they come, and
 * summed up as a purchase once enough are collected. SendFacebookAdImpression drives both, while
 * FacebookEventsTracker owns the collected list and its file. The list must be loaded before the
 * first impression arrives, because loading replaces it.
 */
namespace Knockabout.Game;

/// <summary>Reports each full-screen ad to the social network, and every so many of them as one purchase.</summary>
public sealed class FacebookAdsAnalyticsLogic(ISocialNetwork social, IAdMediation mediation, DataFolder folder)
    : Logic, IInitialize, IDisposable
{
    /// <summary>
    /// The floor for a single impression's value: a revenue of 0.004 is reported as 0.01. The
    /// purchase sum uses the raw revenue instead.
    /// </summary>
    private const double LeastReported = 0.01;

    private readonly FacebookEventsTracker _tracker = new(folder);

    public void Initialize()
    {
        _tracker.LoadFbEventsBuffer();
        Listen(mediation.Paid, SendFacebookAdImpression);
    }

    public void Dispose()
    {
        _tracker.SaveFbEventsBuffer();
    }

    public void SendFacebookAdImpression(AdImpression impression)
    {
        // An impression that stops here is neither reported nor collected, so it counts towards no
        // purchase. Banners are told by their kind or by the mediation's format text, in any
        // letter case.
        if (!social.IsReady || impression.Kind == AdFormat.Banner || impression.Format.ToUpperInvariant() is "BANNER" or "LEADER")
            return;

        ReportImpression(impression);
        var collected = _tracker.fbPurchaseEvents;
        collected.Add(new() { revenue = impression.Revenue });
        // The new impression is already in the list: with 14 stored, this one makes 15 and sets
        // off the purchase in the same call.
        if (_tracker.IsBufferFull())
            ReportPurchase(collected);
        else
            Log.Info($"[Social] Impressions collected: {collected.Count}/{FacebookEventsTracker.FbPurchaseEventsBufferSize}");
        // Saved after every impression, so a killed process does not lose the collected ones.
        // After a purchase this writes the emptied list.
        _tracker.SaveFbEventsBuffer();
    }

    private void ReportImpression(AdImpression impression)
    {
        var value = Math.Max(impression.Revenue, LeastReported);
        social.Report("ad_revenue_max", (float)value, new Dictionary<string, object>
        {
            ["value"] = value,
            ["fb_num_items"] = 1,
            ["fb_currency"] = AdImpression.Currency,
            ["fb_content_type"] = impression.Format,
            ["fb_content_id"] = impression.Network,
        });
        Log.Info($"[Social] {impression.Format} impression of {value} from {impression.Network}, worth {impression.Revenue}");
    }

    private void ReportPurchase(List<FBPurchaseEvent> impressions)
    {
        // An unknown revenue is stored as a negative one, which is no loss of money.
        var sum = impressions.Sum(impression => Math.Max(impression.revenue, 0));
        social.ReportPurchase((float)sum, AdImpression.Currency, new Dictionary<string, object>
        {
            ["fb_num_items"] = impressions.Count,
            ["fb_currency"] = AdImpression.Currency,
            ["fb_content_type"] = "ad_revenue",
        });
        Log.Info($"[Social] Purchase of {sum} for {impressions.Count} impressions");
        // This is the tracker's own list, so clearing it starts the next round. It must come after
        // the count and the sum have been used.
        impressions.Clear();
    }
}
