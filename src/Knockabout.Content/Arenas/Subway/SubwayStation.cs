/*
 * Builds the subway arena from a few measured constants: meshes for what is seen, separate solids
 * for what bodies touch, then moving parts and trains. Build chains them onto one arena builder,
 * and the mesh methods draw into the builder they are given, from a local origin their caller has
 * set. Floor, rails, trestles and the trains' warning lights share the track positions and sizes,
 * so a change to one of those constants shifts drawing and collision together. Wall pieces are
 * drawn facing -z and turned into place.
 */
namespace Knockabout.Content;

/// <summary>A tiled station whose concourse bridges a canal, with two tracks laid flush across it.</summary>
internal static class SubwayStation
{
    public const float HalfWidth = 7.3f;
    public const float TrackWidth = 2.1f;

    private const float Front = -6.2f;
    private const float Back = 6.8f;
    /// <summary>
    /// The x of the side walls, where the tracks leave the arena; walls, arches, rails and trestles
    /// are placed from it.
    /// </summary>
    private const float TunnelMouth = 10.4f;
    private const float Canal = -3.4f;
    /// <summary>
    /// Length of a sleeper across the track, and also the depth of the trestle solids, so a body
    /// can lie just where sleepers are drawn.
    /// </summary>
    private const float Sleeper = 1.8f;

    /// <summary>Where the tracks lie along z.</summary>
    public static readonly float[] Tracks = [3.9f, -3.7f];

    private static readonly Mood Underground = new(new Sky(Color.Hex(0x16305A), Color.Hex(0x12506B)) { Abyss = (-2, -14) })
    {
        Shade = Color.Hex(0xB0AAD6),
        FogRange = new(30, 110),
    };

    private static readonly Paint Iron = Paint.Glossy(0x1F6F78, 0.35f);
    private static readonly Paint Dark = Paint.Matte(0x15122E);
    private static readonly Paint Bulb = Paint.Glowing(0xFFF0B0);

    /// <summary>
    /// Drawn around its pivot: the box runs from y -0.06 to 0.5, so a spin swings the hand about a
    /// point near its lower end.
    /// </summary>
    private static readonly Mesh ClockHand = new(m => m.At(0, 0.22f, 0).Box(0.06f, 0.56f, 0.03f, 0xE8404A, 0.01f));

    /// <summary>
    /// The blades are laid out flat and stood upright by the quarter turn about x, so a spin about
    /// z turns them in the plane of the wall. They reach about 0.65 from the hub, inside the 0.75
    /// disc that Hall draws behind them.
    /// </summary>
    private static readonly Mesh Fan = new(m => m.Turn(x: -90).Around(5, _ => m
        .At(0, 0, 0.36f).Turn(z: 25).Box(0.32f, 0.03f, 0.55f, Props.Steel)));

    /// <summary>
    /// The solids are not taken from the meshes. The back one is 1.5 thick around z 6.85, so its
    /// face stands at 6.1, level with the fronts of the snack machines and 0.7 before the tiles:
    /// fighters stop short of the furniture. The clock hand and fans repeat the positions of the
    /// clock face in Furniture and the discs in Hall, so move them together.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("subway", Underground)
        .Floor(Concourse)
        .Floor(m => m.Repeat(Tracks.Length, i => m.At(0, 0, Tracks[i]).Group(() => Track(m))))
        .Backdrop(Hall)
        .Scenery(Furniture)
        .Sea(Canal, 0x2FC4B2, 0x14707F)
        .Current(1, 0)
        .Moving(ClockHand, new(0, 3.35f, Back - 0.3f), new() { Spin = new(0, 0, -30) })
        .Moving(Fan, new(-8.6f, 2.9f, Back - 0.15f), new() { Spin = new(0, 0, 140) })
        .Moving(Fan, new(8.6f, 2.9f, Back - 0.15f), new() { Spin = new(0, 0, -110) })
        .With(SubwayTrains.AddTo)
        .Ground(Solids.Slab(HalfWidth * 2, Back - Front, new(0, 0, (Back + Front) / 2)))
        .Ground(Trestles())
        .Obstacles(Solids.Block(new(0, Canal, Back + 0.05f), new(TunnelMouth * 2, 14, 1.5f)))
        .Obstacles(new[] { -1, 1 }.Select(side => Solids.Block(new(side * (TunnelMouth + 1), Canal, 0), new(2, 14, 14))))
        .Spawns(new(0, 0, -1.7f), new(-4.6f, 0, -1.2f), new(4.6f, 0, -1.2f), new(-3.4f, 0, 1.6f), new(3.4f, 0, 1.6f),
            new(0, 0, 1.7f))
        .CardView(Viewpoint.Orbiting(new(0, 0.8f, 1), 19, -20, 22))
        .Done();

