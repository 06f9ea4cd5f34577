namespace Knockabout.Engine;

/// <summary>What the tags around a character ask for.</summary>
/// <param name="Color">Replaces the label's own fill when set.</param>
/// <param name="Scale">Size relative to the label's font size.</param>
/// <param name="Link">Position among the text's links, or -1 outside of one.</param>
public readonly record struct TextStyle(bool Bold, bool Italic, bool Underline, Color? Color, float Scale, int Link)
{
    public static TextStyle Plain { get; } = new(false, false, false, null, 1, -1);
}
