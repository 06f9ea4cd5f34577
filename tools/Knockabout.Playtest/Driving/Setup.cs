namespace Knockabout.Playtest;

/// <summary>How a <see cref="Playthrough"/> starts the game.</summary>
public sealed record Setup
{
    /// <summary>An empty data folder stands for a fresh temporary one.</summary>
    public LaunchOptions Launch { get; init; } =
        new() { DataFolder = "", Seed = 1, Now = new DateTime(2026, 3, 2, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>The framebuffer's, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Framebuffer pixels per logical unit, as a screen at 200 % gives 2: widgets lay out at the size divided by it.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The device's locale, such as "ar-EG", written to device.json. Null leaves that file alone.</summary>
    public string? Locale { get; init; }

    /// <summary>Draws the run in a window as it goes, not only for screenshots.</summary>
    public bool Watched { get; init; }

    /// <summary>Watched, draws every frame, as the game's own window does, and not only one in a few.</summary>
    public bool EveryFrame { get; init; }

    /// <summary>Adds overrides of the form "Asset.field=value".</summary>
    public Setup With(params string[] overrides) =>
        this with { Launch = Launch with { Overrides = [.. Launch.Overrides, .. overrides] } };
}
