/*
 * Builds animal, plant and machine heads as Shapes that are layered over the shared skull. Shells
 * come from SkullCap or large ellipsoids, and the features are then set on them at fixed offsets,
 * so resizing a shell means moving what sits on it. Mirrored makes left and right pairs, while
 * Repeat and Around pass an index or a turn for rows and rings. The face looks along +z, and the
 * pieces are arranged to leave it open.
 */
namespace Knockabout.Content;

/// <summary>Costume heads: hoods that frame the face, and the ears, fins and feelers that go with them.</summary>
public static class Hoods
{
    /// <summary>
    /// Turning by -92 degrees points the cap's pole backwards, so its open edge frames the face.
    /// That edge lies at 0.495 * sin(-33), about -0.27 along the turned axis, and the rim at -0.245
    /// covers it.
    /// </summary>
    public static Shapes Hood(Paint cloth, Paint rim) => m => m.Turn(x: -92).Group(() => m
        .SkullCap(0.495f, -33, cloth)
        .At(0, -0.245f, 0).Torus(0.385f, 0.055f, rim));

    /// <summary>A wrap that leaves only the eyes.</summary>
    public static Shapes Wrap(Paint cloth) => m => m
        .Turn(x: -22).SkullCap(0.45f, 7, cloth)
        .Turn(x: 10).Scale(1, -1, 1).SkullCap(0.455f, 2, cloth)
        .Turn(x: -90).SkullCap(0.448f, -25, cloth, 16);

    /// <summary>
    /// The inner horn is 0.72 of the length, so the default 0.42 gives about 0.30. It is set 0.055
    /// forward to show in front of the fur at the base.
    /// </summary>
    public static Shapes PointedEars(Paint fur, Paint inside, float length = 0.42f) => m => m.Mirrored(() => m
        .At(0.25f, 0.33f, 0.02f).Turn(z: -24).Group(() => m
            .Scale(1, 1, 0.5f).Horn(0.19f, length, 1, fur)
            .At(0, 0.04f, 0.055f).Scale(1, 1, 0.45f).Horn(0.12f, length * 0.72f, 1, inside, 6)));

    public static Shapes RoundEars(Paint fur) =>
        m => m.Mirrored(() => m.At(0.35f, 0.41f, 0).Ellipsoid(new(0.18f, 0.18f, 0.11f), fur, 12));

    /// <summary>
    /// Depths are stacked so that each layer shows: the white reaches z = 0.11 + 0.09 = 0.2 and the
    /// pupil 0.18 + 0.03 = 0.21.
    /// </summary>
    public static Shapes FrogEyes(Paint hide) => m => m.Mirrored(() => m.At(0.25f, 0.48f, 0.1f).Group(() => m
        .Ball(0.185f, hide, 12)
        .At(0, 0.015f, 0.11f).Lens(0.13f, 0.13f, 0.09f, Paint.Glowing(Dye.White))
        .At(-0.01f, 0.015f, 0.18f).Lens(0.07f, 0.055f, 0.03f, Dye.Ink, 10)));

    /// <summary>
    /// The belly is smaller than the scales but reaches z = 0.03 against their -0.01, so it shows
    /// in front with a border of scales. The 165 degree turn makes the two lenses face backwards.
    /// </summary>
    public static Shapes CobraFlare(Paint scales, Paint belly) => m => m
        .At(0, -0.02f, -0.14f).Ellipsoid(new(0.76f, 0.56f, 0.13f), scales, 16)
        .At(0, -0.04f, -0.08f).Ellipsoid(new(0.66f, 0.46f, 0.11f), belly, 14)
        .At(0, 0.44f, 0.2f).Ellipsoid(new(0.27f, 0.15f, 0.33f), scales, 12)
        .Mirrored(() => m
            .At(0.57f, 0, -0.2f).Turn(y: 165).Lens(0.09f, 0.2f, 0.04f, belly, 8)
            .At(0.16f, 0.52f, 0.38f).Ball(0.06f, Paint.Glowing(Dye.Yellow), 6)
            .At(0.11f, 0.38f, 0.45f).Turn(z: 180).Horn(0.035f, 0.14f, 1, Dye.White, 6));

    /// <summary>
    /// Teeth stand every 36 degrees round the face. Each is moved out after the turn about z, so
    /// the last turn of 155 degrees tips it inwards and forwards wherever it stands on the ring.
    /// </summary>
    public static Shapes Shark(Paint hide) => m => m
        .At(0, 0.4f, -0.06f).Turn(y: 90).Scale(1, 1, 0.35f).Horn(0.28f, 0.6f, 50, hide)
        .At(0, 0.35f, 0.2f).Turn(x: -12).Ellipsoid(new(0.35f, 0.16f, 0.38f), hide, 12)
        .Mirrored(() => m
            .At(0.27f, 0.42f, 0.35f).Ball(0.05f, Paint.Glossy(Dye.Ink), 6)
            .At(0.43f, -0.1f, -0.06f).Turn(z: -100).Scale(1, 1, 0.35f).Horn(0.15f, 0.36f, 35, hide, 6))
        .Repeat(10, i => m.Turn(z: 36 * i + 18).At(0, 0.39f, 0.3f).Turn(x: 155).Cone(0.05f, 0.11f, Dye.White, segments: 4));

