namespace Knockabout.Game;

public enum ECommandAvailiableType
{
    /// <summary>Whenever no fight is running.</summary>
    Lobby = 0,
    Running = 1,
    Always = 2,
}
