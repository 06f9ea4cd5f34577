/*
 * Builds an arena whose round ice floor is cut beforehand into 34 convex pieces that can come away
 * one by one. Split works out the pieces once, when the class initialises. Whole joins their
 * meshes into the unbroken floe, and AddFragment gives each piece a body, a ground plate and a
 * navigation obstacle from the same data, so the two versions line up. Build passes the arena
 * builder to Floe and Colony, which add nodes to it, while Coast draws the shore around them.
 */
namespace Knockabout.Content;

/// <summary>A floe in a polar sea. It breaks up from the rim inwards, under the eyes of a colony of penguins.</summary>
internal static class IceFloe
{
    private const float Radius = 6.1f;
    private const float Thickness = 1.1f;
    /// <summary>
    /// The floe reaches from y = 0 down to -1.1, so 0.7 of the ice stands clear of the water and
    /// 0.4 lies under it.
    /// </summary>
    private const float SeaLevel = -0.7f;
    private const int FragmentCount = 34;
    /// <summary>
    /// Each cell stops this far short of the midway plane to its neighbour, so the gap between two
    /// pieces is twice as wide, 0.032.
    /// </summary>
    private const float Crack = 0.016f;

    private static readonly Mood Polar = new(0x4C8FE8, 0xFFE3E0) { Shade = Color.Hex(0xA3B2E3), FogRange = new(30, 125) };
    private static readonly Paint Ice = Paint.Glossy(Paint.Gradient(0x3FB4EE, 0xD2F6FF), 0.5f);
    private static readonly Paint Snow = Paint.Matte(Paint.Gradient(0xC2DDF7, 0xFFFFFF));
    /// <summary>
    /// Static fields initialise in textual order. Keeping this above Whole means the array is
    /// filled however early that mesh runs its builder.
    /// </summary>
    private static readonly (Vector3 Centre, Vector2[] Outline, Mesh Mesh)[] Fragments = Split();

    private static readonly Mesh Whole = new(m => m.Repeat(FragmentCount, i => m.At(Fragments[i].Centre).Add(Fragments[i].Mesh)));
    private static readonly Mesh Pike = new(m => m.Cone(0.46f, 1.7f, Ice, 0.05f, 6, faceted: true));
    /// <summary>
    /// Repeats the 1.7, 0.05 and 6 of the Pike mesh and is 0.04 narrower. Change the two together,
    /// or the shards will not match the pike that was seen.
    /// </summary>
    private static readonly ConvexSolid PikeSolid = ConvexSolid.Round(0.42f, 1.7f, 0.05f, 6);
    private static readonly Mesh DriftIce = new(m => Shelf(m, 1, 0.22f));

    public static LevelRefs Build() => new ArenaBuilder("ice_floe", Polar)
        .Sea(SeaLevel, 0x22B4E0, 0x1668C8, shallows: 14)
        .Scenery(m => m.At(0, SeaLevel, 0).Group(() => Coast(m)))
        .Backdrop(m => m.At(0, SeaLevel, 0).Strew(12, 30, 58, _ => Berg(m, m.Random(3, 6)), -50, 50))
        .With(Floe)
        .With(Colony)
        .With(arena => Expedition.Arrive(arena, SeaLevel))
        .SpawnRing(fighters: 5, radius: 2.9f)
        .DeadlyBelow(SeaLevel - 0.9f)
        .Done();

    // The cells round the seeds of a sunflower: even in size, and no two alike.
    private static (Vector3, Vector2[], Mesh)[] Split()
    {
        var whole = ConvexSolid.Round(Radius, Thickness, sides: 15, foot: Vector3.Down * Thickness);
        // The square root makes the area grow evenly with i, which keeps the cells alike in size.
        // The sites run from 0.44 to 5.65 from the middle, inside the 6.1 rim.
        Vector3[] sites =
            [.. Enumerable.Range(0, FragmentCount).Select(i => Vector3.OnCircle(i * 137.5f, 0.98f * MathF.Sqrt(i + 0.2f)))];
        return [.. sites.Select((site, index) =>
        {
            // Starts from the full disc and cuts it once against each other site, which leaves the
            // region nearest to this one. The site itself must be skipped, as it has no direction
            // to itself.
            var cell = sites.Where(other => other != site).Aggregate(whole, (rest, other) => rest.Behind(Between(site, other)));
            // The disc's top lies at y = 0 and the side faces have corners down at -1.1, so only
            // the top face passes this test. First throws if no face does.
            var top = cell.Faces.First(face => face.All(corner => corner.Y > -0.01f));
            var centre = top.Aggregate(Vector3.Add) / top.Length;
            // The outline is measured from the mean of the corners, and the mesh is built from it.
            // Whoever places a piece must therefore put it back at its centre.
            Vector2[] outline = [.. top.Select(corner => new Vector2(corner.X - centre.X, corner.Z - centre.Z))];
            // The remainder runs 0, 2, 4, 1, 3, so successive pieces get blends of 0, 0.5, 1, 0.25
            // and 0.75 before the series repeats.
            var paint = Paint.Glossy(Paint.Gradient(0x1F9BE0,
                Color.Lerp(Color.Hex(0xC4E8FA), Color.Hex(0xE2F6FF), index * 7 % 5 / 4f)), 0.2f);
            return (centre, outline, new Mesh(m => m.Slab(outline, Thickness, paint, 0.04f)));
        })];
    }

