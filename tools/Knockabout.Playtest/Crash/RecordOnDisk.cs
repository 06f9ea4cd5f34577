using System.Text;
using System.Text.Json;

namespace Knockabout.Playtest;

/// <summary>Reads a data folder's record as the game does at start, and changes nothing in the folder.</summary>
public static class RecordOnDisk
{
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <returns>The record that the game goes on with, or null for a new player.</returns>
    /// <exception cref="PlaytestFailure">A file that holds the record cannot be read, or one has been set aside.</exception>
    public static RecordMark? Read(string folder)
    {
        var aside = Directory.GetFiles(folder, "*damaged-*", SearchOption.AllDirectories);
        if (aside.Length > 0)
            throw new PlaytestFailure($"Set aside as unreadable: {string.Join(", ", aside.Select(Path.GetFileName))}");

        var local = ReadPreferences(Path.Combine(folder, "prefs.json"));
        ReadPreferences(Path.Combine(folder, "prefs.previous.json"));
        Parse(Path.Combine(folder, "cloud", "knockabout.json"), text => JsonDocument.Parse(text).RootElement.ValueKind);
        var cloud = Parse(Path.Combine(folder, "cloud", "knockabout.save"), text => Decode(text, encoded: true));

        // The cloud's record wins a tie, as it does in the game.
        return cloud is not null && (local is null || cloud.PlayTime >= local.PlayTime) ? cloud : local;
    }

    private static RecordMark? ReadPreferences(string path) => Parse<RecordMark?>(path, text =>
    {
        using var document = JsonDocument.Parse(text);
        Dictionary<string, RecordMark> records = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Name.Contains(".damaged-"))
                throw new PlaytestFailure($"{entry.Name} was kept as unreadable");
            if (entry.Value.ValueKind != JsonValueKind.String)
                _ = entry.Value.GetInt32();
            else if (entry.Name is SaveAndLoadDataFeature.playerPrefsKey or SaveAndLoadDataFeature.encodePlayerPrefsKey)
                records[entry.Name] = Decode(entry.Value.GetString()!, entry.Name == SaveAndLoadDataFeature.encodePlayerPrefsKey);
        }
        if (records.Values.Distinct().Count() > 1)
            throw new PlaytestFailure($"its two copies of the record differ: {string.Join("; ", records.Values)}");
        return records.Values.FirstOrDefault();
    });

    private static RecordMark Decode(string text, bool encoded) =>
        RecordMark.Of(SavedJson.Read<StoredData>(encoded ? SaveAndLoadDataFeature.DecompressString(text) : text));

    private static T? Parse<T>(string path, Func<string, T> read)
    {
        if (!File.Exists(path))
            return default;

        try
        {
            return read(Strict.GetString(File.ReadAllBytes(path)));
        }
        catch (Exception problem) when (problem is JsonException or FormatException or InvalidDataException
            or InvalidOperationException or ArgumentException or PlaytestFailure)
        {
            throw new PlaytestFailure($"{Path.GetFileName(path)} cannot be read: {problem.Message}");
        }
    }
}
