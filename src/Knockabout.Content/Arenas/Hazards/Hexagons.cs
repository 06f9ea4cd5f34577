/*
 * Builds the hexagon arena, a floor of separate tiles among giant flowers. Build chains the parts
 * onto one ArenaBuilder: Comb lays the tiles, Garden adds swaying flowers and circling bees, and
 * Undergrowth draws the land below. There is no common ground shape, because each tile carries its
 * own mesh, collider and HexagonRefs and can go without the others. Meshes and the three honey
 * materials are static and shared between tiles.
 */
namespace Knockabout.Content;

/// <summary>A honeycomb high among giant flowers. Its cells flush red and give way, all but the queen's in the middle.</summary>
internal static class Hexagons
{
    /// <summary>
    /// From a tile's centre to its corner. Times the root of 3, about 1.82, it is the distance at
    /// which two such hexagons share an edge.
    /// </summary>
    private const float Tile = 1.05f;
    private const float Meadow = -7;

    private static readonly Mood Summer = new(0x45B4F5, 0xE4FAC8) { FogRange = new(28, 110) };
    private static readonly Paint[] Petals = [0xFF7FB0, 0xFFFFFF, 0xA98AF5, 0xFF6B5E, 0x6CC8FF];
    private static readonly Paint Ink = Paint.Glossy(0x3A2B47, 0.4f);
    private static readonly Material[] Honeys = [.. new uint[] { 0xFFD25A, 0xFFC843, 0xFFDB70 }.Select(Honey)];

    // White, so that its material alone gives the colour.
    private static readonly Mesh Cell = new(m => m
        .At(0, -0.012f, 0).Slab(Outlines.Regular(6, Tile - 0.015f), 0.85f, Paint.Gradient(0xC9803C, 0xFFFFFF), 0.07f)
        .Slab(Outlines.Regular(6, Tile - 0.19f), 0.1f, Paint.Glossy(0xF5E2BE, 0.35f), 0.02f)
        .Around(3, _ => m.At(0, -0.8f, 0.62f).Ellipsoid(new(0.2f, m.Random(0.25f, 0.55f), 0.2f), Paint.Glossy(0xE8A04A), 8)));

    /// <summary>
    /// The stem is 7 - 0.5 = 6.5 high and stands on the meadow at -7, so it ends at -0.5, inside
    /// the 0.85 thick middle cell.
    /// </summary>
    private static readonly Mesh Throne = new(m => m
        .Medallion(0.72f, 0x8A5BE0, 0xFFE98A)
        .At(0, Meadow, 0).Cylinder(0.42f, -Meadow - 0.5f, Nature.Leaves));

    /// <summary>
    /// Drawn 1.1 away from its own origin, so that spinning the node flies it round in a circle,
    /// and turned by 180 degrees to face the way it goes. The body is five bands of 36 degrees from
    /// -90 to 90, beginning and ending in yellow.
    /// </summary>
    private static readonly Mesh Bee = new(m => m.At(1.1f, 0, 0).Turn(y: 180, z: 12).Group(() => m
        .Turn(x: 90).Scale(1, 1.3f, 1).Repeat(5, band => m
            .Ball(0.33f, band % 2 == 0 ? Paint.Glossy(0xFFCE2E, 0.4f) : Ink, 14, band * 36 - 90, band * 36 - 54))
        .At(0, 0.05f, 0.46f).Ball(0.25f, Paint.Glossy(0xFFCE2E, 0.4f))
        .Mirrored(() => m
            .At(0.12f, 0.13f, 0.64f).Ball(0.07f, Ink, 8)
            .Rod(new(0.08f, 0.25f, 0.5f), new(0.18f, 0.5f, 0.62f), 0.02f, Ink, 0.045f, 5)
            .At(0.34f, 0.42f, 0).Turn(z: 35).Ellipsoid(new(0.34f, 0.03f, 0.19f), Paint.Glowing(0xE4F6FF, 0.6f), 10))));

    /// <summary>
    /// One mesh for each colour in Petals, which has to stand above this, as static fields are set
    /// in order.
    /// </summary>
    private static readonly Mesh[] Blooms = [.. Petals.Select(paint => new Mesh(m => Bloom(m, paint)))];

    /// <summary>Where each flower's head is, and its size.</summary>
    private static readonly Vector4[] Flowerbed =
    [
        new(-9.6f, -2, 1, 1), new(9.8f, -2.4f, 0, 1), new(-8.4f, -0.2f, 8, 1.1f), new(8.2f, -0.4f, 8.4f, 1.15f),
        new(-3, -1.2f, 11.6f, 0.95f), new(3.4f, -2.4f, 14, 1.1f), new(-13.6f, -3, 8, 1.1f), new(14, -3.4f, 9, 1.2f),
        new(-7.6f, -4, -2.6f, 0.7f), new(7.4f, -4.4f, -2.4f, 0.7f), new(-11, 3, 24, 1.8f), new(10, 5, 27, 2),
        new(-3, 6, 36, 2), new(19, 1, 30, 1.8f), new(-20, 4, 34, 2),
    ];

