/*
 * Builds hair as Shapes, functions that add geometry only when they are handed a MeshBuilder. In a
 * chain, At, Turn, Scale and OnSphere place just the next shape, so parts that meet restate their
 * position, while Group carries one placement over several shapes. Coordinates are centred on the
 * head, whose radius is 0.42, with +z towards the face. Rounded masses share the shading in Lit,
 * and horns take gradients of their own.
 */
namespace Knockabout.Content;

/// <summary>Hair, described on the <see cref="Skull"/>.</summary>
public static class Hairdos
{
    /// <summary>
    /// The tufts pitched below 48 degrees all have a yaw beyond 110 either way, which keeps the low
    /// ones behind the face.
    /// </summary>
    private static readonly (float Yaw, float Pitch, float Length)[] Tufts =
    [
        (6, 56, 0.38f), (52, 48, 0.33f), (-44, 50, 0.35f), (-30, 82, 0.42f), (95, 60, 0.38f), (-98, 52, 0.36f),
        (112, 28, 0.28f), (-116, 26, 0.28f), (150, 50, 0.38f), (-155, 50, 0.38f), (180, 18, 0.3f),
    ];

    /// <summary>Close-cut hair, thin enough to fit under every helm.</summary>
    public static Shapes Crop(Paint hair) => m => m.Turn(x: -38).SkullCap(0.44f, 2, Lit(hair));

    public static Shapes Spikes(Paint hair) => m =>
    {
        // Rooting each horn at 0.33, inside the 0.42 head, hides its base and leaves no gap.
        foreach (var (yaw, pitch, length) in Tufts)
            m.OutOfSkull(yaw, pitch, 0.33f).Horn(0.15f, length, 22, Paint.Gradient(hair, hair.Times(1.55f)), 6);
    };

    /// <summary>
    /// Pitch climbs from 48 to 168 degrees, over the crown and down the back. Lengths run 0.505,
    /// 0.555, 0.555, 0.505, 0.455, 0.405, so the crest peaks at the second and third horns.
    /// </summary>
    public static Shapes Mohawk(Paint hair) => m => m.Repeat(6, i => m
        .OutOfSkull(0, 48 + i * 24).Scale(1, 1, 0.6f)
        .Horn(0.17f, 0.58f - MathF.Abs(i - 1.5f) * 0.05f, 25, Paint.Gradient(hair, hair.Times(1.35f))));

    public static Shapes Fringe(Paint hair) => m => m.Mirrored(() => m
        .OnSphere(0.385f, 29, 43).Turn(z: -24).Ellipsoid(new(0.25f, 0.125f, 0.11f), Lit(hair), 10));

    /// <summary>
    /// The main mass ends at z = -0.12 + 0.4 = 0.28, short of the face at 0.42.
    /// </summary>
    public static Shapes Bob(Paint hair) => m => m
        .At(0, -0.04f, -0.12f).Ellipsoid(new(0.5f, 0.46f, 0.4f), Lit(hair), 14)
        .Mirrored(() => m.OnSphere(0.4f, 72, -8).Ellipsoid(new(0.14f, 0.29f, 0.12f), Lit(hair), 8));

    public static Shapes Long(Paint hair) => m => m
        .At(0, -0.2f, -0.22f).Ellipsoid(new(0.47f, 0.58f, 0.28f), Lit(hair), 12)
        .Mirrored(() => m.At(0.43f, -0.36f, -0.1f).Ball(0.17f, Lit(hair), 8));

    public static Shapes Pigtails(Paint hair, Paint tie) => m => m.Mirrored(() => m
        .OnSphere(0.45f, 95, 36).Ball(0.085f, Paint.Glossy(tie), 8)
        .At(0.56f, 0.3f, -0.04f).Ball(0.2f, Lit(hair), 10)
        .At(0.59f, 0.28f, -0.04f).Turn(z: -160).Horn(0.195f, 0.62f, 35, Paint.Gradient(hair, hair.Times(0.85f))));

    public static Shapes Ponytail(Paint hair, Paint tie) => m => m
        .OnSphere(0.46f, 160, 62).Ball(0.11f, Paint.Glossy(tie), 8)
        .At(0.1f, 0.6f, -0.3f).Ball(0.2f, Lit(hair), 10)
        .At(0.1f, 0.6f, -0.3f).Turn(y: 40).Turn(z: -70).Horn(0.2f, 0.95f, 125, Paint.Gradient(hair, hair.Times(0.8f)), 10);

    /// <summary>
    /// Each bun reaches in to 0.53 - 0.2 = 0.33, so it overlaps the head.
    /// </summary>
    public static Shapes Buns(Paint hair) => m => m.Mirrored(() => m.OnSphere(0.53f, 100, 24).Ball(0.2f, Lit(hair), 12));

    /// <summary>Hair wound up like soft ice cream.</summary>
    public static Shapes Twister(Paint hair) => m => m.At(0, 0.3f, -0.04f).Turn(x: -10).Group(() => m
        .Cone(0.3f, 0.55f, hair, segments: 8)
        .Tube(
            t => new(MathF.Sin(t * 19) * 0.3f * (1 - t), t * 0.66f, MathF.Cos(t * 19) * 0.3f * (1 - t)),
            40, 0.15f, Paint.Gradient(hair, Dye.White), 0.05f));

    private static Paint Lit(Paint hair) => Paint.Glossy(Paint.Gradient(hair.Times(0.85f), hair.Times(1.1f)), 0.3f);
}
