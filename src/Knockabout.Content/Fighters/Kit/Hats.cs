/*
 * Builds hats as Shapes around the centre of the head. Many go through Perched, which tilts and
 * lifts the frame before a Group describes the hat from its own base; the others set a tilt and
 * height to suit themselves. Earlier placement calls enclose later ones, so an offset after a Turn
 * is tilted with it, and swapping the two moves the hat. Lathe profiles are pairs of radius and
 * height, and one that ends at radius 0 closes the crown.
 */
namespace Knockabout.Content;

/// <summary>The hats that fighters come with.</summary>
public static class Hats
{
    /// <summary>
    /// The two tails leave the same knot behind the head, at z = -0.42, and differ only in their
    /// turn about z: -70 and then -105 degrees.
    /// </summary>
    public static Shapes Headband(Paint cloth) => m => m
        .Turn(x: -17).At(0, 0.2f, 0).Scale(1, 1.3f, 1).Torus(0.405f, 0.052f, cloth)
        .Repeat(2, i => m.At(0.1f, 0.08f, -0.42f).Turn(y: 35).Turn(z: -70 - i * 35)
            .Scale(1, 1, 0.4f).Horn(0.08f, 0.55f, 40, cloth, 6));

    public static Shapes PeakedCap(Paint cloth, Paint peak) => m => m.Turn(x: -14, y: 28).At(0, 0.1f, 0).Group(() => m
        .SkullCap(0.45f, 14, cloth)
        .At(0, 0.14f, 0.46f).Turn(x: -6).Ellipsoid(new(0.3f, 0.035f, 0.3f), peak, 12)
        .At(0, 0.45f, 0).Ball(0.05f, peak, 8));

    /// <summary>
    /// The ridge is a hoop stood on edge, with only its arc from 10 to 170 degrees drawn, the part
    /// over the shell. Its height of 0.42 * 0.9 = 0.378 must follow the dome's 0.43 * 0.9 = 0.387,
    /// or it would sink in or float.
    /// </summary>
    public static Shapes HardHat(Paint shell) => m => Perched(m, 0.21f).Group(() => m
        .Scale(1, 0.9f, 1).Dome(0.43f, Paint.Glossy(shell), 18)
        .At(0, -0.02f, 0.05f).Cylinder(0.51f, 0.05f, Paint.Glossy(shell), segments: 18)
        .Turn(z: 90).Scale(0.9f, 1.8f, 1).Torus(0.42f, 0.045f, Paint.Glossy(shell), 10, from: 10, to: 170)
        .At(0, 0.17f, 0.38f).Turn(x: 80).Cylinder(0.11f, 0.1f, Dye.Steel, segments: 10)
        .At(0, 0.187f, 0.475f).Lens(0.085f, 0.085f, 0.04f, Paint.Glowing(Dye.Cream), 10));

    public static Shapes SunHelmet(Paint cloth, Paint band) => m => Perched(m, 0.2f).Group(() => m
        .Lathe([(0.3f, 0.02f), (0.62f, -0.07f), (0.63f, -0.03f), (0.42f, 0.07f), (0.38f, 0.24f), (0.24f, 0.38f), (0, 0.42f)],
            cloth, 18)
        .At(0, 0.1f, 0).Torus(0.405f, 0.04f, band, 18)
        .At(0, 0.42f, 0).Ball(0.055f, band, 8));

    public static Shapes Beanie(Paint wool, Paint trim) => m => Perched(m, 0.22f).Group(() => m
        .Scale(1, 1.1f, 1).Dome(0.4f, wool)
        .Scale(1, 1.3f, 1).Torus(0.385f, 0.07f, trim, 18)
        .At(0, 0.53f, 0).Ball(0.14f, trim, 10));

    public static Shapes Toque() => m => Perched(m, 0.25f).Group(() => m
        .Cylinder(0.35f, 0.36f, Dye.White)
        .Around(6, _ => m.At(0, 0.48f, 0.25f).Ball(0.22f, Paint.Of(Dye.White).Grounded(0.12f), 10))
        .At(0, 0.52f, 0).Dome(0.26f, Dye.White, 10));

    /// <summary>
    /// The band's profile stands just outside the felt: 0.34 against about 0.327 at height 0.2. Its
    /// last point turns in to 0.3, behind the felt, which closes the band's upper edge.
    /// </summary>
    public static Shapes TopHat(Paint felt, Paint band) => m => Perched(m, 0.27f).Turn(z: -7).Group(() => m
        .Cylinder(0.54f, 0.05f, felt, segments: 20)
        .Lathe([(0.31f, 0), (0.36f, 0.6f), (0.34f, 0.63f), (0, 0.63f)], Paint.Glossy(felt, 0.4f))
        .Lathe([(0.33f, 0.05f), (0.34f, 0.2f), (0.3f, 0.2f)], band));

