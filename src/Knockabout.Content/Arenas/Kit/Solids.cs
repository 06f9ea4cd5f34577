namespace Knockabout.Content;

/// <summary>Colliders in the terms an arena is described in.</summary>
public static class Solids
{
    // A body slammed down hard can pass through anything thinner.
    private const float FloorThickness = 1;

    /// <summary>A rectangular floor whose top is centred on <paramref name="top"/>.</summary>
    public static BoxCollider Slab(float width, float depth, Vector3 top = default, float yaw = 0) =>
        Block(top + Vector3.Down * FloorThickness, new(width, FloorThickness, depth), yaw);

    /// <summary>A round floor whose top is centred on <paramref name="top"/>.</summary>
    public static CylinderCollider Disc(float radius, Vector3 top = default) =>
        Post(top + Vector3.Down * FloorThickness, radius, FloorThickness);

    /// <summary>A floor with a convex outline (x, z).</summary>
    public static HullCollider Plate(IEnumerable<Vector2> outline, float top = 0) => new()
    {
        Points = [.. outline.SelectMany(corner =>
            new Vector3[] { new(corner.X, top, corner.Y), new(corner.X, top - FloorThickness, corner.Y) })],
    };

    /// <summary>A box standing on <paramref name="foot"/>.</summary>
    public static BoxCollider Block(Vector3 foot, Vector3 size, float yaw = 0) =>
        new() { Center = foot + Vector3.Up * size.Y / 2, Size = size, Orientation = Quaternion.Euler(0, yaw, 0) };

    /// <summary>A cylinder standing on <paramref name="foot"/>.</summary>
    public static CylinderCollider Post(Vector3 foot, float radius, float height) =>
        new() { Center = foot + Vector3.Up * height / 2, Radius = radius, Height = height };

    /// <summary>A straight wall between two points on the ground.</summary>
    public static BoxCollider Wall(Vector3 from, Vector3 to, float height, float thickness = 0.5f) =>
        Block((from + to) / 2, new(thickness, height, Vector3.Distance(from, to)),
            Vector3.Forward.SignedAngleTo((to - from).Flat, Vector3.Up));

    /// <summary>A curved wall between two headings (0 is +z, 90 is +x).</summary>
    public static IEnumerable<Collider> Arc(float radius, float from, float to, float height, float thickness = 0.5f)
    {
        var pieces = Maths.CeilToInt((to - from) / 22);
        var step = (to - from) / pieces;
        return Enumerable.Range(0, pieces).Select(i =>
            Wall(Vector3.OnCircle(from + step * i, radius), Vector3.OnCircle(from + step * (i + 1), radius), height, thickness));
    }
}
