/*
 * Holds the particle shapes as shared static meshes, each described by a builder callback, so that
 * styles reuse them. Their paint is white or near it because the colour comes from the style. Bang
 * differs: it takes its own colours and makes a new mesh on every call, so keep its result.
 */
namespace Knockabout.Content;

/// <summary>The shapes particles take, each about one unit in radius. The white ones are tinted by their style.</summary>
public static class ParticleMeshes
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this stays above the meshes whose
    /// builders read it.
    /// </summary>
    private static readonly Paint Flat = Paint.Glowing(0xFFFFFF);

    public static readonly Mesh Puff =
        new(m => m.Ball(1, Paint.Glowing(Paint.Matte(Paint.Gradient(0xD9D2E8, 0xFFFFFF)), 0.65f), 12));

    public static readonly Mesh Drop =
        new(m => m.Ellipsoid(new(0.8f, 1.25f, 0.8f), Paint.Glowing(Paint.Glossy(0xFFFFFF), 0.5f), 8));

    public static readonly Mesh Streak = new(m => m.Lathe([(0, -1.6f), (0.2f, 0.5f), (0, 1)], Flat, 5));

    public static readonly Mesh Star = new(m => m.Star(1, 0.7f, Paint.Glowing(Paint.Glossy(0xFFFFFF), 0.55f)));

    public static readonly Mesh Twinkle = new(m => m.Star(1, 0, Flat, points: 4, inner: 0.3f));

    public static readonly Mesh Paper = new(m => m.Card(1.2f, 2, Paint.Glowing(0xFFFFFF, 0.6f)));

    public static readonly Mesh Chunk = new(m => m.Rock(1, Paint.Of(0xFFFFFF).Grounded(), sides: 4, roughness: 0.25f));

    public static readonly Mesh Flame = new(m => m.Lathe(
        [(0, -0.9f), (0.6f, -0.68f), (0.85f, -0.1f), (0.62f, 0.6f), (0.25f, 1.25f), (0, 1.9f)], Flat, 8));

    public static readonly Mesh FlatRing = new(m => m.Disc(1, Flat.SeeThrough(1, 0), innerRadius: 0.72f, segments: 36));

    public static readonly Mesh UprightRing = new(m => m.Turn(x: -90).Add(FlatRing));

    /// <summary>
    /// The discs meet at radius 0.5 and share the value 0.35; change both together or the fade gets
    /// a step.
    /// </summary>
    public static readonly Mesh Haze = new(m => m
        .Turn(x: -90).Disc(1, Flat.SeeThrough(0, 0.35f), innerRadius: 0.5f)
        .Turn(x: -90).Disc(0.5f, Flat.SeeThrough(0.35f, 1)));

    public static readonly Mesh Heart = new(m => m.Extrude(
        [.. Enumerable.Range(0, 24).Select(i => HeartPoint(i * MathF.Tau / 24))],
        depth: 0.4f,
        Paint.Glowing(Paint.Glossy(0xFFFFFF), 0.5f),
        bevel: 0.08f));

    /// <summary>A comic-book bang: three jagged stars, one upon another, with a white heart.</summary>
    public static Mesh Bang(Paint rim, Paint body) => new(m => m
        .Star(1, 0, Paint.Glowing(rim), points: 9, inner: 0.5f)
        .At(0, 0, -0.05f).Star(0.78f, 0, Paint.Glowing(body), points: 9, inner: 0.48f)
        .At(0, 0, -0.1f).Turn(z: 18).Star(0.5f, 0, Flat, points: 7, inner: 0.46f));

    /// <summary>
    /// Traces a heart curve, divided by 16 so that x stays within -1 to 1. The + 2 lifts it towards
    /// the origin: turn 0 gives the notch at (0, 7/16), half a turn the tip at (0, -15/16).
    /// </summary>
    private static Vector2 HeartPoint(float turn) => new Vector2(
        16 * MathF.Pow(MathF.Sin(turn), 3),
        13 * MathF.Cos(turn) - 5 * MathF.Cos(2 * turn) - 2 * MathF.Cos(3 * turn) - MathF.Cos(4 * turn) + 2) / 16;
}
