namespace Knockabout.Game;

/// <summary>Where the game's store pages are. Without a host, the top rating opens nothing.</summary>
public sealed class RateUsSettings : Asset
{
    public string iOSAppID = "";
    public string androidStoreHost = "";
    public string iOSStoreHost = "";
}
