/*
 * Builds the portals arena: a lone Dais with its top at height zero, a chasm round it, and the
 * lower Yard beyond. Build hands painters to an ArenaBuilder, and Clockwork adds what turns or
 * smokes. What is seen and what is solid are set apart, the latter by Solids.Disc and YardStones,
 * so a change of Radius, Chasm or Parapet has to suit both. Clockwork repeats positions from
 * Observatory and Apparatus by hand, so a wing, chimney or stand moved there needs its cog, plume
 * or orrery moved too.
 */
namespace Knockabout.Content;

/// <summary>An inventor's terrace on a peak, at dusk in a storm. Portals ring the dais, and coils guard its edge.</summary>
internal static class StormLab
{
    public const float Radius = 5.7f;
    /// <summary>
    /// Height of the yard under the dais's top at zero. It is negative, so Dais subtracts it to get
    /// a height: the drum starts at -1.4, is 0.06 + 1.3 = 1.36 tall and ends at -0.04, just under
    /// the paving.
    /// </summary>
    public const float Terrace = -1.3f;

    public static readonly Paint Copper = Paint.Glossy(Paint.Gradient(0xB85A34, 0xFFA866), 0.6f);
    public static readonly Paint Iron = Paint.Glossy(Paint.Gradient(0x27365C, 0x4C6494), 0.35f);
    public static readonly Paint Spark = Paint.Glowing(0x9CF6FF);

    /// <summary>The yard is a ring beyond a chasm, so that whoever is knocked off the dais falls instead of landing a step lower.</summary>
    public const float Chasm = 7.6f;

    /// <summary>
    /// Outer radius of the yard. With Chasm it bounds the solid ring, 10.4 - 7.6 = 2.8 deep, on
    /// which Apparatus places its props.
    /// </summary>
    private const float Parapet = 10.4f;
    /// <summary>
    /// Number of solid slabs in YardStones. Their width is a share of the outer edge plus 0.1, so
    /// 2.33 + 0.1 = 2.43: neighbours just overlap there and overlap more towards the chasm, leaving
    /// no gap. The stones Yard draws are separate, 36 in one ring and 41 in the next.
    /// </summary>
    private const int Stones = 28;

    private static readonly Paint Plinth = Paint.Matte(Paint.Gradient(0x1B2444, 0x3A4C7A));
    private static readonly Paint Masonry = Paint.Matte(Paint.Gradient(0x4F6490, 0x93AACB));
    private static readonly Paint Verdigris = Paint.Glossy(Paint.Gradient(0x1E8F8C, 0x62DDB8), 0.4f);
    private static readonly Paint Lamplight = Paint.Glowing(Paint.Gradient(0xFF9E3A, 0xFFE98F));
    private static readonly Paint Thunderhead = Paint.Glowing(Paint.Gradient(0x35507F, 0x86A9C9), 0.6f);

    private static readonly Mood Storm =
        new(new Sky(Color.Hex(0x142A5C), Color.Hex(0x4FB0B5)) { Stars = 0.4f, Abyss = (-4, -24) })
        {
            Shade = Color.Hex(0x9FA6D8),
            Sunlight = Color.Hex(0xFFF3E6),
            FogRange = new(30, 120),
        };

    /// <summary>
    /// Modelled lying flat, then turned upright so that its axle runs along z, the axis Clockwork
    /// spins it about. The teeth reach from 0.91 to 1.17 and so bite into the rim.
    /// </summary>
    private static readonly Mesh Cog = new(m => m.Turn(x: 90).Group(() => m
        .Torus(0.85f, 0.14f, Props.Gold)
        .Around(12, _ => m.At(0, 0, 1.04f).Box(0.26f, 0.22f, 0.26f, Props.Gold))
        .Around(5, _ => m.At(0, 0, 0.45f).Box(0.14f, 0.12f, 0.8f, Copper))
        .Ball(0.24f, Iron, 10)));

    /// <summary>
    /// The rings have radii of 0.65, 0.85 and 1.05, and the ball of each uses the same sum, which
    /// keeps it on its ring.
    /// </summary>
    private static readonly Mesh Orrery = new(m => m
        .Ball(0.36f, Lamplight)
        .Repeat(3, i => m.Turn(x: 20 + i * 28, y: i * 120).Group(() => m
            .Torus(0.65f + i * 0.2f, 0.035f, Props.Gold)
            .At(0, 0, 0.65f + i * 0.2f).Ball(0.15f, i == 1 ? 0xFF6FB5 : Spark, 8))));