    public static Shapes TinyBowler(Paint felt) => m => m.Turn(z: -16).At(0, 0.39f, 0).Group(() => m
        .Cylinder(0.26f, 0.04f, felt, segments: 14)
        .At(0, 0.04f, 0).Scale(1, 1.25f, 1).Dome(0.18f, Paint.Glossy(felt, 0.4f), 12));

    /// <summary>
    /// The wobble makes six whole waves, so the brim meets itself at 360 degrees, with a factor
    /// between 0.975 and 1.025. Counted from heading 0, 24 segments step by 15 degrees and land on
    /// zero, crest, zero and trough. Twelve would land only on the zeros and lose the wave.
    /// </summary>
    public static Shapes SunHat(Paint straw, Paint ribbon) => m => m.Turn(x: -24, z: 6).At(0, 0.25f, 0).Group(() => m
        .Lathe([(0.3f, 0), (0.76f, -0.07f), (0.77f, -0.03f), (0.36f, 0.05f), (0.32f, 0.22f), (0.2f, 0.3f), (0, 0.31f)],
            straw, 24, wobble: heading => 1 + 0.025f * MathF.Sin(float.DegreesToRadians(heading * 6)))
        .At(0, 0.09f, 0).Torus(0.345f, 0.048f, ribbon, 16));

    /// <summary>
    /// Each half of the brim is tilted 17 degrees to lift its outer side, and the halves overlap
    /// across the middle. The crown's profile dips from 0.32 to 0.3 at its centre, and the two
    /// ellipsoids beside it leave a crease.
    /// </summary>
    public static Shapes Rancher(Paint felt, Paint band) => m => Perched(m, 0.25f).Group(() => m
        .Mirrored(() => m.At(0.29f, 0.045f, 0).Turn(z: 17).Ellipsoid(new(0.44f, 0.045f, 0.54f), felt, 12))
        .Lathe([(0.36f, -0.03f), (0.33f, 0.2f), (0.26f, 0.32f), (0, 0.3f)], felt, 14)
        .Mirrored(() => m.At(0.12f, 0.3f, 0).Ellipsoid(new(0.16f, 0.13f, 0.26f), felt, 10))
        .At(0, 0.1f, 0).Torus(0.345f, 0.04f, band, 14));

    /// <summary>
    /// The gold outline is larger than the felt but less deep, 0.07 against 0.16, so it shows only
    /// as a trim around the edge. Bow scales about the middle of its bottom edge, which therefore
    /// stays put; the drop of 0.015 brings gold out below it too.
    /// </summary>
    public static Shapes Bicorne(Paint felt) => m => Perched(m, 0.2f).Group(() => m
        .Dome(0.42f, felt, 14)
        .At(0, 0, 0.3f).Turn(x: -8).Group(() => m
            .Extrude(Bow(1), 0.16f, felt, 0.04f)
            .At(0, -0.015f, 0).Extrude(Bow(1.08f), 0.07f, Dye.Gold)
            .At(0, 0.25f, 0.08f).Lens(0.085f, 0.085f, 0.04f, Dye.White, 10)
            .Mirrored(() => m.At(0, 0.17f, 0.085f).Turn(z: 24).Box(0.3f, 0.04f, 0.03f, Dye.White, 0.012f))));

    /// <summary>
    /// The brim's profile stops open at radius 0.34, and the cone's wider base of 0.37 covers the
    /// hole.
    /// </summary>
    public static Shapes Pointed(Paint felt, Paint band) => m => Perched(m, 0.24f).Group(() => m
        .Lathe([(0.3f, 0), (0.66f, -0.05f), (0.67f, -0.01f), (0.34f, 0.07f)], felt, 20)
        .Turn(y: 20).Horn(0.37f, 1, 62, Paint.Gradient(felt, felt.Times(1.3f)), 12)
        .At(0, 0.1f, 0).Scale(1, 1.4f, 1).Torus(0.355f, 0.045f, band, 16));

    /// <summary>
    /// The second horn is the first turned half way round. Repeat is used because the sides differ
    /// in paint and its index picks one, whereas the callback of Mirrored receives no index.
    /// </summary>
    public static Shapes Jester(Paint left, Paint right) => m => Perched(m, 0.2f).Group(() => m
        .Dome(0.41f, left, 14)
        .Torus(0.4f, 0.055f, Dye.Gold, 16)
        .Repeat(2, i => m.Turn(y: 180 * i).Group(() => m
            .At(0.1f, 0.14f, 0).Turn(z: -22).Horn(0.24f, 0.9f, 125, i == 0 ? left : right)
            .At(0.83f, 0.18f, 0).Ball(0.085f, Dye.Gold, 8))));

    /// <summary>
    /// A point's tip lands near height 0.15 + 0.22 * cos 12 = 0.365 and depth 0.275 + 0.22 * sin 12
    /// = 0.321, so its gem at 0.38 and 0.325 sits on it. Move or resize the two together.
    /// </summary>
    public static Shapes Crown(Paint gem) => m => m.Turn(x: -10).At(0, 0.34f, 0).Group(() => m
        .Lathe([(0.25f, 0), (0.28f, 0.04f), (0.31f, 0.18f), (0.27f, 0.18f), (0, 0.1f)], Dye.Gold, 12)
        .Around(6, _ => m
            .At(0, 0.15f, 0.275f).Turn(x: 12).Cone(0.085f, 0.22f, Dye.Gold, segments: 4)
            .At(0, 0.38f, 0.325f).Ball(0.048f, Paint.Glossy(gem), 6)));

