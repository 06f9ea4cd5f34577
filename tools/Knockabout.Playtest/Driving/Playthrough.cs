using System.Text.Json.Nodes;

namespace Knockabout.Playtest;

/// <summary>
/// The real game, stepped at sixty frames a second and played through pointer and keys. Scripts and tests share it.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    // Software rendering is far slower than the game, so a watched run shows only some of its frames.
    private const int FramesPerPicture = 6;

    private static GameWindow? _window;

    private readonly Setup _setup;
    private readonly Subscription _recording;
    private readonly bool _ownsFolder;
    private KnockaboutGame? _game;
    private int _launches;

    public Playthrough(params string[] overrides) : this(new Setup().With(overrides)) { }

    /// <param name="setup">How to start the game.</param>
    /// <param name="prepare">Given the data folder before the first start, to put files in it.</param>
    public Playthrough(Setup setup, Action<string>? prepare = null)
    {
        _setup = setup;
        _ownsFolder = setup.Launch.DataFolder.Length == 0;
        DataFolder = _ownsFolder ? Directory.CreateTempSubdirectory("knockabout-").FullName : setup.Launch.DataFolder;
        Now = setup.Launch.Now;
        _recording = Log.Written.Add(Record);
        try
        {
            prepare?.Invoke(DataFolder);
            if (setup.Locale is { } locale)
                WriteLocale(locale);
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>The date the next launch starts at: where the last one ended, unless it is set.</summary>
    public DateTime? Now { get; set; }

    /// <summary>The exceptions that the game has caught, over all launches.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>The errors that the game has logged, over all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Steers the player's fighter while it is set.</summary>
    public Bot? Bot
    {
        get;
        set
        {
            field?.LetGo();
            field = value;
        }
    }

    /// <summary>The process's one window, opened when first needed.</summary>
    public GameWindow Window => _window ??= new GameWindow(_setup.Size.Width, _setup.Size.Height, scale: _setup.Scale)
    {
        GovernsQuality = _setup.EveryFrame,
    };

    public bool IsRunning => _game is not null;

    /// <summary>Raised after each frame, for whoever follows the game along, such as a listener at the mixer.</summary>
    public Signal Stepped { get; } = new();

    /// <summary>A service or feature of the container, or else a component of the open scenes.</summary>
    public T Get<T>() where T : class =>
        ContainerAccess.TryResolve(out T? service) ? service
        : World.Current.Scenes.Find<T>(includeInactive: true)
            ?? throw new PlaytestFailure($"The game has no {typeof(T).Name} now.");

    public void Launch()
    {
        Quit();
        _game = new KnockaboutGame(
            _setup.Launch with { DataFolder = DataFolder, Now = Now, Seed = _setup.Launch.Seed + _launches++ });
        Screen.Resize(new(_setup.Size.Width, _setup.Size.Height), _setup.Scale);
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit() => End(game => game.Dispose());

    /// <summary>Ends the game without any callback.</summary>
    public void Kill() => End(game => game.Kill());

    public void Step()
    {
        var game = _game ?? throw new PlaytestFailure("The game is not running.");
        Bot?.Steer();
        PumpPads();
        game.Frame(FrameSeconds);
        Stepped?.Invoke();
        if (_setup.Watched && (_setup.EveryFrame || Clock.Frame % FramesPerPicture == 0))
            Window.Draw();
    }

    /// <summary>Lets real seconds pass, whatever the time scale.</summary>
    public void Wait(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void Until(Func<bool> condition, float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestFailure(
                $"Still not so after {seconds} s: {what}{Exceptions.Select(first => $"\n{first}").FirstOrDefault()}");
    }

    /// <summary>Calls into the game as one of its own callbacks would, for tests that set a scene up by hand.</summary>
    public void Do(Action action) => World.Current.Run(action);

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        Window.SaveScreenshot(file);
    }

    public void Dispose()
    {
        Quit();
        ClosePads();
        _recording.Dispose();
        if (_ownsFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private void WriteLocale(string locale)
    {
        var path = Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "device.json");
        _ = LocalDevice.Load(path); // Refuses a damaged file, which must not be overwritten.
        var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
        var device = JsonNode.Parse(json, new() { PropertyNameCaseInsensitive = true }) ?? new JsonObject();
        device["locale"] = locale;
        File.WriteAllText(path, device.ToJsonString());
    }

    private void End(Action<KnockaboutGame> how)
    {
        if (_game is null)
            return;

        Bot = null;
        Now = Clock.UtcNow;
        how(_game);
        _game = null;
    }

    private void Record(LogLevel level, string line) =>
        (level == LogLevel.Exception ? Exceptions : level == LogLevel.Error ? Errors : null)?.Add(line);
}
