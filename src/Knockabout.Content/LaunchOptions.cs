using System.Globalization;

namespace Knockabout.Content;

/// <summary>How one run of the game is to be started.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = SystemDataFolder.Of("Knockabout");

    /// <summary>Assignments of the form "Asset.field=value".</summary>
    public IReadOnlyList<string> Overrides { get; init; } = [];

    public int? Seed { get; init; }

    /// <summary>The UTC date to start at; it then moves with the frames. Without it the machine's clock is used.</summary>
    public DateTime? Now { get; init; }

    // These two reach outside the game, so they stay in memory unless the host hands in the system's.
    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public ILinkOpener Links { get; init; } = new RecordedLinkOpener();

    /// <exception cref="StartupException">An argument is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> arguments, LaunchOptions? defaults = null)
    {
        var options = defaults ?? new();
        for (var i = 0; i < arguments.Count; i += 2)
            options = options.With(arguments[i], arguments.ElementAtOrDefault(i + 1));
        return options;
    }

    private LaunchOptions With(string name, string? value) => (name, value) switch
    {
        ("--data" or "--set" or "--seed" or "--now", null or "") => throw new StartupException($"{name} needs a value."),
        ("--data", _) => this with { DataFolder = value },
        ("--set", _) => this with { Overrides = [.. Overrides, value] },
        ("--seed", _) when int.TryParse(value, out var seed) => this with { Seed = seed },
        ("--now", _) when DateTimeOffset.TryParse(value, null, DateTimeStyles.AssumeUniversal, out var now) =>
            this with { Now = now.UtcDateTime },
        ("--seed" or "--now", _) => throw new StartupException($"'{value}' is not a valid value for {name}."),
        _ => throw new StartupException($"Unknown argument '{name}'. Use --data DIR or --set Asset.field=value."),
    };
}
