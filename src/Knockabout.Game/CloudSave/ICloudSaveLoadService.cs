namespace Knockabout.Game;

/// <summary>One platform's way of keeping the record's text in the cloud.</summary>
public interface ICloudSaveLoadService
{
    Signal<string> OnCloudDataLoaded { get; }
    Signal OnServiceInitialized { get; }
    Signal OnServiceFailed { get; }

    void SaveData(string dataToSave);

    void DeleteData();

    void Init();

    string GetLoadedData();
}
