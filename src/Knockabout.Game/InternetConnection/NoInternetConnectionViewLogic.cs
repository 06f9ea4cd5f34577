namespace Knockabout.Game;

/// <summary>Closes the no-connection pop-up.</summary>
public sealed class NoInternetConnectionViewLogic : Component
{
    public NoInternetConnectionViewRefs _noInternetConnectionView = null!;

    private InternetConnectionFeature internetConnection = null!;

    [Inject]
    public void Construct(InternetConnectionFeature internetConnection) => this.internetConnection = internetConnection;

    protected override void OnEnable() => _noInternetConnectionView.closeBtn.Clicked += internetConnection.HidePopup;

    protected override void OnDisable() => _noInternetConnectionView.closeBtn.Clicked -= internetConnection.HidePopup;
}
