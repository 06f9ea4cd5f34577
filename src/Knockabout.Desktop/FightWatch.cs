using System.Globalization;
using Knockabout.Game;

namespace Knockabout.Desktop;

/// <summary>
/// For the start trace's "fight" mode: once the lobby's pictures are drawn, plays the first arena as a player who only
/// keeps pressing the attack button, and notes the length of every frame that shows the world from the end of the fight's
/// get-ready count until its result screen has been up for a while. The slowest of them against the median is what a
/// player feels as a hitch. The white screen that covers the change of arena and the count, in which nobody may move,
/// are the fight's loading screen: what the fight needs is made there.
/// </summary>
internal sealed class FightWatch
{
    private const double ResultSeconds = 3;
    private const double LongestFightSeconds = 120;
    private const double PressSeconds = 0.2, ReleaseSeconds = 0.15;
    private const double LongFrameSeconds = 0.1;
    private const double OpeningSeconds = 0.1;

    private readonly List<double> _frames = [];
    private double _fought;
    private double _sinceResult;
    private bool _asked;
    private TimeSpan _lastJit, _lastPause, _jitDelta, _pauseDelta;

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
    public void AfterFrame(double seconds, GameWindow window)
    {
        if (Done || !ContainerAccess.TryResolve<LevelsFeature>(out var levels))
            return;

        if (!_asked)
        {
            _asked = true;
            StartTrace.Mark("fight asked for");
            World.Current.Run(() => levels.PlayLevel(levels.settings.levels[0], needShowAds: false));
            return;
        }

        var counting = levels.state == EnumLevelState.Running && levels.timeFromLastStateChange < levels.settings.startBattleDelay;
        var fighting = (levels.state == EnumLevelState.Running && !counting)
            || (_frames.Count > 0 && levels.state == EnumLevelState.LevelComplete);
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        var paused = GC.GetTotalPauseDuration();
        (_jitDelta, _pauseDelta) = (jit - _lastJit, paused - _lastPause);
        (_lastJit, _lastPause) = (jit, paused);
        if (fighting && !window.WorldHidden)
        {
            _frames.Add(seconds);
            _fought += seconds;
            // A long frame is named where it happens, so that what was compiled around it can be read beside it; so are the
            // result screen's first, which have the most to paint.
            var opening = levels.state == EnumLevelState.LevelComplete && _sinceResult < OpeningSeconds;
            if (seconds > LongFrameSeconds || opening)
                Name(seconds, window, opening ? string.Create(CultureInfo.InvariantCulture, $" (result screen at {_sinceResult:F2} s)") : "");
        }

        if (levels.state == EnumLevelState.LevelComplete && _frames.Count > 0)
            _sinceResult += seconds;
        if (_sinceResult > ResultSeconds || _fought > LongestFightSeconds)
            Report();
    }

    private void Name(double seconds, GameWindow window, string which)
    {
        var (composing, showing) = window.LastDraw;
        var (sprites, pictures) = (window.Counts.SpritesPainted, window.Counts.PicturesMade);
        StartTrace.Mark(string.Create(CultureInfo.InvariantCulture,
            $"fight frame {seconds * 1000:F0} ms at {_fought:F1} s{which}: drawing {composing.TotalMilliseconds:F0} ms "
            + $"({sprites.Count} sprites {sprites.Time.TotalMilliseconds:F0} ms, {pictures.Count} pictures {pictures.Time.TotalMilliseconds:F0} ms, "
            + $"{window.Counts.VerticesSent} vertices sent), "
            + $"showing {showing.TotalMilliseconds:F0} ms, main jit {_jitDelta.TotalMilliseconds:F0} ms, gc pause {_pauseDelta.TotalMilliseconds:F0} ms"));
    }

    private void Report()
    {
        Done = true;
        var sorted = _frames.Order().ToList();
        var median = sorted[sorted.Count / 2];
        var slowest = _frames.IndexOf(sorted[^1]);
        StartTrace.Mark(string.Create(CultureInfo.InvariantCulture,
            $"fight frames {_frames.Count} in {_fought:F1} s, median {median * 1000:F1} ms, slowest {sorted[^1] * 1000:F1} ms at {_frames.Take(slowest).Sum():F1} s, hitch ratio {sorted[^1] / median:F2}, quality step {GraphicsQuality.Current.Governor.Step}"));
    }
}
