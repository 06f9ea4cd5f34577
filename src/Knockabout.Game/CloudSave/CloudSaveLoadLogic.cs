/*
 * Merges the cloud record with the local one at most once per instance, comparing their play
 * times. The cloud's signal leads to TryOverrideData, which keeps the local record, takes the
 * cloud's or leaves both alone. Only the first two outcomes open the gate that
 * TrySaveLocalDataInCloud checks, so until then local saves stay on the device.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>
/// Keeps whichever of the cloud's and the device's record is further on, then uploads every save. Nothing is uploaded over a
/// record that has not been read and beaten.
/// </summary>
public sealed class CloudSaveLoadLogic(CloudSaveFeature cloud, SaveAndLoadDataFeature saveAndLoadData) : Logic, IStart
{
    /// <summary>
    /// Set when a merge begins, so later signals, such as a failed upload's, do not start another.
    /// </summary>
    private bool _merged;
    /// <summary>
    /// Stays false after a failed read or a cloud record that came too late.
    /// </summary>
    private bool _mayUpload;

    // From then on the features hold their own copies of the progress, and would write those back into any new record.
    private static bool GameHasLoaded => World.Current.Scenes.Find<GameLifetimeScope>() is not null;

    public void Start()
    {
        Listen(cloud.OnCallToDeleteCloudSaveData, DeleteGameData);
        Listen(saveAndLoadData.OnLocalDataSaved, TrySaveLocalDataInCloud);
        Listen(cloud.OnServiceInitialized, TryOverrideData);
    }

    public void TrySaveLocalDataInCloud(string data)
    {
        if (_mayUpload)
            cloud.cloudSaveLoadService?.SaveData(data);
    }

    public void DeleteGameData() => cloud.cloudSaveLoadService?.DeleteData();

    public void PushLocalData() =>
        TrySaveLocalDataInCloud(SaveAndLoadDataFeature.CompressString(SavedJson.Write(saveAndLoadData.data)));

    private static (string Json, double PlayTime)? ReadRecord(string text)
    {
        try
        {
            // Compressed records are Base64 text. Plain JSON has braces, which Base64 does not
            // allow, so it is parsed as it stands.
            if (Base64.IsValid(text))
            {
                text = SaveAndLoadDataFeature.DecompressString(text);
                Log.Info($"<color=yellow>Try to override local data after decode cloud data </color> with :{text} data");
            }
            return (text, SavedJson.Read<StoredData>(text).playTime);
        }
        catch (Exception problem) when (problem is FormatException or InvalidDataException or JsonException)
        {
            return null;
        }
    }

    private void TryOverrideData()
    {
        // A failed read also raises the signal but leaves no text, so a later success can still
        // merge.
        if (_merged || cloud.loadedDataFromCloud is not { } text)
            return;

        _merged = true;
        Log.Info($"<color=green>Try to override local data </color> with :{text} data");
        // Only a strictly longer local time wins: cloud 120 against local 300 pushes local, while
        // 300 against 300 goes on to the cloud branches.
        if (ReadRecord(text) is not var (json, playTime))
            ReplaceUnreadable(text);
        else if (playTime < saveAndLoadData.data.playTime)
            KeepLocal("Cloud data older then local. Push local data to cloud");
        else if (GameHasLoaded)
            Log.Warning("The cloud record is further on, but came too late for this run. It is left as it is.");
        else
            TakeCloud(json);
    }

    private void ReplaceUnreadable(string text)
    {
        if (text.Length > 0)
            saveAndLoadData.KeepDamagedText("CloudData", text);
        KeepLocal("Cloud data cannot presented as 'StoredData', so push local data");
    }

    private void KeepLocal(string reason)
    {
        Log.Info($"<color=green> {reason} </color>");
        // Must come before the push, which checks it.
        _mayUpload = true;
        PushLocalData();
    }

    private void TakeCloud(string json)
    {
        saveAndLoadData.OverrideLocalSavedData(json);
        // Opened only after the override, so a save signalled during it is not sent back up.
        _mayUpload = true;
        Log.Info("<color=green> Cloud data override local data </color>");
    }
}
