/*
 * Reads and writes one named snapshot through a chain of callbacks. Init signs in, and success
 * opens the snapshot for loading, reads it and raises OnCloudDataLoaded. SaveData stores its text
 * in a field and opens the same snapshot for saving, after which SaveGame commits that text. Both
 * uses share OnSavedGameOpened, which tells them apart by _cloudSaveState. Deletion opens the
 * snapshot with a callback of its own.
 */
using System.Text;
using System.Text.Unicode;

namespace Knockabout.Game;

/// <summary>Keeps the record's text as one snapshot among the platform's saved games.</summary>
public sealed class GooglePlayCloudSaveLoadService(IGameServices platform, string fileName) : ICloudSaveLoadService
{
    /// <summary>
    /// The open callback is not told why the snapshot was opened, so the purpose is kept here.
    /// </summary>
    private ECloudSaveState _cloudSaveState;
    /// <summary>
    /// Waits here until the snapshot is open; a newer save replaces it.
    /// </summary>
    private string _dataToSave = "";
    private string _loadedData = "";
    /// <summary>
    /// Start of the play time not yet added to the snapshot: the sign-in, then each upload.
    /// </summary>
    private DateTime _startDateTime;

    public Signal<string> OnCloudDataLoaded { get; } = new();
    public Signal OnServiceInitialized { get; } = new();
    public Signal OnServiceFailed { get; } = new();
    public Signal<SignInStatus> OnGoogleServicesAuthentication { get; } = new();

    /// <summary>What the snapshot is being opened for.</summary>
    private enum ECloudSaveState
    {
        None = 0,
        Loading = 1,
        Saving = 2,
    }

    public void Init()
    {
        platform.Verbose = true;
        // Added before signing in, so that an immediate answer is not missed.
        OnGoogleServicesAuthentication.Add(OnAuthenticate);
        Note("Begin Google Play Services initialization");
        platform.SignIn(status => OnGoogleServicesAuthentication?.Invoke(status));
    }

    public void SaveData(string dataToSave)
    {
        // Without a sign-in the save is dropped, not queued, and no failure is raised.
        if (!platform.IsSignedIn)
            return;

        Log.Info($"<color=cyan> Start save to cloud </color>: {dataToSave}");
        _dataToSave = dataToSave;
        OpenFor(ECloudSaveState.Saving);
    }

    public void DeleteData() => platform.SavedGames?.Open(fileName, DeleteSavedGame);

    public string GetLoadedData() => _loadedData;

    private static void Note(string text) => Log.Info($"<color=cyan> {text} </color>");

    private static void Warn(string text) => Log.Warning($"<color=red> {text} </color>");

    private void OnAuthenticate(SignInStatus status)
    {
        Note($"OnAuthenticate with status {status}");
        if (status != SignInStatus.Success)
        {
            Fail($"Google Play Service: Authenticate status {status}");
            return;
        }

        Note("Google Play Service: Authenticate status Success");
        // Set before the snapshot is opened, so an upload has a start to count from.
        _startDateTime = Clock.Now;
        OnServiceInitialized?.Invoke();
        OpenFor(ECloudSaveState.Loading);
    }

    private void OpenFor(ECloudSaveState purpose)
    {
        _cloudSaveState = purpose;
        Note($"Try Open Cloud Saved game with state: {purpose} and name : {fileName}");
        if (platform.SavedGames is { } savedGames)
            savedGames.Open(fileName, OnSavedGameOpened);
        else
            Warn("Google Play Service savedGameClient NULLED");
    }

    private void OnSavedGameOpened(CloudStatus status, SavedGame game)
    {
        Note($"Google Play Service OnSavedGameOpened with status : {status}");
        // A failed open raises OnServiceFailed for saving as well as loading, whereas a failed
        // write only logs a warning.
        if (status != CloudStatus.Success)
            Fail($"Could not open Google Play Service saved data. Current status : {status}");
        else if (_cloudSaveState == ECloudSaveState.Loading)
            platform.SavedGames?.Read(game, OnSavedGameDataRead);
        else
            SaveGame(game);
    }

    private void OnSavedGameDataRead(CloudStatus status, byte[] data)
    {
        Log.Info($"<color=cyan> OnSavedGameDataRead with status </color>: {status}");
        if (status != CloudStatus.Success)
        {
            Fail($"Could not read Google Play Service saved data. Current status : {status}");
            return;
        }

        // Bytes that are not UTF-8 cannot be a record. One character a byte keeps every one of them in the copy that is set
        // aside before the snapshot is replaced; replacement characters would not.
        _loadedData = Utf8.IsValid(data) ? Encoding.UTF8.GetString(data) : Encoding.Latin1.GetString(data);
        OnCloudDataLoaded?.Invoke(_loadedData);
    }

    private void SaveGame(SavedGame game)
    {
        Log.Info($"<color=cyan> Google Play Service Save new data </color> \n {_dataToSave}");
        var now = Clock.Now;
        // Adds the time since the last mark to the stored time: 2:00 stored, marked at 10:00 and
        // saved at 10:10, gives 2:10. The sum is made in 128 bits and clamped to the range of
        // long, so an extreme stored time cannot wrap around.
        var played = new TimeSpan(long.CreateSaturating((Int128)game.PlayedTime.Ticks + (now - _startDateTime).Ticks));
        var updated =
            game with { PlayedTime = played, Description = $"Saved game at {now}" };

        // The stored time now holds this stretch; the next upload must not add it again.
        _startDateTime = now;
        platform.SavedGames?.Commit(updated, Encoding.UTF8.GetBytes(_dataToSave), OnSavedGameWritten);
    }

    private static void OnSavedGameWritten(CloudStatus status)
    {
        if (status == CloudStatus.Success)
            Note("Google Play Service : Success saving");
        else
            Warn($"Could not write Google Play Service saved data. Current status : {status}");
    }

    private void DeleteSavedGame(CloudStatus status, SavedGame game)
    {
        if (status != CloudStatus.Success)
        {
            Warn($"Could not to delete Google Play Service cloud save data. Current status : {status}");
            return;
        }

        // Deletion needs the opened game, not just its name.
        platform.SavedGames?.Delete(game);
        Log.Info("Google Play Service Delete saved game data");
    }

    private void Fail(string warning)
    {
        Warn(warning);
        OnServiceFailed?.Invoke();
    }
}
