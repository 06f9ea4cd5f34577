/*
 * Answers Init at once with empty text and only logs saves and deletions, so the rest of the cloud
 * save can run without a platform service.
 */
namespace Knockabout.Game;

/// <summary>A cloud that keeps nothing, for hosts that have none.</summary>
public sealed class EditorCloudSaveLoadService : ICloudSaveLoadService
{
    public Signal<string> OnCloudDataLoaded { get; } = new();
    public Signal OnServiceInitialized { get; } = new();

    /// <summary>
    /// Required by the interface; this service does not raise it.
    /// </summary>
    Signal ICloudSaveLoadService.OnServiceFailed { get; } = new();

    public void Init()
    {
        Log.Info("Editor cloud save init");
        OnServiceInitialized?.Invoke();
        OnCloudDataLoaded?.Invoke("");
    }

    public void SaveData(string dataToSave) => Log.Info("Editor cloud save");

    public void DeleteData() => Log.Info("Editor delete cloud save data");

    public string GetLoadedData() => "";
}
