using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Knockabout.Game;

namespace Knockabout.Desktop;

/// <summary>
/// For the start trace's "fight" mode: once the lobby's pictures are drawn, plays the first arena (or the one that
/// <see cref="ArenaVariable"/> names) as a player who only keeps pressing the attack button, and notes the length of every
/// frame that shows the world from the end of the fight's get-ready count until its result screen has been up for a while.
/// The slowest of them against the median is what a player feels as a hitch. The white screen that covers the change of
/// arena and the count, in which nobody may move, are the fight's loading screen: what the fight needs is made there.
/// </summary>
/// <remarks>
/// Each frame's readings are kept and only written once the fight is over, so that the trace itself writes nothing in
/// it: every frame over <see cref="LongShare"/> of the median, or over <see cref="LongFrameSeconds"/>, is then named with
/// what may have made it long, and so are the result screen's first.
/// </remarks>
internal sealed class FightWatch
{
    /// <summary>The id of the arena to fight on, in place of the first.</summary>
    public const string ArenaVariable = "KNOCKABOUT_TRACE_ARENA";

    private const double ResultSeconds = 3;
    private const double LongestFightSeconds = 120;
    private const double PressSeconds = 0.2, ReleaseSeconds = 0.15;
    private const double LongFrameSeconds = 0.1;
    private const double LongShare = 2.5;
    private const double OpeningSeconds = 0.1;

    private readonly List<FightFrame> _frames = new((int)(LongestFightSeconds * 70));
    private readonly ThreadCounters _thread = new();
    private FramePhases? _phases;
    private double _fought;
    private double _sinceResult;
    private bool _asked;
    private int _logLines;
    private TimeSpan _lastJit, _lastPause;
    private (int Young, int Middle, int Old) _lastCollections;
    private ThreadCounters.Reading _lastThread;
    private (long Count, TimeSpan Time) _lastMeasured;

    public FightWatch() => Log.Written.Add((_, _) => _logLines++);

    public static bool Asked => StartTrace.Mode is "fight" or "fight-jit";

    public bool Done { get; private set; }

    /// <summary>Call after the frame's input has been read; presses the attack button, a player's way, while it fights.</summary>
    public void Steer()
    {
        if (!_asked || Done || !ContainerAccess.TryResolve<LevelsFeature>(out var levels) || levels.state != EnumLevelState.Running)
            return;

        Input.Feed.SetKey(Key.Space, _fought % (PressSeconds + ReleaseSeconds) < PressSeconds);
    }

    /// <summary>Call after each frame once the lobby is up, with the frame's length in real seconds.</summary>
    /// <param name="start">When the host began the frame, as a <see cref="Stopwatch"/> timestamp.</param>
    /// <param name="ran">When the world's frame returned.</param>
    public void AfterFrame(double seconds, GameWindow window, long start, long ran)
    {
        if (Done || !ContainerAccess.TryResolve<LevelsFeature>(out var levels))
            return;

        if (!_asked)
        {
            _asked = true;
            _phases = World.Current.Local<FramePhases>();
            StartTrace.Mark("fight asked for");
            var chosen = Environment.GetEnvironmentVariable(ArenaVariable) is { Length: > 0 } id ? levels.settings.GetLevel(id) : null;
            World.Current.Run(() => levels.PlayLevel(chosen ?? levels.settings.levels[0], needShowAds: false));
            return;
        }

        var counting = levels.state == EnumLevelState.Running && levels.timeFromLastStateChange < levels.settings.startBattleDelay;
        var fighting = (levels.state == EnumLevelState.Running && !counting)
            || (_frames.Count > 0 && levels.state == EnumLevelState.LevelComplete);
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        var paused = GC.GetTotalPauseDuration();
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var thread = _thread.Read();
        var measured = window.Fonts.Measured;
        if (fighting && !window.WorldHidden)
        {
            var opening = levels.state == EnumLevelState.LevelComplete && _sinceResult < OpeningSeconds;
            var (composing, showing) = window.LastDraw;
            var counts = window.Counts;
            var collected = collections != _lastCollections ? LastCollection() : "";
            _frames.Add(new FightFrame(
                seconds, _fought, StartTrace.Elapsed,
                opening ? string.Create(CultureInfo.InvariantCulture, $" (result screen at {_sinceResult:F2} s)") : "",
                composing, showing, counts.Halves, _phases!.Measure(start, ran), _phases.Steps,
                jit - _lastJit, paused - _lastPause,
                (collections.Item1 - _lastCollections.Young, collections.Item2 - _lastCollections.Middle, collections.Item3 - _lastCollections.Old),
                collected, (counts.SpritesPainted, counts.PicturesMade, counts.VerticesSent), counts.SpritesPaintedAside,
                ((int)(measured.Count - _lastMeasured.Count), measured.Time - _lastMeasured.Time), thread - _lastThread, _logLines, GraphicsQuality.Current.Governor.Step,
                counts.SlowCalls.Count > 0 ? string.Join("; ", counts.SlowCalls) : ""));
            _fought += seconds;
        }

        (_lastJit, _lastPause, _lastCollections, _lastThread, _lastMeasured, _logLines) = (jit, paused, collections, thread, measured, 0);
        if (levels.state == EnumLevelState.LevelComplete && _frames.Count > 0)
            _sinceResult += seconds;
        if (_sinceResult > ResultSeconds || _fought > LongestFightSeconds)
            Report();
    }

