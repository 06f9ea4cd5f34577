using Raylib_cs;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>
/// Puts the pieces of one widget on the screen. Masks and fills are cut out of the geometry, so they never break the batch.
/// Pieces are given in sprite pixels from the widget's top left corner, y down.
/// </summary>
internal readonly struct Stamp
{
    private const int MostCorners = 48;
    private const int ArcSteps = 6;

    private readonly Matrix3x2 _toWindow;
    private readonly Rect _clip;
    private readonly Vector4 _tint;

    // In window pixels, y down: where the fade reaches nothing, and how deep it reaches in from each edge.
    private readonly Rect _fadeArea;
    private readonly Insets _feather;

    /// <param name="area">The rectangle to draw in, in the space of the item's bounds.</param>
    /// <param name="scale">Sprite pixels per unit.</param>
    public Stamp(in WidgetItem item, Rect area, float scale)
    {
        // From the widgets' logical units, y up, to the framebuffer's pixels, y down.
        var flip = new Matrix3x2(Screen.Scale, 0, 0, -Screen.Scale, 0, Screen.Pixels.Y);
        _toWindow = new Matrix3x2(1 / scale, 0, 0, -1 / scale, area.Min.X, area.Max.Y) * item.Transform * flip;

        // At its natural size a sprite stays sharp only on whole pixels.
        if (MathF.Abs(_toWindow.M11 - 1) + MathF.Abs(_toWindow.M22 - 1) + MathF.Abs(_toWindow.M12) < 1e-3f)
            _toWindow = Matrix3x2.CreateTranslation(Vector2.Round(_toWindow.Translation));
        _clip = item.Clip.Transformed(flip);
        _tint = Premultiplied(item.Tint);
        _fadeArea = item.FadeArea.Transformed(flip);
        _feather = item.Feather;
        Size = Vector2.Round(area.Size * scale);
    }

    /// <summary>Of the area, in whole sprite pixels.</summary>
    public Vector2 Size { get; }

    public float Fill { get; init; } = 1;

    public FillKind FillKind { get; init; }

    public void Draw(Texture2D texture, Sprite sprite) =>
        Draw(texture, Rect.Around(sprite.Place.Size / 2 - new Vector2(sprite.Margin), sprite.Place.Size), sprite.Place);

    /// <summary>
    /// Stretches the middle of a sprite over the area and keeps <paramref name="caps"/> pixels at each edge as they are.
    /// </summary>
    public void DrawSliced(Texture2D texture, Sprite sprite, Vector2 caps)
    {
        var (place, margin) = (sprite.Place, new Vector2(sprite.Margin));
        ReadOnlySpan<Vector2> to = [-margin, caps, Size - caps, Size + margin];
        ReadOnlySpan<Vector2> from = [place.Min, place.Min + margin + caps, place.Max - margin - caps, place.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Draw(texture, Cell(to, x, y), Cell(from, x, y));
        }
    }

    /// <param name="from">In texture pixels.</param>
    public void Draw(Texture2D texture, Rect to, Rect from, float radius = 0)
    {
        if (to.Width <= 0 || to.Height <= 0)
            return;
        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        var count = Outline(to, radius, corners);
        foreach (ref var corner in corners[..count])
        {
            var texel = from.Min + (corner.AsVector2() - to.Min) / to.Size * from.Size;
            corner = new Vector4(corner.AsVector2(), texel.X / texture.Width, texel.Y / texture.Height);
        }

        if (Fill >= 1)
            Emit(texture, corners, count);
        else if (FillKind is FillKind.Clockwise or FillKind.CounterClockwise)
            EmitSector(texture, corners, count);
        else
            Emit(texture, corners, CutStraight(corners, count));
    }

    private static Vector4 Premultiplied(Color color) =>
        Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1) * color.A, Vector4.Zero, Vector4.One);

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));

    private static int Outline(Rect rect, float radius, Span<Vector4> corners)
    {
        var inner = rect.Grown(-radius);
        ReadOnlySpan<Vector2> centers = [inner.Max, new(inner.Min.X, inner.Max.Y), inner.Min, new(inner.Max.X, inner.Min.Y)];
        var count = 0;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            for (var step = 0; step <= (radius > 0 ? ArcSteps : 0); step++)
            {
                var (sin, cos) = MathF.SinCos((quarter + (float)step / ArcSteps) * MathF.PI / 2);
                corners[count++] = new Vector4(centers[quarter] + new Vector2(cos, sin) * radius, 0, 0);
            }
        }
        return count;
    }

    /// <summary>
    /// Keeps the part of a convex shape on the side of <paramref name="point"/> that <paramref name="inward"/> points to.
    /// </summary>
    private static int Cut(Span<Vector4> corners, int count, Vector2 point, Vector2 inward)
    {
        Span<Vector4> kept = stackalloc Vector4[count + 2];
        var length = 0;
        for (var i = 0; i < count && length < count + 1; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % count]);
            var (depthA, depthB) = (Vector2.Dot(a.AsVector2() - point, inward), Vector2.Dot(b.AsVector2() - point, inward));
            if (depthA >= 0)
                kept[length++] = a;
            if (depthA >= 0 != depthB >= 0)
                kept[length++] = Vector4.Lerp(a, b, depthA / (depthA - depthB));
        }
        kept[..length].CopyTo(corners);
        return length;
    }

    private int CutStraight(Span<Vector4> corners, int count) => FillKind switch
    {
        FillKind.FromLeft => Cut(corners, count, Size * Fill, -Vector2.UnitX),
        FillKind.FromRight => Cut(corners, count, Size * (1 - Fill), Vector2.UnitX),
        FillKind.FromTop => Cut(corners, count, Size * Fill, -Vector2.UnitY),
        _ => Cut(corners, count, Size * (1 - Fill), Vector2.UnitY),
    };

    // More than half a disc is not convex, so each half is cut out by itself.
    private void EmitSector(Texture2D texture, Span<Vector4> corners, int count)
    {
        var way = FillKind == FillKind.Clockwise ? 1 : -1;
        Span<Vector4> half = stackalloc Vector4[MostCorners];
        for (var start = 0f; start < Fill; start += 0.5f)
        {
            corners.CopyTo(half);
            var (sin, cos) = MathF.SinCos(MathF.Min(Fill, start + 0.5f) * MathF.Tau);
            var length = Cut(half, count, Size / 2, new Vector2(start == 0 ? way : -way, 0));
            Emit(texture, half, Cut(half, length, Size / 2, new Vector2(-cos * way, -sin)));
        }
    }

    private void Emit(Texture2D texture, Span<Vector4> corners, int count)
    {
        foreach (ref var corner in corners[..count])
            corner = new Vector4(Vector2.Transform(corner.AsVector2(), _toWindow), corner.Z, corner.W);
        count = Cut(corners, count, _clip.Min, Vector2.UnitX);
        count = Cut(corners, count, _clip.Min, Vector2.UnitY);
        count = Cut(corners, count, _clip.Max, -Vector2.UnitX);
        count = Cut(corners, count, _clip.Max, -Vector2.UnitY);

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        if (_feather == default)
            EmitShape(corners, count, faded: false);
        else
            EmitFaded(corners, count);
        Rlgl.End();
    }

    // The shape is cut at the inner lines of the fade's bands, so that within each piece the fade is even and the
    // colours that the corners carry blend into it exactly.
    private void EmitFaded(Span<Vector4> corners, int count)
    {
        var (area, band) = (_fadeArea, _feather);
        ReadOnlySpan<float> xs = [float.MinValue, area.Min.X + band.Left, area.Max.X - band.Right, float.MaxValue];
        ReadOnlySpan<float> ys = [float.MinValue, area.Min.Y + band.Top, area.Max.Y - band.Bottom, float.MaxValue];
        Span<Vector4> piece = stackalloc Vector4[MostCorners + 8];
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                corners[..count].CopyTo(piece);
                var length = Cut(piece, count, new(xs[column], ys[row]), Vector2.UnitX);
                length = Cut(piece, length, new(xs[column], ys[row]), Vector2.UnitY);
                length = Cut(piece, length, new(xs[column + 1], ys[row + 1]), -Vector2.UnitX);
                length = Cut(piece, length, new(xs[column + 1], ys[row + 1]), -Vector2.UnitY);
                if (length >= 3)
                    EmitShape(piece, length, faded: true);
            }
        }
    }

    private void EmitShape(Span<Vector4> corners, int count, bool faded)
    {
        if (!faded)
            Rlgl.Color4f(_tint.X, _tint.Y, _tint.Z, _tint.W);
        for (var i = 1; i + 1 < count; i += 2)
        {
            ReadOnlySpan<Vector4> quad = [corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]];
            foreach (var corner in quad)
            {
                if (faded)
                {
                    var tint = _tint * Opacity(corner.AsVector2());
                    Rlgl.Color4f(tint.X, tint.Y, tint.Z, tint.W);
                }
                Rlgl.TexCoord2f(corner.Z, corner.W);
                Rlgl.Vertex2f(corner.X, corner.Y);
            }
        }
    }

    private float Opacity(Vector2 point)
    {
        static float Ramp(float depth, float band) => band > 0 ? Math.Clamp(depth / band, 0, 1) : 1;
        var (area, band) = (_fadeArea, _feather);
        return Ramp(point.X - area.Min.X, band.Left) * Ramp(area.Max.X - point.X, band.Right)
            * Ramp(point.Y - area.Min.Y, band.Top) * Ramp(area.Max.Y - point.Y, band.Bottom);
    }
}
