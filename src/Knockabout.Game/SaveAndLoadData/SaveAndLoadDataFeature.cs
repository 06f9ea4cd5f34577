using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>Owns the live record: loads it at start, counts play time into it and writes it back on request.</summary>
public sealed class SaveAndLoadDataFeature : Initable
{
    public const string playerPrefsKey = "StoredData";
    public const string encodePlayerPrefsKey = "EncodeStoredData";

    // One change often raises several events that each ask for a save.
    private const float CoalesceSeconds = 0.1f;

    public float lastValidDataVersion;
    public bool loadingEnabled = true;

    /// <summary>Off stops <see cref="SaveData"/> only; immediate saves are still made.</summary>
    public bool savingEnabled = true;

    /// <summary>The live record. The authored one stays when nothing usable is stored.</summary>
    public StoredData data = new();

    /// <summary>The version of the build that wrote the record accepted at start.</summary>
    public string gameVersion = "";
    public bool dataLoaded;

    private IPreferences _preferences = null!;
    private IDevice _device = null!;
    private DebugSettings _debugSettings = null!;
    private Routine? _savingRoutine;
    private bool _loadAttempted;
    private bool _deleted;

    /// <summary>Nothing is stored: the chance to bring over a previous generation's profile.</summary>
    public Signal OnLoadOlderVersionsData { get; } = new();

    /// <summary>Every owner copies its live state into <see cref="data"/> now.</summary>
    public Signal OnPrepareDataForSaving { get; } = new();

    /// <summary>Carries the encoded text just written.</summary>
    public Signal<string> OnLocalDataSaved { get; } = new();
    public Signal OnLocalDataLoaded { get; } = new();

    [Inject]
    public void Construct(IPreferences preferences, IDevice device, DebugSettings debugSettings)
    {
        _preferences = preferences;
        _device = device;
        _debugSettings = debugSettings;
    }

    /// <summary>Empties the whole preference store, not only the record.</summary>
    public static void DeleteSavedData()
    {
        // Nothing more is saved in this run, or the next save would bring it all back.
        ContainerAccess.Resolve<SaveAndLoadDataFeature>()?._deleted = true;
        ContainerAccess.Resolve<IPreferences>()?.Clear();
    }

    public static string CompressString(string json)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string DecompressString(string text)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public override void Initialize()
    {
        base.Initialize();
        TryLoadData();
        isInited = true;
    }

    public void TryLoadData()
    {
        Log.Info("<color=green> Trying to load data... </color>");
        _loadAttempted = true;
        if (!loadingEnabled)
            return;

        string[] storedKeys = [.. new[] { encodePlayerPrefsKey, playerPrefsKey }.Where(_preferences.Has)];
        if (storedKeys.Length == 0)
        {
            Log.Info("No stored data");
            OnLoadOlderVersionsData?.Invoke();
            dataLoaded = true;
        }
        else if (!storedKeys.Any(TryLoadFrom))
        {
            Log.Error("No stored text holds a record; going on with a new one.");
            dataLoaded = true;
        }
    }

    /// <summary>Saves in a moment. Requests made until then join this one.</summary>
    public void SaveData()
    {
        if (savingEnabled && _savingRoutine is null)
            _savingRoutine = this.DelayedCall(CoalesceSeconds, TrySaveData);
    }

    public void SaveDataWithoutDelay()
    {
        _savingRoutine?.Stop();
        _savingRoutine = null;
        SaveLocalData();
    }

    /// <summary>Saves now, and drops any request that a listener makes during the write.</summary>
    public void TrySaveData()
    {
        _savingRoutine?.Stop();
        try
        {
            SaveLocalData();
        }
        finally
        {
            _savingRoutine = null;
        }
    }

    public void SaveLocalData()
    {
        // Until then the live record is the authored one, and writing it would wipe the player's.
        if (!_loadAttempted || _deleted)
            return;

        // One owner that fails must not cost everyone else's progress.
        OnPrepareDataForSaving.InvokeGuarded();
        data.gameVersion = _device.AppVersion;
        data.dataVersion += 1;

        var json = SavedJson.Write(data);
        var encoded = CompressString(json);
        _preferences.Write(encodePlayerPrefsKey, encoded);
        _preferences.Write(playerPrefsKey, json);
        OnLocalDataSaved?.Invoke(encoded);
    }

    /// <summary>Replaces the live record by the one in the JSON text.</summary>
    /// <exception cref="JsonException">The text is not a record; the live one stays.</exception>
    public void OverrideLocalSavedData(string newData) => Adopt(SavedJson.Read<StoredData>(newData));

    /// <summary>Keeps a text that is of no use as a record, because the next save will take its place.</summary>
    public void KeepDamagedText(string source, string text) =>
        Log.Error($"The damaged text was kept under {DamagedData.KeepText(_preferences, source, text)}.");

    protected override void OnEnable() => Listen(App.Current.Quitting, TrySaveData);

    protected override void OnDisable()
    {
        TrySaveData();
    }

    protected override void OnUpdate()
    {
        if (dataLoaded)
            data.playTime += Clock.UnscaledDelta;
        if (_debugSettings.debugMode && Input.WasPressed(Key.Digit8))
            savingEnabled = !savingEnabled;
    }

    private static StoredData? Decode(string key, string text)
    {
        try
        {
            var encoded = key == encodePlayerPrefsKey || System.Buffers.Text.Base64.IsValid(text);
            var record = SavedJson.Read<StoredData>(encoded ? DecompressString(text) : text);
            Log.Info($"<color=green> Loaded {(encoded ? "encrypted" : "default")} stored data... </color>");
            return record;
        }
        catch (Exception problem) when (problem is FormatException or InvalidDataException or JsonException)
        {
            Log.Error($"The stored text under {key} cannot be read: {problem.Message}");
            return null;
        }
    }

    /// <returns>Whether the key held a record, even one too old to use.</returns>
    private bool TryLoadFrom(string key)
    {
        var text = _preferences.ReadText(key);
        if (Decode(key, text) is not { } record)
        {
            KeepDamagedText(key, text);
            return false;
        }

        if (record.dataVersion < lastValidDataVersion)
        {
            Log.Error($"<color=green>Stored data {record.dataVersion} less than valid {lastValidDataVersion} </color> : {text}");
            KeepDamagedText(key, text);
            return true;
        }

        gameVersion = record.gameVersion;
        Adopt(record);
        return true;
    }

    private void Adopt(StoredData record)
    {
        dataLoaded = true;
        data = record;
        data.Repair();
        data.sessionsCount++;
        OnLocalDataLoaded?.Invoke();
    }

}
