/*
 * Builds an arena on a games board: Build gives ArenaBuilder the scenery first, then the solids,
 * spawns and death height. The board's top lies near y = 0, a stack of books carries it, and the
 * toys and room are placed relative to Carpet. The mesh methods draw into the MeshBuilder they are
 * given, while the colliders come from the slab and posts in Build. Piles feeds both the drawn
 * pieces and their posts, so one table moves both.
 */
namespace Knockabout.Content;

/// <summary>A games board balanced on a pile of books, in a playroom where the fighters are the smallest toys.</summary>
internal static class Checkers
{
    private const float Tile = 1.3f;
    /// <summary>
    /// Eight tiles of 1.3 and 0.9 of border make 11.3, a wooden rim of 0.45 on each side. The
    /// ground slab uses the same size, so the rim can be stood on.
    /// </summary>
    private const float Board = Tile * 8 + 0.9f;
    /// <summary>
    /// Books has to reach this height: four books of 0.97 starting at -0.53 end at -4.41. Change it
    /// together with their number or thickness.
    /// </summary>
    private const float Carpet = -4.4f;

    private static readonly Mood Playroom = new(0xF2A66B, 0xFFE6C4) { Shade = Color.Hex(0xBBA3C6), FogRange = new(26, 120) };
    /// <summary>
    /// Top, RingStack and Xylophone index this from 0 to 5 without wrapping, so it needs at least
    /// six colours; Tower and the crayons wrap.
    /// </summary>
    private static readonly Paint[] Toybox = [0xF0505A, 0x3C96F0, 0xFFC933, 0x4CCB6B, 0xA468F0, 0xFF8F3C];

    /// <summary>Captured pieces, piled along the far side: the only cover there is.</summary>
    private static readonly (Vector3 Place, int Height, int Colour)[] Piles =
    [
        (new(-3.5f * Tile, 0, 3.5f * Tile), 4, 0xE8404A), (new(-2.5f * Tile, 0, 3.5f * Tile), 2, 0xE8404A),
        (new(3.5f * Tile, 0, 3.5f * Tile), 5, 0x4A4470), (new(3.5f * Tile, 0, 2.5f * Tile), 2, 0x4A4470),
    ];

    private static readonly Mesh Top = new(m => m
        .Lathe([(0, 0), (0.25f, 0.35f), (1.25f, 1.05f), (1.35f, 1.3f), (1.1f, 1.55f), (0, 1.75f)],
            Paint.Glossy(Paint.Gradient(0x2F86F0, 0x6FD6FF)), 20)
        .Around(6, i => m.At(0, 1.3f, 1.25f).Ball(0.2f, Toybox[i], 8))
        .At(0, 1.7f, 0).Capsule(0.15f, 0.7f, 0xF0505A));

    /// <summary>
    /// Each post has a drawn piece's radius of 0.46 and 0.24 of height per piece, so a pile of 5
    /// blocks up to 1.2. Books are widened in x and z but not in y, which would break their fit
    /// between board and carpet.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("checkers", Playroom)
        .Floor(GamesBoard)
        .Scenery(m => m.Repeat(Piles.Length, i => Pile(m.At(Piles[i].Place), Piles[i].Height, Piles[i].Colour)))
        .Scenery(m => Books(m.Scale(1.2f, 1, 1.2f)))
        .Scenery(m => m.At(0, Carpet, 0.6f).Scale(1.08f).Group(() => Toys(m)))
        .Backdrop(m => m.At(0, Carpet, 0).Group(() => Room(m)))
        .Moving(Top, new(10.3f, Carpet, 1.5f), new Drift { Spin = new(0, 260, 0), Rock = new(5, 0, 0), Period = 1.3f },
            castsShadow: true)
        .With(arena => ToyTrain.Run(arena, centre: new(-14.2f, Carpet, 3.6f)))
        .Ground(Solids.Slab(Board, Board))
        .Obstacles(Piles.Select(pile => Solids.Post(pile.Place, 0.46f, pile.Height * 0.24f)))
        .SpawnRing(fighters: 6, radius: 3.5f)
        .DeadlyBelow(-2.4f)
        .Done();

    private static void GamesBoard(MeshBuilder m) => m
        .Checkerboard(8, 8, Tile, Paint.Glossy(0xFFF0D2, 0.2f), Paint.Glossy(0x7CC9C0, 0.2f))
        .At(0, -0.03f, 0)
        .Slab(Outlines.Rounded(Board, Board, 0.35f), 0.5f, Paint.Glossy(Paint.Gradient(0x8F4E2A, 0xC9783C), 0.3f), 0.1f)
        .Around(4, _ => m.At(Board / 2 - 0.26f, -0.05f, Board / 2 - 0.26f).Dome(0.12f, Props.Gold, 10));

