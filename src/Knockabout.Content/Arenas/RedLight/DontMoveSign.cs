/*
 * Puts a pulsing red plate at the foot of the view, with an owl icon at its left and the dont_move
 * text stretched across it.
 */
namespace Knockabout.Content;

/// <summary>The sign that tells the player to keep still.</summary>
internal static class DontMoveSign
{
    public static void Build(ViewComponent view)
    {
        var sign = view.AddPanel("Sign", PanelMotion.FromBottom)
            .AddPlate("Plate", Theme.Red with { Radius = 24 }, 380, 76).At(Anchor.Bottom, 0, 74).Pulsing();
        sign.AddIcon(new Emoji("owl"), 92).At(Anchor.Left, 26, 8);
        sign.AddTerm("dont_move", 44).Stretch(82, 4, 22, 10);
    }
}
