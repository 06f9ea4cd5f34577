namespace Knockabout.Game;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Loader = "Loader";
    public const string Game = "Game";
    public const string GameWithoutUI = "Game Without UI";
}