    /// <summary>
    /// Pieces are 0.23 thick but 0.24 apart, which leaves a thin seam. The random shift of up to
    /// 0.04 is only drawn; the post stays centred.
    /// </summary>
    private static void Pile(MeshBuilder m, int height, int colour) => m.Repeat(height, i => m
        .At(m.Random(-0.04f, 0.04f), i * 0.24f, m.Random(-0.04f, 0.04f)).Group(() => m
            .Cylinder(0.46f, 0.23f, Paint.Glossy(colour, 0.5f).Grounded(0.15f), 0.05f, 20)
            .At(0, 0.225f, 0).Torus(0.3f, 0.025f, Paint.Of(colour).Times(1.25f))));

    private static void Books(MeshBuilder m) => m.Repeat(4, i =>
    {
        const float Thickness = 0.97f;
        var width = 7.6f + i * 0.5f;
        // Even books turn by -5 and -11 degrees, odd ones by 97, so neighbours lie roughly
        // crosswise. The half thickness added to i whole ones makes each book touch the next.
        m.At(0, -0.53f - Thickness * (i + 0.5f), 0).Turn(y: i % 2 == 0 ? -5 - i * 3 : 97).Group(() => m
            .Box(width - 0.4f, Thickness - 0.2f, 7.6f, Paint.Gradient(0xE6D5BC, 0xFFF8E8))
            .Repeat(2, side => m.At(0, (side - 0.5f) * (Thickness - 0.14f), 0).Box(width, 0.14f, 8, Toybox[i + 1], 0.06f))
            .At(0, 0, -3.9f).Box(width, Thickness, 0.5f, Toybox[i + 1], 0.22f, 3)
            .Mirrored(() => m.At(width * 0.36f, 0, -3.92f).Box(0.25f, Thickness + 0.02f, 0.5f, Props.Gold, 0.12f, 2)));
    });

    private static void Toys(MeshBuilder m)
    {
        Tower(m.At(-9, 0, 6), 3);
        Tower(m.At(-6, 0, 9.5f), 4);
        Tower(m.At(-9.5f, 0, -0.5f), 1);
        Tower(m.At(11.5f, 0, 7), 2);
        Teddy(m.At(6.2f, 0, 10.5f).Turn(y: 205).Scale(2.3f));
        RingStack(m.At(-0.6f, 0, 12));
        Xylophone(m.At(13.4f, 0, 1.4f).Turn(y: 55));
        Drum(m.At(15.4f, 0, 7.4f));
        Drum(m.At(-14, 0, 11));
        m.Strew(9, 7.5f, 11, i => Crayon(m, Toybox[i % Toybox.Length]), 70, 290);
    }

    private static void Tower(MeshBuilder m, int height) => m.Repeat(height, i =>
    {
        Paint paint = Paint.Glossy(Toybox[(i + height * 2) % Toybox.Length], 0.35f);
        // Centres at 1, 3, 5 stack blocks of height 2 from the ground up. The stars' points run
        // from 3 to 6 and shift by one per floor: 3, 4, 5, 6 round the lowest block, then 4, 5, 6,
        // 3.
        m.At(m.Random(-0.2f, 0.2f), 1 + i * 2, 0).Turn(y: m.Random(-25, 25)).Group(() => m
            .Box(2, 2, 2, paint, 0.16f, 2)
            .Around(4, side => m
                .At(0, 0, 0.99f).Box(1.5f, 1.5f, 0.06f, 0xFFF4DC, 0.03f)
                .At(0, 0, 1.03f).Star(0.6f, 0.14f, paint, points: 3 + (i + side) % 4, inner: 0.52f)));
    });

    private static void Teddy(MeshBuilder m)
    {
        Paint fur = Paint.Matte(Paint.Gradient(0xB06B38, 0xE0A060));
        m.Group(() => m
            .At(0, 0.9f, 0).Ellipsoid(new(0.9f, 1, 0.8f), fur, 18)
            .At(0, 1.72f, 0.05f).Torus(0.52f, 0.12f, 0xF0505A)
            .Mirrored(() => m
                .Rod(new(0.5f, 0.35f, 0.3f), new(0.85f, 0.35f, 1.1f), 0.36f, fur, segments: 12)
                .Rod(new(0.72f, 1.45f, 0), new(1.15f, 0.95f, 0.45f), 0.28f, fur, segments: 12))
            .At(0, 2.35f, 0.05f).Group(() => m
                .Ball(0.75f, fur, 20)
                .OnSphere(0.62f, 0, -14).Ellipsoid(new(0.33f, 0.26f, 0.26f), 0xFFE3BD)
                .OnSphere(0.86f, 0, -6).Ellipsoid(new(0.13f, 0.09f, 0.08f), Paint.Glossy(0x3A2440), 10)
                .Mirrored(() => m
                    .OnSphere(0.71f, 24, 12).Ball(0.085f, Paint.Glossy(0x241A33), 10)
                    .At(0.56f, 0.58f, 0).Ellipsoid(new(0.28f, 0.28f, 0.15f), fur)
                    .At(0.56f, 0.58f, 0.1f).Ellipsoid(new(0.16f, 0.16f, 0.08f), 0xFFC9B0, 10))));
    }

