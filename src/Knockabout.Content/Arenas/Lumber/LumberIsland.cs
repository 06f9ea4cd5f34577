/*
 * Builds the lumber arena: a round stump at y = 0, six hexagonal piles fitted against it, a lake
 * with a deadly zone below its surface, and a wooded shore. Build chains the steps on one
 * ArenaBuilder, and the piles it makes go to Gunboat.AddTo as the level's lumber. Corner and
 * Apothem set the piles' spacing, meshes and colliders alike, so what is seen matches what is
 * stood on. Things on land get their height from ShoreHeight through Ashore, the same function
 * that shapes the terrain.
 */
namespace Knockabout.Content;

/// <summary>Stacks of timber moored round a giant stump in an autumn lake. A gunboat sinks them one by one.</summary>
internal static class LumberIsland
{
    /// <summary>
    /// The water's height, about a metre below the decks. The boat, the shore, the driftwood, the
    /// lily pads and the deadly zone are all set from it.
    /// </summary>
    public const float Lake = -1.05f;

    private const float Corner = 2.45f;
    /// <summary>
    /// From a hexagon's middle to the middle of a side, Corner * cos 30 = 2.12. Two hexagons whose
    /// middles are twice this apart share a side.
    /// </summary>
    private const float Apothem = Corner * 0.866f;

    // A pile's node floats a cannonball's radius above its deck, since that is where shots are aimed.
    private const float Deck = -0.17f;

    private static readonly Paint Bark = Paint.Matte(0x8A5434);
    private static readonly Paint Heartwood = Paint.Matte(Paint.Gradient(0xF7D79B, 0xE2A965));
    private static readonly Paint[] Autumn =
        [Paint.Gradient(0xD9482B, 0xFF9A3A), Paint.Gradient(0xE08A1E, 0xFFDA4F), Paint.Gradient(0xB5304A, 0xF2664B)];

    private static readonly Paint Needles = Paint.Matte(Paint.Gradient(0x1C6B55, 0x4DB06A));
    /// <summary>
    /// The six piles share this mesh, and so its random tints and log lengths.
    /// </summary>
    private static readonly Mesh Raft = new(Stack);
    private static readonly Mesh Rampart = new(m => Woodpile(m, 2.1f));
    private static readonly Mesh Driftwood =
        new(m => Trunk(m, 0.28f, 2.4f).At(0.3f, 0.2f, 0).Turn(z: -30).Cone(0.1f, 0.5f, Bark, 0.06f, 6));

    /// <summary>
    /// Built lying flat, because Around goes round y, then tipped so that its axle is z, the axis
    /// Flotsam spins it about.
    /// </summary>
    private static readonly Mesh Wheel = new(m => m.Turn(x: 90).Group(() => m
        .Repeat(2, i => m.At(0, i * 0.7f - 0.35f, 0).Torus(1.35f, 0.09f, Bark))
        .Around(10, _ => m.At(0, 0, 1.35f).Box(0.08f, 0.8f, 0.55f, Props.Wood).At(0, -0.35f, 0.65f)
            .Box(0.1f, 0.1f, 1.3f, Bark))));

    /// <summary>
    /// The spawn radius of 3.4 lies beyond the stump's 2.45 and within 4.9, up to where
    /// neighbouring piles still touch, so a fighter starts on a pile at any heading. Ground covers
    /// the stump alone, since piles bring their own colliders.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("lumber_island", new Mood(0x58A8EC, 0xFFE6C4) { FogRange = new(30, 115) })
        .Sea(Lake, 0x3FC9C0, 0x1F86B8, shallows: 15)
        .Current(1, 0.2f)
        .Floor(Stump)
        .Floor(m => m.Terrain(ShoreHeight, Paint.Matte(Paint.Gradient(0x7FAE48, 0xB9D44F)), 64))
        .Scenery(Sawmill)
        .Backdrop(Forest)
        .With(Flotsam)
        .With(arena => Gunboat.AddTo(arena, [.. Enumerable.Range(0, 6).Select(i => Pile(arena, 30 + i * 60))]))
        .With(Depths)
        .Ground(Solids.Disc(Corner))
        .SpawnRing(fighters: 6, radius: 3.4f)
        .Done();

    private static LumberRefs Pile(ArenaBuilder arena, float heading)
    {
        // Raised by -Deck, so that the deck, which is at Deck in the node's own space, comes out
        // at y = 0, level with the stump.
        var node = arena.Root.AddChild("Lumber", Vector3.OnCircle(heading, 2 * Apothem, -Deck));
        node.LocalEulerAngles = new(0, heading, 0);
        node.Show(Raft);
        // A turn of 30 degrees puts a flat side towards the stump. The extra 0.02 makes
        // neighbouring colliders overlap slightly, which leaves no crack between piles.
        node.Add(Solids.Plate(Outlines.Regular(6, Corner + 0.02f, 30), Deck));
        node.Add<Litter>();

        // Stands on the deck along the outer side: its collider ends 2.05 m out, just short of the
        // edge at 2.12.
        var rampart = node.AddChild("Rampart", new(0, Deck, Apothem - 0.5f));
        rampart.Layer = Layers.Prop;
        rampart.Show(Rampart);
        rampart.Add(Solids.Block(Vector3.Zero, new(2.1f, 0.8f, 0.85f)));
        return node.Add(new LumberRefs
        {
            body = node.Add(new Body { IsKinematic = true, Mass = 400, LinearDrag = 1.5f }),
            navMeshObstacle = node.AddChild("Gap")
                .Add(new NavigationObstacle { IsRound = true, Size = new(2 * Corner - 0.3f), Carves = false }),
        });
    }

