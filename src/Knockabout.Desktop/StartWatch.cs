using System.Diagnostics;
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
            StartTrace.Mark($"frame {_frames} {World.Current.Scenes.ActiveName}");
            // The lobby counts once it has been drawn, not merely uncovered.
            _lobbyShown = LobbyShows() && !window.WorldHidden;
            if (_lobbyShown)
                StartTrace.Mark("lobby shown");
        }
        else if (!window.PicturesPending)
        {
            using var self = Process.GetCurrentProcess();
            StartTrace.Mark($"lobby pictures drawn, {_frames} frames, {self.PeakWorkingSet64 / (1024.0 * 1024):F0} MB peak");
            Done = true;
        }
    }

    private static bool LobbyShows() => World.Current.Scenes.ActiveName == SceneNames.Game
        && ContainerAccess.TryResolve<LoaderFeature>(out var loader) && !loader._refs.View.IsVisible;
}
