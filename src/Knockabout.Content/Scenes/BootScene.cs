/*
 * Builds a canvas with the loading backdrop and two buttons, then hands the buttons to a Boot
 * component on the root, which is left to act on them. Enter stands for the first.
 */
namespace Knockabout.Content;

/// <summary>Opens before the loader in debug mode.</summary>
public static class BootScene
{
    public static void Build(Node root)
    {
        var canvas = root.AddChild("Boot").Add<Canvas>();
        LoadingScreen.AddBackdrop(canvas);
        var choices = canvas.AddRow("Choices", spacing: 24).Band(Anchor.Bottom, 90, 90);
        root.Add(new Boot
        {
            baseGameBtn = choices.AddTextButton("Game", "boot_game", Theme.Gold, 320, 84).OnKey(Key.Enter),
            withoutUIGameBtn = choices.AddTextButton("GameWithoutUI", "boot_game_without_ui", Theme.Blue, 320, 84),
        });
    }
}
