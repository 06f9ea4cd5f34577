/*
 * Builds the fort arena, a flat roof 11 by 9 with a gun platform behind it and a desert 6 below.
 * Build gathers drawing, solids and spawn places in one ArenaBuilder, while Guns makes four
 * cannons and ties them to two plates. DuneHeight serves both the terrain and the things that
 * stand on it. Some things are drawn in one method and finished in another, such as the barrels in
 * Keep and their flames in Flags, so their places must be changed together.
 */
namespace Knockabout.Content;

/// <summary>The roof of a desert fort. Two cannons sweep it by themselves, and each floor plate calls a big one too.</summary>
internal static class Fort
{
    private const float Width = 11;
    private const float Depth = 9;
    private const float Desert = -6;
    /// <summary>
    /// Shared by the drawn side towers, their solid posts and the small cannons, so that these stay
    /// on one spot, 7.8 from the middle.
    /// </summary>
    private const float Bastion = Width / 2 + 2.3f;

    private static readonly Paint Clay = Paint.Matte(Paint.Gradient(0xB5605A, 0xF2AE78));
    private static readonly Paint Plaster = 0xFFE9C9;
    private static readonly Paint Glaze = Paint.Glossy(Paint.Gradient(0x1590B5, 0x45E0D5), 0.5f);

    /// <summary>
    /// The rear block reaches from z = 4.75, exactly where the ground ends, to 8.75. It keeps
    /// fighters off the platform on which the big cannons stand at z = 5.9.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("fort", new Mood(0x3F9BE8, 0xFFE9C2) { FogRange = new(42, 130) })
        .Floor(Roof)
        .Floor(m => m.Terrain(DuneHeight, Paint.Matte(Paint.Gradient(0xE09A52, 0xFFDC94))))
        .Scenery(Keep)
        .Scenery(m => m.Mirrored(() => m.At(Bastion, 0, -0.4f).Group(() => Tower(m, 1.35f, 0))))
        .Backdrop(Wilderness)
        .With(Guns)
        .With(Flags)
        .Ground(Solids.Slab(Width + 0.5f, Depth + 0.5f))
        .Obstacles(Solids.Block(new(0, -1, Depth / 2 + 2.25f), new(Width + 0.5f, 9, 4)))
        .Obstacles(from side in (int[])[-1, 1] select Solids.Post(new(side * Bastion, Desert, -0.4f), 0.8f, height: 14))
        .SpawnRing(fighters: 5, radius: 3.3f)
        .Done();


    /// <summary>
    /// The cannons come first because each plate is given two of them, the big and the small one of
    /// its own side and colour. A big cannon points diagonally across the roof: from (-3.1, 5.9)
    /// along (1, -1) the line passes about 0.3 from the other side's plate.
    /// </summary>
    private static void Guns(ArenaBuilder arena)
    {
        const uint Red = 0xF2434F, Blue = 0x2F86F0;
        var beach = arena.SmallCannon(EnumLevelObjectType.CannonBeach, new(-Bastion, 0, -0.4f), Color.Hex(Red));
        var football = arena.SmallCannon(EnumLevelObjectType.CannonSoccer, new(Bastion, 0, -0.4f), Color.Hex(Blue));
        var left = arena.BigCannon(new(-3.1f, 0, 5.9f), new(1, 0, -1), Color.Hex(Red));
        var right = arena.BigCannon(new(3.1f, 0, 5.9f), new(-1, 0, -1), Color.Hex(Blue));
        arena.Plate(new(-2.2f, 0, 0.2f), Red, left, beach).Plate(new(2.2f, 0, 0.2f), Blue, right, football);
    }

    /// <summary>
    /// Dunes grow with distance from the centre: the rolling is multiplied by 0.4 at 12, by 1.4 at
    /// 36 and by 2.4 at 60. Length counts Y too, so pass a place at height 0.
    /// </summary>
    private static float DuneHeight(Vector3 place) =>
        Desert + Landscapes.Rolling(place, 19) * Maths.Lerp(0.4f, 2.4f, Maths.InverseLerp(12, 60, place.Length()));

