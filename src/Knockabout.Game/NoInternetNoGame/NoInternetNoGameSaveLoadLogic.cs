/*
 * Start copies three fields from the saved record into the feature, and Save copies them back
 * whenever data is being prepared for saving. The block itself and the last seen connection are
 * not kept, so they don't carry over to the next run.
 */
namespace Knockabout.Game;

/// <summary>Copies the record of offline play in and out of the saved record.</summary>
public sealed class NoInternetNoGameSaveLoadLogic(
    NoInternetNoGameFeature offline, SaveAndLoadDataFeature save) : Logic, IStart
{
    public void Start()
    {
        Listen(save.OnPrepareDataForSaving, Save);
        offline.readyToBlockGame = save.data.readyToBlockGame;
        offline.timeTicksToStartGameBlockingWithoutInternet = save.data.timeTicksToStartGameBlockingWithoutInternet;
        offline.playedOfflineBattlesCount = save.data.playedOfflineBattlesCount;
    }

    private void Save()
    {
        save.data.readyToBlockGame = offline.readyToBlockGame;
        save.data.timeTicksToStartGameBlockingWithoutInternet = offline.timeTicksToStartGameBlockingWithoutInternet;
        save.data.playedOfflineBattlesCount = offline.playedOfflineBattlesCount;
    }
}
