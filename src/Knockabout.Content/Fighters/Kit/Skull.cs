namespace Knockabout.Content;

/// <summary>The head that every face, hairdo and helm is fitted to, and the ways of attaching things to it.</summary>
public static class Skull
{
    public const float Radius = 0.42f;

    /// <summary>Heads are described round and drawn a little wide, which is friendlier.</summary>
    public static Mesh MeshOf(Shapes? shapes) => new(m => m.Scale(1.06f, 1, 1).Group(() => shapes?.Invoke(m)));

    /// <summary>Stands the next shape on the head, pointing outwards; a horn then curls towards the crown.</summary>
    public static MeshBuilder OutOfSkull(this MeshBuilder m, float yaw, float pitch, float radius = 0.36f) =>
        m.OnSphere(radius, yaw, pitch).Turn(x: 90).Turn(y: 90);

    /// <summary>A shell over the head from a latitude up, its edge tucked in so that it has a thickness.</summary>
    public static MeshBuilder SkullCap(this MeshBuilder m, float radius, float from, Paint paint, int segments = 20)
    {
        var rings = (int)((90 - from) / 17) + 1;
        var shell = Enumerable.Range(0, rings + 1).Select(ring => Ring(radius, float.Lerp(from + 3, 90, (float)ring / rings)));
        return m.Lathe([Ring(Radius - 0.03f, from), Ring(radius - 0.012f, from), .. shell], paint, segments);
    }

    /// <summary>A stripe round a sphere between two latitudes.</summary>
    public static MeshBuilder Girdle(this MeshBuilder m, float radius, float from, float to, Paint paint, int segments = 18) =>
        m.Lathe([Ring(radius, from), Ring(radius, (from + to) / 2), Ring(radius, to)], paint, segments);

    /// <summary>A shallow dome that faces +z: eyes, buttons, badges.</summary>
    public static MeshBuilder Lens(this MeshBuilder m, float width, float height, float depth, Paint paint, int segments = 12) =>
        m.Scale(width, height, depth).Turn(x: 90).Dome(1, paint, segments);

    private static (float Radius, float Y) Ring(float radius, float latitude)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(latitude));
        return (radius * cos, radius * sin);
    }
}