    /// <summary>The kind of the last collection and what it paused, as the collector tells it.</summary>
    private static string LastCollection()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        var pauses = last.PauseDurations;
        return string.Create(CultureInfo.InvariantCulture,
            $", last #{last.Index} gen {last.Generation}{(last.Compacted ? " compacting" : "")}{(last.Concurrent ? " background" : "")}, "
            + $"pauses {pauses[0].TotalMilliseconds:F1}+{pauses[1].TotalMilliseconds:F1} ms, "
            + $"promoted {last.PromotedBytes / 1024} KB of a {last.HeapSizeBytes / (1024 * 1024)} MB heap");
    }

    private void Report()
    {
        Done = true;
        _thread.Dispose();
        var sorted = _frames.Select(frame => frame.Seconds).Order().ToList();
        var median = sorted[sorted.Count / 2];
        var slowest = _frames.FindIndex(frame => frame.Seconds == sorted[^1]);
        var longFrames = 0;
        foreach (var frame in _frames)
        {
            var isLong = frame.Seconds > median * LongShare || frame.Seconds > LongFrameSeconds;
            longFrames += isLong ? 1 : 0;
            if (isLong || frame.Which.Length > 0)
                StartTrace.Mark(frame.Describe());
        }

        StartTrace.Mark(string.Create(CultureInfo.InvariantCulture,
            $"collector: {(GCSettings.IsServerGC ? "server" : "workstation")}, {(AppContext.TryGetSwitch("System.GC.Concurrent", out var concurrent) && !concurrent ? "not concurrent" : "concurrent")}, "
            + $"latency mode {GCSettings.LatencyMode}, conserve memory {AppContext.GetData("System.GC.ConserveMemory") ?? "unset"}, "
            + $"gen 0 budget {AppContext.GetData("System.GC.Gen0MaxBudget") ?? "unset"}; arena {Environment.GetEnvironmentVariable(ArenaVariable) ?? "first"}; "
            + $"machine load {(File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown")}"));
        StartTrace.Mark(string.Create(CultureInfo.InvariantCulture,
            $"fight frames {_frames.Count} in {_fought:F1} s, median {median * 1000:F1} ms, slowest {sorted[^1] * 1000:F1} ms at {_frames[slowest].At:F1} s, hitch ratio {sorted[^1] / median:F2}, quality step {GraphicsQuality.Current.Governor.Step}, {longFrames} frames over {LongShare} times the median or {LongFrameSeconds * 1000:F0} ms"));
    }
}
