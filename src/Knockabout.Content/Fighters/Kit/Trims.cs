/*
 * Builds facial hair, eyewear and small face details as Shapes, mostly placed by yaw and pitch on
 * a sphere close to the skull's radius of 0.42. A sphere smaller than the skull sinks a shape in
 * to root it, and a larger one lifts it clear. Paired details go through Mirrored; one-sided ones
 * are placed once, with their side set by the sign of the yaw.
 */
namespace Knockabout.Content;

/// <summary>What grows on or is worn over a face.</summary>
public static class Trims
{
    public static Shapes Beard(Paint hair) => m => m
        .OnSphere(0.3f, 0, -58).Ellipsoid(new(0.33f, 0.2f, 0.25f), hair, 12)
        .Mirrored(() => m.OnSphere(0.35f, 52, -30).Turn(z: -35).Ellipsoid(new(0.13f, 0.23f, 0.13f), hair, 8));

    public static Shapes PointedBeard(Paint hair) => m => m
        .At(0, -0.28f, 0.27f).Turn(x: 152).Turn(y: -90).Scale(0.7f, 1, 1).Horn(0.27f, 0.6f, 30, hair, 10);

    /// <summary>
    /// Lightened by 1.08 so that it still stands out over a beard of the same paint.
    /// </summary>
    public static Shapes Moustache(Paint hair) => m => m.Mirrored(() => m
        .OnSphere(0.44f, 14, -21).Turn(z: -18).Ellipsoid(new(0.13f, 0.055f, 0.06f), hair.Times(1.08f), 8));

    public static Shapes CurlyMoustache(Paint hair) => m => m.Mirrored(() => m
        .OnSphere(0.44f, 8, -20).Group(() => m
            .Ball(0.058f, hair, 8)
            .Turn(z: -118).Horn(0.06f, 0.36f, -135, hair)));

    /// <summary>
    /// A torus lies flat about its y axis, so the quarter turn makes each rim face outwards.
    /// </summary>
    public static Shapes Spectacles(Paint frame) => m => m
        .Mirrored(() => m.OnSphere(0.455f, 20, 3).Turn(x: 90).Torus(0.14f, 0.02f, Paint.Glossy(frame), 14));

    /// <summary>
    /// The strap's radius of 0.425 clears the skull by only 0.005; at 0.42 or less it would vanish
    /// into the head.
    /// </summary>
    public static Shapes EyePatch() => m => m
        .OnSphere(0.41f, -21, 4).Lens(0.14f, 0.15f, 0.085f, Dye.Ink)
        .Turn(z: 24).At(0, 0.09f, 0).Girdle(0.425f, -3, 3, Dye.Ink);

    /// <summary>A cloth over the nose and mouth.</summary>
    public static Shapes Kerchief(Paint cloth) => m => m
        .Turn(x: -4).Scale(1, -1, 1).SkullCap(0.455f, 19, cloth)
        .At(0, -0.27f, 0.31f).Turn(x: 165).Scale(1, 1, 0.4f).Horn(0.2f, 0.3f, 1, cloth);

    /// <summary>
    /// Two strips share one spot and cross at 80 degrees, turned to 35 and -45.
    /// </summary>
    public static Shapes Plaster() => m => m.OnSphere(0.42f, -43, -14).Repeat(2, i => m
        .Turn(z: 35 - 80 * i).Box(0.16f, 0.05f, 0.02f, Dye.Cream, 0.008f));

    public static Shapes Whiskers() => m => m
        .OnSphere(0.43f, 0, -12).Lens(0.055f, 0.04f, 0.05f, Paint.Glossy(Dye.Ink), 8)
        .Mirrored(() => m.Repeat(2, i => m
            .OnSphere(0.422f, 44, -13 - 8 * i).Turn(z: 8 - 20 * i).Lens(0.08f, 0.011f, 0.012f, Dye.Ink, 6)));

    public static Shapes Earrings() =>
        m => m.Mirrored(() => m.OnSphere(0.46f, 88, -23).Turn(z: 90).Torus(0.06f, 0.018f, Dye.Gold, 8));
}
