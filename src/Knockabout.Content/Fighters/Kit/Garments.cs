/*
 * Dresses a Figure through chained extension methods that append shapes to its bones. Appending
 * replaces nothing, so a figure should get one garment for the legs, one for the feet and one for
 * the hands, or both sets are drawn. Trousers, Shorts, Skirt and Mawashi share Legs for the hip
 * and limbs. Chest decorations go through OnChest, where the chest is a unit ball and a radius
 * slightly above 1 decides which layer lies on top.
 */
namespace Knockabout.Content;

/// <summary>The clothes that make up a body: every figure needs a top, something on its legs, boots and gloves.</summary>
public static class Garments
{
    /// <summary>
    /// Half the chest's width, height and depth. OnChest scales by it and Emblem uses its depth, so
    /// badges and decorations follow when it changes.
    /// </summary>
    private static readonly Vector3 ChestSize = new(0.385f, 0.28f, 0.295f);

    /// <summary>
    /// Long sleeves paint the whole arm with the sleeve's colour, or the cloth's if none is given.
    /// Short ones leave the arm bare under a wider shoulder cap of 0.158. With None the cap shrinks
    /// to 0.135 and takes the skin's colour, so the sleeve paint goes unused. The upper arm ends at
    /// radius 0.102, where the lower arm begins, so the elbow has no step.
    /// </summary>
    public static Figure Top(this Figure figure, Paint cloth, Sleeves sleeves = Sleeves.Short, Paint? sleeve = null)
    {
        var arms = sleeve ?? cloth;
        var bare = sleeves == Sleeves.Long ? arms : figure.Skin;
        return figure
            .On(Bone.Stomach, m => m.Ellipsoid(new(0.28f, 0.23f, 0.24f), cloth.Times(0.93f), 12))
            .OnChest(m => m.Ball(1, Paint.Gradient(cloth.Times(0.9f), cloth), 18))
            .On(Bone.UpperArmRight, m => m
                .Capsule(0.12f, FighterBones.ArmSegment, bare, 0.102f, 8)
                .At(0, 0.02f, 0).Ball(sleeves == Sleeves.None ? 0.135f : 0.158f, sleeves == Sleeves.None ? bare : arms, 12))
            .On(Bone.LowerArmRight, m => m.Capsule(0.102f, FighterBones.ArmSegment, bare, 0.11f, 8));
    }

    /// <summary>
    /// The legs are drawn bare first, and the wider cloth goes over them. The hem starts at 0.17,
    /// just before the cloth ends at 0.18, so no skin shows between them.
    /// </summary>
    public static Figure Shorts(this Figure figure, Paint cloth, Paint hem) => figure
        .Legs(cloth, figure.Skin)
        .On(Bone.UpperLegRight, m => m
            .Lathe([(0, -0.12f), (0.135f, -0.06f), (0.16f, 0.08f), (0.162f, 0.18f)], cloth, 12)
            .Lathe([(0.16f, 0.17f), (0.175f, 0.19f), (0.165f, 0.225f), (0.1f, 0.225f)], hem, 12));

    public static Figure Trousers(this Figure figure, Paint cloth) => figure.Legs(cloth, cloth);

    /// <summary>A wrestler's thick belt, knotted at the back, with a fringe of stiff cords down the front.</summary>
    public static Figure Mawashi(this Figure figure, Paint cloth, Paint cords) => figure
        .Legs(cloth, figure.Skin)
        .On(Bone.Hip, m => m
            .At(0, 0.01f, 0).Scale(1, 1.9f, 0.95f).Torus(0.29f, 0.08f, cloth, 18)
            .At(0, -0.1f, -0.24f).Turn(x: 12).Box(0.11f, 0.26f, 0.07f, cloth, 0.03f, 2)
            .At(0, 0.08f, -0.33f).Scale(1.3f, 1, 0.6f).Ball(0.11f, cloth, 10)
            .Repeat(7, i => m.Turn(y: (i - 3) * 11).At(0, -0.07f, 0.34f).Turn(x: -8).Group(() => m
                .At(0, -0.22f, 0).Cylinder(0.018f, 0.22f, cords, segments: 5)
                .At(0, -0.22f, 0).Ball(0.026f, cords, 5))));

    /// <summary>Bare feet, for sports fought without shoes.</summary>
    public static Figure Barefoot(this Figure figure) => figure.On(Bone.FootRight, m => m
        .At(0, -0.01f, 0.01f).Box(0.23f, 0.15f, 0.36f, figure.Skin, 0.07f, 2)
        .Repeat(4, i => m.At(0.075f - 0.05f * i, -0.04f, 0.17f).Ball(0.032f - 0.003f * i, figure.Skin, 6)));

    /// <summary>
    /// The profile is drawn upwards from the hem, so the origin drops by the length to keep the
    /// waist in place. With length 0.3 the origin is at -0.18 and the top at 0.33 - 0.18 = 0.15;
    /// any other length also ends at 0.15.
    /// </summary>
    public static Figure Skirt(this Figure figure, Paint cloth, Paint hem, float length = 0.3f, Paint? tights = null) => figure
        .Legs(cloth, tights ?? figure.Skin)
        .On(Bone.Hip, m => m.At(0, 0.12f - length, 0).Scale(1, 1, 0.9f).Group(() => m
            .Lathe([(0.44f, 0.04f), (0.38f, length * 0.55f), (0.25f, length + 0.03f)], cloth, 16)
            .Lathe([(0.1f, 0.06f), (0.44f, -0.02f), (0.465f, 0.02f), (0.43f, 0.06f)], hem, 16)));

