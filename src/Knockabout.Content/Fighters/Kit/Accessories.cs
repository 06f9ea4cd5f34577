/*
 * Adds outline-changing extras to a Figure as extension methods. Each one calls Figure.On, which
 * appends shapes to a bone and returns the same figure, so calls chain and several extras can
 * share a bone. The shapes are delegates that run only when the bone's mesh is built. Forward is
 * +z, so what hangs on the back has a negative z.
 */
namespace Knockabout.Content;

/// <summary>What sticks out from a body and changes its outline: capes, packs, wings and tails.</summary>
public static class Accessories
{
    /// <summary>
    /// Two sheets trace the same curve. The outer one runs across in reverse (1 - u) so that it
    /// faces the other way, and the lining sits 0.02 nearer the body so that the two don't
    /// coincide.
    /// </summary>
    public static Figure Cape(this Figure figure, Paint cloth, Paint lining) => figure.On(Bone.Chest, m => m
        .Surface((u, v) => Drape(1 - u, v, 0), 10, 4, cloth.Grounded())
        .Surface((u, v) => Drape(u, v, 0.02f), 10, 4, lining));

    public static Figure Collar(this Figure figure, Paint cloth) =>
        figure.On(Bone.Chest, m => m.At(0, 0.17f, 0.02f).Turn(x: 10).Torus(0.27f, 0.085f, cloth, 14));

    public static Figure Ruff(this Figure figure, Paint cloth) => figure.On(Bone.Chest, m => m
        .At(0, 0.17f, 0.02f).Turn(x: 10).Around(9, _ => m.At(0, 0, 0.31f).Ellipsoid(new(0.125f, 0.07f, 0.125f), cloth, 7)));

    public static Figure Scarf(this Figure figure, Paint wool) => figure.Collar(wool).On(Bone.Chest, m => m
        .Repeat(2, i => m
            .At(0.15f, 0.18f, -0.24f).Turn(y: 40).Turn(z: -70 - i * 30).Scale(1, 1, 0.35f).Horn(0.12f, 0.75f, 45, wool, 6)));

    /// <summary>
    /// Describes the right shoulder only, as Figure.On mirrors it to the left. Without a spike
    /// paint there is just the plate; with one, two cones stand at 85 and 40 degrees.
    /// </summary>
    public static Figure Pauldrons(this Figure figure, Paint plate, Paint? spike = null) => figure.On(Bone.UpperArmRight, m =>
    {
        m.At(-0.02f, 0.02f, 0).Ellipsoid(new(0.195f, 0.2f, 0.2f), plate, 10);
        if (spike is { } paint)
            m.Repeat(2, i => m.Turn(z: 85 - 45 * i).At(0, 0.18f, 0).Cone(0.06f, 0.16f, paint, segments: 5));
    });

    /// <summary>
    /// The roll starts at x 0.42 and, turned by 90 degrees, runs 0.84 towards -x to end at -0.42.
    /// Its start must stay half its length for it to lie centred.
    /// </summary>
    public static Figure Backpack(this Figure figure, Paint canvas, Paint roll) => figure.On(Bone.Chest, m => m
        .At(0, -0.1f, -0.37f).Box(0.5f, 0.5f, 0.28f, canvas, 0.09f, 2)
        .At(0.42f, 0.2f, -0.47f).Turn(z: 90).Cylinder(0.125f, 0.84f, roll, segments: 10));

    public static Figure Rockets(this Figure figure, Paint nose) => figure.On(Bone.Chest, m => m.Mirrored(() => m
        .At(0.22f, -0.3f, -0.37f).Turn(z: -14).Group(() => m
            .Cylinder(0.135f, 0.46f, Dye.Steel, segments: 10)
            .At(0, 0.45f, 0).Horn(0.14f, 0.26f, 1, Paint.Glossy(nose))
            .Turn(z: 180).Horn(0.1f, 0.32f, 1, Paint.Glowing(Paint.Gradient(Dye.Yellow, Dye.Orange)), 6))));

    public static Figure WindUpKey(this Figure figure) => figure.On(Bone.Chest, m => m
        .Rod(new(0, 0, -0.25f), new(0, 0, -0.52f), 0.04f, Dye.Gold, segments: 6)
        .Mirrored(() => m.At(0.15f, 0, -0.54f).Turn(x: 60).Torus(0.12f, 0.045f, Dye.Gold, 8)));

