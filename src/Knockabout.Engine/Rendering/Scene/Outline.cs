namespace Knockabout.Engine;

/// <summary>
/// Draws a line round every mesh at or below its node. Of several enabled outlines the last and innermost counts.
/// </summary>
public sealed class Outline : Component
{
    public OutlineStyle Style { get; set; } = OutlineStyle.Ink;

    /// <summary>
    /// Where something else (a wall, a prop, another figure) hides the meshes below, they show through it as a faint figure
    /// with a line round it in this colour. Their own parts hiding each other show nothing. Null for none.
    /// </summary>
    public Color? ShowsThrough { get; set; }
}
