using System.Diagnostics;
using System.Runtime.Loader;
using Knockabout.Content;
using Knockabout.Services;

namespace Knockabout.Desktop;

/// <summary>Runs the game in a window, on the real clock.</summary>
public static class GameHost
{
    // As much as a main thread gets, for the first scenes are built as deep as on the main thread.
    private const int MainThreadStack = 8 << 20;

    /// <summary>Plays until the window is closed, or until <paramref name="until"/> holds.</summary>
    /// <param name="ready">Work that must be done before the game is made; the window opens meanwhile.</param>
    public static void Play(LaunchOptions options, Task? ready = null, Func<bool>? until = null)
    {
        StartTrace.Mark("runtime ready");
        Display.Require();
        DriverWarmUp.BeginAhead();
        // The first scenes lay out their texts with the window's fonts, as they would if the window came first.
        var fonts = new FontLibrary();
        TextLayout.Measurer = fonts;
        var made = MakeAside(options with { Clipboard = new SystemClipboard(), Links = new SystemLinkOpener() }, ready);
        var pictures = Path.Combine(options.DataFolder, "cache", "pictures");
        using var window = OpenWindow(fonts, options.DataFolder, pictures);
        window.PacesPictures = true;
        window.GovernsQuality = true;
        StartTrace.Mark("window open");
        // While the game is still being made.
        Speakers.OpenDevice();
        window.Prepare();
        StartTrace.Mark("sound device open");
        using var pads = PadReader.ForPlayer();
        StartTrace.Mark("gamepads open");
        using var game = Take(made);
        using var speakers = new Speakers(AudioMixer.Current);
        StartTrace.Mark("speakers open");
        game.World.Drawing.Add(window.Draw);

        var watch = new StartWatch();
        var fight = FightWatch.Asked ? new FightWatch() : null;
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && until?.Invoke() != true && !watch.EndsGame && fight?.Done != true)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            pads.Pump(Input.Feed, App.Current.HasFocus);
            fight?.Steer();
            speakers.Paused = !App.Current.HasFocus;
            game.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            var ran = Stopwatch.GetTimestamp();

            // A frozen game runs no frames, but its window must still be painted and hear of the focus.
            if (!App.Current.HasFocus)
                window.DrawStill();
            watch.AfterFrame(window);
            if (watch.Done)
                fight?.AfterFrame(Stopwatch.GetElapsedTime(now).TotalSeconds, window, now, ran);
            lastFrame = now;
        }
    }

    /// <summary>
    /// Makes the game on a thread of its own, for opening the window is nearly all the driver's and the window library's
    /// work, on this thread, and the first scenes need no window. The game's frames then run on this thread, one at a
    /// time, as they would have.
    /// </summary>
    private static Task<KnockaboutGame> MakeAside(LaunchOptions options, Task? ready)
    {
        var made = new TaskCompletionSource<KnockaboutGame>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                ready?.GetAwaiter().GetResult();
                var game = new KnockaboutGame(options);
                StartTrace.Mark("game made");
                made.SetResult(game);
            }
            catch (Exception problem)
            {
                made.SetException(problem);
            }
        }, MainThreadStack)
        { Name = "Game start", IsBackground = true }.Start();
        return made.Task;
    }

    private static GameWindow OpenWindow(FontLibrary fonts, string dataFolder, string pictures)
    {
        try
        {
            return GameWindow.ForPlayer(fonts, dataFolder, pictures);
        }
        catch
        {
            DriverWarmUp.StopAhead();
            throw;
        }
    }

    private static KnockaboutGame Take(Task<KnockaboutGame> made)
    {
        try
        {
            return made.GetAwaiter().GetResult();
        }
        catch
        {
            Speakers.CloseDevice();
            throw;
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
