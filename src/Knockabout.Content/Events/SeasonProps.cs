/*
 * Builds the small models that dress a season, once each, as shared meshes that the seasons refer
 * to. Bigger props are put together from the private builder methods at the end, such as Pumpkin
 * and Present, which draw about a local origin so that the At, Turn and Scale before a call move,
 * turn and size the whole piece. Both kinds of balloon bunch go through Bunch, which strings them
 * and leaves the balloon itself to its caller.
 */
namespace Knockabout.Content;

/// <summary>The seasons' ornaments, which stand on y = 0, and their balloons and ghosts. All of them face -z.</summary>
internal static class SeasonProps
{
    /// <summary>
    /// Stands above the meshes with the other shared values because static fields are set from top
    /// to bottom, and a mesh built at once would find them unset.
    /// </summary>
    private static readonly Paint Candlelight = Paint.Glowing(0xFFE96A);
    private static readonly int[] BaubleColors = [0xE8404A, 0xFFD23E, 0x52C4FF];
    /// <summary>
    /// Bunch makes one balloon for each place, so adding a place calls for another colour in every
    /// call of Balloons.
    /// </summary>
    private static readonly Vector3[] BalloonPlaces = [new(-0.32f, 0.55f, 0), new(0.34f, 0.65f, 0.05f), new(0, 1.05f, 0.2f)];

    /// <summary>
    /// The second pumpkin starts at 0.68, a little below the 0.74 top of the first one's lobes, so
    /// it sinks in and does not hover.
    /// </summary>
    public static readonly Mesh Pumpkins = new(m => m
        .At(0.1f, 0, 0.1f).Turn(y: 12).Pumpkin()
        .At(0.12f, 0.68f, 0.1f).Turn(y: 20, z: -9).Scale(0.62f).Pumpkin()
        .At(-0.5f, 0, -0.35f).Scale(0.48f).Pumpkin()
        .At(0.72f, 0, -0.25f).Candle(0.42f)
        .At(0.55f, 0, -0.48f).Candle(0.24f));

    /// <summary>
    /// Modelled facing +z and turned round as a whole to face -z. The wobble repeats every 60
    /// degrees, which gives the sheet six folds between 0.94 and 1.06 of its radius and lets them
    /// meet again at 360.
    /// </summary>
    public static readonly Mesh Ghost = new(m => m.Turn(y: 180).Group(() => m
        .Lathe(
            [(0, 0.05f), (0.46f, 0), (0.4f, 0.35f), (0.38f, 0.7f)],
            Paint.Glowing(Paint.Gradient(0xC9C2FF, 0xFFFFFF), 0.6f), 24, wobble: heading => 1 + 0.06f * float.SinPi(heading / 30))
        .At(0, 0.68f, 0).Group(() => m
            .Ball(0.39f, Paint.Glowing(0xFFFFFF, 0.6f), 18)
            .Mirrored(() => m.OnSphere(0.37f, 22, 8).Ellipsoid(new(0.06f, 0.09f, 0.04f), Theme.Ink, 8))
            .OnSphere(0.38f, 0, -18).Ellipsoid(new(0.07f, 0.08f, 0.04f), Theme.Ink, 8))
        .Mirrored(() => m.Rod(new(0.3f, 0.42f, 0.05f), new(0.6f, 0.62f, 0.12f), 0.1f, Paint.Glowing(0xF3F0FF, 0.6f), 0.07f))));

    /// <summary>
    /// Tiers start at 0.25, 0.63 and 1.01 and shrink from 0.62 to 0.47 to 0.32, with the bauble
    /// rings shrinking alongside to stay on the surface. Seven baubles lie about 51 degrees apart,
    /// so turning each tier by 25 staggers them.
    /// </summary>
    public static readonly Mesh XmasTree = new(m => m
        .At(0.15f, 0, 0.2f).Group(() => m
            .Cylinder(0.1f, 0.3f, Nature.Bark)
            .Repeat(3, tier => m.At(0, 0.25f + tier * 0.38f, 0).Group(() => m
                .Cone(0.62f - tier * 0.15f, 0.66f, Paint.Gradient(0x14784A, 0x4FCB62))
                .Turn(y: tier * 25).Around(7, i => m
                    .At(0, 0.1f, 0.56f - tier * 0.14f).Ball(0.06f, Paint.Glossy(BaubleColors[i % 3]), 8))))
            .At(0, 1.74f, 0).Star(0.19f, 0.1f, Candlelight))
        .At(-0.45f, 0, -0.35f).Turn(y: 25).Scale(0.4f).Present(0xE8404A, 0xFFD23E)
        .At(0.15f, 0, -0.55f).Turn(y: -15).Scale(0.3f).Present(0x2F86F0, 0xFFFFFF));

