/*
 * Keeps no state of its own: the reason and the stars travel with the pop-up. When the pop-up
 * shows, the reason from the rules is handed to PopUpShowerFeature; a rating is handed over as
 * text; on closing, both are read from PopupShowInfo and sent as one event.
 */
namespace Knockabout.Game;

/// <summary>Reports why the rate-us pop-up opened, and the stars it was closed with: 0 for none.</summary>
public sealed class RateUsAnalyticsLogic(
    AnalyticsFeature analytics, RateUsViewFeature rateUs, PopUpShowerFeature popUps, PopUpCheckerFeature rules)
    : Logic, IStart
{
    public void Start()
    {
        Listen(popUps.OnPopupShowed, FillPopupShowReason);
        Listen(popUps.OnPopupClosed, OnRateUsClosed);
        Listen(rateUs.OnRate, FillPopupCloseResult);
    }

    /// <summary>
    /// Text that is no number, or a number outside 1 to 5, counts as no rating: "4" gives 4, "6"
    /// gives 0.
    /// </summary>
    private static int ParseRateResult(string result) =>
        int.TryParse(result, out var stars) && stars is >= 1 and <= 5 ? stars : 0;

    private void FillPopupShowReason(EnumView view)
    {
        if (view == EnumView.RateUs)
            popUps.SetPopupShowReason(rules.GetPopupShowReason(view).ToString());
    }

    private void FillPopupCloseResult(int stars) => popUps.SetPopupShowResult(stars.ToString());

    private void OnRateUsClosed(PopupShowInfo info)
    {
        if (info.enumView != EnumView.RateUs)
            return;

        // An empty reason bypasses the formatter and goes out as "error".
        var reason = info.showReason == "" ? "error" : StringHelper.GetFormattedStringByUpperChars(info.showReason);
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.RateUs, new()
        {
            [AnalyticsParamsNames.ShowReason] = reason,
            [AnalyticsParamsNames.RateResult] = ParseRateResult(info.showResult),
        }, sendFromBuffer: false));
    }
}
