using System.Text.Encodings.Web;
using System.Text.Json;

namespace Knockabout.Services;

/// <summary>Preferences as one flat JSON file that is whole at every moment, with the previous good copy beside it.</summary>
public sealed class FilePreferences : IPreferences
{
    // The file is never embedded in a web page, and the default escaping would make it unreadable to a person.
    private static readonly JsonSerializerOptions Layout = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path;
    private readonly string previousPath;
    private readonly OrderedDictionary<string, object> values;
    private bool changed;
    private Task? writing;

    public FilePreferences(string path)
    {
        this.path = path;
        previousPath = Path.ChangeExtension(path, "previous.json");
        values = File.Exists(path) ? Read(path) ?? Recover() : [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string ReadText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int ReadInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void Write(string key, string value) => Set(key, value);

    public void Write(string key, int value) => Set(key, value);

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Starts writing the file if anything changed. The disk can take many frames, so that happens in the background, but never
    /// more than one write behind.
    /// </summary>
    public void Flush()
    {
        if (changed || writing is { IsCompleted: true })
            FinishWriting();
        if (!changed)
            return;

        changed = false;
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Layout);
        writing = Task.Run(() => AtomicFile.Write(path, stream => stream.Write(json), previousPath));
    }

    /// <summary>Waits for the write that is under way. A failure is logged, and the next change tries again.</summary>
    public void FinishWriting()
    {
        try
        {
            writing?.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Progress could not be written to {path}: {e.Message}");
        }

        writing = null;
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }


    private OrderedDictionary<string, object> Recover()
    {
        var aside = DamagedData.KeepFile(path);
        var previous = File.Exists(previousPath) ? Read(previousPath) : null;
        if (previous is null && File.Exists(previousPath))
            DamagedData.KeepFile(previousPath);

        var recovered = previous ?? [];
        AtomicFile.Write(path, stream => JsonSerializer.Serialize(stream, recovered));
        Log.Error($"[Preferences] {path} is damaged and was kept as {aside}. " +
            (previous is null ? "Starting afresh." : "Going on with the previous copy."));
        return recovered;
    }

    private static OrderedDictionary<string, object>? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new OrderedDictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
