namespace Knockabout.Engine;

/// <summary>The way an image is uncovered as its fill grows.</summary>
public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