    public static LevelRefs Build() => new ArenaBuilder("portals", Storm)
        .Floor(Dais)
        .Floor(Yard)
        .Scenery(Observatory)
        .Scenery(Apparatus)
        .Backdrop(Peaks)
        .With(Clockwork)
        .With(PortalRing.AddTo)
        .Ground(Solids.Disc(Radius))
        .Obstacles(YardStones())
        .SpawnRing(fighters: 5, radius: 2.9f)
        .LobbyAt(new(0, 0, -2.2f))
        .Done();

    // It is the top of a spire over the chasm, so that its rim reads as an edge: whoever steps off it is struck, and falls.
    private static void Dais(MeshBuilder m) => m
        .At(0, Terrace - 0.1f, 0).Cylinder(Radius + 0.1f, 0.06f - Terrace, Plinth, 0.08f, 56)
        .Crag(Radius + 0.1f, Masonry, top: Terrace - 0.1f)
        .Around(28, _ => m.At(0, Terrace / 2 - 0.1f, Radius + 0.08f).Box(0.16f, 0.34f, 0.06f, Spark, 0.03f))
        .At(0, Terrace + 0.05f, 0).Torus(Radius + 0.12f, 0.1f, Copper, 56)
        .HexPaving(Radius - 0.45f, 0.62f, 0xE9E0CE, 0xDED3C2)
        .At(0, -0.06f, 0)
            .Around(40, i => m.At(0, 0, Radius - 0.26f).Box(0.86f, 0.16f, 0.5f, i % 2 == 0 ? 0xFFC531 : 0x2B3560, 0.04f))
        .At(0, -0.06f, 0).Torus(Radius + 0.08f, 0.08f, Spark, 56)
        .At(0, 0.005f, 0).Scale(1, 0.3f, 1).Group(() => m
            .Disc(1.35f, Copper, innerRadius: 1.2f, segments: 40)
            .Disc(1.2f, 0x3FB5B0, segments: 40)
            .Turn(x: 90).Extrude(
                [new(0.3f, 0.95f), new(-0.5f, -0.12f), new(-0.06f, -0.12f), new(-0.3f, -0.95f), new(0.5f, 0.16f),
                    new(0.06f, 0.16f)],
                0.03f, 0xFFE27A, 0.005f));

    // The observatory's platform, under it and its wings, begins where the chasm ends: reaching over the chasm it would be
    // drawn where a body knocked off the back of the dais falls through.
    private static void Yard(MeshBuilder m) => m.At(0, Terrace, 0).Group(() => m
        .At(0, -0.08f, 0).Disc(Parapet + 0.3f, 0x2A3A63, innerRadius: Chasm, segments: 48)
        .Surface((u, v) => Vector3.OnCircle(360 * u, Chasm, Maths.Lerp(-1.4f, -0.08f, v)), 48, 2,
            Paint.Matte(Paint.Gradient(0x1B2444, 0x4F6490)))
        .Repeat(2, ring => m.Around(36 + ring * 5, _ => m.Turn(y: ring * 4).At(0, -0.1f, Chasm + 0.55f + ring * 1.08f)
            .Box(1.45f - ring * 0.02f, 0.2f, 1.02f, Paint.Of(0x4A6498).Times(m.Random(0.88f, 1.1f)), 0.05f)))
        .Around(48, _ => m.At(0, -0.06f, Chasm + 0.08f).Box(1.05f, 0.2f, 0.18f, Masonry, 0.05f))
        .At(0, 0.15f, 0).Kerb(Parapet, 44, 0.6f, 0.55f, Masonry)
        .Crag(Parapet + 0.4f, Masonry, top: -0.85f)
        .At(0, -0.1f, 12.1f).Scale(8 / 7f, 1, 4.4f / 7).Group(() => m
            .Cylinder(7, 0.1f, 0x41598A, segments: 28).Crag(7.2f, Masonry)));

