namespace Knockabout.Game;

/// <summary>The measures of the arena row that change when the daily arena's card stands beside it.</summary>
public readonly record struct RowShape(float Spacing, float CardScale, float FrameSizeX, float FrameOffsetX)
{
    public static RowShape Lerp(RowShape from, RowShape to, float t) => new(
        float.Lerp(from.Spacing, to.Spacing, t),
        float.Lerp(from.CardScale, to.CardScale, t),
        float.Lerp(from.FrameSizeX, to.FrameSizeX, t),
        float.Lerp(from.FrameOffsetX, to.FrameOffsetX, t));
}
