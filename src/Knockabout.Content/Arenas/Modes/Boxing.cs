/*
 * Assembles the boxing arena as one chain of ArenaBuilder calls that ends in the finished refs.
 * The canvas top is y 0, where the bout takes place, and the gym's floor lies lower; Equipment and
 * Wall are drawn in groups already moved down to it, so their own heights count from the boards.
 * Walls that hold the fighters come from Enclosed, while Ropes only draws. Bags and the onlookers
 * are added apart from the still scenery because they move.
 */
namespace Knockabout.Content;

/// <summary>A practice ring in an old brick gym, with the morning sun on its boards.</summary>
internal static class Boxing
{
    /// <summary>
    /// Length of the square between the unseen walls. Canvas, ropes and ground derive from it, but
    /// Equipment's positions are fixed numbers and would need moving by hand.
    /// </summary>
    private const float Side = 8;
    private const float Boards = -0.55f;
    private const float BackWall = 8;

    private static readonly Mood Morning = new(0xE89A62, 0xFFE2B8) { Shade = Color.Hex(0xBBA0BE), FogRange = new(26, 110) };
    private static readonly Paint Iron = Paint.Glossy(0x4A4668, 0.4f);

    /// <summary>
    /// Hangs down from its origin, so rocking swings it from the top of the chain. Its lowest
    /// point, 2.3 down, ends 0.7 above the boards.
    /// </summary>
    private static readonly Mesh HeavyBag = new(m => m
        .At(0, -0.8f, 0).Cylinder(0.03f, 0.8f, Props.Steel, segments: 5)
        .At(0, -2.3f, 0).Cylinder(0.42f, 1.55f, Paint.Glossy(Paint.Gradient(0xC22842, 0xFF5A50), 0.4f), 0.16f)
        .At(0, -1.65f, 0).Cylinder(0.435f, 0.3f, Dye.Cream));

    /// <summary>
    /// The first two onlookers stand 0.6 above the boards because Equipment has a bench there, at z
    /// 7.2 with its seat top at 0.62; move them together. The duel's mark is 1.6 from the centre,
    /// the outer radius of the ring that Canvas paints.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("boxing", Morning)
        .Floor(Canvas)
        .Floor(m => m.At(0, Boards, -2).Planks(54, 21, 0xE0A465, board: 0.8f, length: 6))
        .Scenery(m => m.Ropes(Side, [Dye.Blue, Dye.White, Dye.Red]))
        .Scenery(m => m.At(0, Boards, 0).Group(() => Equipment(m)))
        .Backdrop(m => m.At(0, Boards, BackWall).Group(() => Wall(m)))
        .With(Bags)
        .Watched([new(-3, Boards + 0.6f, 7.2f), new(-1.7f, Boards + 0.6f, 7.2f), new(1.8f, Boards, 6.2f),
            new(5.8f, Boards, 3.4f), new(6, Boards, 1.8f), new(-5.7f, Boards, 4.6f), new(-5.8f, Boards, 0.2f)])
        .Ground(Solids.Slab(Side + 1, Side + 1))
        .Enclosed(Enclosures.Rectangle(Side, Side))
        .StaminaDuel(TypeAnimationAttackRules.Box, Lineups.Boxing, mark: Vector3.OnCircle(45, 1.6f))
        .CardView(Viewpoint.Orbiting(new(0, 0.4f, 0.8f), 17, -12, 25))
        .Done();

    /// <summary>
    /// Flat layers are raised by 0.004 at a time, since surfaces at equal height would flicker. The
    /// teal slab is 1.3 smaller than the cream one, which leaves a border of 0.65. The base reaches
    /// down to -0.57, a little below the boards, so no slit shows.
    /// </summary>
    private static void Canvas(MeshBuilder m) => m
        .At(0, -0.012f, 0).Slab(Outlines.Rounded(Side + 1.2f, Side + 1.2f, 0.25f), 0.2f, Dye.Cream, 0.07f)
        .Slab(Outlines.Rounded(Side - 0.1f, Side - 0.1f, 0.2f), 0.1f, 0x8AD6CB, 0.01f)
        .At(0, 0.004f, 0).Disc(3.2f, Paint.Gradient(0x8AD6CB, 0xB4EBDC), segments: 40)
        .Repeat(2, i => m.At(0, 0.008f, 0).Disc(1.6f - i * 0.25f, Dye.Cream, 1.46f - i * 0.16f, 40))
        .At(0, -0.38f, 0).Box(Side + 1, 0.38f, Side + 1, Paint.Gradient(0x1E5A6E, 0x2C8594));

