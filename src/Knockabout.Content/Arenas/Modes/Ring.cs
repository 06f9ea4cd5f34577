/*
 * Assembles the boxing arena in one builder chain, with the drawing methods passed in as callbacks
 * that add shapes to a mesh. The fighting surface lies at y = 0, while `Ringside` and `Stands` are
 * drawn in a frame lowered to `Hall`. `Seats` yields crowd positions in arena coordinates, so it
 * adds `Hall` itself and has to repeat the spacing of the steps in `Stands`. The ropes, the
 * enclosure and the ground slab take their size from `Side`.
 */
namespace Knockabout.Content;

/// <summary>A title fight in a packed hall. Nobody leaves the ropes; from a fighter's fourth hit on, each one is final.</summary>
internal static class Ring
{
    /// <summary>
    /// The full width of the roped square, not half of it: `Canvas` halves it to find the face of
    /// the platform.
    /// </summary>
    private const float Side = 8.8f;
    private const float Hall = -1.1f;
    private const float FirstRow = 7.4f;
    private const int Tiers = 4;

    private static readonly Mood FightNight = new(0x120C3C, 0x45258C) { Shade = Color.Hex(0xA596DC), FogRange = new(20, 62) };

    private static readonly Mesh Beam = new(m => m.Cone(0.2f, 14, Paint.Glowing(0xC9B8FF).SeeThrough(0.4f, 0), topRadius: 1.7f));

    /// <summary>
    /// The starting points lie 90 degrees apart on a circle of radius 3.9, beginning at 225, which
    /// puts them on the diagonals. Four fill the circle; a fifth would land on the first again.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("ring", FightNight)
        .Floor(Canvas)
        .Scenery(m => m.Ropes(Side, [Dye.Violet, Dye.White, Dye.Yellow]))
        .Scenery(m => m.At(0, Hall, 0).Group(() => Ringside(m)))
        .Backdrop(m => m.At(0, Hall, 0).Group(() => Stands(m)))
        .Backdrop(m => m.At(0, 5.6f, 14).Group(() => TitleBelt(m)))
        .Crowded(Seats(), brightness: 0.85f)
        .With(Searchlights)
        .Ground(Solids.Slab(Side + 1, Side + 1))
        .Enclosed(Enclosures.Rectangle(Side, Side))
        .Spawns(Enumerable.Range(0, RingHud.Fighters).Select(i => Vector3.OnCircle(225 + i * 90, 3.9f)))
        .RuledBy(new RingArenaKnockoutBehaviour { hitsForKO = 4 })
        .Refereed(post: new(0, 0, 1), place: new(0, 0, 3.6f))
        .Done();

    /// <summary>
    /// The flat layers differ in height by a few thousandths so that they don't share a plane and
    /// flicker. The platform box is centred at -0.65 and 0.9 tall, so it stands on `Hall` at -1.1
    /// and ends at -0.2, under the slab. Its faces lie at 4.9 and the stars at 4.92, just proud of
    /// them.
    /// </summary>
    private static void Canvas(MeshBuilder m) => m
        .At(0, -0.012f, 0).Slab(Outlines.Rounded(Side + 1.2f, Side + 1.2f, 0.3f), 0.25f, 0x7A42EA, 0.08f)
        .Slab(Outlines.Rounded(Side - 0.2f, Side - 0.2f, 0.3f), 0.1f, 0xE9E2FA, 0.01f)
        .At(0, 0.004f, 0).Disc(4, Paint.Gradient(0xE9E2FA, 0xFFFAEE), segments: 40)
        .At(0, 0.008f, 0).Disc(2.75f, 0xCDBDF5, 2.6f, 48)
        .Around(12, _ => m.At(0, 0.012f, 2.15f).Turn(x: 90).Star(0.2f, 0.01f, 0xCDBDF5))
        .Medallion(1.5f, 0x9B6BF5, 0xFFD23E)
        .At(0, Hall / 2 - 0.1f, 0).Box(Side + 1, -Hall - 0.2f, Side + 1, Paint.Gradient(0x2A1870, 0x4D25AC))
        .Around(4, _ => m.Repeat(7, i =>
            m.At((i - 3) * 1.3f, -0.66f, Side / 2 + 0.52f).Star(0.27f, 0.08f, Paint.Glowing(Props.Gold, 0.5f))));