    // Past the concourse the tracks run on over the canal to the tunnels, and a body knocked onto their sleepers lies
    // there instead of sinking through them into the water.
    private static IEnumerable<Collider> Trestles() =>
        from side in (float[])[-1, 1]
        from z in Tracks
        select Solids.Slab(TunnelMouth - HalfWidth, Sleeper, new(side * (TunnelMouth + HalfWidth) / 2, 0, z));

    private static void Concourse(MeshBuilder m)
    {
        const float Half = TrackWidth / 2;
        // Pairs of z bounds, one pair per platform, with the tracks' slots between them: -6.2 to
        // -4.75, -2.65 to 2.85 and 4.95 to 6.8. They must rise, so Tracks[1] has to be the track
        // with the lower z.
        float[] edges = [Front, Tracks[1] - Half, Tracks[1] + Half, Tracks[0] - Half, Tracks[0] + Half, Back];
        // The beam's top lies at -0.1, inside the tiles, and its front face at Front - 0.1, where
        // the gold rivets sit half sunk. The pillars start 0.5 below the water level.
        m.Repeat(3, i => Platform(m, edges[i * 2], edges[i * 2 + 1]))
            .At(0, -0.55f, (Front + Back) / 2).Box(HalfWidth * 2 + 0.2f, 0.9f, Back - Front + 0.2f, Iron, 0.1f)
            .Repeat(19, i => m.At(0.78f * (i - 9), -0.55f, Front - 0.1f).Ball(0.07f, Props.Gold, 6))
            .Repeat(4, i => m.At(3.9f * (i - 1.5f), Canal - 0.5f, Front + 0.7f).Scale(1.2f).Pillar(0xC9765A));
    }

    private static void Platform(MeshBuilder m, float from, float to)
    {
        const float Line = 0.26f;
        const int Columns = 14;
        // The space between the edge lines is rounded to whole rows about 1 deep, then the rows
        // are stretched to fill it: the middle platform has 5.5 - 0.52 = 4.98, so 5 rows of 0.996,
        // while the back one has 1.33, so a single row. Under half a unit there would be no tiles.
        var rows = Maths.RoundToInt(to - from - Line * 2);
        float width = HalfWidth * 2 / Columns, depth = (to - from - Line * 2) / rows;
        // One counter walks the columns, then the rows. Adding the row number shifts the colours
        // by one tile per row; without it 14 columns, an even count, would give stripes. For the
        // edge lines, i % 2 picks the edge and i / 2 the half tile along it, 28 to a side.
        m.Repeat(Columns * rows, i => m
            .At(width * (i % Columns + 0.5f) - HalfWidth, -0.1f, from + Line + depth * (i / Columns + 0.5f))
                .Box(width, 0.2f, depth, Paint.Of((i + i / Columns) % 2 == 0 ? 0xF3E6D2 : 0xE6D6C4).Times(m.Random(0.98f, 1.02f)),
                    0.025f))
            .Repeat(Columns * 4, i => m
                .At(width * (i / 2 + 0.5f) / 2 - HalfWidth, -0.095f, i % 2 == 0 ? from + Line / 2 : to - Line / 2)
                .Box(width / 2, 0.2f, Line, i / 2 % 2 == 0 ? 0xFFC531 : 0xF0A81E, 0.025f));
    }

    /// <summary>
    /// The tops climb in small steps, bed at -0.04, sleepers at -0.015 and rails at 0.04, so no two
    /// share a plane and the track stays close to the platforms' 0. The bed ends with the
    /// concourse, but sleepers and rails run on just past the tunnel mouths.
    /// </summary>
    private static void Track(MeshBuilder m) => m
        .At(0, -0.12f, 0).Box(HalfWidth * 2, 0.16f, TrackWidth, 0x77739E, 0.01f)
        .Repeat(31, i => m
            .At(0.72f * (i - 15), -0.08f, 0).Box(0.3f, 0.13f, Sleeper, Paint.Of(0x9A6E5C).Times(m.Random(0.92f, 1.08f)), 0.025f))
        .Repeat(2, i => m.At(0, 0, 1.2f * i - 0.6f).Group(() => m
            .At(0, -0.02f, 0).Box(TunnelMouth * 2 + 1, 0.12f, 0.12f, Props.Steel, 0.025f)
            .At(0, -0.3f, 0).Box(TunnelMouth * 2 + 1, 0.3f, 0.14f, Iron)
            .Mirrored(() => m.Rod(new(8.2f, -0.4f, 0), new(TunnelMouth, -2.4f, 0), 0.09f, Iron))));