    /// <summary>
    /// The normal points from the site to its neighbour, and adding Crack shifts the plane from the
    /// midpoint towards the site. The var pattern always matches and only serves to name the normal
    /// within one expression.
    /// </summary>
    private static Plane Between(Vector3 site, Vector3 other) =>
        (other - site).Normalized is var normal ? new(normal, Crack - Vector3.Dot(normal, (site + other) / 2)) : default;

    private static void Floe(ArenaBuilder arena) => arena.With(new LevelIcePlatformRefs
    {
        destructionPlatform = Platform(arena),
        delayToStartFallingParts = 2.2f,
        delayBetweenFallingParts = new(0.4f, 0.75f),
        delayToFallShatteredPart = 1.8f,
        delayToWakeUpPlatformShatteredPart = 2,
        shatterPartYShakeOffset = 0.05f,
        shatterPartShakeTime = 0.08f,
        shatteredIceTorqueForceRange = new(30, 60),
        iceMaterial = PhysicsMaterial.Frictionless,
        safeRadius = 2.2f,
        centerPointRadius = 0.8f,
        firstCenterPoint = arena.Root.AddChild("First centre", new(0, 0, 1)),
        firstPartsToFallCount = 3,
        pickes = [.. new float[] { -62, -48, -8, 38, 51, 84 }.Select(heading => AddPike(arena.Root, heading))],
        pikesShatteredPartSphereCastRadius = 0.08f,
        pikesShatteredPartSphereCastInitialDistance = 2,
        shatteredPartsRaycastLayer = LayerMask.Of(Layers.Default, Layers.Prop),
        penguin = Penguins.AddWalker(arena.Root, new(-3.6f, 0, 2)),
        penguinYKillPos = SeaLevel,
        penguinRunningPatrolPoints = Loop(arena.Root, Vector3.Zero, 4),
        penguinLobbyPatrolPoints = Loop(arena.Root, new(0, 0, 2.4f), 1.5f),
    });

    /// <summary>
    /// Eight points 45 degrees apart, from -45 to 270. The first is not repeated at the end.
    /// </summary>
    private static List<Node> Loop(Node root, Vector3 centre, float radius) =>
        [.. Enumerable.Range(0, 8).Select(i => root.AddChild("Patrol point", centre + Vector3.OnCircle(i * 45 - 45, radius)))];

    private static DestructionObjectRef Platform(ArenaBuilder arena)
    {
        // In the lobby the fragments are switched off, and something else has to be stood on.
        var lobbyFloor = arena.Root.AddChild(new Node("Lobby floor") { Active = false });
        lobbyFloor.Add(Solids.Disc(Radius));
        // The disc starts inactive and is handed over through the level's lobby list, with the
        // same radius as the floe it replaces.
        arena.Level.lobbyObjects.Add(lobbyFloor);

        var floe = arena.Root.AddChild("Floe");
        var fragments = floe.AddChild("Fragments");
        return floe.Add(new DestructionObjectRef
        {
            objectRenderer = floe.Show(Whole, castsShadow: false),
            cacheRoot = fragments,
            shatteredParts = [.. Fragments.Select(each => AddFragment(fragments, each.Centre, each.Outline, each.Mesh))],
        });
    }

    private static ShatteredPartRefs AddFragment(Node parent, Vector3 centre, Vector2[] outline, Mesh mesh)
    {
        var fragment = parent.AddChild("Fragment", centre);
        var hole = fragment.AddChild(new Node("Hole") { Active = false });
        // The obstacle is round and the piece is not, so its diameter is twice the mean distance
        // of the corners. Corners at 0.8, 1 and 1.2 give 2.
        var across = 2 * outline.Average(corner => corner.Length());
        return fragment.Add(new ShatteredPartRefs
        {
            renderer = fragment.Show(mesh, castsShadow: false),
            body = fragment.Add(new Body { IsKinematic = true, Mass = 150 }),

            // On a node of its own it stays ground, whatever layer the fragment is put on.
            mainCollider = fragment.AddChild("Ground").Add(Solids.Plate(outline)),
            pathObstacle = hole.Add(new NavigationObstacle { IsRound = true, Size = new(across, 1, across) }),
        });
    }

    private static DestructionObjectRef AddPike(Node root, float heading)
    {
        var node = root.AddChild("Pike", Vector3.OnCircle(heading, 5.1f)).Show(Pike).Node;
        node.Layer = Layers.Prop;
        var pike = node.ShattersAs(PikeSolid, core: 0x8FE0FA, fewest: 3, most: 4);
        (pike.callToDestruction, pike.collideWithCharacters) = (false, true);
        return pike;
    }

