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

    private readonly string _path;
    private readonly string _previousPath;
    private readonly OrderedDictionary<string, object> _values;
    private bool _changed;
    private Task? _writing;

    public FilePreferences(string path)
    {
        _path = path;
        _previousPath = Path.ChangeExtension(path, "previous.json");
        _values = File.Exists(path) ? Read(path) ?? Recover() : [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public string ReadText(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int ReadInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void Write(string key, string value) => Set(key, value);

    public void Write(string key, int value) => Set(key, value);

    public void Remove(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Starts writing the file if anything changed. The disk can take many frames, so that happens in the background, but never
    /// more than one write behind.
    /// </summary>
    public void Flush()
    {
        if (_changed || _writing is { IsCompleted: true })
            FinishWriting();
        if (!_changed)
            return;

        _changed = false;
        var json = JsonSerializer.SerializeToUtf8Bytes(_values, Layout);
        _writing = Task.Run(() => AtomicFile.Write(_path, stream => stream.Write(json), _previousPath));
    }

    /// <summary>Waits for the write that is under way. A failure is logged, and the next change tries again.</summary>
    public void FinishWriting()
    {
        try
        {
            _writing?.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Progress could not be written to {_path}: {e.Message}");
        }

        _writing = null;
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }


    private OrderedDictionary<string, object> Recover()
    {
        var aside = DamagedData.KeepFile(_path);
        var previous = File.Exists(_previousPath) ? Read(_previousPath) : null;
        if (previous is null && File.Exists(_previousPath))
            DamagedData.KeepFile(_previousPath);

        var recovered = previous ?? [];
        AtomicFile.Write(_path, stream => JsonSerializer.Serialize(stream, recovered));
        Log.Error($"[Preferences] {_path} is damaged and was kept as {aside}. " +
            (previous is null ? "Starting afresh." : "Going on with the previous copy."));
        return recovered;
    }

    private static OrderedDictionary<string, object>? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(StrictText.Read(path));
            var values = new OrderedDictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException
            or System.Text.DecoderFallbackException)
        {
            return null;
        }
    }
}