    /// <summary>
    /// The wing walls at Front span x 10.4 to 26.4, and a train at its depot spans 12 to 25 behind
    /// them. The low arches at x 8.6 stand on the canal and top out at -3.4 + 0.9 + 1.1 = -1.4,
    /// under the tracks.
    /// </summary>
    private static void Hall(MeshBuilder m) => m
        .At(0, 0, Back).Group(() => TiledWall(m, TunnelMouth * 2))
        .Mirrored(() => m
            .At(TunnelMouth, 0, (Front + Back) / 2).Turn(y: 90).Group(() => TiledWall(m, Back - Front))
            .At(TunnelMouth + 8, 0, Front).Group(() => TiledWall(m, 16))
            .At(TunnelMouth, Canal, Front).Box(0.7f, 26, 0.7f, Iron, 0.08f)
            .Repeat(Tracks.Length, i => m.At(TunnelMouth - 0.08f, 0, Tracks[i]).Turn(y: 90).Group(() => Arch(m, 1.45f, 1.9f)))
            .At(8.6f, Canal, Back - 0.08f).Group(() => Arch(m, 1.1f, 0.9f))
            .At(8.6f, 2.9f, Back - 0.06f).Turn(x: -90).Group(() => m.Cylinder(0.75f, 0.03f, Dark).Torus(0.78f, 0.09f, Iron)));

    /// <summary>Along x, facing -z.</summary>
    private static void TiledWall(MeshBuilder m, float width)
    {
        // Colours of the tile rows from the canal up. Five rows of 0.68 make 3.4, so the sixth
        // colour starts right at floor level; rows beyond the list take the plain shade below.
        int[] courses =
        [
            0x9E5A55, 0xB3675A, 0xB3675A, 0xC9765A, 0xC9765A, 0x1F9AA3, 0x25ADB3,
            0xFF9A3C, 0xFFF3DC, 0xFFF3DC, 0xFFF3DC, 0xFFF3DC, 0x25ADB3,
        ];
        // Rounded down, so tiles are at least 1.15 wide and still fill the wall: a width of 20.8
        // gives 18 columns.
        var columns = (int)(width / 1.15f);
        m.At(0, 3, 0.25f).Box(width, 14, 0.5f, 0x8F84A8, 0.01f).Repeat(columns * 19, i =>
        {
            var (row, column) = Math.DivRem(i, columns);
            var glaze = Paint.Glossy(row < courses.Length ? courses[row] : 0xEBDDD2, 0.25f).Times(m.Random(0.95f, 1.02f));
            m.At(width * ((column + 0.5f) / columns - 0.5f), Canal + 0.68f * (row + 0.5f), -0.02f)
                .Card(width / columns - 0.04f, 0.64f, glaze);
        });
    }

    /// <summary>
    /// A dark panel and disc framed in stone; no hole is cut in the wall. The straight sides end at
    /// the height of spring, where the half circle begins, and reach 0.4 below the origin so that
    /// no gap shows at the foot.
    /// </summary>
    private static void Arch(MeshBuilder m, float radius, float spring) => m
        .At(0, spring / 2 - 0.2f, 0).Box(radius * 2, spring + 0.4f, 0.06f, Dark, 0.01f)
        .At(0, spring, 0).Turn(x: -90).Group(() => m
            .Cylinder(radius, 0.03f, Dark, 0.01f, 24)
            .Kerb(radius + 0.18f, 9, 0.5f, 0.42f, Nature.Stone, -90, 90))
        .Mirrored(() => m
            .At(radius + 0.18f, spring / 2 - 0.2f, 0).Box(0.42f, spring + 0.4f, 0.5f, Nature.Stone.Grounded(), 0.08f));

    /// <summary>
    /// The origin moves to the back wall, so negative z comes out into the hall. The clock's turn
    /// about x points its local y out of the wall; its fixed hand ends near z -0.275, just behind
    /// the moving one at -0.3.
    /// </summary>
    private static void Furniture(MeshBuilder m) => m.At(0, 0, Back).Group(() => m
        .At(0, 3.35f, -0.05f).Turn(x: -90).Group(() => m
            .Cylinder(0.68f, 0.2f, Bulb, segments: 24)
            .At(0, 0.18f, 0).Torus(0.7f, 0.09f, Props.Gold, 24)
            .Around(12, _ => m.At(0, 0.2f, 0.53f).Box(0.04f, 0.03f, 0.12f, Dark, 0.005f))
            .Turn(y: 60).At(0, 0.21f, 0.17f).Box(0.08f, 0.03f, 0.4f, Dark, 0.005f))
        .At(0, 1.85f, -0.08f).Group(() => RouteMap(m))
        .At(-5.6f, 0, -0.35f).Group(() => SnackMachine(m, 0xF0506E))
        .At(5.6f, 0, -0.35f).Group(() => SnackMachine(m, 0x7A55E8))
        .Repeat(2, i => m.At(7.1f * i - 3.55f, 2.45f, -0.08f).Group(() => Poster(m, i == 0 ? 0x36C6FF : 0xFF8FB8)))
        .Mirrored(() => m
            .At(3.55f, 0, -0.35f).Group(() => Bench(m))
            .Repeat(2, i => m.At(2.1f + i * 4.65f, 0, -0.2f).Group(() => m
                .At(0, 3, 0).Box(0.42f, 13, 0.42f, Iron, 0.07f)
                .At(0, 0.3f, 0).Box(0.58f, 0.6f, 0.58f, Iron.Grounded(), 0.08f)
                .Rod(new(0, 3.6f, 0), new(0, 3.75f, -0.6f), 0.05f, Props.Gold)
                .At(0, 3.45f, -0.6f).Ball(0.25f, Bulb)
                .At(0, 3.5f, -0.6f).Dome(0.3f, Props.Gold)))));

