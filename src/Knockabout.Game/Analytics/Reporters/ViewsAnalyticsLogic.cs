/*
 * Passes closed pop-ups and openings of the lobby on to AnalyticsFeature, after a one-off check of
 * the consent view in Start.
 */
namespace Knockabout.Game;

/// <summary>Reports each scheduled pop-up as it closes, and each return to the lobby.</summary>
public sealed class ViewsAnalyticsLogic(
    AnalyticsFeature analytics, GdprFeature gdpr, PopUpShowerFeature popUps, ViewFeature views)
    : Logic, IStart
{
    public void Start()
    {
        // Taken from a flag at start-up rather than from a signal, so it is checked once.
        if (gdpr.firstTimeGDRPAccepted)
            gdpr.ReportShowGDRPViewFirstTimeEvent();
        Listen(popUps.OnPopupClosed, ReportPopupShowResult);
        Listen(views.OnChangeVisibleView, ReportLobbyViewEnterEvent);
    }

    private void ReportPopupShowResult(PopupShowInfo info) => analytics.ReportPopupViewEvent(
        info.enumView.ToString(),
        StringHelper.GetFormattedStringByUpperChars(info.showReason),
        StringHelper.GetFormattedStringByUpperChars(info.showResult));

    /// <summary>
    /// Called for hiding as well as showing; LevelSelection becoming visible is what counts as
    /// entering the lobby.
    /// </summary>
    private void ReportLobbyViewEnterEvent(EnumView view, bool visible)
    {
        if (view == EnumView.LevelSelection && visible)
            analytics.ReportOpenViewEvent("lobby");
    }
}