    /// <summary>The yard's stones, solid so that nothing sinks into them, and nothing at all over the chasm.</summary>
    private static IEnumerable<Collider> YardStones() => Enumerable.Range(0, Stones).Select(i => (Collider)Solids.Slab(
        2 * MathF.PI * Parapet / Stones + 0.1f, Parapet - Chasm,
        Vector3.OnCircle(360f * i / Stones, (Parapet + Chasm) / 2, Terrace), 360f * i / Stones));

    /// <summary>
    /// Stands on the platform that Yard draws, whose front is at 12.1 - 4.4 = 7.7, just behind the
    /// chasm's edge at 7.6. In the row of five arches the middle one, i == 2, is the door: it is
    /// larger and starts at the floor, the windows 0.9 above it.
    /// </summary>
    private static void Observatory(MeshBuilder m) => m.At(0, Terrace, 12.4f).Group(() => m
        .Cylinder(3.5f, 3, Masonry, 0.08f, 24)
        .At(0, 2.9f, 0).Cylinder(3.75f, 0.35f, Copper, 0.08f, 24)
        .At(0, 3.2f, 0).Scale(1, 0.85f, 1).Dome(3.4f, Verdigris, 24)
        .At(0.8f, 4.4f, -1.2f).Turn(x: -42, y: -50).Group(() => m
            .Cone(0.5f, 3.2f, Props.Gold, 0.68f)
            .At(0, 3.1f, 0).Cylinder(0.78f, 0.4f, Iron)
            .At(0, 3.51f, 0).Disc(0.62f, Spark))
        .Repeat(5, i => m.Turn(y: (i - 2) * 30).At(0, i == 2 ? 0 : 0.9f, -3.48f).Group(() => m
            .Extrude(Outlines.Arch(i == 2 ? 0.8f : 0.5f, i == 2 ? 2.4f : 1.5f), 0.2f, Copper)
            .At(0, 0.1f, -0.04f).Extrude(Outlines.Arch(i == 2 ? 0.64f : 0.37f, i == 2 ? 2.15f : 1.28f), 0.2f, Lamplight)
            .At(0, 0.7f, -0.15f).Box(0.06f, i == 2 ? 3 : 1.3f, 0.05f, Iron, 0.01f)))
        .Mirrored(() => m
            .At(4.7f, 1.1f, -1.6f).Box(3, 2.2f, 2.4f, Masonry, 0.1f)
            .At(4.7f, 2.3f, -1.6f).Box(3.3f, 0.25f, 2.7f, Verdigris, 0.08f)
            .At(5.4f, 2.3f, -1.4f).Lathe([(0.35f, 0), (0.3f, 1.5f), (0.48f, 1.6f), (0.48f, 1.9f), (0, 1.9f)], Copper)));

    /// <summary>
    /// Side 0 gives a scale of -1 and side 1 of +1, so the second pass mirrors the first, while
    /// side also picks the brews' colours. Distances from the centre stay between Chasm and
    /// Parapet.
    /// </summary>
    private static void Apparatus(MeshBuilder m) => m.At(0, Terrace, 0).Group(() => m
        .Repeat(2, side => m.Scale(side * 2 - 1, 1, 1).Group(() => m
            .At(Vector3.OnCircle(72, 9)).Group(() => Vat(m, side == 0 ? 0x7CF56A : 0xFF7FC8))
            .At(Vector3.OnCircle(83, 9.3f)).Scale(0.75f).Group(() => Vat(m, side == 0 ? 0xFFD84A : 0x6FE3FF))
            .Turn(y: 33).At(0, 0, 9).Group(() => Console(m))
            .Turn(y: 104).At(0, 0, 9.2f).Group(() => Console(m))
            .Repeat(3, i => m.At(Vector3.OnCircle(136 + i * 6, 8.8f + i % 2 * 0.5f)).Group(() => Jar(m)))
            .At(Vector3.OnCircle(60, 9.4f)).Turn(y: 20).Crate()))
        .At(0, 0, Chasm + 0.8f).Lathe([(0.6f, 0), (0.5f, 0.25f), (0.15f, 0.45f), (0.1f, 2.6f), (0, 2.6f)], Copper));