    /// <summary>
    /// The tiles are written as 11 by 9 and do not follow Width and Depth, nor do the coping
    /// counts. In the middle ornament the tops lie at 0.004, 0.007 and 0.010, so each layer shows
    /// above the last. The body goes from -0.2 down to -7.2, well into the sand.
    /// </summary>
    private static void Roof(MeshBuilder m) => m
        .Checkerboard(11, 9, 1, 0xF7D9A8, 0xF2CB96)
        .At(0, -0.002f, 0).Group(() => m
            .Repeat(2, i => m.Turn(y: i * 45).Box(1.7f, 0.012f, 1.7f, 0x3CC2C4, 0))
            .Repeat(2, i => m.Turn(y: i * 45).Box(1.1f, 0.018f, 1.1f, Plaster, 0))
            .Cylinder(0.32f, 0.012f, 0xF2A03C, 0))
        .Repeat(12, i => m.At((i - 5.5f) * 0.98f, -0.17f, -Depth / 2 - 0.1f).Box(0.96f, 0.44f, 0.5f, Coping(i), 0.08f, 2))
        .Mirrored(() => m.Repeat(9, i => m.At(Width / 2 + 0.1f, -0.17f, i - 3.85f).Box(0.5f, 0.44f, 0.98f, Coping(i), 0.08f, 2)))
        .At(0, Desert / 2 - 0.7f, 1.9f).Box(Width + 0.4f, 1 - Desert, Depth + 4.2f, Clay, 0.1f)
        .Repeat(9, i => m.At((i - 4) * 1.25f, -0.8f, -Depth / 2 - 0.7f).Turn(x: 90).Cylinder(0.11f, 0.6f, 0x8A5A3C, segments: 8))
        .Repeat(34, i => m.At(m.Random(-5.2f, 5.2f), -1.3f - i % 9 * 0.5f, -Depth / 2 - 0.17f)
            .Box(0.75f, 0.36f, 0.12f, Paint.Of(0xE8A070).Times(m.Random(0.85f, 1.05f))))
        .Repeat(4, i => m.At((i - 1.5f) * 2.5f, -2.6f, -Depth / 2 - 0.2f).Group(() => Archway(m, 0.42f, 0x5A3558)))
        .Repeat(12, i => m.At((i - 5.5f) * 0.96f, 0.15f, Depth / 2 + 0.4f).Box(0.95f, 0.5f, 0.4f, Coping(i), 0.08f, 2))
        .At(0, 0, 6.5f).Planks(Width + 0.4f, 3.9f, 0xC98552);

    private static Paint Coping(int index) => index % 2 == 0 ? 0x2FB5C0 : Plaster;

    /// <summary>
    /// The gate is two arches, the dark one smaller and 0.06 further forward, which leaves a pale
    /// frame around it. The bars stand in front of both. Lower Z is nearer the roof.
    /// </summary>
    private static void Keep(MeshBuilder m) => m
        .At(0, -2, 9.2f).Box(Width + 1, 9, 1.6f, Clay, 0.1f)
        .Repeat(10, i => m.At((i - 4.5f) * 1.2f, 2.75f, 8.65f).Box(0.7f, 0.6f, 0.5f, Plaster, 0.1f, 2))
        .At(0, 2.1f, 8.38f).Box(Width, 0.26f, 0.08f, Glaze, 0.02f)
        .At(0, 0, 8.1f).Group(() => m
            .At(0, 1.6f, 0.6f).Box(3, 3.6f, 1.6f, Clay.Times(1.05f), 0.1f, 2)
            .Repeat(3, i => m.At((i - 1) * 1.15f, 3.65f, 0.1f).Box(0.7f, 0.6f, 0.6f, Plaster, 0.1f, 2))
            .At(0, 0, -0.2f).Group(() => Archway(m, 1, Plaster))
            .At(0, 0, -0.26f).Group(() => Archway(m, 0.8f, 0x5A3558))
            .Repeat(3, i => m
                .At((i - 1) * 0.42f, 1, -0.34f).Box(0.1f, 2, 0.08f, Props.Wood, 0.02f)
                .At(0, 0.5f + i * 0.5f, -0.36f).Box(1.56f, 0.1f, 0.08f, Props.Wood, 0.02f))
            .At(0, 2.95f, -0.22f).Star(0.34f, 0.16f, Props.Gold))
        .Mirrored(() => m
            .At(6.6f, 0, 8.4f).Group(() => Tower(m, 1.4f, 2.6f).At(0, 2.6f, 0).Group(() => Canopy(m)))
            .At(4.9f, 0, 5.4f).Scale(0.75f).Barrel(0x8A5A3C)
            .Bunting(new(1.5f, 3.2f, 7.9f), new(5.6f, 2.9f, 7.4f)))
        .At(0, 0, 5.6f).Group(() => m
            .Around(3, _ => m.At(0, 0.34f, 0.4f).Scale(0.34f).Group(() => Balls.FootballSkin(m, 0xFFFFFF, 0x2B2A55)))
            .At(0, 0.86f, 0).Scale(0.34f).Group(() => Balls.FootballSkin(m, 0xFFFFFF, 0x2B2A55)));

