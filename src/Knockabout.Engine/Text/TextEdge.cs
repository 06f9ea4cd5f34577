namespace Knockabout.Engine;

/// <summary>The outline around letters and the lowered copy beneath them.</summary>
/// <param name="Width">Outline thickness; 1 is the game's usual, 0 none.</param>
/// <param name="Drop">How far the copy is lowered; 1 is the game's usual.</param>
public readonly record struct TextEdge(Color Color, float Width = 1, float Drop = 1)
{
    public static TextEdge Ink { get; } = new(Color.Hex(0x1d1a45));

    public static TextEdge None => default;
}
