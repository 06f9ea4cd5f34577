namespace Knockabout.Services;

/// <summary>Named snapshots in the cloud. A snapshot must be opened before anything is done with it.</summary>
public interface ISavedGames
{
    /// <summary>Asks the server, never a cache; of two conflicting copies the server's stands. A new name opens empty.</summary>
    void Open(string name, Action<CloudStatus, SavedGame> answer);

    void Read(SavedGame game, Action<CloudStatus, byte[]> answer);

    /// <summary>Stores the bytes together with the played time and description that <paramref name="game"/> carries.</summary>
    void Commit(SavedGame game, byte[] data, Action<CloudStatus> answer);

    void Delete(SavedGame game);
}
