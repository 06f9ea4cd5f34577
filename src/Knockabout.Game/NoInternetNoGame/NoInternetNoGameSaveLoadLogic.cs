namespace Knockabout.Game;

/// <summary>Copies the record of offline play in and out of the saved record.</summary>
public sealed class NoInternetNoGameSaveLoadLogic(
    NoInternetNoGameFeature offline, SaveAndLoadDataFeature save) : IStart, IDisposable
{
    public void Start()
    {
        save.OnPrepareDataForSaving.Add(Save);
        offline.readyToBlockGame = save.data.readyToBlockGame;
        offline.timeTicksToStartGameBlockingWithoutInternet = save.data.timeTicksToStartGameBlockingWithoutInternet;
        offline.playedOfflineBattlesCount = save.data.playedOfflineBattlesCount;
    }

    public void Dispose() => save.OnPrepareDataForSaving.Remove(Save);

    private void Save()
    {
        save.data.readyToBlockGame = offline.readyToBlockGame;
        save.data.timeTicksToStartGameBlockingWithoutInternet = offline.timeTicksToStartGameBlockingWithoutInternet;
        save.data.playedOfflineBattlesCount = offline.playedOfflineBattlesCount;
    }
}