    /// <summary>
    /// The profile climbs the outer wall to 0.88 and then drops inside to 0.6 on the axis, which
    /// gives the cup a hollow with a floor.
    /// </summary>
    public static readonly Mesh Cup = new(m => m
        .At(0.15f, 0, 0.1f).Group(() => m
            .At(0, 0.17f, 0).Box(0.6f, 0.34f, 0.6f, Paint.Of(0x2FA84F).Grounded())
            .At(0, 0.18f, -0.3f).Star(0.12f, 0.05f, Props.Gold)
            .At(0, 0.34f, 0).Lathe(
                [(0.22f, 0), (0.2f, 0.06f), (0.06f, 0.14f), (0.06f, 0.3f), (0.26f, 0.46f),
                    (0.34f, 0.88f), (0.3f, 0.88f), (0, 0.6f)],
                Props.Gold)
            .Mirrored(() => m.At(0.34f, 0.98f, 0).Turn(x: 90).Torus(0.15f, 0.035f, Props.Gold, 14)))
        .At(-0.5f, 0.25f, -0.35f).Scale(0.25f).Football());

    /// <summary>
    /// The ropes end at y = 0.1, just under the basket's rim at 0.12, so they look tied inside it.
    /// </summary>
    public static readonly Mesh FootballBalloon = new(m => m
        .At(0, 0.9f, 0).Scale(0.5f).Football()
        .Mirrored(() => m.Rod(new(0.3f, 0.55f, 0), new(0.1f, 0.1f, 0), 0.012f, 0xFFFFFF, segments: 4))
        .At(0, -0.08f, 0).Cone(0.11f, 0.2f, Props.Wood, topRadius: 0.15f));

    /// <summary>
    /// Each of the ten panels spans 36 degrees, so the count and the 36 must change together, and
    /// an even count keeps the two colours alternating all round. The red band on the ball is 0.004
    /// larger, or the yellow would cover it.
    /// </summary>
    public static readonly Mesh Parasol = new(m => m
        .At(0.2f, 0, 0.2f).Turn(x: -14, z: -8).Group(() => m
            .Cylinder(0.03f, 1.62f, 0xFFFFFF, segments: 8)
            .At(0, 1.25f, 0).Around(10, i => m.Polygon(
                [new(0, 0.35f, 0), Vector3.OnCircle(0, 0.8f), Vector3.OnCircle(36, 0.8f)], i % 2 == 0 ? 0xFF5A4A : 0xFFFFFF))
            .At(0, 1.64f, 0).Ball(0.06f, Props.Gold, 8))
        .At(0.35f, 0.11f, -0.15f).Torus(0.3f, 0.11f, Paint.Glossy(0x2FC4F0))
        .At(-0.4f, 0.24f, -0.3f).Turn(z: 30).Group(() => m
            .Ball(0.24f, Paint.Glossy(0xFFD23E))
            .Ball(0.244f, Paint.Glossy(0xFF5A4A), from: -18, to: 18)));

    public static readonly Mesh Sweets = new(m => m
        .At(0.15f, 0, 0.1f).Turn(y: 20).Scale(0.6f).Present(0xFF8FC2, 0xFFFFFF)
        .At(0.15f, 1.08f, 0.1f).Turn(z: -10).Scale(0.42f).Heart(0xF5334B)
        .At(-0.45f, 0, -0.3f).Turn(y: -20).Scale(0.34f).Present(0xF5334B, 0xFFD23E)
        .Strew(7, 0.6f, 0.8f, i => m.Flower(i % 2 == 0 ? 0xFF5A8A : 0xFFFFFF), 70, 200));

