namespace Knockabout.Content;

/// <summary>What keeps the fighters of a bout on their floor.</summary>
internal static class Enclosures
{
    /// <summary>Unseen walls, too high to be thrown over, just outside a convex outline (x, z) around the origin.</summary>
    public static ArenaBuilder Enclosed(this ArenaBuilder arena, Vector2[] outline) =>
        arena.Obstacles(outline.Select((corner, i) =>
    {
        const float Thickness = 1;
        var (from, to) = (OnFloor(corner), OnFloor(outline[(i + 1) % outline.Length]));
        var (outward, overlap) = ((from + to).Normalized * Thickness / 2, (to - from).Normalized * Thickness);
        return Solids.Wall(from + outward - overlap, to + outward + overlap, height: 12, Thickness);
    }));

    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    /// <summary>
    /// A square of three ropes on padded posts, a red and a blue corner among them, low enough for the lobby to see over.
    /// </summary>
    public static MeshBuilder Ropes(this MeshBuilder m, float side, Paint[] ropes) => m.Around(4, corner =>
    {
        var half = side / 2;
        Paint pad = Paint.Glossy(corner switch { 0 => Dye.Red, 2 => Dye.Blue, _ => Dye.White }, 0.4f);
        m.Repeat(ropes.Length, i => m.Tube(Rope(0.4f + i * 0.36f), 8, 0.05f, Paint.Glossy(ropes[i], 0.4f)))
            .At(half + 0.3f, -0.3f, half + 0.3f).Capsule(0.11f, 1.75f, Props.Steel)
            .At(half + 0.06f, 0.78f, half + 0.06f).Turn(y: 45).Box(0.46f, 1.2f, 0.36f, pad, 0.14f, 3);

        Func<float, Vector3> Rope(float height) => t => new(side * t - half, height - 0.25f * t * (1 - t), half + 0.08f);
    });

    private static Vector3 OnFloor(Vector2 point) => new(point.X, 0, point.Y);
}
