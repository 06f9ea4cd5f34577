using System.Text;
using System.Text.Json;
using static Knockabout.Game.SaveAndLoadDataFeature;

namespace Knockabout.Playtest;

/// <summary>
/// A data folder's files from a late game with one thing in them damaged, and the damaged contents that the game cannot read
/// and so must keep, byte for byte. One seed makes one case.
/// </summary>
public sealed class DamagedFiles
{
    private const string Snapshot = "cloud/knockabout.save";
    private const string Ledger = "cloud/achievements.json";

    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // The record has by far the most to go wrong, so it comes round more often.
    private static readonly DamagedTarget[] Round =
    [
        .. Enum.GetValues<DamagedTarget>().Where(target => target < DamagedTarget.RuinedPreferences),
        DamagedTarget.BothKeys, DamagedTarget.PlainKey, DamagedTarget.RemoteConfig,
    ];

    private static readonly DamagedTarget[] RoundWithBytes =
        [.. Round, .. Enum.GetValues<DamagedTarget>().Where(target => target >= DamagedTarget.RuinedPreferences)];

    private readonly LateGame _sound;
    private readonly JsonMutator _mutator;
    private readonly Dictionary<string, byte[]> _files = [];
    private readonly Dictionary<string, object> _preferences = new() { ["cons"] = 1 };
    private readonly List<byte[]> _unreadable = [];

    /// <param name="bytes">Whether whole files may also be ruined below the level of their text.</param>
    public DamagedFiles(LateGame sound, int seed, bool bytes = false)
    {
        _sound = sound;
        Random = new Random(seed);
        _mutator = new JsonMutator(Random);
        var round = bytes ? RoundWithBytes : Round;
        Target = round[seed % round.Length];
        Damage();
        _files.TryAdd("prefs.json", Encoding.UTF8.GetBytes(JsonSerializer.Serialize(_preferences)));
    }

    public DamagedTarget Target { get; }

    /// <summary>Whether the game may refuse to start over this damage, rather than set it aside.</summary>
    public bool MayRefuse => Target is DamagedTarget.DeviceFile or DamagedTarget.RuinedDevice;