    /// <summary>
    /// Each wing is pushed out by its own half-length, so its inner end stays on the hinge: 0.42
    /// for the upper wing, 0.32 for the lower. They are turned to 32 and -18 degrees.
    /// </summary>
    public static Figure InsectWings(this Figure figure, Paint film) => figure.On(Bone.Chest, m => m.Mirrored(() => m
        .Repeat(2, i => m.At(0.08f, 0, -0.3f).Turn(y: 18, z: 32 - 50 * i).At(0.42f - 0.1f * i, 0, 0)
            .Ellipsoid(new(0.42f - 0.1f * i, 0.19f - 0.04f * i, 0.03f), Paint.Glowing(Paint.Glossy(film), 0.4f), 10))));

    public static Figure BatWings(this Figure figure, Paint hide) => figure.On(Bone.Chest, m => m.Mirrored(() => m
        .At(0.08f, -0.02f, -0.3f).Turn(y: 20).Extrude(
            [
                new(0, 0.1f), new(0.5f, 0.52f), new(0.92f, 0.22f), new(0.68f, 0.16f),
                new(0.64f, -0.1f), new(0.42f, 0.02f), new(0.28f, -0.2f), new(0, -0.1f),
            ],
            0.05f, hide)));

    public static Figure Tail(this Figure figure, Paint paint, float thickness, float length, float curl = 85) =>
        figure.On(Bone.Hip, m => TailRoot(m).Horn(thickness, length, curl, paint));

    /// <summary>
    /// Fur and tip share the point (0.21, 0.64), which closes the seam between them. Move it in
    /// both profiles together.
    /// </summary>
    public static Figure BushyTail(this Figure figure, Paint fur, Paint tip) => figure.On(Bone.Hip, m => m
        .At(0, 0, -0.18f).Turn(x: -55, y: -35).Group(() => m
            .Lathe([(0.05f, 0), (0.17f, 0.2f), (0.235f, 0.45f), (0.21f, 0.64f)], fur, 10)
            .Lathe([(0.21f, 0.64f), (0.13f, 0.82f), (0, 0.98f)], tip, 10)));

    /// <summary>
    /// The feathers fan out at -40, 0 and 40 degrees. Each is centred 0.36 from the root with a
    /// half-length of 0.38, so they overlap slightly where they meet.
    /// </summary>
    public static Figure TailFeathers(this Figure figure, Paint feather) => figure.On(Bone.Hip, m => m.Repeat(3, i => m
        .At(0, 0, -0.18f).Turn(x: -35).Turn(z: 40 * i - 40).At(0, 0.36f, 0).Ellipsoid(new(0.15f, 0.38f, 0.07f), feather, 8)));

    /// <summary>
    /// Six arcs of 60 degrees close the circle. Even ones take the rubber's paint and odd ones
    /// white, so an even count is needed for the colours to alternate all the way round.
    /// </summary>
    public static Figure SwimRing(this Figure figure, Paint rubber) => figure.On(Bone.Hip, m => m.At(0, 0.08f, 0)
        .Repeat(6, i => m.Torus(0.37f, 0.12f, Paint.Glossy(i % 2 == 0 ? rubber : Dye.White), 3, from: 60 * i, to: 60 * i + 60)));

    /// <summary>
    /// Inside the group the belly is a ball of radius 1, so the stripes at 1.015 lie just above its
    /// surface. They cover -38 to -24, -8 to 6 and 22 to 36 degrees.
    /// </summary>
    public static Figure Belly(this Figure figure, Paint cloth, Paint? stripe = null) => figure.On(Bone.Stomach, m => m
        .At(0, 0.02f, 0.04f).Scale(0.43f, 0.34f, 0.39f).Group(() =>
        {
            m.Ball(1, cloth, 18);
            if (stripe is { } paint)
                m.Repeat(3, i => m.Girdle(1.015f, -38 + 30 * i, -24 + 30 * i, paint));
        }));

    /// <summary>
    /// The order of the turns matters. The last one spins the horn about its own length, which
    /// decides the way it curls and not where it points.
    /// </summary>
    private static MeshBuilder TailRoot(MeshBuilder m) => m.At(0, 0, -0.15f).Turn(y: -25).Turn(x: -112).Turn(y: -90);

    /// <summary>
    /// Maps across and down, both 0 to 1, to a point on the cape. The half-width grows from 0.3 at
    /// the neck to 0.6 at the hem, the edges curve forward round the body, and the folds fade to
    /// nothing at the top. The middle of the hem (0.5, 1) gives side 0, fold 0.03 and behind 0.52,
    /// so z is -0.49 with no inset.
    /// </summary>
    private static Vector3 Drape(float across, float down, float inset)
    {
        var side = across * 2 - 1;
        var fold = MathF.Cos(side * 9) * 0.03f * down;
        var behind = 0.26f + 0.26f * MathF.Sqrt(down) - 0.16f * side * side;
        return new(side * (0.3f + 0.3f * down), 0.2f - down * 0.98f, inset + fold - behind);
    }
}
