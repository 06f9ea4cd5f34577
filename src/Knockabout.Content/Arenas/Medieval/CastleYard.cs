/*
 * Assembles the medieval arena: Build hands an ArenaBuilder the visible meshes, then the solids,
 * the death line and the spawn places, and Done returns the finished refs. Yard, Curtain, Tourney
 * and Keep draw into a MeshBuilder, while Life adds the meshes that move and FirePit.AddTo the pit
 * with its weapons and barrels. What is seen and what is solid are declared apart, so moving a
 * wall means changing both. The yard is centred on the origin with its top at y 0, and the curtain
 * wall closes it towards positive z.
 */
namespace Knockabout.Content;

/// <summary>A castle's forecourt with a moat on three sides. Weapons wait in its corners, and fire under its grate.</summary>
internal static class CastleYard
{
    private const float Flag = 1.1f;
    /// <summary>
    /// Odd, as Rows is, so that integer halving puts a middle flag on the origin: columns run from
    /// -5 to 5 and rows from -4 to 4.
    /// </summary>
    private const int Columns = 11;
    private const int Rows = 9;
    private const float Width = Columns * Flag;
    private const float Depth = Rows * Flag;
    /// <summary>
    /// Half of 9.9, so the yard runs from z -4.95 to 4.95. The curtain wall and its solid block are
    /// both placed from this edge.
    /// </summary>
    private const float Back = Depth / 2;
    private const float Moat = -1.6f;

    private static readonly Paint Masonry = Paint.Matte(Paint.Gradient(0x7D7BAA, 0xCFCBE3));
    private static readonly Paint Dressing = 0xE6E0EE;
    private static readonly Paint Tiles = Paint.Glossy(Paint.Gradient(0x2A4FB8, 0x5A96F5), 0.3f);
    private static readonly Paint Crimson = 0xD93548;
    private static readonly Paint Gloom = 0x33284F;

    /// <summary>
    /// Its origin is the foot of the pole, and the cloth reaches 1.2 towards positive x. Life sets
    /// it on both sides unmirrored, so the two fly the same way.
    /// </summary>
    private static readonly Mesh Pennant = new(m => m
        .Cylinder(0.04f, 1.2f, Props.Gold, segments: 6)
        .Extrude([new(0, 0.6f), new(1.2f, 0.65f), new(0.85f, 0.88f), new(1.2f, 1.1f), new(0, 1.15f)], 0.04f,
            Paint.Glowing(Crimson, 0.3f)));

    /// <summary>
    /// The solid block shares the curtain wall's depth, z 5.15 to 7.15. The death line at -2.2 lies
    /// 0.6 under the water and 0.2 above the moat's bed. The spawn ring of 3.6 must stay outside
    /// the pit, whose corners are 2.33 from the middle, and inside the yard's half depth of 4.95.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("medieval", new Mood(0x5B8FE6, 0xFFD9B8) { FogRange = new(30, 115) })
        .Sea(Moat, 0x2F9FB5, 0x2A7FB8, shallows: 12)
        .Current(-1, 0)
        .Floor(Yard)
        .Floor(m => m.Terrain(BankHeight, Nature.Grass, 72))
        .Scenery(Curtain)
        .Scenery(Tourney)
        .Backdrop(Keep)
        .With(Life)
        .With(FirePit.AddTo)
        .Ground(Solids.Slab(Width + 0.5f, Depth + 0.5f))
        .Obstacles(Solids.Block(new(0, Moat - 1, Back + 1.2f), new(40, 14, 2)))
        .DeadlyBelow(Moat - 0.6f)
        .SpawnRing(fighters: 5, radius: 3.6f)
        .LobbyAt(new(0, 0, -2.8f))
        .RespawnAt(new(0, 0, 3.4f))
        .Done();

    private static float BankHeight(Vector3 place)
    {
        // Distance past the side and front banks, negative over the moat; the back bank joins in
        // below with z - 8.
        var outside = MathF.Max(MathF.Abs(place.X) - 9, -place.Z - 8.4f);
        // The factor is 0 at 20 from the middle and 1 at 70, so hills grow only beyond the places
        // where tents and trees stand.
        var hills = Maths.InverseLerp(20, 70, place.Length()) * (3 + 3 * Landscapes.Rolling(place, 36));
        // At x 8 the ramp is 0 and the bed lies at -2.4; at x 10.2 it is 1 and the bank reaches
        // -0.9, which is 0.7 above the water.
        return Moat - 0.8f + 1.5f * Maths.SmoothStep(Maths.InverseLerp(-1, 1.2f, MathF.Max(outside, place.Z - 8))) + hills;
    }

