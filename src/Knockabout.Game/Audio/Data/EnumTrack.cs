/*
 * Names the music for ChangeTrack and StopTrack, and keys AudioConfig.AllTracks.
 */
namespace Knockabout.Game;

/// <summary>The music tracks.</summary>
public enum EnumTrack
{
    None = 0,
    TrackTest = 1,
    LobbyTheme = 2,
    ArenaTheme = 3,
}
