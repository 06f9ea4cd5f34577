namespace Knockabout.Game;

/// <summary>The names by which scenes are defined and loaded.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loader = "Loader";
    public const string Game = "Game";
    public const string GameWithoutUI = "Game Without UI";
}