    /// <summary>
    /// The caller puts y = 0 at the water, so a shelf 0.8 high has its top at 0.1 in the arena.
    /// </summary>
    private static void Coast(MeshBuilder m)
    {
        Shelf(m.At(-12.6f, 0, 5), 4, 0.8f);
        Shelf(m.At(-12, 0, -1.4f), 2.9f, 0.5f);
        Shelf(m.At(12.4f, 0, 6.4f), 4, 0.8f);
        Shelf(m.At(-5.6f, 0, 13.4f), 4.2f, 0.8f);
        Shelf(m.At(5, 0, 14), 4.2f, 0.8f);
        Berg(m.At(-13.6f, 0, 8.6f), 2.8f);
        Berg(m.At(-0.6f, 0, 17), 3.2f);
        Berg(m.At(12, 0, 12), 3);
        // Raised by the height of the tall shelves, so that the igloo stands on one. The pikes are
        // set 0.1 below the snow they rise from; the last three use -0.4 because their shelf is
        // only 0.5 high.
        m.At(0, 0.8f, 0).Group(() => m
            .At(11.4f, 0, 6.8f).Turn(y: 40).Group(() => Igloo(m))
            .Repeat(5, i =>
                m.At(-7.6f + i * 0.5f, -0.1f, 12 + i % 2 * 0.5f).Turn(z: 24 - i * 12).Scale(m.Random(0.7f, 1.2f)).Add(Pike))
            .Repeat(3, i => m.At(-13 + i * 0.5f, -0.4f, -0.4f).Turn(z: 14 - i * 14).Scale(m.Random(0.7f, 1.1f)).Add(Pike)));
        m.Strew(34, 7.4f, 12, _ => Shelf(m.Scale(m.Random(0.18f, 0.42f)), 1, 0.3f));
    }

    /// <summary>
    /// The rock starts 0.4 below the base, which hides its foot under water, and the snow is
    /// slightly wider, so it overhangs.
    /// </summary>
    private static void Shelf(MeshBuilder m, float radius, float height) => m.Group(() => m
        .Rock([(radius * 1.04f, -0.4f), (radius, height - 0.12f)], Ice, 9, 0.08f)
        .At(0, height, 0).Slab(Outlines.Regular(9, radius * 1.06f), 0.2f, Snow, 0.08f));

    private static void Berg(MeshBuilder m, float size) => m.Scale(size).Repeat(3, i => m
        .At(i * 0.55f - 0.55f, 0, m.Random(-0.3f, 0.3f)).Scale(i == 1 ? 1 : m.Random(0.5f, 0.75f))
        .Rock([(0.9f, -0.1f), (0.75f, 0.5f), (0.42f, 1.1f), (0, 1.7f)], Paint.Gradient(0x5CC2F2, 0xFFFFFF), 6, 0.14f));

    /// <summary>
    /// Four rows of 12, 10, 8 and 6 blocks, narrowing from 0.76 to 0.49 as the rings shrink towards
    /// the top. The glowing arch sits 0.03 in front of the snow arch so that it is not buried in
    /// it.
    /// </summary>
    private static void Igloo(MeshBuilder m) => m
        .Dome(1.5f, 0x9CC8EE)
        .Repeat(4, row => m.Around(12 - row * 2, _ =>
            m.OnSphere(1.42f, row * 15, 10 + row * 20).Box(0.76f - row * 0.09f, 0.5f, 0.3f, Snow, 0.07f)))
        .At(0, 1.5f, 0).Ellipsoid(new(0.4f, 0.12f, 0.4f), Snow)
        .At(0, 0, -1.5f).Extrude(Outlines.Arch(0.7f, 1.1f), 1, Snow, 0.08f)
        .At(0, 0, -1.53f).Extrude(Outlines.Arch(0.46f, 0.86f), 1, Paint.Glowing(Paint.Gradient(0xFFC95A, 0xE0702A)));

    private static void Colony(ArenaBuilder arena)
    {
        // Pairs of x and z. Each lies on one of the 0.8 high shelves in Coast, so moving a shelf
        // means moving its birds.
        Vector2[] onlookers = [new(-9.6f, 4), new(-10.2f, 5.6f), new(-10.6f, 2.8f), new(-3.6f, 10.8f), new(-4.8f, 10.2f),
            new(2.6f, 11.4f), new(11.6f, 3.6f)];
        foreach (var (index, spot) in onlookers.Index())
        {
            // Periods from 0.9 to 1.56 keep the birds from swaying in step.
            var swaying = new Drift { Rock = new(0, 12, 7), Period = 0.9f + index * 0.11f };
            arena.Moving(Penguins.Onlooker, new(spot.X, SeaLevel + 0.8f, spot.Y), swaying, index % 3 == 2 ? 0.7f : 1,
                castsShadow: true);
        }

        // Distances alternate between 8 and 8.9 while sizes cycle through 0.9, 0.68 and 0.46, so a
        // pairing returns only after six pieces. Even the largest clears the floe's rim.
        foreach (var (index, heading) in new float[] { -128, -104, -40, 8, 42, 98, 112, 134 }.Index())
            arena.Moving(DriftIce, Vector3.OnCircle(heading, 8 + index % 2 * 0.9f, SeaLevel), Drift.Afloat(0.06f, 3),
                0.9f - index % 3 * 0.22f);
    }
}
