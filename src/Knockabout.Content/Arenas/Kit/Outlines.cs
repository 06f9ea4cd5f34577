namespace Knockabout.Content;

/// <summary>Outlines (x, z) for slabs and their colliders.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the heading <paramref name="turn"/>.</summary>
    public static Vector2[] Regular(int corners, float radius, float turn = 0) =>
        [.. Enumerable.Range(0, corners).Select(i => turn - 360f * i / corners)
            .Select(angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * radius)];

    /// <summary>The middles of six-sided cells, in rings round one at the origin. Their rows run along x.</summary>
    public static IEnumerable<Vector3> Honeycomb(int rings, float spacing) =>
        from q in Enumerable.Range(-rings, 2 * rings + 1)
        from r in Enumerable.Range(-rings, 2 * rings + 1)
        where Math.Abs(q + r) <= rings
        select new Vector3(q + r / 2f, 0, r * MathF.Sqrt(0.75f)) * spacing;

    /// <summary>Upright (x, y), with a round top: doors, windows, headstones.</summary>
    public static Vector2[] Arch(float radius, float height) =>
    [
        new(-radius, 0), new(radius, 0),
        .. Enumerable.Range(0, 9)
        .Select(i => new Vector2(Maths.Cos(i * 22.5f), Maths.Sin(i * 22.5f) - 1) * radius + new Vector2(0, height)),
    ];

    public static Vector2[] Rounded(float width, float depth, float corner) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, 5)
           let angle = quarter * 90 + step * 22.5f
           let centre = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2
               ? 1 : -1) * new Vector2(width / 2 - corner, depth / 2 - corner)
           select centre + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * corner,
    ];
}
