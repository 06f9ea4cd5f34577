using System.Diagnostics;
using System.Runtime.Loader;
using Knockabout.Content;
using Knockabout.Services;

namespace Knockabout.Desktop;

/// <summary>Runs the game in a window, on the real clock.</summary>
public static class GameHost
{
    /// <summary>Plays until the window is closed, or until <paramref name="until"/> holds.</summary>
    /// <param name="ready">Work that must be done before the game is made; the window opens meanwhile.</param>
    public static void Play(LaunchOptions options, Task? ready = null, Func<bool>? until = null)
    {
        StartTrace.Mark("runtime ready");
        var pictures = Path.Combine(options.DataFolder, "cache", "pictures");
        using var window = new GameWindow(pictures: pictures) { PacesPictures = true };
        StartTrace.Mark("window open");
        ready?.GetAwaiter().GetResult();
        using var game = new KnockaboutGame(options with { Clipboard = new SystemClipboard(), Links = new SystemLinkOpener() });
        StartTrace.Mark("game made");
        using var speakers = new Speakers(AudioMixer.Current);
        StartTrace.Mark("speakers open");
        game.World.Drawing += window.Draw;

        var watch = new StartWatch();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && until?.Invoke() != true && !watch.EndsGame)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            speakers.Paused = !App.Current.HasFocus;
            game.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            window.LimitFrameRate(App.Current.FrameRate);

            // A frozen game runs no frames, but its window must still be painted and hear of the focus.
            if (!App.Current.HasFocus)
                window.Draw();
            watch.AfterFrame(window);
            lastFrame = now;
        }
    }

    /// <summary>
    /// The runtime notes what a start had to compile, and at the next start does that on another core: about a second.
    /// </summary>
    public static void CompileAhead(string dataFolder)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataFolder);
        AssemblyLoadContext.Default.StartProfileOptimization("startup.cache");
    }
}
