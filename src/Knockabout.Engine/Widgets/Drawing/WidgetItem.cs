namespace Knockabout.Engine;

/// <summary>One graphic as it is to be drawn in this frame.</summary>
/// <param name="Transform">From the space of <paramref name="Bounds"/> to screen pixels, y up.</param>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="Tint">The graphic's colour with the fades and dimming above it.</param>
/// <param name="CanvasScale">Pixels per unit at rest, which is the size to rasterise for.</param>
public readonly record struct WidgetItem(
    Graphic Graphic, Rect Bounds, Matrix3x2 Transform, Rect Clip, Color Tint, float CanvasScale);