    private static void Depths(ArenaBuilder arena)
    {
        // The trigger is 2 m high, so its top is 0.4 m under the surface and a body goes into the
        // water before it touches the zone.
        var zone = arena.Root.AddChild("Depths", Vector3.Up * (Lake - 1.4f));
        zone.Add(new BoxCollider { Size = new(80, 2, 80), IsTrigger = true });
        zone.Add<CollisionCatcher>();
        zone.Add<DeathZoneRefs>();
    }

    /// <summary>Lying along x, with a pale cut at each end.</summary>
    private static MeshBuilder Trunk(MeshBuilder m, float radius, float length) => m.Turn(z: 90)
        .At(0, -length / 2, 0).Group(() => m
        .Cylinder(radius, length, Bark.Times(m.Random(0.85f, 1.2f)), 0.03f, 9)
        .At(0, -0.015f, 0).Cylinder(radius * 0.8f, length + 0.03f, Paint.Matte(0xF7D79B), 0, 9));

    /// <summary>
    /// Logs 0 and 1 lie side by side on the ground, and log 2 rests in the groove between them.
    /// Each is 0.08 shorter than the one before, so the ends are uneven.
    /// </summary>
    private static void Woodpile(MeshBuilder m, float length) => m
        .Repeat(3, i => m.At(0, i == 2 ? 0.6f : 0.23f, i == 2 ? 0 : i * 0.46f - 0.23f)
            .Group(() => Trunk(m, 0.23f, length - i * 0.08f)))
        .Mirrored(() => m.At(length * 0.3f, 0.36f, 0).Turn(z: 90).Torus(0.45f, 0.04f, 0xF2DFB0, 10));

    /// <summary>
    /// The hexagon's width at a distance from its middle line: 4.9 at 0, narrowing to 2.45, one
    /// side, at Apothem. It holds only up to Apothem, on either side.
    /// </summary>
    private static float Span(float across) => 2 * Corner - MathF.Abs(across) * Corner / Apothem;

    private static void Stack(MeshBuilder m) => m.At(0, Deck, 0).Group(() => m
        .Repeat(8, i =>
        {
            // Eight planks, each a quarter of Apothem wide less 0.015 on both edges, which leaves
            // gaps of 0.03. One gap falls on the middle line, so no plank crosses the widest point
            // and straight ends fit the outline.
            var near = (i - 4) * Apothem / 4 + 0.015f;
            var far = near + Apothem / 4 - 0.03f;
            var (a, b) = (Span(near) / 2 - 0.05f, Span(far) / 2 - 0.05f);
            // The nails sit 0.004 above the wood so that they don't flicker against it. Even the
            // narrowest plank reaches 1.18 from the middle, so 0.95 is on the wood.
            m.Slab([new(-a, near), new(a, near), new(b, far), new(-b, far)], 0.14f,
                    Paint.Of(0xE9B470).Times(m.Random(0.93f, 1.05f)), 0.03f)
                .Mirrored(() => m.At(0.95f, 0.004f, (near + far) / 2).Disc(0.045f, 0x8A6A55, segments: 6));
        })
        .Repeat(3, layer => m.Turn(y: layer * 60 + 60).Repeat(8, i =>
        {
            // A hexagon looks the same after a turn of 60 degrees, so each crossed layer fits
            // under the deck with the same Span.
            var across = (i - 3.5f) * Apothem / 4;
            m.At(0, -0.39f - layer * 0.48f, across).Group(() => Trunk(m, 0.26f, Span(across) - m.Random(0, 0.2f)));
        })));

    /// <summary>
    /// Bark, heartwood and rings are stacked at 0.002, 0.006 and 0.01, as surfaces at one height
    /// would flicker. Each ring is 0.05 wide and 0.02 further off centre than the last.
    /// </summary>
    private static void Stump(MeshBuilder m) => m
        .Lathe([(Corner + 0.7f, -2), (Corner + 0.15f, -0.8f), (Corner + 0.04f, -0.04f), (Corner - 0.04f, 0.002f), (0, 0.002f)],
            Bark, 48, wobble: heading => 1 + 0.014f * Maths.Sin(heading * 12))
        .At(0, 0.006f, 0).Disc(Corner - 0.2f, Heartwood, segments: 44)
        .Repeat(6, i => m.At(0.02f * i, 0.01f, 0).Disc(0.2f + i * 0.35f, Paint.Matte(0xD19656), 0.15f + i * 0.35f, 36));

