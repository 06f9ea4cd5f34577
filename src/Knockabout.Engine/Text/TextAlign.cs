namespace Knockabout.Engine;

/// <summary>Where lines sit between a label's left and right edge.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
