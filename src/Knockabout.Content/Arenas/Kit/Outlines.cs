namespace Knockabout.Content;

/// <summary>Outlines (x, z) for slabs and their colliders.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the heading <paramref name="turn"/>.</summary>
    public static Vector2[] Regular(int corners, float radius, float turn = 0) =>
        [.. Enumerable.Range(0, corners).Select(i => turn - 360f * i / corners).Select(angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * radius)];

    public static Vector2[] Rounded(float width, float depth, float corner) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, 5)
           let angle = quarter * 90 + step * 22.5f
           let centre = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) * new Vector2(width / 2 - corner, depth / 2 - corner)
           select centre + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * corner,
    ];
}
