/*
 * Builds an octagonal mat at y = 0 in a courtyard lowered to `Yard`, with the school behind it and
 * trees on both flanks. `Mat` is the boundary that holds the fighters, and `Mats` and `Bolsters`
 * repeat its eight sides and its 22.5 degree turn, so all three have to change together.
 * `Courtyard`, `School` and `Garden` draw in the lowered frame. `Roof` is a surface function that
 * `School` samples to lay the tiles and the ridge.
 */
namespace Knockabout.Content;

/// <summary>An eight-sided mat in the courtyard of a mountain school, in autumn, with the pupils looking on.</summary>
internal static class Taekwondo
{
    /// <summary>
    /// Measured to the corners of the octagon. The flat sides are nearer, at 0.924 times this, or
    /// about 4.9.
    /// </summary>
    private const float Radius = 5.3f;
    /// <summary>
    /// The drop equals the 0.3 thickness of the mat's base slab, so the mat appears to rest on the
    /// ground.
    /// </summary>
    private const float Yard = -0.3f;

    private static readonly Mood Autumn = new(0x4AA3F0, 0xFFEFD0);
    /// <summary>
    /// The turn of 22.5 degrees, half of one side's share, points flat sides and not corners along
    /// the axes.
    /// </summary>
    private static readonly Vector2[] Mat = Outlines.Regular(8, Radius, 22.5f);
    private static readonly Paint Gold = Paint.Matte(Paint.Gradient(0xF09A1E, 0xFFE45A));
    private static readonly Paint Russet = Paint.Matte(Paint.Gradient(0xD2352E, 0xFF8A3C));
    private static readonly Paint Tiles = Paint.Glossy(Paint.Gradient(0x2B5F7A, 0x4C9AA8), 0.3f);

    /// <summary>
    /// The ten pupils stand 11 degrees apart in two groups, from -66 to -22 and from 22 to 66,
    /// which keeps the middle open towards the school. Odd numbers stand 0.5 further back. The
    /// solid ground is wider than the mat, so it is the enclosure that sets the limit.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("taekwondo", Autumn)
        .Floor(Mats)
        .Floor(m => m.At(0, Yard, 0).Group(() => Courtyard(m)))
        .Scenery(Bolsters)
        .Scenery(m => m.At(0, Yard, 10.6f).Group(() => School(m)))
        .Scenery(m => m.At(0, Yard, 0).Group(() => Garden(m)))
        .Backdrop(m => m.Strew(9, 42, 56, _ =>
            m.Rock([(15, -2), (9, 5), (4, 11), (0, m.Random(13, 19))], Paint.Gradient(0x5C9A8A, 0xB8C8F0)), -60, 60))
        .Watched(Enumerable.Range(0, 10)
            .Select(i => Vector3.OnCircle((i < 5 ? -66 : -33) + i * 11, 6.9f + i % 2 * 0.5f, Yard)), uniform: Dye.White)
        .With(arena => arena.Root.AddChild(Leaves()))
        .Ground(Solids.Disc(Radius + 1))
        .Enclosed(Mat)
        .StaminaDuel(TypeAnimationAttackRules.OnlyLegs, Lineups.Taekwondo, mark: new(1.6f, 0, 0))
        .Done();

    private static Node Leaves()
    {
        var leaves = EffectKit.Endless("Leaves", Particles.Drift(ParticleMeshes.Paper, rate: 7, width: 20, 0xFFD23E, 0xFF7A30));
        leaves.LocalPosition = new(0, 5, 2);
        return leaves;
    }

    /// <summary>
    /// Each of the eight wedges joins the centre to the first two corners of an octagon, and
    /// `Around` turns it into place. They stop 0.15 short of the cream slab beneath, which shows as
    /// a border. The two lines at x = -1.6 and 1.6 match the `mark` given to the duel in `Build`.
    /// </summary>
    private static void Mats(MeshBuilder m) => m
        .At(0, -0.01f, 0).Slab(Outlines.Regular(8, Radius + 0.6f, 22.5f), 0.3f, 0xF07A62, 0.07f)
        .At(0, -0.005f, 0).Slab(Outlines.Regular(8, Radius - 0.8f, 22.5f), 0.1f, Dye.Cream, 0.005f)
        .Around(8, i => m.Slab([new(0, 0), .. Outlines.Regular(8, Radius - 0.95f, 22.5f)[..2]], 0.1f,
            i % 2 == 0 ? 0x92CBF5 : 0x86C1F0, 0.008f))
        .At(0, 0.006f, 0).Disc(1.1f, Dye.Cream, 0.98f, 40)
        .Repeat(2, i => m.At(i * 3.2f - 1.6f, 0, 0).Box(0.16f, 0.02f, 1, Dye.Cream, 0));

    /// <summary>
    /// 0.924 is the cosine of 22.5 degrees and gives the distance to a flat side; the further 0.22
    /// puts the cushion's inner face just outside the mat. A cushion is 0.73 of the radius long,
    /// against 0.765 for the side, and the red posts at the corners cover the difference.
    /// </summary>
    private static void Bolsters(MeshBuilder m) => m.Around(8, i => m
        .At(0, 0.3f, Radius * 0.924f + 0.22f)
            .Box(Radius * 0.73f, 0.6f, 0.42f, Paint.Glossy(i % 2 == 0 ? Dye.Blue : Dye.White, 0.35f), 0.17f, 3)
        .Turn(y: 22.5f).At(0, 0, Radius + 0.22f).Capsule(0.24f, 0.62f, Paint.Glossy(Dye.Red, 0.4f)));

