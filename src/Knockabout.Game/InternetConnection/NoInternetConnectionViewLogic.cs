/*
 * Ties the close button to the connection feature's HidePopup, so that closing also unlocks the
 * play button and unblocks the other buttons, besides requesting the hide.
 */
namespace Knockabout.Game;

/// <summary>Closes the no-connection pop-up.</summary>
public sealed class NoInternetConnectionViewLogic : Component
{
    public NoInternetConnectionViewRefs _noInternetConnectionView = null!;

    private InternetConnectionFeature _internetConnection = null!;

    [Inject]
    public void Construct(InternetConnectionFeature internetConnection) => _internetConnection = internetConnection;

    protected override void OnEnable() => Listen(_noInternetConnectionView.closeBtn.Clicked, _internetConnection.HidePopup);
}