    /// <summary>
    /// Five rods stand 72 degrees apart. The turn of 36 sets a bubble midway between two of them,
    /// and i lifts the bubbles in a spiral from 0.7 to 1.66.
    /// </summary>
    private static void Vat(MeshBuilder m, Paint brew) => m
        .Cylinder(0.8f, 0.45f, Iron, 0.08f)
        .At(0, 0.45f, 0).Cylinder(0.62f, 1.5f, Paint.Glowing(Paint.Gradient(brew.Times(0.6f), brew), 0.85f))
        .Around(5, i => m
            .Rod(new(0, 0.4f, 0.66f), new(0, 2, 0.66f), 0.05f, Copper)
            .Turn(y: 36).At(0, 0.7f + i * 0.24f, 0.58f).Ball(0.1f, Paint.Glowing(0xFFFFFF), 6))
        .At(0, 1.95f, 0).Scale(1, 0.6f, 1).Dome(0.78f, Copper)
        .At(0, 2.4f, 0).Ball(0.16f, Props.Gold, 8);

    /// <summary>
    /// The dials are on the -z side, which faces the dais once Apparatus has turned the console and
    /// moved it outwards.
    /// </summary>
    private static void Console(MeshBuilder m) => m
        .At(0, 0.65f, 0).Box(1.9f, 1.3f, 0.8f, Verdigris, 0.1f, 2)
        .Repeat(3, i => m
            .At((i - 1) * 0.56f, 0.9f, -0.4f).Turn(x: -90).Group(() => m
                .Cylinder(0.22f, 0.05f, 0xFFF6DC)
                .Torus(0.22f, 0.04f, Props.Gold, 12)
                .Rod(new(0, 0.06f, 0), new(i * 0.1f - 0.1f, 0.06f, 0.14f), 0.02f, 0xE8404A, segments: 4))
            .Rod(new((i - 1) * 0.5f, 1.3f, 0), new((i - 1) * 0.5f, 1.7f, i % 2 * 0.4f - 0.2f), 0.04f, Props.Steel)
            .At((i - 1) * 0.5f, 1.74f, i % 2 * 0.4f - 0.2f).Ball(0.11f, Paint.Glossy(0xE8404A), 8));

    private static void Jar(MeshBuilder m) => m
        .Cylinder(0.34f, 0.4f, Copper, segments: 12)
        .At(0, 0.4f, 0).Capsule(0.28f, 0.15f, Paint.Glowing(0x5FD0F0, 0.7f))
        .At(0, 0.95f, 0).Ball(0.12f, Props.Gold, 8);

    /// <summary>
    /// Mountains are strewn only within 65 degrees of +z. Their feet are at -20, so the summits end
    /// between -20 + 25 * 0.8 = 0 and -20 + 25 * 1.3 = 12.5.
    /// </summary>
    private static void Peaks(MeshBuilder m) => m
        .Cloudscape(Thunderhead)
        .Strew(9, 42, 75, _ => m.At(0, -20, 0).Scale(m.Random(0.8f, 1.3f))
            .Rock([(13, 0), (8, 11), (3.5f, 19), (0, 25)], Paint.Gradient(0x2C4475, 0xBFDDF0), 7), -65, 65);

    private static void Clockwork(ArenaBuilder arena)
    {
        // Floats above the copper stand that Apparatus draws at the same x and z, whose tip is at
        // -1.3 + 2.6 = 1.3.
        arena.Moving(Orrery, new(0, 2.6f, Chasm + 0.8f), new Drift { Spin = new(0, 40, 0) }, scale: 0.8f);
        foreach (var side in (int[])[-1, 1])
        {
            // The wings' front faces are at 12.4 - 1.6 - 1.2 = 9.6, so at 9.45 the cogs hang just
            // clear of them. Both rims move at the same speed in opposite directions, as meshed
            // wheels do: 24 * 0.85 / 0.5 is about 41. A new scale needs a new spin.
            arena.Moving(Cog, new(side * 4.3f, 0.9f, 9.45f), new Drift { Spin = new(0, 0, 24) }, scale: 0.85f)
                .Moving(Cog, new(side * 5.65f, 1.4f, 9.45f), new Drift { Spin = new(0, 0, -41) }, scale: 0.5f);
            // Sits over the chimney in Observatory, at z 12.4 - 1.4 = 11 and with its top at 2.9.
            // Each side takes its own copy of the shared plume.
            arena.Root.AddChild(Effects.SmokePlume.Copy()).LocalPosition = new(side * 5.4f, 3.8f, 11);
        }
    }
}
