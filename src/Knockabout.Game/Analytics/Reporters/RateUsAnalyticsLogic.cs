namespace Knockabout.Game;

/// <summary>Reports why the rate-us pop-up opened, and the stars it was closed with: 0 for none.</summary>
public sealed class RateUsAnalyticsLogic(
    AnalyticsFeature analytics, RateUsViewFeature rateUs, PopUpShowerFeature popUps, PopUpCheckerFeature rules)
    : IStart, IDisposable
{
    public void Start()
    {
        popUps.OnPopupShowed.Add(FillPopupShowReason);
        popUps.OnPopupClosed.Add(OnRateUsClosed);
        rateUs.OnRate.Add(FillPopupCloseResult);
    }

    public void Dispose()
    {
        popUps.OnPopupShowed.Remove(FillPopupShowReason);
        popUps.OnPopupClosed.Remove(OnRateUsClosed);
        rateUs.OnRate.Remove(FillPopupCloseResult);
    }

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

        var reason = info.showReason == "" ? "error" : StringHelper.GetFormattedStringByUpperChars(info.showReason);
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.RateUs, new()
        {
            [AnalyticsParamsNames.ShowReason] = reason,
            [AnalyticsParamsNames.RateResult] = ParseRateResult(info.showResult),
        }, sendFromBuffer: false));
    }
}