    public static Shapes Horned() => m => m.Turn(x: -16).At(0, 0.17f, 0).Group(() => m
        .Scale(1, 0.92f, 1).Dome(0.435f, Dye.Steel, 18)
        .Torus(0.425f, 0.052f, Dye.Gold, 18)
        .Mirrored(() => m.At(0.34f, 0.15f, 0).Turn(z: -78).Horn(0.135f, 0.66f, -88, Dye.Ivory)));

    /// <summary>
    /// Cap and gold rim repeat the same -44 degree turn because a placement ends with its shape;
    /// change both or the rim leaves the cap's edge. The plumes run from pitch 66 over the crown to
    /// 166.
    /// </summary>
    public static Shapes Plumed(Paint plume) => m => m
        .Turn(x: -44).SkullCap(0.49f, -10, Dye.Steel)
        .Turn(x: -44).At(0, -0.07f, 0).Torus(0.47f, 0.042f, Dye.Gold)
        .Repeat(6, i => m.OnSphere(0.6f, 0, 66 + i * 20).Ellipsoid(new(0.09f, 0.16f, 0.21f - i * 0.008f), plume, 8));

    /// <summary>
    /// Rings narrow from 0.32 to 0.21 to 0.1 as they rise. Sprinkles alternate between the lower
    /// two: even ones at height 0.13 and depth 0.415, odd ones at 0.27 and 0.305, both close to the
    /// icing's surface. Resizing the rings means moving the sprinkles.
    /// </summary>
    public static Shapes Cupcake(Paint icing) => m => Perched(m, 0.25f).Group(() => m
        .Repeat(3, i => m.At(0, 0.04f + 0.16f * i, 0).Torus(0.32f - 0.11f * i, 0.13f - 0.01f * i, Paint.Glossy(icing, 0.35f), 12))
        .At(0, 0.54f, 0).Ball(0.11f, Paint.Glossy(Dye.Red), 10)
        .At(0, 0.62f, 0).Horn(0.018f, 0.2f, 50, Dye.Green, 4)
        .Around(7, i => m
            .At(0, 0.13f + i % 2 * 0.14f, 0.415f - i % 2 * 0.11f).Turn(z: i * 50)
            .Box(0.09f, 0.03f, 0.03f, i % 2 == 0 ? Dye.Sky : Dye.Yellow)));

    /// <summary>
    /// The emblem is itself a Shapes, so it is called inside a Group to carry all of it to the
    /// cap's front, at half the 0.24 depth.
    /// </summary>
    public static Shapes MedicCap(Paint heart) => m => m.Turn(x: -8).At(0, 0.32f, 0.14f).Group(() => m
        .Extrude([new(-0.23f, 0), new(0.23f, 0), new(0.31f, 0.25f), new(0, 0.32f), new(-0.31f, 0.25f)], 0.24f, Dye.White, 0.04f)
        .At(0, 0.17f, 0.12f).Group(() => Emblems.Heart(heart)(m)));

    /// <summary>
    /// Arc angles count from +z, which the -90 degree turn points upwards, so -90 to 90 passes over
    /// the head from side to side.
    /// </summary>
    public static Shapes Headphones(Paint shell, Paint glow) => m => m
        .Turn(x: -90).Scale(1, 1.6f, 1).Torus(0.5f, 0.035f, shell, 12, from: -90, to: 90)
        .Mirrored(() => m
            .At(0.43f, -0.03f, 0.02f).Turn(z: -90).Cylinder(0.18f, 0.15f, Paint.Glossy(shell), 0.05f, 12)
            .At(0.575f, -0.03f, 0.02f).Turn(y: 90).Lens(0.11f, 0.11f, 0.03f, Paint.Glowing(glow), 10));

    /// <summary>Sits the next shapes on the head, pushed back far enough to show the brows.</summary>
    public static MeshBuilder Perched(MeshBuilder m, float height) => m.Turn(x: -15).At(0, height, 0);

    /// <summary>
    /// The points go once round the edge, along the bottom from left to right and back over the
    /// top, so new ones must be inserted in sequence.
    /// </summary>
    private static Vector2[] Bow(float scale) =>
    [
        .. new Vector2[]
        {
            new(-0.64f, 0.04f), new(0, 0), new(0.64f, 0.04f), new(0.6f, 0.18f), new(0.38f, 0.24f), new(0.24f, 0.42f),
            new(0, 0.48f), new(-0.24f, 0.42f), new(-0.38f, 0.24f), new(-0.6f, 0.18f),
        }.Select(point => point * scale),
    ];
}