    /// <summary>What is left of the case's chances, for the play that follows.</summary>
    public Random Random { get; }

    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "cloud"));
        foreach (var (name, contents) in _files)
            File.WriteAllBytes(Path.Combine(folder, name), contents);
    }

    /// <summary>
    /// The unreadable contents that are no longer anywhere in the folder: as a file, or as a text kept in a preference (with one
    /// character a byte, where the bytes are not UTF-8).
    /// </summary>
    public List<byte[]> LostFrom(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        HashSet<string> whole = [.. files.Select(Convert.ToHexString)];
        HashSet<string> texts = [.. files.Select(Encoding.UTF8.GetString), .. PreferenceTexts(folder)];
        return _unreadable.FindAll(contents => !whole.Contains(Convert.ToHexString(contents)) && !texts.Contains(AsText(contents)));
    }

    private static IEnumerable<string> PreferenceTexts(string folder)
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(folder, "prefs.json"));
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!.Values.Select(value => $"{value}");
        }
        catch (Exception problem) when (problem is IOException or JsonException)
        {
            return [];
        }
    }

    private static string AsText(byte[] contents) => TryText(contents, out var text) ? text : Encoding.Latin1.GetString(contents);

    private static bool TryText(byte[] contents, out string text)
    {
        try
        {
            text = Strict.GetString(contents);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = "";
            return false;
        }
    }

    private void Damage()
    {
        if (Target is not (DamagedTarget.LegacyProfile or DamagedTarget.CloudSnapshot))
            _preferences[playerPrefsKey] = _sound.Record;

        switch (Target)
        {
            case DamagedTarget.BothKeys:
                _preferences[playerPrefsKey] = _mutator.Damage(_sound.Record);
                _preferences[encodePlayerPrefsKey] = Note(CompressString((string)_preferences[playerPrefsKey]), ReadEncoded);
                break;
            case DamagedTarget.PlainKey:
                _preferences[playerPrefsKey] = Note(_mutator.Damage(_sound.Record), SavedJson.Read<StoredData>);
                break;
            case DamagedTarget.EncodedKey:
                _preferences[encodePlayerPrefsKey] = Note(_mutator.Break(CompressString(_sound.Record)), ReadEncoded);
                break;
            case DamagedTarget.PreferencesFile:
                var previous = JsonSerializer.Serialize(_preferences);
                _files["prefs.previous.json"] = Encoding.UTF8.GetBytes(previous);
                Set("prefs.json", Note(_mutator.Break(previous), ReadPreferences));
                break;
            case DamagedTarget.LegacyProfile:
                var profile = Convert.ToBase64String(Encoding.UTF8.GetBytes(_mutator.Damage(LateGame.LegacyProfile)));
                _preferences[LoadOlderVersionsDataLogic.ProfileKey] = Note(_mutator.Sometimes(profile), ReadProfile);
                break;
            case DamagedTarget.CloudSnapshot:
                Set(Snapshot, Note(_mutator.Sometimes(CompressString(_mutator.Damage(_sound.Record))), ReadEncoded));
                break;
            case DamagedTarget.CloudSideFiles:
                Set(Ledger, Note(_mutator.Damage(_sound.Achievements), text => JsonDocument.Parse(text)));
                Set("cloud/knockabout.json", _mutator.Damage(_sound.CloudDetails));
                break;
            case DamagedTarget.RemoteConfig:
                Set("remote-config.json", Note(_mutator.Damage(_sound.RemoteConfig), _ => throw new JsonException()));
                break;
            case DamagedTarget.DeviceFile:
                Set("device.json", Note(_mutator.Damage(LateGame.Device), _ => throw new JsonException()));
                break;
            default:
                Ruin();
                break;
        }
    }

    /// <summary>Ruins the bytes of one whole file, which must be kept unless the game reads it as it is.</summary>
    private void Ruin()
    {
        var (name, text, read) = Target switch
        {
            DamagedTarget.RuinedPreferences => ("prefs.json", JsonSerializer.Serialize(_preferences), ReadPreferences),
            DamagedTarget.RuinedSnapshot => (Snapshot, CompressString(_sound.Record), ReadEncoded),
            DamagedTarget.RuinedAchievements => (Ledger, _sound.Achievements, text => JsonDocument.Parse(text)),
            DamagedTarget.RuinedRemoteConfig => ("remote-config.json", _sound.RemoteConfig, text => JsonDocument.Parse(text)),
            _ => ("device.json", LateGame.Device, (Func<string, object>)(text => JsonDocument.Parse(text))),
        };
        if (Target == DamagedTarget.RuinedPreferences)
            _files["prefs.previous.json"] = Encoding.UTF8.GetBytes(text);

        var ruined = _files[name] = _mutator.Ruin(text);
        if (!TryText(ruined, out var readable) || Fails(read, readable))
            _unreadable.Add(ruined);
        else if (Target == DamagedTarget.RuinedPreferences)
            NoteRecordsIn(readable);
    }

    // The file reads, but a record inside it may not.
    private void NoteRecordsIn(string preferences)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(preferences)!;
        if (values.GetValueOrDefault(playerPrefsKey) is { ValueKind: JsonValueKind.String } plain)
            Note(plain.GetString()!, SavedJson.Read<StoredData>);
        if (values.GetValueOrDefault(encodePlayerPrefsKey) is { ValueKind: JsonValueKind.String } encoded)
            Note(encoded.GetString()!, ReadEncoded);
    }

    private void Set(string name, string text) => _files[name] = Encoding.UTF8.GetBytes(text);

    /// <summary>Remembers a text that cannot be read, as one that has to survive the run.</summary>
    private string Note(string text, Func<string, object> read)
    {
        if (text.Length > 0 && Fails(read, text))
            _unreadable.Add(Encoding.UTF8.GetBytes(text));
        return text;
    }

    private static bool Fails(Func<string, object> read, string text)
    {
        try
        {
            read(text);
            return false;
        }
        catch (Exception)
        {
            return true;
        }
    }

    private static StoredData ReadEncoded(string text) =>
        SavedJson.Read<StoredData>(text.StartsWith('{') ? text : DecompressString(text));

    private static FightProfileData ReadProfile(string text) =>
        SavedJson.Read<FightProfileData>(LoadOlderVersionsDataLogic.Base64Decode(text));

    /// <summary>Reads preferences as the game does: a flat object of texts and whole numbers.</summary>
    private static object ReadPreferences(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var entry in document.RootElement.EnumerateObject())
            _ = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32();
        return text;
    }
}