    /// <summary>
    /// Outer hearts lean away from the middle in proportion to their offset: X = -0.32 gives a turn
    /// of 12.8 degrees, X = 0 none.
    /// </summary>
    public static readonly Mesh HeartBalloons =
        Bunch((m, i) => m.Turn(z: BalloonPlaces[i].X * -40).Scale(0.34f).Heart(i == 1 ? 0xFF8FC2u : 0xF5334Bu));

    /// <summary>
    /// Needs at least as many colours as there are BalloonPlaces, three now. Fewer would index past
    /// the end of the array, and extra ones go unused.
    /// </summary>
    public static Mesh Balloons(params int[] colors) =>
        Bunch((m, i) => m.Ellipsoid(new(0.28f, 0.34f, 0.28f), Paint.Glossy(colors[i])));

    /// <summary>
    /// Strings run from one shared point to each balloon's centre, so their upper ends are hidden
    /// inside.
    /// </summary>
    private static Mesh Bunch(Action<MeshBuilder, int> balloon) => new(m => m.Repeat(BalloonPlaces.Length, i => m
        .Rod(new(0, -0.5f, 0), BalloonPlaces[i], 0.008f, 0xFFFFFF, segments: 4)
        .At(BalloonPlaces[i]).Group(() => balloon(m, i))));

    extension(MeshBuilder m)
    {
        // Lifted by 0.37, the height radius of the lobes, so that the bottom rests on y = 0. The
        // face is set near z = -0.44 to look towards -z.
        private MeshBuilder Pumpkin() => m.At(0, 0.37f, 0).Group(() => m
            .Around(9, _ => m.At(0, 0, 0.2f).Ellipsoid(new(0.26f, 0.37f, 0.29f), Paint.Gradient(0xE0560E, 0xFFA52E), 10))
            .At(0, 0.3f, 0).Horn(0.08f, 0.26f, 40, 0x3F8F3A)
            .Mirrored(() => m.At(0.17f, 0.06f, -0.43f)
                .Extrude([new(-0.09f, 0), new(0.09f, 0), new(0, 0.15f)], 0.1f, Candlelight, 0))
            .At(0, -0.08f, -0.44f).Extrude(
                [
                    new(-0.26f, 0.04f), new(-0.13f, -0.12f), new(0.13f, -0.12f), new(0.26f, 0.04f),
                    new(0.1f, -0.03f), new(0, 0.02f), new(-0.1f, -0.03f),
                ],
                0.11f, Candlelight, 0));

        private MeshBuilder Candle(float height) =>
            m.Group(() => m.Cylinder(0.07f, height, 0xFFF4DC, segments: 10).At(0, height, 0).Scale(0.2f).Add(Props.Flame));

        // Around sets its two bands half a turn apart, where they would coincide, and the extra 90
        // degrees crosses them. They are 1.05 long against the lid's 1.02, so the ribbon shows
        // over its edges.
        private MeshBuilder Present(Paint paper, Paint ribbon) => m.Group(() => m
            .At(0, 0.45f, 0).Box(0.92f, 0.9f, 0.92f, paper.Grounded())
            .At(0, 0.88f, 0).Box(1.02f, 0.22f, 1.02f, paper)
            .Around(2, i => m.Turn(y: i * 90).At(0, 0.51f, 0).Box(0.2f, 1.02f, 1.05f, ribbon))
            .Mirrored(() => m.At(0.17f, 1.12f, 0).Turn(x: 90).Torus(0.14f, 0.06f, ribbon, 10)));

        private MeshBuilder Football() => m.Group(() => Balls.FootballSkin(m, 0xFFFFFF, Theme.Ink));

        // Multiplies the shared heart's own colours by the given one, so only its white parts take
        // on exactly that colour.
        private MeshBuilder Heart(uint color) =>
            m.Shaded((_, white) => white * Color.Hex(color), () => m.Add(ParticleMeshes.Heart));
    }
}
