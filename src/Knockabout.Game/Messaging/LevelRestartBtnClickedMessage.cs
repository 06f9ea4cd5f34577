namespace Knockabout.Game;

/// <summary>The player asked for the same arena again on the result screen.</summary>
public readonly record struct LevelRestartBtnClickedMessage;
