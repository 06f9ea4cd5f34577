using System.Text.Json;

namespace Knockabout.Services;

/// <summary>
/// Serves the shipped remote-config.json, or the one in the data folder in its place. A value that is itself JSON may be
/// written as such, without quoting it into a text.
/// </summary>
public sealed class LocalRemoteConfig(DataFolder folder) : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public bool CollectsData { get; set; }

    public Task<int> CheckDependencies() => Task.FromResult(IRemoteConfig.Available);

    public Task UseDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    // Reading a file costs nothing worth caching, and an edit should show at the next start.
    public Task Fetch(TimeSpan maxAge)
    {
        var replacement = folder.PathOf(FileName);
        var path = File.Exists(replacement) ? replacement : ContentFiles.PathOf(FileName);
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
        _fetched = values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public string TextOf(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");
}