    /// <summary>
    /// The strap's front reaches (0.262 + 0.046) * 0.86, about 0.265. The buckle spans 0.23 to
    /// 0.29, so it is sunk into the strap and still stands out.
    /// </summary>
    public static Figure Belt(this Figure figure, Paint strap, Paint? buckle = null) => figure.On(Bone.Hip, m => m
        .At(0, 0.11f, 0).Scale(1, 1.2f, 0.86f).Torus(0.262f, 0.046f, strap, 14)
        .At(0, 0.11f, 0.26f).Box(0.17f, 0.135f, 0.06f, buckle ?? Dye.Gold, 0.025f));

    /// <summary>
    /// On the leg y runs down from the knee, so the shaft's last point is its lowest. On the foot y
    /// points up, so the sole lies at -0.07. It is slightly wider and longer than the upper, which
    /// leaves a visible rim.
    /// </summary>
    public static Figure Boots(this Figure figure, Paint leather, Paint? sole = null) => figure
        .On(Bone.LowerLegRight, m =>
            m.Lathe([(0.08f, 0.13f), (0.125f, 0.135f), (0.125f, 0.17f), (0.115f, 0.31f)], leather.Times(0.92f), 10))
        .On(Bone.FootRight, m => m
            .At(0, 0.01f, 0).Box(0.245f, 0.19f, 0.39f, Paint.Glossy(leather.Times(0.92f), 0.4f), 0.09f, 2)
            .At(0, -0.07f, 0).Box(0.26f, 0.06f, 0.41f, sole ?? Dye.White, 0.028f));

    public static Figure Gloves(this Figure figure, Paint leather, Paint? cuff = null) =>
        figure.On(Bone.HandRight, Mitt(leather, cuff ?? Dye.White));

    /// <summary>Bare fists, for sports that allow no gloves.</summary>
    public static Figure Fists(this Figure figure, Paint wristband) => figure.On(Bone.HandRight, m => m
        .At(0, -0.22f, 0).Cylinder(0.13f, 0.1f, wristband, segments: 10)
        .At(0, -0.01f, 0).Box(0.27f, 0.29f, 0.3f, figure.Skin, 0.11f, 3)
        .At(0.05f, -0.07f, 0.12f).Capsule(0.06f, 0.09f, figure.Skin, segments: 8));

    /// <summary>A boxing glove around the hand's centre, knuckles towards +y and thumb towards +z.</summary>
    public static Shapes Mitt(Paint leather, Paint cuff) => m => m
        .At(0, -0.25f, 0).Cylinder(0.142f, 0.11f, cuff, segments: 10)
        .Ellipsoid(new(0.19f, 0.215f, 0.2f), Paint.Glossy(Paint.Gradient(leather.Times(0.85f), leather)), 16)
        .At(0.06f, -0.09f, 0.125f).Turn(x: 22).Capsule(0.074f, 0.1f, Paint.Glossy(leather), segments: 7);

    /// <summary>
    /// The badge's origin lands on the chest's front surface, tipped by 6 degrees. It is placed
    /// outside OnChest, because the chest's uneven scale would distort it.
    /// </summary>
    public static Figure Emblem(this Figure figure, Shapes emblem) =>
        figure.On(Bone.Chest, m => m.At(0, -0.05f, ChestSize.Z).Turn(x: 6).Group(() => emblem(m)));

    /// <summary>
    /// The bands cover -44 to -29, -13 to 2 and 18 to 33 degrees. At 1.015 they lie under a bib or
    /// braces (1.025) and a sash (1.035).
    /// </summary>
    public static Figure Stripes(this Figure figure, Paint stripe) =>
        figure.OnChest(m => m.Repeat(3, i => m.Girdle(1.015f, -44 + 31 * i, -29 + 31 * i, stripe)));

    /// <summary>A patch of another colour down the front: a shirt under a jacket, an animal's belly.</summary>
    public static Figure Bib(this Figure figure, Paint cloth, float width = 64) =>
        figure.OnChest(m => m.Spot(1.025f, 0, -6, width, 100, cloth));

    /// <summary>
    /// A girdle runs round the chest level. Turned on its side it passes over the shoulder instead,
    /// 18 to 32 degrees off the middle, and the mirror adds the second strap.
    /// </summary>
    public static Figure Braces(this Figure figure, Paint strap) => figure.OnChest(m => m
        .Mirrored(() => m.Turn(z: 90).Girdle(1.025f, 18, 32, strap)));

    public static Figure Sash(this Figure figure, Paint strap) =>
        figure.OnChest(m => m.Turn(z: 42).Girdle(1.035f, -10, 10, strap));

    /// <summary>Adds shapes in a space where the chest is a ball of radius 1.</summary>
    private static Figure OnChest(this Figure figure, Shapes shapes) =>
        figure.On(Bone.Chest, m => m.At(0, -0.02f, 0).Scale(ChestSize.X, ChestSize.Y, ChestSize.Z).Group(() => shapes(m)));

    /// <summary>
    /// Seat and legs have separate paints so that shorts and skirts can cover the hip and leave the
    /// legs in skin. The thigh narrows to 0.112 and the shin starts at 0.11, which keeps the knee
    /// nearly smooth.
    /// </summary>
    private static Figure Legs(this Figure figure, Paint seat, Paint legs) => figure
        .On(Bone.Hip, m => m.Ellipsoid(new(0.29f, 0.2f, 0.24f), seat, 12))
        .On(Bone.UpperLegRight, m => m.Capsule(0.138f, FighterBones.LegSegment, legs, 0.112f, 8))
        .On(Bone.LowerLegRight, m => m.Capsule(0.11f, 0.24f, legs, 0.098f, 8));
}
