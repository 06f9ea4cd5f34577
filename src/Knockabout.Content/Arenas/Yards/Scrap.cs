/*
 * Supplies the junkyard's paints, breakable props and junk shapes. The extensions on Node give an
 * empty node its mesh and its way of breaking, using static meshes shared by all props of a kind.
 * The extensions on MeshBuilder add shapes to a mesh being built and return the builder, so calls
 * can be chained. They also build on each other: Heap scatters Oddments, and an Oddment may be a
 * single tyre from Tyres.
 */
namespace Knockabout.Content;

/// <summary>What lies about in a junkyard, and the things there that break. Each stands on y = 0.</summary>
public static class Scrap
{
    public static readonly Paint Rust = Paint.Gradient(0x7A3F45, 0xC9703F);
    public static readonly Paint Tar = Paint.Glossy(Paint.Gradient(0x2B2A45, 0x45466B), 0.2f);
    public static readonly Paint Glass = Paint.Glossy(Paint.Gradient(0x5FA8E0, 0xC8F0FF));

    // Faded by sun and rust, so that heaps of them stay behind the fighters instead of competing with them.
    private static readonly Paint[] Enamels = [0x6A7F80, 0x9C6A66, 0xA88F62, 0x7A7590, 0x7C8766, 0xB4A89C, 0xA8785A];

    /// <summary>
    /// The red stripes are 0.72 deep against the block's 0.7, so they stand out by 0.01 at front
    /// and back.
    /// </summary>
    private static readonly Mesh Cement = new(m => m
        .At(0, 0.45f, 0).Box(1.3f, 0.9f, 0.7f, Paint.Of(0xE4DFEA).Grounded(), 0.07f)
        .Repeat(3, i => m.At((i - 1) * 0.4f, 0.5f, 0).Turn(z: 25).Box(0.17f, 0.5f, 0.72f, 0xF2545B, 0.01f)));

    /// <summary>
    /// The profile gives radius and height, from the middle of the base up the outside, over the
    /// rim and down inside to 0.7. The hollow is therefore 0.4 deep with a solid base.
    /// </summary>
    private static readonly Mesh Pipe = new(m => m
        .Lathe([(0, 0), (0.44f, 0), (0.44f, 0.85f), (0.5f, 0.88f), (0.5f, 1.1f), (0.36f, 1.1f), (0.34f, 0.7f), (0, 0.7f)],
            Paint.Of(0xE88A52).Grounded()));

    /// <summary>
    /// Centred on its own middle, with the brace and posts on the +z face, which BurstingCrate
    /// turns outwards.
    /// </summary>
    private static readonly Mesh CrateSide = new(m => m
        .Repeat(3, i => m.At(0, (i - 1) * 0.31f, 0).Box(0.92f, 0.3f, 0.08f, Props.Wood.Times(m.Random(0.92f, 1.05f)), 0.02f))
        .At(0, 0, 0.05f).Turn(z: 45).Box(1.1f, 0.14f, 0.06f, 0xF5B664, 0.02f)
        .Mirrored(() => m.At(0.4f, 0, 0.05f).Box(0.14f, 0.94f, 0.07f, 0xF5B664, 0.02f)));

    private static readonly Mesh[] Bricks =
        [.. new Paint[] { 0xE0664A, 0xCF5545, 0xEB7D55 }.Select(clay => new Mesh(m => m.Box(0.68f, 0.33f, 0.36f, clay)))];

    extension(Node prop)
    {
        // The solid repeats the size and centre of the Cement mesh; change them together, or the
        // block will break and collide in a different shape from the one drawn.
        public void CementBlock() =>
            prop.Show(Cement).Node.ShattersAs(ConvexSolid.Box(new(1.3f, 0.9f, 0.7f), new(0, 0.45f, 0)), 0xB9B4CC);

        // 0.5 and 1.1 are the widest radius and the height of the Pipe profile.
        public void ClayPipe() => prop.Show(Pipe).Node.ShattersAs(ConvexSolid.Round(0.5f, 1.1f), 0xC96B42, fewest: 6, most: 9);

        // Four sides, each a quarter turn on from the last, and the same panel pitched by -90 as a
        // lid. There is no bottom piece.
        public void BurstingCrate() => prop.BurstsInto(
        [
            .. Enumerable.Range(0, 4)
                .Select(i => new Piece(CrateSide, Vector3.OnCircle(i * 90, 0.43f, 0.48f), new(0, i * 90, 0))),
            new(CrateSide, new(0, 0.92f, 0), new(-90, 0, 0)),
        ]);

        // Rows of 5, 4, 3 and 2 make 14 bricks. Dividing by 2f keeps the half: row 1 starts at
        // -1.5 × 0.7 = -1.05 against -1.4 in row 0, so each brick straddles a joint. The steps of
        // 0.7 and 0.335 leave a sliver of space between bricks of 0.68 by 0.33.
        public void BrickWall() => prop.CollapsesInto(
        [
            .. from row in Enumerable.Range(0, 4)
               from brick in Enumerable.Range(0, 5 - row)
               select new Piece(Bricks[(row + brick * 2) % 3], new((brick - (4 - row) / 2f) * 0.7f, 0.17f + row * 0.335f, 0)),
        ]);
    }