    public static Shapes Rooster() => m => m
        .Repeat(4, i => m.OnSphere(0.58f, 0, 62 + i * 23).Ellipsoid(new(0.07f, 0.125f, 0.21f - i * 0.02f), Dye.Red, 8))
        .At(0, 0.31f, 0.33f).Turn(x: 78).Scale(1.3f, 1, 0.75f).Horn(0.14f, 0.34f, 1, Paint.Glossy(Dye.Orange, 0.4f))
        .Mirrored(() => m.At(0.05f, -0.43f, 0.33f).Ellipsoid(new(0.06f, 0.1f, 0.05f), Dye.Red, 6));

    /// <summary>
    /// Petals fan from -128 to 128 degrees about the top, which leaves the space below the chin
    /// open.
    /// </summary>
    public static Shapes Petals(Paint petal) => m => m.Repeat(9, i => m
        .Turn(z: -128 + 32 * i).At(0, 0.59f, 0.12f).Turn(x: 12)
        .Ellipsoid(new(0.17f, 0.25f, 0.055f), Paint.Gradient(Dye.White, petal), 8));

    public static Shapes Feelers(Paint stalk, Paint tip) => m => m.Mirrored(() => m
        .Tube([new(0.13f, 0.38f, 0.1f), new(0.17f, 0.6f, 0.13f), new(0.3f, 0.76f, 0.2f)], 0.025f, stalk, segments: 6)
        .At(0.32f, 0.78f, 0.21f).Ball(0.085f, Paint.Glossy(tip), 8));

    public static Shapes Horns(Paint horn) =>
        m => m.Mirrored(() => m.At(0.24f, 0.26f, 0.1f).Turn(z: -48).Horn(0.115f, 0.46f, -70, horn));

    /// <summary>
    /// The second arm is the first turned half way round and raised by 0.14. Spines run from yaw 70
    /// to 287, the same as -73, so none grows over the face; their pitch alternates between -10 and
    /// 16.
    /// </summary>
    public static Shapes Cactus(Paint flesh, Paint flower) => m => m
        .At(0, 0.15f, -0.04f).Capsule(0.33f, 0.28f, flesh, 0.27f)
        .Repeat(2, i => m.Turn(y: 180 * i).At(0, 0.14f * i, 0).Tube(
            [new(0.25f, 0.14f, 0), new(0.52f, 0.16f, 0), new(0.61f, 0.26f, 0), new(0.62f, 0.5f, 0)], 0.105f, flesh))
        .At(0.08f, 0.69f, 0.04f).Turn(x: 25).Group(() => m
            .Around(5, _ => m.At(0, 0, 0.1f).Ellipsoid(new(0.07f, 0.04f, 0.09f), flower, 6))
            .At(0, 0.03f, 0).Ball(0.055f, Dye.Yellow, 6))
        .Repeat(8, i => m.OutOfSkull(70 + i * 31, i % 2 * 26 - 10, 0.41f).Cone(0.02f, 0.11f, Dye.Cream, segments: 3));

    /// <summary>
    /// The antenna ends at 0.44 + 0.3 = 0.74, inside the lamp centred at 0.78.
    /// </summary>
    public static Shapes Machine(Paint lamp) => m => m
        .At(0, 0.34f, -0.02f).Box(0.74f, 0.24f, 0.66f, Dye.Steel, 0.07f, 2)
        .At(0, 0.44f, 0).Cylinder(0.025f, 0.3f, Dye.Charcoal, segments: 6)
        .At(0, 0.78f, 0).Ball(0.085f, Paint.Glowing(lamp), 8)
        .Mirrored(() => m.At(0.38f, 0, 0).Turn(z: -90).Group(() => m
            .Cylinder(0.17f, 0.12f, Paint.Glossy(lamp), segments: 6, faceted: true)
            .Cylinder(0.07f, 0.24f, Dye.Steel, segments: 8)));

    /// <summary>
    /// The star lies about 0.67 from the axis, which puts it on the ring of radius 0.66.
    /// </summary>
    public static Shapes Orbit(Paint ring) => m => m.Turn(x: -18, z: 18).At(0, 0.3f, 0).Group(() => m
        .Scale(1, 0.35f, 1).Torus(0.66f, 0.08f, Paint.Glowing(ring, 0.6f), 24)
        .At(0.52f, 0.05f, 0.42f).Star(0.15f, 0.1f, Dye.Gold));
}