    /// <summary>
    /// The deadly height of -4 is three above the meadow, so a fall ends before it gets there.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("hexagons", Summer with { Sky = Summer.Sky with { Abyss = (-3, -34) } })
        .With(Comb)
        .With(Garden)
        .Backdrop(m => m.At(0, Meadow, 0).Group(() => Undergrowth(m)))
        .SpawnRing(fighters: 6, radius: 3.65f)
        .DeadlyBelow(-4)
        .Done();

    private static Material Honey(uint colour) => new() { BaseColor = Color.Hex(colour) };

    private static void Comb(ArenaBuilder arena)
    {
        foreach (var (index, place) in Outlines.Honeycomb(rings: 3, spacing: Tile * MathF.Sqrt(3)).Index())
        {
            var tile = arena.Root.AddChild("Tile", place);
            // Relies on Honeycomb putting its middle cell exactly at the origin. That cell alone
            // gets the throne and is marked for revival.
            var isMiddle = place == Vector3.Zero;
            tile.Add(new HexagonRefs { renderer = tile.Show(Cell, Honeys[index % 3]), isForPlayerRevive = isMiddle });
            // The collider takes the full Tile while the mesh is 0.015 smaller. Seams show between
            // the cells, yet there is no gap underfoot.
            tile.Add(Solids.Plate(Outlines.Regular(6, Tile)));
            if (isMiddle)
                tile.AddChild("Throne").Show(Throne, castsShadow: false);
        }
    }

    /// <summary>
    /// The place in Flowerbed decides more than position: the index picks the colour, a period of
    /// 4, 5 or 6, and whether there is a bee, which the first six have. Reordering the list
    /// therefore changes all of these.
    /// </summary>
    private static void Garden(ArenaBuilder arena)
    {
        foreach (var (index, flower) in Flowerbed.Index())
        {
            var head = flower.AsVector3();
            arena.Moving(Blooms[index % Blooms.Length], head, new Drift { Rock = new(1.5f, 4, 2), Period = 4 + index % 3 },
                flower.W);
            // Each bee is 13 faster than the last, from 70 to 135, so they do not circle in step.
            if (index < 6)
                arena.Moving(Bee, head + Vector3.Up * 1.5f,
                    new Drift { Spin = new(0, 70 + index * 13, 0), Travel = new(0, 0.2f, 0), Period = 1.1f });
        }
    }

    /// <summary>
    /// The origin is the flower's head and the stem runs 9 down from it, scaled with the flower.
    /// The highest foot in Flowerbed is at -1.2 - 0.95 * 9 = -9.75, well under the meadow at -7, so
    /// no stem ends in the air. Callers that place it inside a larger drawing need a Group.
    /// </summary>
    private static void Bloom(MeshBuilder m, Paint petals) => m
        .Tube([new(0, -9, 1.2f), new(0, -3, 1), new(0, -1, 0.5f), new(0, -0.1f, 0)], 0.18f, Nature.Leaves)
        .Repeat(2, side => m.At(0, -2.4f - side, 0.9f).Turn(y: side * 170, z: 25).At(1.3f, 0, 0)
            .Ellipsoid(new(1.4f, 0.07f, 0.6f), Nature.Leaves, 10))
        .Turn(x: -28).Group(() => m
            .Around(10, i => m.Turn(x: -9 - i % 2 * 7).At(0, 0, 1.25f)
                .Ellipsoid(new(0.44f, 0.09f, 0.85f), Paint.Glowing(petals.Times(i % 2 == 0 ? 0.92f : 1), 0.25f), 10))
            .At(0, 0.12f, 0).Ellipsoid(new(0.7f, 0.34f, 0.7f), Paint.Gradient(0xE07B1A, 0xFFC933))
            .Around(7, _ => m.At(0, 0.38f, 0.4f).Ball(0.08f, 0xFFF0A0, 6)));

    /// <summary>
    /// Heights count from the meadow, since Build groups this at Meadow. The nearer grass stops at
    /// 125 degrees to either side and leaves the -z side open, while the low leaves go all the way
    /// round.
    /// </summary>
    private static void Undergrowth(MeshBuilder m) => m
        .Terrain(place => Landscapes.Rolling(place, 30) * 0.7f, Paint.Matte(Paint.Gradient(0x1F9455, 0x5CC545)), 40)
        .Strew(90, 9, 26, _ => m.Scale(m.Random(6, 11)).Tuft(Nature.Leaves), -125, 125)
        .Strew(26, 2, 16, _ =>
            m.At(0, 0.8f, 0).Around(3, _ => m.Turn(x: -10).At(0, 0, 0.6f).Ellipsoid(new(0.55f, 0.05f, 0.6f), 0x6CCF4A, 8)))
        .Strew(40, 34, 50, _ => m.Scale(m.Random(20, 34)).Tuft(Nature.Leaves), -50, 50)
        .Repeat(4, i => m.At(i * 21 - 30, 19 + i % 2 * 5, 68).Scale(2.6f).Cloud());
}