    extension(MeshBuilder m)
    {
        /// <summary>A black and yellow edging, nearly flush with the floor.</summary>
        public MeshBuilder WarningKerb(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // Odd, so the blocks, one more than this, are even in number: the first is yellow and
            // the last dark. A length of 11.2 gives 9 × 2 + 1 = 19, hence 20 blocks of about 0.59.
            // The end blocks are centred on the two points and overshoot them by half a block.
            var count = Maths.RoundToInt(length / 1.2f) * 2 + 1;
            return m.At(from).Turn(Quaternion.LookAlong(to - from)).Repeat(count + 1, i => m
                .At(0, -0.1f, length * i / count).Box(0.4f, 0.27f, length / count, i % 2 == 0 ? 0xFFC21F : 0x35345A, 0.04f));
        }

        /// <summary>A small car that has seen better days, 3 m long.</summary>
        public MeshBuilder Wreck(Paint enamel) => m.Group(() => m
            .At(0, 0.6f, 0).Box(1.6f, 0.66f, 3, Paint.Glossy(Paint.Gradient(Rust, enamel), 0.35f), 0.24f, 2)
            .At(0, 1.1f, -0.2f).Turn(z: 4).Box(1.4f, 0.66f, 1.6f, Paint.Glossy(enamel, 0.35f), 0.24f, 2)
            .At(0, 1.14f, -0.2f).Turn(z: 4).Box(1.43f, 0.3f, 1.1f, Glass, 0.05f)
            .At(0, 1.14f, -0.2f).Turn(z: 4).Box(1, 0.3f, 1.63f, Glass, 0.05f)
            .At(0, 0.4f, 1.52f).Turn(z: -7).Box(1.6f, 0.16f, 0.16f, Props.Steel)
            .Mirrored(() => m
                .At(0.5f, 0.7f, 1.44f).Ball(0.15f, Paint.Glowing(0xFFF3C0, 0.5f), 8)
                .Repeat(2, i => m.At(0.62f, 0.34f, i * 1.8f - 0.9f).Turn(z: -90).Group(() => m
                    .Cylinder(0.35f, 0.26f, Tar, 0.08f, 12)
                    .Cylinder(0.16f, 0.28f, Props.Steel, segments: 8)))));

        // Each tyre is nudged sideways by up to 0.08 so that the pile looks stacked by hand. Every
        // third one is pale, so piles of one or two are all dark.
        public MeshBuilder Tyres(int count) => m.Repeat(count, i => m
            .At(m.Random(-0.08f, 0.08f), 0.19f + i * 0.36f, m.Random(-0.08f, 0.08f))
            .Torus(0.38f, 0.2f, i % 3 == 2 ? 0xF1E8DA : Tar, 12));

        /// <summary>Corrugated sheets, 2 m tall, from a point along x.</summary>
        public MeshBuilder TinFence(Vector3 from, int panels, float width) => m.At(from).Repeat(panels, i =>
        {
            // Steps of 3 through seven colours visit 0, 3, 6, 2, 5, 1, 4 before repeating, so
            // neighbours differ. A number of colours divisible by 3 would leave some unused.
            Paint tin = Paint.Gradient(Rust, Enamels[i * 3 % Enamels.Length]);
            var height = m.Random(1.8f, 2.2f);
            // Raised by half its height so that the foot stays level whatever the height. Odd
            // sheets are set back 0.06, so neighbours don't lie in one plane.
            m.At((i + 0.5f) * width, height / 2, i % 2 * 0.06f).Turn(z: m.Random(-3, 3)).Group(() => m
                .Box(width, height, 0.07f, tin, 0.02f)
                .Repeat(4, rib => m.At((rib - 1.5f) * width / 4, 0, -0.04f).Box(0.13f, height, 0.08f, tin.Times(1.08f), 0.03f)));
        });

        /// <summary>One of several small pieces of junk.</summary>
        public MeshBuilder Oddment(int kind)
        {
            // Colour goes by sevens and shape by fives, so a pairing returns only after 35 kinds.
            // Kind 12 is a drum in colour 5. The kind must not be negative, or the index falls
            // outside the array.
            var enamel = Enamels[kind % Enamels.Length];
            return (kind % 5) switch
            {
                0 => m.Turn(x: m.Random(0, 30)).Tyres(1),
                1 => m.At(0, 0.3f, 0).Turn(z: 12).Box(0.8f, 0.8f, 0.8f, enamel.Grounded(), 0.1f),
                2 => m.At(0, 0.3f, 0).Turn(x: 80).Cylinder(0.32f, 0.9f, Paint.Gradient(Rust, enamel), segments: 8),
                3 => m.At(0, 0.2f, 0).Turn(x: 55).Star(0.5f, 0.3f, Props.Steel, points: 8, inner: 0.72f),
                _ => m.At(0, 0.12f, 0).Turn(x: 14).Box(0.9f, 0.08f, 1.3f, enamel, 0),
            };
        }

        // Oddments keep their size whatever the radius, so a small heap looks more thickly covered
        // than a large one.
        public MeshBuilder Heap(float radius) => m.Group(() => m
            .Rock([(radius, 0), (radius * 0.6f, radius * 0.45f), (0, radius * 0.8f)], Paint.Gradient(0x7C4F58, 0xA9705F), 9)
            .Repeat(18, i =>
            {
                // Runs from 0.1 near the top to about 0.91 near the foot, and sets both how far
                // out and how low a piece lies.
                var share = 0.1f + i / 21f;
                // Turning before moving out carries the piece round the heap's axis. Steps of 137
                // degrees, close to the golden angle, keep pieces from lining up in columns.
                m.Turn(y: i * 137).At(0, radius * 0.82f * (1 - share), radius * share).Turn(x: 30, y: m.Random(0, 360))
                    .Oddment(i);
            }));
    }
}