    /// <summary>
    /// Stacked things use a step no larger than their thickness: the mats are 0.26 thick and 0.26
    /// apart. Garments.Mitt returns a drawing action, which is called at once with m. The last
    /// group is the frame for the heavy bags: posts at z 1.4 and 6, with a beam 3 above the boards,
    /// which Bags relies on.
    /// </summary>
    private static void Equipment(MeshBuilder m) => m
        .Mirrored(() => m.At(13.4f, 0, BackWall - 0.4f).Group(() => WallBars(m)))
        .At(11.6f, 0, 2.4f).Turn(y: 20).Group(() => VaultingBox(m))
        .Repeat(3, i => m.At(11.4f, 0.13f + i * 0.26f, -2).Turn(y: i * 11)
            .Box(2.2f, 0.26f, 2.8f, i == 1 ? Dye.Yellow : Dye.Blue, 0.1f, 2))
        .At(-12.4f, 0, 3).Turn(y: -60).Group(() => BenchPress(m))
        .At(7.4f, 0, -0.6f).Turn(y: 72).Group(() => BenchPress(m))
        .At(-7.6f, 0.06f, -2.4f).Turn(y: 14).Box(2.2f, 0.12f, 3, Dye.Blue, 0.06f, 2)
        .Repeat(3, i => m.At(-7.9f + i * 0.35f, 0.32f, -3.2f + i * 0.8f).Turn(y: i * 35).Scale(0.5f)
            .Group(() => Barbell(m, 0.5f, Dye.Yellow)))
        .Repeat(3, i => m.At(7.9f + i % 2 * 0.1f, 0.24f + i * 0.46f, 3.9f).Torus(0.6f, 0.26f, Iron))
        .Repeat(3, i => m.At(5.6f + i * 0.85f, 0.36f, -3.6f - i % 2 * 0.6f)
            .Ball(0.36f, Paint.Glossy(i == 1 ? Dye.Teal : Dye.Orange, 0.3f)))
        .Repeat(2, i => m.At(i * 2.5f - 3.4f, 0.05f, -6.1f).Turn(y: i * 9 - 4)
            .Box(2.3f, 0.1f, 1.5f, i == 0 ? Dye.Red : Dye.Teal, 0.05f, 2))
        .At(2.8f, 0.05f, -5.8f).Tube(t => Vector3.OnCircle(t * 640, 0.3f + t * 0.5f), 28, 0.045f, Dye.Yellow, segments: 5)
        .Repeat(2, i => m.At(-3.7f + i * 0.6f, 0.3f, -6).Turn(x: 90, y: i * 50).Scale(1.2f)
            .Group(() => Garments.Mitt(Dye.Yellow, Dye.White)(m)))
        .Repeat(4, i => m.At(-10.4f, 0, i * 1.5f - 2)
            .Group(() => m.Cone(0.3f, 0.7f, Dye.Orange, 0.06f).Box(0.7f, 0.1f, 0.7f, Dye.Orange)))
        .At(-10.5f, 0, BackWall - 1.2f).Group(() => m.Scale(1.1f).Barrel(Dye.Cream).At(0, 1, 0).Scale(0.6f).Palm())
        .Mirrored(() => m.At(5.2f, 0, -2.2f).Scale(0.5f).Barrel(Props.Steel))
        .Repeat(5, i => m.At(3.6f + i * 1.02f, 1.2f, BackWall - 0.6f).Group(() => Locker(m, i == 3 ? Dye.Yellow : Dye.Teal)))
        .At(-3, 0, BackWall - 0.8f).Group(() => m
            .At(0, 0.55f, 0).Box(4, 0.14f, 0.7f, Props.Wood)
            .Mirrored(() => m.At(1.6f, 0.25f, 0).Box(0.16f, 0.5f, 0.6f, Iron))
            .At(-1, 0.68f, 0).Box(0.7f, 0.14f, 0.6f, Dye.White, 0.06f, 2))
        .At(-7, 0, 1.4f).Group(() => m
            .Repeat(2, i => m.At(0, 0, i * 4.6f).Cylinder(0.11f, 3, Iron).At(0, 0, i * 4.6f).Cylinder(0.4f, 0.12f, Iron))
            .Rod(new(0, 3, 0), new(0, 3, 4.6f), 0.12f, Iron));

    /// <summary>
    /// Rungs climb from 0.3 by 0.38, so the eighth is at 2.96, still below the uprights' top at
    /// 3.2.
    /// </summary>
    private static void WallBars(MeshBuilder m) => m
        .Repeat(3, i => m.At((i - 1) * 1.3f, 1.6f, 0).Box(0.14f, 3.2f, 0.3f, Dye.Cream))
        .Repeat(8, i => m.Rod(new(-1.3f, 0.3f + i * 0.38f, -0.06f), new(1.3f, 0.3f + i * 0.38f, -0.06f), 0.05f, Dye.Blond));

    /// <summary>
    /// Tiers of 0.27 every 0.28 leave a thin dark joint. The topmost shrinks to 1.86 by 0.94, and
    /// the pad of 1.95 by 0.95 overhangs it.
    /// </summary>
    private static void VaultingBox(MeshBuilder m) => m
        .Repeat(4, i => m.At(0, 0.14f + i * 0.28f, 0).Box(2.1f - i * 0.08f, 0.27f, 1.3f - i * 0.12f, 0xFFE2B0))
        .At(0, 1.25f, 0).Box(1.95f, 0.3f, 0.95f, Paint.Glossy(Dye.Teal, 0.4f), 0.13f, 2);

