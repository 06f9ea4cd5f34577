namespace Knockabout.Desktop;

/// <summary>
/// One copy of a mesh in one pass. Neighbours that agree in all but their triangles are drawn by a single call.
/// </summary>
/// <param name="Order">Sorts strokes within their pass.</param>
/// <param name="Figure">The figure that shows through whatever hides it, which the stroke belongs to, or 0.</param>
internal readonly record struct Stroke(
    Pass Pass, Shading Shading, Picture? Picture, OutlineStyle? Outline, float Order, Placement At, int Figure = 0)
    : IComparable<Stroke>
{
    public bool SharesCallWith(in Stroke other) =>
        Pass == other.Pass && Shading == other.Shading && Picture == other.Picture && Outline == other.Outline
        && Figure == other.Figure;

    public int CompareTo(Stroke other)
    {
        if (Pass != other.Pass)
            return Pass - other.Pass;

        // Only blending needs strict depth order; elsewhere it pays to keep one shader's strokes together.
        if (Pass != Pass.Blended && Shading != other.Shading)
            return Shading - other.Shading;

        // A figure's strokes go together, as each figure is a call of its own.
        if (Figure != other.Figure)
            return Figure - other.Figure;

        return Order != other.Order ? Order.CompareTo(other.Order) : At.Slot - other.At.Slot;
    }
}