    private static void Courtyard(MeshBuilder m) => m
        .At(0, -0.08f, 0).Disc(70, Paint.Matte(Paint.Gradient(0x7FB548, 0xB5CC4E)))
        .HexPaving(8.2f, 0.85f, 0xE6DCCB, 0xD9CCBC)
        .At(0, -0.04f, 0).Kerb(8.35f, 40, 0.26f, 0.45f, Nature.Stone)
        .Strew(150, 5.8f, 13, i => m.At(0, 0.02f, 0).Scale(0.7f, 1, 1.2f)
            .Disc(0.13f, i % 3 == 0 ? 0xF0602E : 0xFFC93A, segments: 5));

    /// <summary>
    /// The steps' front edges lie 0.45 apart, and the pillars start at 0.6, just inside the top
    /// step, which ends at 0.64. Six pillars 2 apart leave five bays, with a door in each. Ribs are
    /// 0.53 apart at the eaves and 0.58 thick, so they overlap and leave no gaps. Only the slope
    /// facing the ring is built.
    /// </summary>
    private static void School(MeshBuilder m) => m
        .Repeat(3, step => m.At(0, 0.12f + step * 0.2f, 1 + step * 0.2f)
            .Box(12.5f - step * 0.5f, 0.24f, 6 - step * 0.5f, Nature.Stone))
        .At(0, 2, 1.8f).Box(10, 3, 3, Dye.Cream)
        .Repeat(6, i => m.At((i - 2.5f) * 2, 0.6f, -0.6f).Cylinder(0.2f, 2.9f, Paint.Of(0xC83A34).Grounded()))
        .Repeat(5, door => m.At((door - 2) * 2, 1.75f, 0.28f).Group(() => m
            .Box(1.5f, 2.2f, 0.08f, 0x8F4E2A)
            .Repeat(6, pane => m.At(pane % 2 * 0.66f - 0.33f, (pane / 2 - 1) * 0.66f, -0.04f)
                .Box(0.56f, 0.56f, 0.04f, 0xFFF0C8, 0))))
        .At(0, 3.4f, -0.6f).Box(11, 0.36f, 0.4f, Dye.Teal)
        .Repeat(25, rib => m.Tube(t => Roof((rib - 12) / 12f, t), 5, 0.29f, Tiles.Times(rib % 2 == 0 ? 1 : 0.9f), segments: 6))
        .Tube(t => Roof(t * 2 - 1, 1) + Vector3.Up * 0.25f, 10, 0.26f, Dye.Cream);

    /// <summary>
    /// Takes `across` from -1 to 1 and `up` from 0 at the eaves to 1 at the ridge. The middle rises
    /// from y = 3.7 to 5.5, more steeply towards the top. The cube lifts the outer ends by up to
    /// 0.55; without `Abs` the left end would droop.
    /// </summary>
    private static Vector3 Roof(float across, float up) =>
        new(across * (6.4f - up * 1.2f), 3.7f + up * (0.7f + up * 1.1f) + MathF.Pow(MathF.Abs(across), 3) * 0.55f,
            up * 3.4f - 1.5f);

    /// <summary>
    /// Scales x by -1 and then 1 to plant both flanks from one list. The loop supplies `side`,
    /// which lets some trees swap gold and russet so that the halves don't look mirrored.
    /// </summary>
    private static void Garden(MeshBuilder m) => m
        .Repeat(2, side => m.Scale(side * 2 - 1, 1, 1).Group(() => m
            .At(9.6f, 0, 4.6f).Scale(1.15f).Tree(side == 0 ? Gold : Russet)
            .At(8.4f, 0, 9).Scale(1.3f).Tree(side == 0 ? Russet : Gold)
            .At(12.6f, 0, 8.4f).Scale(1.4f).Pine(Nature.Leaves)
            .At(13, 0, 15).Scale(1.8f).Tree(Gold)
            .At(10.4f, 0, -0.6f).Scale(0.9f).Tree(side == 0 ? Russet : Gold)
            .At(14.4f, 0, 3).Scale(1.3f).Tree(Russet)
            .At(13.2f, 0, -2.4f).Pine(Nature.Leaves)
            .At(17.4f, 0, 9).Scale(1.5f).Tree(Gold)
            .At(7.6f, 0, 5.4f).LampPost(Tiles)
            .Strew(7, 10, 13, _ => m.Rock(m.Random(0.3f, 0.6f), Nature.Stone.Grounded()), 50, 130)
            .Strew(9, 9.6f, 13.5f, _ => m.Fern(), 50, 135)
            .At(7.1f, 0, 0.4f).Turn(y: 70).Group(() => BreakingBoards(m))
            .At(6.7f, 0, -2.6f).Scale(0.8f).Barrel(0x9A5B3C)
            .Strew(7, 8.9f, 9.5f, i => m.Bush(i % 2 == 0 ? Russet : Nature.Leaves), 45, 135)));

    /// <summary>
    /// The boards start at 0.66, just clear of the blocks' top at 0.6, and turn by -5, 0 and 5
    /// degrees to look stacked by hand.
    /// </summary>
    private static void BreakingBoards(MeshBuilder m) => m.Group(() => m
        .Mirrored(() => m.At(0.55f, 0.3f, 0).Box(0.35f, 0.6f, 0.7f, Nature.Stone.Grounded()))
        .Repeat(3, i => m.At(0, 0.66f + i * 0.13f, 0).Turn(y: i * 5 - 5).Box(1.5f, 0.09f, 0.55f, 0xF5C684, 0.02f)));
}