    /// <summary>
    /// Centred on its origin rather than standing on it, so the caller lifts it by 1.2, half its
    /// height.
    /// </summary>
    private static void Locker(MeshBuilder m, Paint door) => m.Group(() => m
        .Box(0.98f, 2.4f, 0.8f, Paint.Glossy(door, 0.3f).Grounded(), 0.06f)
        .Repeat(3, i => m.At(0, 0.55f + i * 0.16f, -0.4f).Box(0.55f, 0.06f, 0.04f, door.Times(0.6f), 0))
        .At(0.3f, -0.1f, -0.42f).Box(0.07f, 0.3f, 0.06f, Props.Steel));

    /// <summary>
    /// The bar lies at 1.35 on stands 1.3 high. With a reach of 1.15 its plates begin at 1, clear
    /// of the stands at 0.6.
    /// </summary>
    private static void BenchPress(MeshBuilder m) => m.Group(() => m
        .At(0, 0.55f, 0).Box(0.7f, 0.2f, 2.2f, Paint.Glossy(Dye.Red, 0.4f), 0.09f, 2)
        .Repeat(2, i => m.At(0, 0.24f, i * 1.6f - 0.8f).Box(0.5f, 0.48f, 0.14f, Iron))
        .Mirrored(() => m.At(0.6f, 0, 0.9f).Cylinder(0.07f, 1.3f, Iron))
        .At(0, 1.35f, 0.9f).Group(() => Barbell(m, 1.15f, Iron)));

    /// <summary>
    /// Draws one half from the middle outwards and mirrors it. The bar ends at reach + 0.35; the
    /// plates sit at reach - 0.15 and reach + 0.05, the outer one smaller. The turn by -90 lays the
    /// plates' axis along the bar.
    /// </summary>
    private static void Barbell(MeshBuilder m, float reach, Paint plates) => m.Mirrored(() => m
        .Rod(Vector3.Zero, new(reach + 0.35f, 0, 0), 0.06f, Props.Steel)
        .Repeat(2, i => m.At(reach - 0.15f + i * 0.2f, 0, 0).Turn(z: -90).Cylinder(0.46f - i * 0.1f, 0.18f, plates, 0.05f)));

    /// <summary>
    /// Odd rows shift by half a brick, 0.75, for a running bond, and bricks of 1.42 at steps of 1.5
    /// leave joints of 0.08. In the windows, remainder and quotient of pane by 3 give column and
    /// row, so pane 4 is the middle. Smaller z is nearer to the room, which is why panes and
    /// posters step that way.
    /// </summary>
    private static void Wall(MeshBuilder m) => m
        .At(0, 5, 0.25f).Box(54, 10, 0.3f, 0xE8BFA0, 0)
        .Repeat(15, row => m.Repeat(36, i => m.At((i - 17.5f + row % 2 * 0.5f) * 1.5f, 0.3f + row * 0.6f, 0.1f)
            .Box(1.42f, 0.52f, 0.14f, Paint.Of(row < 2 ? 0x3D8F9C : 0xD2694E).Times(m.Random(0.9f, 1.08f)), 0)))
        .Repeat(7, i => m.At((i - 3) * 6, 4.6f, 0).Group(() => m
            .Box(3.5f, 3.5f, 0.2f, Dye.Cream, 0.08f)
            .Repeat(9, pane => m.At((pane % 3 - 1) * 1.08f, (pane / 3 - 1) * 1.08f, -0.08f)
                .Box(0.98f, 0.98f, 0.1f, Paint.Glowing(Paint.Gradient(0xFFF6D0, 0xA8E0FF)), 0))))
        .Repeat(3, i => m.At(-8.2f + i * 4.4f, 1.95f, -0.02f).Turn(z: i * 4 - 4).Group(() => m
            .Box(1.1f, 1.4f, 0.05f, i == 1 ? Dye.Navy : Dye.Cream, 0.01f)
            .At(0, 0.15f, -0.04f).Star(0.4f, 0.05f, i == 1 ? Dye.Yellow : Dye.Red)
            .At(0, -0.46f, -0.04f).Box(0.8f, 0.12f, 0.02f, Dye.Teal, 0)))
        .Repeat(4, i => m.Bunting(new(i * 6 - 12, 3.1f, -0.3f), new(i * 6 - 6, 3.1f, -0.3f)));

    private static void Bags(ArenaBuilder arena)
    {
        // Both values lie between the posts at z 1.4 and 6, and x -7 with height 3 is the beam
        // drawn in Equipment.
        foreach (var z in new[] { 2.7f, 4.7f })
            arena.Moving(HeavyBag, new(-7, Boards + 3, z), new Drift { Rock = new(3, 0, 7), Period = 2.2f }, castsShadow: true);
    }
}
