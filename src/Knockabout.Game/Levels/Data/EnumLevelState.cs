namespace Knockabout.Game;

/// <summary>Where the player is in the loop of lobby, fight and result.</summary>
public enum EnumLevelState
{
    None = 0,
    Lobby = 1,
    Running = 2,
    LevelComplete = 3,
}
