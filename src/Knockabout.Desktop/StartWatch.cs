using System.Diagnostics;
using System.Globalization;
using Knockabout.Content;
using Knockabout.Game;

namespace Knockabout.Desktop;

/// <summary>
/// Notes each frame of the start in the start trace until the lobby shows, and then the moment its pictures have all been
/// drawn. Asked to, it then ends the game, so that a measurement can start the shipped build and read how long it took.
/// </summary>
internal sealed class StartWatch
{
    private const double LongestWatchMs = 20_000;

    private int _frames;
    private bool _lobbyShown;

    public bool Done { get; private set; } = !StartTrace.Enabled;

    /// <summary>Whether the game should end now, as closing the window ends it.</summary>
    public bool EndsGame => Done && StartTrace.Mode is "exit" or "exit-jit";

    /// <summary>Call after each frame that was drawn.</summary>
    public void AfterFrame(GameWindow window)
    {
        if (Done)
            return;

        _frames++;
        if (StartTrace.Elapsed > LongestWatchMs)
        {
            StartTrace.Mark(_lobbyShown ? "lobby pictures still missing" : "no lobby yet, watch given up");
            Done = true;
        }
        else if (!_lobbyShown)
        {
            StartTrace.Mark($"frame {_frames} {World.Current.Scenes.ActiveName}, {Drawing(window)}");
            // The lobby counts once it has been drawn, not merely uncovered.
            _lobbyShown = LobbyShows() && !window.WorldHidden;
            if (_lobbyShown)
                StartTrace.Mark("lobby shown");
        }
        else if (window.PicturesPending)
        {
            StartTrace.Mark($"frame {_frames} lobby, {Drawing(window)}");
        }
        else
        {
            using var self = Process.GetCurrentProcess();
            StartTrace.Mark($"lobby pictures drawn, {_frames} frames, {self.PeakWorkingSet64 / (1024.0 * 1024):F0} MB peak");
            Done = true;
        }
    }

    /// <summary>What the frame's drawing cost, and what it made for the first time.</summary>
    private static string Drawing(GameWindow window)
    {
        var (composing, showing) = window.LastDraw;
        var (sprites, pictures) = (window.Counts.SpritesPainted, window.Counts.PicturesMade);
        return string.Create(CultureInfo.InvariantCulture,
            $"drawing {composing.TotalMilliseconds:F0} ms ({sprites.Count} sprites {sprites.Time.TotalMilliseconds:F0} ms, "
            + $"{pictures.Count} pictures {pictures.Time.TotalMilliseconds:F0} ms), showing {showing.TotalMilliseconds:F0} ms");
    }

    private static bool LobbyShows() => World.Current.Scenes.ActiveName == SceneNames.Game
        && ContainerAccess.TryResolve<LoaderFeature>(out var loader) && !loader._refs.View.IsVisible;
}
