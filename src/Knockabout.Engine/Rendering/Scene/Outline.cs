namespace Knockabout.Engine;

/// <summary>
/// Draws a line round every mesh at or below its node. Of several enabled outlines the last and innermost counts.
/// </summary>
public sealed class Outline : Component
{
    public OutlineStyle Style { get; set; } = OutlineStyle.Ink;
}
