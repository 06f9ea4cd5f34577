namespace Knockabout.Game;

/// <summary>The parts of the offline pop-up.</summary>
public sealed class NoInternetNoGameViewRefs : ViewRefs
{
    public Button checkConnectionBtn = null!;
    public Button closeBtn = null!;
    public Image loadingImage = null!;
    public Image successConnectionImage = null!;
    public Image badConnectionImage = null!;

    /// <summary>The steps of the connection icon, weakest first.</summary>
    public List<Image> filledWifiConnections = [];
}
