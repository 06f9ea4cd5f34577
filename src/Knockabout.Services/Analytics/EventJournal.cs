using System.Text.Encodings.Web;
using System.Text.Json;

namespace Knockabout.Services;

/// <summary>One service's events as lines of JSON. A full file replaces the one before it, so at most two exist.</summary>
public sealed class EventJournal(string path, Func<bool> allowed)
{
    public const int MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly List<string> _queued = [];

    public void Add(string name, object? parameters = null) =>
        AddJson(name, JsonSerializer.Serialize(parameters ?? new(), Readable));

    public void AddJson(string name, string parameters)
    {
        if (allowed())
            _queued.Add($$"""{"name":{{JsonSerializer.Serialize(name)}},"params":{{parameters}}}""");
    }

    /// <summary>Events that cannot be written are dropped: they are not worth troubling the player for.</summary>
    public void Flush()
    {
        if (_queued.Count == 0)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, Path.ChangeExtension(path, "previous.jsonl"), overwrite: true);
            File.AppendAllLines(path, _queued);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Analytics] {path} cannot be written: {problem.Message}");
        }
        _queued.Clear();
    }
}
