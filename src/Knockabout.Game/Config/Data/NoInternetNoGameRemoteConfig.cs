namespace Knockabout.Game;

/// <summary>The remote limits of offline play.</summary>
public sealed class NoInternetNoGameRemoteConfig
{
    public float hoursToStartBlockingGame;
    public int sessionBattlesCountForBlockPlay;
    public bool configLoaded;
}