    /// <summary>
    /// The shaft starts 1 below the desert, so its foot stays buried, and ends at top - 0.4, just
    /// inside the collar that runs from top - 0.5 to top. Hands the builder back so that Keep can
    /// go on with the canopy.
    /// </summary>
    private static MeshBuilder Tower(MeshBuilder m, float radius, float top) => m
        .At(0, Desert - 1, 0).Cone(radius * 1.15f, top - Desert + 0.6f, Clay, radius * 0.85f, 20)
        .At(0, top - 1.2f, 0).Cylinder(radius * 0.92f, 0.25f, Glaze, segments: 20)
        .At(0, top - 0.5f, 0).Cylinder(radius, 0.5f, Plaster, 0.08f, 20)
        .At(0, top, 0).Kerb(radius - 0.12f, 12, 0.26f, 0.26f, 0xF2B988);

    private static void Canopy(MeshBuilder m) => m
        .Around(4, _ => m.At(0.7f, 0, 0.7f).Cylinder(0.08f, 1.1f, Props.Wood, segments: 6))
        .At(0, 1, 0).Turn(y: 45).Cone(1.6f, 0.85f, Glaze, segments: 4, faceted: true);

    /// <summary>
    /// The outline runs along the foot and then over a half circle in nine points, from 0 to 180
    /// degrees. Everything scales with half: at 1 the arch is 2 wide and 2.5 high, at 0.42 it is
    /// 0.84 by 1.05.
    /// </summary>
    private static void Archway(MeshBuilder m, float half, Paint paint) => m.Extrude(
        [new(-half, 0), new(half, 0), .. Enumerable.Range(0, 9)
            .Select(i => half * new Vector2(Maths.Cos(i * 22.5f), 1.5f + Maths.Sin(i * 22.5f)))],
        0.1f, paint);

    private static void Wilderness(MeshBuilder m) => m
        .Mirrored(() => m.At(13, Desert + 0.42f, 7).Scale(1, 1, 1.5f).Group(() => m
            .Disc(3.1f, Paint.Matte(0x8FCB4A))
            .At(0, 0.03f, 0).Disc(2.3f, Paint.Glossy(Paint.Gradient(0x6FE8DC, 0x1FA8DC), 0.3f))))
        .Repeat(10, i => m.At((i % 2 * 2 - 1) * 13, Desert, 7).Turn(y: i * 67).At(0, 0, 3.7f).Scale(m.Random(1.1f, 1.5f)).Palm())
        .Repeat(130, i =>
        {
            // Turning by 137.5 degrees each time spreads the things around without lining them up
            // in spokes. The height is taken from DuneHeight, less 0.1 to sink the foot into the
            // sand.
            var place = Vector3.OnCircle(i * 137.5f, m.Random(10, 30)) + Vector3.Forward * 8;
            m.At(place with { Y = DuneHeight(place) - 0.1f }).Turn(y: i * 50).Group(() => DesertThing(m, i));
        })
        .Strew(9, 62, 85, _ => m.At(0, Desert - 2, 0).Scale(m.Random(0.8f, 1.4f))
            .Rock([(10, 0), (7, 5), (6.4f, 12), (5.5f, 13), (0, 13)], Paint.Gradient(0xC9705A, 0xF2A878), 8), -55, 55)
        .Repeat(3, i => m.At((i - 1) * 30 + 6, 15 + i % 2 * 4, 80).Scale(2.6f).Cloud());

    private static void DesertThing(MeshBuilder m, int kind)
    {
        // One in three is a cactus, which makes 44 of the 130; the others are rocks. The second
        // arm is turned to the far side and sits 0.4 higher.
        if (kind % 3 != 0)
        {
            m.Rock(m.Random(0.3f, 0.9f), Clay);
            return;
        }

        m.Capsule(0.3f, 1.9f, Nature.Leaves, segments: 8).Repeat(2, arm => m.Turn(y: arm * 180)
            .Tube([new(0, 0.8f + arm * 0.4f, 0), new(0.6f, 0.9f + arm * 0.4f, 0), new(0.7f, 1.6f + arm * 0.3f, 0)], 0.18f,
                Nature.Leaves));
    }

    private static void Flags(ArenaBuilder arena)
    {
        // Left is red and right is blue, as with the cannons in Guns. The flags stand on the
        // canopies of Keep's towers at 6.6, and 6.6 * 0.74 gives 4.88, which puts the flames over
        // the barrels at 4.9.
        foreach (var (x, cloth) in ((float, int)[])[(-6.6f, 0xF2434F), (6.6f, 0x2F86F0)])
        {
            var flag = new Mesh(m => m
                .Cylinder(0.04f, 1.4f, Props.Gold, segments: 6)
                .Extrude([new(0, 0.7f), new(1.3f, 1.02f), new(0, 1.35f)], 0.04f, Paint.Glowing(cloth, 0.3f)));
            arena.Moving(flag, new(x, 4.2f, 8.4f), new Drift { Rock = new(0, 22, 0), Period = 1.7f })
                .Moving(Props.Flame, new(x * 0.74f, 0.72f, 5.4f), Drift.Flame(), scale: 0.7f);
        }
    }
}