    /// <summary>
    /// The masonry under the flags is four blocks around an open shaft, not one, because the lava
    /// has to show through the grate. Their inner faces meet the pit at 1.65 from the middle.
    /// </summary>
    private static void Yard(MeshBuilder m) => m
        .Repeat(Columns * Rows, i =>
        {
            // Remainder gives the column and quotient the row: i = 0 is (-5.5, -4.4), and i = 49
            // the origin.
            var place = new Vector3(i % Columns - Columns / 2, 0, i / Columns - Rows / 2) * Flag;
            // Leaves out the flags centred at -1.1, 0 and 1.1 on both axes, nine in all, which
            // opens a hole of 3.3 for the grate.
            if (MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) > FirePit.Size / 2)
                m.At(place with { Y = -0.15f })
                    .Box(Flag - 0.02f, 0.3f, Flag - 0.02f, Paint.Of(0xD9CDBE).Times(m.Random(0.93f, 1.04f)), 0.05f);
        })
        .Repeat(12, i => m.At((i - 5.5f) * 1.06f, -0.17f, -Back - 0.1f).Box(1.04f, 0.44f, 0.5f, Coping(m), 0.08f, 2))
        .Repeat(2, i => m.At(0, -1.7f, (i * 2 - 1) * (Back + FirePit.Size / 2 + 0.2f) / 2)
            .Box(Width + 0.3f, 3, Back - FirePit.Size / 2 + 0.2f, Masonry))
        .Mirrored(() => m
            .At((Width + FirePit.Size + 0.3f) / 4, -1.7f, 0).Box((Width - FirePit.Size + 0.3f) / 2, 3, Depth, Masonry)
            .Repeat(10, i => m.At(Width / 2 + 0.1f, -0.17f, (i - 4.4f) * 1.02f).Box(0.5f, 0.44f, 1, Coping(m), 0.08f, 2)))
        .Repeat(24, i => m.At((i % 12 - 5.7f + i / 12 * 0.4f) * 1.02f, -0.68f - i / 12 * 0.5f, -Back - 0.18f)
            .Box(0.96f, 0.45f, 0.14f, Coping(m).Times(0.92f), 0.05f));

    private static Paint Coping(MeshBuilder m) => Paint.Of(0xA9A5CC).Times(m.Random(0.9f, 1.08f));

    /// <summary>
    /// Negative z faces the yard, so the gate's frame, its dark opening and the bars each step a
    /// little further that way and don't share a surface. The upright bars shorten from 2.6 in the
    /// middle to 2.2 at the edges to follow the arch.
    /// </summary>
    private static void Curtain(MeshBuilder m) => m.At(0, 0, Back + 0.2f).Group(() => m
        .At(0, 0.2f, 1).Box(34, 5, 2, Masonry, 0.1f)
        .At(0, 2.55f, 0.1f).Box(34, 0.3f, 0.5f, Dressing, 0.06f)
        .Repeat(26, i => m.At((i - 12.5f) * 1.3f, 3, 0.15f).Box(0.8f, 0.65f, 0.55f, Dressing, 0.08f))
        .Repeat(70, i => m.At(m.Random(-16, 16), 2.1f - i % 8 * 0.46f, 0).Box(0.8f, 0.38f, 0.1f, Coping(m), 0.04f))
        .At(0, 1.8f, 0.7f).Box(4.2f, 3.9f, 1.7f, Masonry, 0.1f)
        .Repeat(4, i => m.At((i - 1.5f) * 1.13f, 4, 0.1f).Box(0.8f, 0.65f, 0.55f, Dressing, 0.08f))
        .At(0, 0, -0.15f).Extrude(Outlines.Arch(1.45f, 2.95f), 0.2f, Dressing, 0.05f)
        .At(0, 0, -0.2f).Extrude(Outlines.Arch(1.15f, 2.65f), 0.16f, Gloom)
        .Repeat(5, i => m
            .At((i - 2) * 0.44f, 1.3f - MathF.Abs(i - 2) * 0.08f, -0.3f)
            .Box(0.1f, 2.6f - MathF.Abs(i - 2) * 0.2f, 0.08f, Props.Wood, 0.02f)
            .At(0, 0.3f + i * 0.42f, -0.33f).Box(2.2f, 0.1f, 0.08f, Props.Wood, 0.02f))
        .At(0, 3.3f, -0.25f).Group(() => Shield(m, Crimson))
        .Mirrored(() => m
            .At(2.9f, 2.35f, -0.12f).Scale(1.25f).Banner(Crimson)
            .At(5, 2.35f, -0.12f).Scale(1.25f).Banner(Tiles)
            .At(3.95f, 1.2f, -0.25f).Scale(0.6f).Brazier()
            .At(7.7f, Moat - 0.5f, 0.6f).Group(() => Turret(m, 1.4f, 5.6f))
            .At(15, Moat - 0.5f, 0.6f).Group(() => Turret(m, 1.4f, 6))));

    private static void Shield(MeshBuilder m, Paint field) => m
        .Extrude([new(-0.4f, 0.4f), new(-0.38f, -0.1f), new(0, -0.5f), new(0.38f, -0.1f), new(0.4f, 0.4f)], 0.12f, field, 0.04f)
        .At(0, 0.02f, -0.06f).Star(0.26f, 0.1f, Props.Gold);

    /// <summary>
    /// Height measures the body alone; the roof adds 0.2 plus twice the radius, so 1.4 by 5.6 ends
    /// at 8.6. Windows are turned before they are moved out, which swings them around the axis.
    /// </summary>
    private static void Turret(MeshBuilder m, float radius, float height) => m
        .Cone(radius * 1.12f, height, Masonry, radius, 18)
        .At(0, height - 0.4f, 0).Cylinder(radius * 1.2f, 0.6f, Dressing, 0.1f, 18)
        .At(0, height + 0.2f, 0).Lathe([(radius * 1.35f, 0), (radius * 0.6f, radius * 0.85f), (0, radius * 2)], Tiles, 18)
        .Repeat(3, i => m.Turn(y: (i - 1) * 50).At(0, height - 2 - i % 2, -radius * 1.02f)
            .Extrude(Outlines.Arch(0.18f, 0.85f), 0.16f, Gloom));

    /// <summary>
    /// Side 0 is flipped to negative x, and the index also picks colours and flowering pads, so the
    /// halves differ. The base of -0.92 suits the full bank; reeds and pads go down again by about
    /// 0.7 to reach the water.
    /// </summary>
    private static void Tourney(MeshBuilder m) => m.At(0, Moat + 0.68f, 0)
        .Repeat(2, side => m.Scale(side * 2 - 1, 1, 1).Group(() => m
        .At(11.6f, 0, 2.2f).Scale(0.87f).Pavilion(side == 0 ? Crimson : Tiles)
        .At(12, 0, -2.4f).Scale(0.85f).Scale(0.87f).Pavilion(side == 0 ? 0xFFC531 : 0x3FB56A)
        .At(14.5f, 0, 0).Scale(1.3f).Tree()
        .Fence(new(10.1f, 0, -6), new(10.1f, 0, 0), Props.Wood)
        .Repeat(3, i => m.At(10, 0.6f, i * 1.8f - 4.8f).Turn(y: 65).Scale(0.8f).Group(() => Shield(m, i == 1 ? Tiles : Crimson)))
        .Repeat(14, i => m.At(m.Random(10.2f, 13), 0, m.Random(-8, 4)).Flower(i % 2 == 0 ? 0xFFFFFF : 0xFFD23E))
        .Repeat(5, i => m.At(i * 2.4f + 1, 0, m.Random(-10.6f, -9.6f)).Scale(m.Random(0.8f, 1.2f)).Bush())
        .Repeat(12, i => m.At(i + 0.4f, 0, m.Random(-11.5f, -9.3f)).Flower(i % 2 == 0 ? 0xFFFFFF : 0xFF8FB8))
        .Repeat(6, i => m.At(m.Random(8.7f, 9.1f), -0.7f, i * 1.9f - 6).Reeds())
        .Repeat(7, i => m.At(m.Random(7.1f, 8.2f), -0.66f, i * 1.5f - 6.6f).Scale(0.7f).LilyPad(flowering: i % 3 == side))));

    private static void Keep(MeshBuilder m) => m
        .At(0, 2.5f, 19).Box(9, 9, 6, Masonry, 0.15f)
        .Repeat(7, i => m.At((i - 3) * 1.3f, 7.2f, 16.2f).Box(0.8f, 0.7f, 0.6f, Dressing, 0.08f))
        .Repeat(3, i => m.At((i - 1) * 2.2f, 4.6f, 15.95f).Extrude(Outlines.Arch(0.4f, 1.4f), 0.16f, Paint.Glowing(0xFFD873)))
        .Mirrored(() => m
            .At(5, -1, 16.5f).Group(() => Turret(m, 1.4f, 8))
            .Repeat(3, i => m.At(4 + i * 4.2f, -1, 10 + i % 2 * 2).Scale(1.5f).Tree()))
        .Repeat(4, i => m.At((i - 1.5f) * 28, 15 + i % 2 * 6, 78).Scale(3).Cloud());

    private static void Life(ArenaBuilder arena)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Positions repeat those in Curtain and must follow them. The inner turret's tip is at
            // -2.1 + 8.6 = 6.5, so a pole at 6.3 is rooted in the roof; the flame sits 0.2 above
            // the brazier's origin.
            arena.Moving(Pennant, new(side * 7.7f, 6.3f, Back + 0.8f), new Drift { Rock = new(0, 22, 0), Period = 1.7f })
                .Moving(Props.Flame, new(side * 3.95f, 1.4f, Back - 0.05f), Drift.Flame(), scale: 0.65f);
        }
    }
}