    private static void Ringside(MeshBuilder m) => m
        .Mirrored(() => m
            .At(5.5f, 0, -3.6f).Repeat(3, step =>
                m.At(step * 0.3f - 0.2f, 0.45f - step * 0.15f, 0).Box(0.36f, 0.9f - step * 0.3f, 1.3f, Props.Steel))
            .At(5.9f, 0, 2.6f).Group(() => Speaker(m))
            .At(5.9f, 0, -1.6f).Scale(0.55f).Barrel(Dye.Sky))
        .At(-2.6f, 0, 5.9f).Group(() => m
            .At(0, 0.6f, 0).Box(2.6f, 1.2f, 0.9f, Paint.Of(Dye.Wine).Grounded(), 0.08f)
            .At(0, 1.2f, 0).Dome(0.36f, Props.Gold))
        .At(2.6f, 0, 5.9f).Group(() => m
            .Cylinder(0.5f, 1.3f, Paint.Of(Dye.White).Grounded())
            .At(0, 1.3f, 0)
            .Lathe([(0.3f, 0), (0.08f, 0.15f), (0.08f, 0.4f), (0.36f, 0.6f), (0.44f, 1.05f), (0, 0.95f)], Props.Gold)
            .Mirrored(() => m.At(0.44f, 2.08f, 0).Turn(x: 90).Torus(0.18f, 0.04f, Props.Gold)));

    private static void Speaker(MeshBuilder m) => m.Turn(y: 20).Group(() => m
        .At(0, 0.8f, 0).Box(0.95f, 1.6f, 0.8f, Dye.Charcoal, 0.08f)
        .Repeat(2, i => m.At(0, 0.5f + i * 0.68f, -0.41f).Turn(x: 90).Torus(0.28f - i * 0.08f, 0.05f, Paint.Glowing(Dye.Pink))));

    /// <summary>
    /// A step's half width, `FirstRow + tier * 1.25f`, equals its distance from the centre, so the
    /// steps of neighbouring sides meet at the corners. Changing the row depth of 1.25 means
    /// changing the 2.5 in the width and the row spacing in `Seats` too.
    /// </summary>
    private static void Stands(MeshBuilder m) => m
        .Disc(40, Paint.Gradient(0x1C1250, 0x5236A8))
        .Around(4, side => m.Repeat(10, i => m.At((i - 4.5f) * 1.34f, 0.4f, FirstRow - 0.7f).Group(() => m
            .Box(1.3f, 0.8f, 0.2f, 0x2C2078, 0.06f)
            .At(0, 0.42f, 0).Box(1.2f, 0.08f, 0.22f, Paint.Glowing(i % 2 == 0 ? Dye.Pink : Dye.Sky)))))
        .Repeat(3, side => m.Turn(y: side * 90 - 90).Repeat(Tiers, tier => m
            .At(0, tier * 0.25f, FirstRow + tier * 1.25f).Box(2 * FirstRow + tier * 2.5f, tier * 0.5f + 0.05f, 1.25f, 0x3A2A8C)))
        .At(0, 7, 15).Box(60, 16, 0.5f, Paint.Gradient(0x3A2088, 0x150E45))
        .Repeat(15, i => m.At((i - 7) * 2.1f, 3.6f, 14.6f).Ball(0.2f, Paint.Glowing(i % 2 == 0 ? Dye.Yellow : Dye.Pink), 8));

    private static void TitleBelt(MeshBuilder m) => m
        .Box(15, 1.7f, 0.3f, Dye.Wine, 0.14f, 2)
        .Turn(x: -90).Cylinder(1.9f, 0.4f, Paint.Glowing(Props.Gold, 0.5f), 0.12f, 28)
        .At(0, 0, -0.45f).Star(1.4f, 0.5f, Paint.Glowing(Dye.Cream, 0.6f))
        .Mirrored(() => m.Repeat(2, i =>
            m.At(3.4f + i * 2.3f, 0, -0.2f).Box(1.4f, 1.3f, 0.2f, Paint.Glowing(Props.Gold, 0.5f), 0.1f)));

    /// <summary>
    /// Rows follow the steps in `Stands`: 0.5 up and 1.25 back per tier. Each tier gains two seats,
    /// centred on the middle one: tier 1 has 13, from -7.32 to 7.32. The far side fills 4 tiers and
    /// the two flanks 3, which makes 134 seats in all.
    /// </summary>
    private static IEnumerable<Vector3> Seats() =>
        from side in Enumerable.Range(-1, 3)
        from tier in Enumerable.Range(0, side == 0 ? Tiers : Tiers - 1)
        let count = 11 + tier * 2
        from seat in Enumerable.Range(0, count)
        select Quaternion.Euler(0, side * 90, 0) * new Vector3((seat - (count - 1) / 2f) * 1.22f, Hall + tier * 0.5f,
            FirstRow + tier * 1.25f);

    private static void Searchlights(ArenaBuilder arena)
    {
        foreach (var x in new[] { -10.5f, -5.5f, 5.5f, 10.5f })
            arena.Moving(Beam, new(x, 0.5f, 13), new Drift { Rock = new(0, 0, 24), Period = 6 });
    }
}
