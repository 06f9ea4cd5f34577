/*
 * Listens to the connection feature's show and hide signals and passes each to ViewFeature as a
 * request for the NoInternetConnection view, so the feature itself needs no link to the views.
 */
namespace Knockabout.Game;

/// <summary>Turns the connection watch's requests into view requests.</summary>
public sealed class NoInternetConnectionViewShowLogic(InternetConnectionFeature internetConnection, ViewFeature views)
    : Logic, IInitialize
{
    public void Initialize()
    {
        Listen(internetConnection.NoInternetConnectionViewShowRequested, Show);
        Listen(internetConnection.NoInternetConnectionViewHideRequested, Hide);
    }

    private void Show() => views.RequestShow(EnumView.NoInternetConnection);

    private void Hide() => views.RequestHide(EnumView.NoInternetConnection);
}