    /// <summary>
    /// The fifth ring's radius is 0.62, barely more than its tube's 0.58; a sixth at this step
    /// would close its own hole.
    /// </summary>
    private static void RingStack(MeshBuilder m) => m.Group(() => m
        .Cylinder(2.3f, 0.6f, 0xFFF4DC, 0.2f, 24)
        .Repeat(5, i => m.At(0, 1.15f + i * 1.05f, 0).Torus(1.5f - i * 0.22f, 0.58f, Paint.Glossy(Toybox[i], 0.5f), 24))
        .At(0, 6.4f, 0).Ball(0.75f, Paint.Glossy(Toybox[5], 0.5f)));

    private static void Xylophone(MeshBuilder m) => m.Group(() => m
        .Repeat(2, side => m.At(0, 0.2f, side * 1.2f - 0.6f).Box(4.8f, 0.4f, 0.3f, Dye.Cream, 0.1f))
        .Repeat(6, i => m.At((i - 2.5f) * 0.76f, 0.5f, 0).Box(0.64f, 0.2f, 2.8f - i * 0.22f, Paint.Glossy(Toybox[i]), 0.08f)));

    /// <summary>
    /// The nine steps are 40 degrees apart and each cord climbs across 20, once to either side, so
    /// its upper end meets its neighbour's and the lacing closes into a zigzag.
    /// </summary>
    private static void Drum(MeshBuilder m) => m.Group(() => m
        .Cylinder(1.5f, 1.7f, Dye.Cream, segments: 24)
        .Repeat(2, i => m.At(0, 0.15f + i * 1.5f, 0).Torus(1.5f, 0.17f, Paint.Glossy(Toybox[0]), 24))
        .Around(9, _ => m.Mirrored(() => m.Rod(new(0, 0.2f, 1.54f), Vector3.OnCircle(20, 1.54f, 1.6f), 0.05f, Toybox[1])))
        .Mirrored(() => m.Rod(new(1.3f, 1.9f, -0.9f), new(-0.4f, 1.85f, 0.4f), 0.08f, Props.Wood, 0.18f)));

    private static void Crayon(MeshBuilder m, Paint paint) => m.At(0, 0.22f, 0).Turn(x: 90).Group(() => m
        .Cylinder(0.2f, 2.2f, paint, segments: 10)
        .At(0, 0.4f, 0).Cylinder(0.215f, 1.4f, paint.Times(0.8f), segments: 10)
        .At(0, 2.2f, 0).Cone(0.17f, 0.45f, paint, 0.04f, 10));

    /// <summary>
    /// The rug's discs shrink by 2.2 and rise by 0.01, so each shows on top of the larger one. The
    /// 24 stripes of width 4 fill the floor's 96. Pane 2 has column 0 and row 1, which puts it at
    /// (-3, 2.5).
    /// </summary>
    private static void Room(MeshBuilder m) => m
        .At(0, -0.1f, 6).Planks(96, 56, 0xE3A869, board: 2.8f, length: 24)
        .Repeat(4, ring => m.At(0, -0.1f + ring * 0.01f, 2)
            .Cylinder(15 - ring * 2.2f, 0.08f, Paint.Matte(ring % 2 == 0 ? 0x7A7FE0 : 0x9AA3F2), 0.03f, 48))
        .Repeat(24, stripe => m.At((stripe - 11.5f) * 4, 20, 34)
            .Box(4, 40, 0.4f, Paint.Glowing(stripe % 2 == 0 ? 0xFFD9A8 : 0xFFC992, 0.5f), 0))
        .At(0, 1, 33.5f).Box(96, 2, 0.8f, 0xFFFFFF, 0.2f)
        .At(-9, 12, 33.4f).Group(() => m
            .Box(13, 11, 0.6f, 0xFFFFFF, 0.2f)
            .Repeat(4, pane => m.At(pane % 2 * 6 - 3, pane / 2 * 5 - 2.5f, -0.2f)
                .Box(5.4f, 4.4f, 0.4f, Paint.Glowing(Paint.Gradient(0xBFEEFF, 0x6CC0FF)))));
}