    private static void RouteMap(MeshBuilder m)
    {
        int[] lines = [0xF5333F, 0x2F86F0, 0x35B653];
        m.Box(3, 1.3f, 0.1f, Iron).At(0, 0, -0.03f).Box(2.8f, 1.1f, 0.08f, Paint.Glowing(0xFFFFFF, 0.6f));
        m.Repeat(lines.Length, line =>
        {
            // The same points feed the tube and the dots, so each dot sits on its line. The stops
            // reach 1.16 to either side, inside the panel's 1.4, and the 120 added per line gives
            // each its own curve.
            Vector3[] stops =
                [.. Enumerable.Range(-2, 5).Select(i => new Vector3(0.58f * i, 0.36f * Maths.Sin(i * 55 + line * 120), -0.08f))];
            m.Tube(stops, 0.035f, Paint.Glowing(lines[line], 0.6f), segments: 5)
                .Repeat(stops.Length, i => m.At(stops[i]).Ball(0.07f, Dark, 6));
        });
    }

    /// <summary>
    /// Layers step towards -z, from frame to sky to star to cut-out, so each shows in front of the
    /// last. The cut-out keeps within 0.76, half the picture's width.
    /// </summary>
    private static void Poster(MeshBuilder m, Paint sky) => m
        .Box(1.7f, 1.7f, 0.1f, Props.Gold)
        .At(0, 0, -0.03f).Box(1.52f, 1.52f, 0.08f, Paint.Glowing(Paint.Gradient(0xFFF0C0, sky), 0.7f), 0.01f)
        .At(0.32f, 0.3f, -0.08f).Star(0.32f, 0.03f, Paint.Glowing(0xFFD23E), 10, 0.75f)
        .At(0, 0, -0.09f).Extrude(
            [
                new(-0.76f, -0.76f), new(0.76f, -0.76f), new(0.76f, -0.4f), new(0.4f, -0.1f),
                new(0.12f, -0.35f), new(-0.3f, 0.25f), new(-0.76f, -0.3f),
            ],
            0.03f, Paint.Glowing(Paint.Gradient(0x2B8F6B, 0x7A6BE0), 0.6f), 0.005f);

    /// <summary>
    /// Each pass lays one seat slat and one back slat.
    /// </summary>
    private static void Bench(MeshBuilder m) => m
        .Repeat(2, i => m
            .At(0, 0.5f, -0.2f * i).Box(2, 0.08f, 0.18f, Props.Wood, 0.03f)
            .At(0, 0.78f + 0.24f * i, 0.17f).Box(2, 0.19f, 0.08f, Props.Wood, 0.03f))
        .Mirrored(() => m.At(0.8f, 0.23f, -0.05f).Box(0.1f, 0.46f, 0.45f, Iron));

    /// <summary>
    /// The nine goods form a 3 by 3 grid centred on the window at x -0.14. Stepping the hue by 0.37
    /// and wrapping at 1 gives 0, 0.37, 0.74, 0.11 and so on, so neighbours differ clearly.
    /// </summary>
    private static void SnackMachine(MeshBuilder m, Paint shell) => m
        .At(0, 1.05f, 0).Box(1.25f, 2.1f, 0.7f, Paint.Glossy(shell, 0.4f).Grounded(), 0.1f, 2)
        .At(-0.14f, 1.3f, -0.33f).Box(0.78f, 1.2f, 0.08f, Paint.Glowing(0xD6F6FF))
        .Repeat(9, i => m.At(0.23f * (i % 3) - 0.37f, 0.95f + 0.35f * (i / 3), -0.38f)
            .Box(0.15f, 0.23f, 0.05f, Paint.Glowing(Color.FromHsv(i * 0.37f % 1, 0.75f, 1), 0.6f), 0.02f))
        .At(0.43f, 1.4f, -0.35f).Box(0.16f, 0.5f, 0.05f, Props.Gold)
        .At(-0.14f, 0.4f, -0.34f).Box(0.7f, 0.22f, 0.06f, Dark);
}
