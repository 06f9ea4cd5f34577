namespace Knockabout.Game;

/// <summary>The limits that the record of offline play counts toward.</summary>
public sealed class NoInternetNoGameSettings : Asset
{
    /// <summary>Off, the record is not kept up.</summary>
    public bool blockOfflineGames;
    public float hoursToStartBlockingGame;
    public int sessionBattlesCountForBlockPlay;
    public float timeToCheckInternetConnection;

    /// <summary>For authoring: copies these limits in the form of the remote value.</summary>
    public void MakeJson(IClipboard clipboard) => clipboard.Text = SavedJson.Write(new NoInternetNoGameRemoteConfig
    {
        hoursToStartBlockingGame = hoursToStartBlockingGame,
        sessionBattlesCountForBlockPlay = sessionBattlesCountForBlockPlay,
    });
}
