namespace Knockabout.Game;

/// <summary>One platform's way of keeping the record's text in the cloud.</summary>
public interface ICloudSaveLoadService
{
    event Action<string>? OnCloudDataLoaded;
    event Action? OnServiceInitialized;
    event Action? OnServiceFailed;

    void SaveData(string dataToSave);

    void DeleteData();

    void Init();

    string GetLoadedData();
}
