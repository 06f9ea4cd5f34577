namespace Knockabout.Desktop;

/// <summary>
/// One copy of a mesh in one pass. Neighbours that agree in all but their triangles are drawn by a single call.
/// </summary>
/// <param name="Order">Sorts strokes within their pass.</param>
internal readonly record struct Stroke(
    Pass Pass, Shading Shading, Picture? Picture, OutlineStyle? Outline, float Order, Placement At)
    : IComparable<Stroke>
{
    public bool SharesCallWith(in Stroke other) =>
        Pass == other.Pass && Shading == other.Shading && Picture == other.Picture && Outline == other.Outline;

    public int CompareTo(Stroke other)
    {
        if (Pass != other.Pass)
            return Pass - other.Pass;

        // Only blending needs strict depth order; elsewhere it pays to keep one shader's strokes together.
        if (Pass != Pass.Blended && Shading != other.Shading)
            return Shading - other.Shading;

        return Order != other.Order ? Order.CompareTo(other.Order) : At.Slot - other.At.Slot;
    }
}