    private static float ShoreHeight(Vector3 place)
    {
        // Roughly the metres past the shoreline, negative over the lake. Halving z behind the
        // middle stretches the lake to about 21 m there, against 10.6 in front.
        var inland = (place * new Vector3(0.92f, 0, place.Z > 0 ? 1 : 0.5f)).Length() - 10.6f;
        var hills = Maths.InverseLerp(6, 50, inland) * (5 + 3 * Landscapes.Rolling(place, 40));
        // Before the hills are added, the ground climbs from 0.7 below the lake at inland = -1 to
        // 0.6 above it at 2.2.
        return Lake - 0.7f + 1.3f * Maths.SmoothStep(Maths.InverseLerp(-1, 2.2f, inland)) + hills;
    }

    private static Vector3 Ashore(float heading, float distance)
    {
        // The stretch in x nearly cancels the 0.92 in ShoreHeight, so in front of the island one
        // distance means about the same place on the bank at any heading: 12 m gives 1.4 inland at
        // heading 0 and 1.3 at 90.
        var place = Vector3.OnCircle(heading, distance) * new Vector3(1.08f, 0, 1);
        // Sunk by 0.05, so bases don't show a gap on sloping ground.
        return place with { Y = ShoreHeight(place) - 0.05f };
    }

    private static void Sawmill(MeshBuilder m) => m
        .At(Ashore(-14, 14.4f)).Turn(y: -10).Group(() => m
            .Repeat(6, i => m.At(0, 0.22f + i * 0.42f, -1.4f).Group(() => Trunk(m, 0.23f, 4.6f)))
            .At(0, 1.25f, 0).Box(4.1f, 2.5f, 2.8f, Bark)
            .At(0, 2.45f, 0).Extrude([new(-2.1f, 0), new(2.1f, 0), new(0, 1.3f)], 2.9f, Props.Wood)
            .Mirrored(() => m.At(1.25f, 3.1f, 0).Turn(z: -32).Box(3.1f, 0.18f, 3.6f, 0xD6453C, 0.06f))
            .At(0.8f, 0, -1.62f).Extrude(Outlines.Arch(0.6f, 1.8f), 0.1f, 0x4A2C35)
            .At(-0.9f, 1.3f, -1.62f).Box(0.8f, 0.7f, 0.1f, Paint.Glowing(0xFFD873))
            .At(0, 2.95f, -1.5f).Star(0.45f, 0.08f, Props.Steel, points: 14, inner: 0.78f))
        .Repeat(4, i => m.At(Ashore(4 + i * 11, 12.7f + i % 2 * 0.6f)).Turn(y: 70 + i * 20).Scale(1.3f)
            .Group(() => Woodpile(m, 2)))
        .Repeat(22, i => m.At(Ashore(i * 10 - 105, m.Random(11.2f, 11.8f))).Group(() =>
        {
            if (i % 3 == 0)
                m.Rock(m.Random(0.4f, 0.8f), Nature.Stone.Grounded());
            else
                m.Reeds();
        }));

    private static void Forest(MeshBuilder m) => m
        .Repeat(53, i =>
        {
            // Steps of 61.8 degrees, wrapped into -100 to 100, scatter successive trees instead of
            // lining them up: tree 4 stands at -52.8.
            var heading = i * 61.8f % 200 - 100;
            // Trees start further back between -30 and 42, which keeps the sawmill, its wheel and
            // the log stacks clear.
            var nearest = heading is > -30 and < 42 ? 17 : 12.8f;
            // Later trees stand deeper and larger: i * i * 0.005 adds nothing at first and 13.5 m
            // for the last. This pose waits for the tree drawn below.
            m.At(Ashore(heading, nearest + i * i * 0.005f)).Turn(y: i * 40).Scale(m.Random(1.1f, 1.5f) + i * 0.012f);
            if (i % 3 == 0 || i < 8)
                m.Tree(Autumn[i / 2 % 3]);
            else
                m.Pine(Needles);
        })
        .Strew(6, 75, 95, _ => m.Scale(m.Random(0.8f, 1.3f))
            .Rock([(20, 0), (11, 10), (4, 18), (0, 22)], Paint.Gradient(0x5F7FB0, 0xF2F6FF), 7), -45, 45)
        .Repeat(3, i => m.At((i - 1) * 32 + 5, 17 + i % 2 * 4, 70).Scale(2.6f).Cloud())
        .At(0, Lake + 0.03f, 0).Strew(16, 10.2f, 11, i => m.LilyPad(flowering: i % 4 == 0));

    private static void Flotsam(ArenaBuilder arena)
    {
        // Ashore gives the ground's height, so y is replaced to let the paddles dip below the
        // lake.
        arena.Moving(Wheel, Ashore(-27, 12.6f) with { Y = 0.2f }, new Drift { Spin = new(0, 0, 25) }, castsShadow: true);
        // The logs keep clear of the tug's circle at 8.5: the one at heading 8 floats inside it,
        // the others outside.
        foreach (var heading in (float[])[-150, 8, 140])
            arena.Moving(Driftwood, Vector3.OnCircle(heading, heading == 8 ? 6.3f : 10.6f, Lake), Drift.Afloat(0.05f, 3.4f));
    }
}
