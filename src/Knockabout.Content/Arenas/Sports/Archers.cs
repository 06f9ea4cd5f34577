/*
 * Builds a level in which archers on the -x side of a raft face targets on the +x side. Build
 * chains scenery, water, colliders and the spawn ring onto one ArenaBuilder, and Volleys gives it
 * the points, templates and timings for the shooting. Plinths, archer points and targets take
 * their places from Lane, so a shared index puts them in one line. Bank shapes the lake bed and
 * shore, and Edge and Camp rely on its ellipse and height, so these three must change together.
 * The static meshes and templates are made once and shared between builds.
 */
namespace Knockabout.Content;

/// <summary>A raft of planks on an autumn lake, right between a row of archers and their targets.</summary>
internal static class Archers
{
    private const int Lanes = 5;
    private const float LaneWidth = 1.9f;
    /// <summary>
    /// Distance from the raft's middle to the archers on one side and the targets on the other.
    /// With a half width of 5.3, it leaves 2.4 between the raft's edge and either row.
    /// </summary>
    private const float Range = 7.7f;
    private const float Width = 10.6f;
    private const float Depth = 10;
    private const float WaterLevel = -1.1f;
    private const float TargetHeight = 1.2f;

    /// <summary>
    /// One end of the fence along the +z edge, at (5.15, 0, 4.85). Build negates X for the other
    /// end and sets the wall behind the fence from the same Z.
    /// </summary>
    private static readonly Vector3 FenceEnd = new(Width / 2 - 0.15f, 0, Depth / 2 - 0.15f);
    private static readonly Mood Autumn = new(0x5FA8F0, 0xFFE6B8) { Shade = Color.Hex(0xB8A3C9) };
    private static readonly Paint Timber = Paint.Gradient(0x6B4030, 0xA8693A);
    private static readonly Paint[] Foliage =
        [Paint.Gradient(0xD9481F, 0xFFA52E), Paint.Gradient(0xE88A1A, 0xFFDC4A), Paint.Gradient(0xB5283C, 0xFF6A3C)];

    /// <summary>
    /// Ordered from the rim to the centre. Butt reads one entry for each of its four rings, so the
    /// two counts must agree. Static fields initialise in textual order, so this and Timber have to
    /// stay above Butt.
    /// </summary>
    private static readonly Paint[] Rings = [Dye.White, Dye.Blue, Dye.Red, Dye.Yellow];

    /// <summary>
    /// Build adds a copy to the arena, which leaves this node free to serve as the pattern for the
    /// next build.
    /// </summary>
    private static readonly Node FallingLeaves = EffectKit.Endless(
        "Leaves", Particles.Drift(ParticleMeshes.Paper, rate: 7, width: 22, Particles.Orange, Particles.Yellow, Particles.Red));

    private static readonly CharacterRefs Archer = FighterTemplate.Build("archer", new Figure(Skins.Honey)
        .With(new Face(Dye.Brown, Mouth: Mouth.Smirk, Frown: 20) { HasEars = false })
        .Hair(Hoods.Hood(Dye.Violet, Dye.Yellow))
        .Top(Dye.Violet, Sleeves.Long, Dye.Cream).Sash(Dye.Leather).Trousers(Dye.Plum).Boots(Dye.Brown).Fists(Dye.Leather)
        .On(Bone.Chest, m => m.At(0, -0.25f, -0.33f).Turn(z: -20).Group(() => m
            .Cone(0.1f, 0.6f, Dye.Leather, 0.14f, 8)
            .Around(3, _ => m.At(0, 0.6f, 0.06f).Cone(0.03f, 0.3f, Dye.Red, 0.07f, 4)))));

    /// <summary>
    /// The grip is at the origin and the string 0.5 behind it. As t runs from 0 to 1, y goes from
    /// -0.95 to 0.95, while the sine, taken in degrees, brings z from -0.5 up to 0 at t = 0.5 and
    /// back. The rod and the end balls repeat those tip positions.
    /// </summary>
    private static readonly Mesh Bow = new(m => m
        .Tube(t => new(0, (t - 0.5f) * 1.9f, 0.5f * Maths.Sin(t * 180) - 0.5f), 12, 0.06f, Paint.Glossy(0xE8A040, 0.4f))
        .Rod(new(0, -0.95f, -0.5f), new(0, 0.95f, -0.5f), 0.018f, Dye.Cream, segments: 4)
        .Repeat(2, end => m.At(0, (end - 0.5f) * 1.9f, -0.5f).Ball(0.1f, Props.Gold, 8)));

    // Its face is turned a little from the archer towards the camera, which would otherwise see only its edge.
    private static readonly Mesh Butt = new(m => m.Turn(y: -24).Group(() => m
        .At(0, 0, -0.2f).Turn(x: 90).Group(() => m
            .Cylinder(0.85f, 0.3f, Paint.Matte(0xE8C066), 0.1f, 22)
            .Repeat(4, ring => m.Cylinder(0.72f - ring * 0.18f, 0.31f + ring * 0.01f, Rings[ring], 0, 22)))
        .Mirrored(() => m.Rod(new(0.2f, 0.5f, -0.3f), new(0.55f, -TargetHeight, -0.1f), 0.07f, Timber))
        .Rod(new(0, 0.5f, -0.3f), new(0, -TargetHeight, -0.7f), 0.07f, Timber)));

    /// <summary>
    /// The ground slab has the deck's full width and depth. Only the +z edge gets a wall, much
    /// taller than the fence it backs, so the other three are open to the water. The deadly height
    /// is -1.8, which lets a fighter sink 0.7 below the surface first.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("archers", Autumn)
        .Floor(Deck)
        .Scenery(m => m.Mirrored(() => m.Repeat(Lanes, i => Plinth(m.At(Lane(i, Range))))))
        .Scenery(Camp)
        .Scenery(m => m.Mirrored(() => Waterside(m)))
        .Backdrop(Shore)
        .Sea(WaterLevel, near: 0x4FD0C8, far: 0x2A8FC0)
        .Moving(new Mesh(Lilies), new(0, WaterLevel + 0.06f, 0), new Drift { Travel = new(0.12f, 0.02f, 0), Period = 7 })
        .With(arena => arena.Root.AddChild(FallingLeaves.Copy()).LocalPosition = new(0, 5, 3))
        .Moving(new Mesh(m => m.Turn(y: 65).Dinghy(Dye.Red)), new(-9.9f, WaterLevel, -2.4f), Drift.Afloat(0.04f, 3))
        .Ducks(new(-6.9f, WaterLevel, -6.4f), 1.1f)
        .Ducks(new(9.8f, WaterLevel, -3.2f), 0.9f)
        .With(Volleys)
        .Scenery(m => m.Fence(FenceEnd with { X = -FenceEnd.X }, FenceEnd, Timber))
        .Ground(Solids.Slab(Width, Depth))
        .Obstacles(Solids.Block(new(0, 0, FenceEnd.Z + 0.3f), new(Width, 9, 0.8f)))
        .DeadlyBelow(WaterLevel - 0.7f)
        .SpawnRing(fighters: 5, radius: 3.2f)
        .CardView(Viewpoint.Orbiting(new(1.5f, 0.3f, 1), 20, 32, 24))
        .Done();

    /// <summary>
    /// Centres the lanes on z = 0: five lanes 1.9 apart give -3.8, -1.9, 0, 1.9 and 3.8. The
    /// outermost must stay within half the raft's depth, which is 5; seven lanes at this spacing
    /// would reach 5.7 and miss it.
    /// </summary>
    private static Vector3 Lane(int index, float x) => new(x, 0, (index - (Lanes - 1) / 2f) * LaneWidth);

    /// <summary>
    /// Points and targets are both listed in lane order, so entry i of one lies straight across
    /// from entry i of the other. Building the lists also adds their nodes to the arena.
    /// </summary>
    private static void Volleys(ArenaBuilder arena) => arena.With(new ArcherLevelRefs
    {
        archersSpawnPoints = [.. Enumerable.Range(0, Lanes).Select(i => Stand(arena, i))],
        archersShootTargets = [.. Enumerable.Range(0, Lanes).Select(i => Target(arena, i))],
        archersParent = arena.Root.AddChild("Archers"),
        archerTemplate = Archer,
        archerAnimatorController = Archery.Graph,
        shootClip = Archery.Shoot,
        bow = new Node("Bow").Show(Bow).Node,
        bowScale = new(0.8f),
        bowRotation = Quaternion.LookAlong(Vector3.Left, Vector3.Forward),
        attackLineTemplate = AimingLine(),
        attackLineLocalPosition = new(0, 0.16f, 0),
        arrowTemplate = Arrow(),
        arrowSpeed = 15,
        arrowPushForce = 480,
        archersAttackPatterns =
        [
            new ArchersAllAtTheSameTimeAttackPatternAsset(),
            new ArchersEvenOddAttackPatternAsset { delay = 1.1f },
            new ArchersOneByOneAttackPatternAsset { delay = 0.5f },
            new ArchersFromCenterAttackPatternAsset { delay = 0.6f },
            new ArchersToCenterAttackPatternAsset { delay = 0.6f },
        ],
        timeToEndPattern = 2.5f,
        delayBetweenAttackPatterns = 1.2f,
    });

    /// <summary>
    /// Turned to face +x, across the raft. Its height of 0 is the top of the plinth that Build puts
    /// at the same place.
    /// </summary>
    private static Node Stand(ArenaBuilder arena, int lane)
    {
        var point = arena.Root.AddChild("Archer point", Lane(lane, -Range));
        point.LocalRotation = Quaternion.LookAlong(Vector3.Right);
        return point;
    }

    private static Node Target(ArenaBuilder arena, int lane)
    {
        // Raised by TargetHeight because the mesh has its origin at the middle of the face; its
        // legs reach down by the same amount and so end on the plinth.
        var target = arena.Root.AddChild("Target", Lane(lane, Range) + Vector3.Up * TargetHeight);
        (target.Layer, target.LocalRotation) = (Layers.Debris, Quaternion.LookAlong(Vector3.Left));
        target.Show(Butt);
        // The node faces -x, so negative z lies behind the face. The box runs from z = -0.05 to
        // -0.85, deeper than the straw, which gives an arrow more to meet.
        target.Add(new BoxCollider { Center = new(0, 0, -0.45f), Size = new(1.5f, 1.5f, 0.8f) });
        return target;
    }

    /// <summary>
    /// Runs along local z, the way an archer point faces. Measured from an archer at x = -7.7, 2.4
    /// is the raft's near edge at -5.3, and 13.4 is 0.4 past its far edge. Both ends follow Range
    /// and Width.
    /// </summary>
    private static LineView AimingLine() => new Node("Aim").Add(new LineView
    {
        Points = [new(0, 0, Range - Width / 2), new(0, 0, Range + Width / 2 + 0.4f)],
        Material = new(Shading.Unlit),
        StartWidth = 0.26f,
        EndWidth = 0.26f,
        StartColor = Color.Hex(Particles.Red, 0.75f),
        EndColor = Color.Hex(Particles.Red, 0.45f),
    });

    // A toy arrow with a rubber cup. Its layer lets it through the capsule that walks a fighter, and on to the bones.
    private static ArrowRefs Arrow()
    {
        var node = new Node("Arrow") { Layer = Layers.Weapon };
        // The shaft's turn of -90 about x sends the mesh's y to -z, so the cup lies at negative z,
        // and the trigger is centred there and not on the shaft. Move the two together.
        node.Add(new SphereCollider { Radius = 0.16f, Center = new(0, 0, -0.3f), IsTrigger = true });
        // The initialiser runs before the outer Add, so the body, the catcher, the shaft and the
        // trail are already on the node when ArrowRefs joins it.
        return node.Add(new ArrowRefs
        {
            body = node.Add(new Body { CanSleep = false }),
            collisionCatcher = node.Add<CollisionCatcher>(),
            meshRenderer = node.AddChild("Shaft").Show(new Mesh(m => m.Turn(x: -90).Group(() => m
                .At(0, -0.85f, 0).Cylinder(0.045f, 1.2f, Dye.Cream, segments: 6)
                .At(0, 0.28f, 0).Cone(0.05f, 0.2f, Paint.Glossy(Dye.Red), 0.17f, 10)
                .Around(3, _ => m.At(0, -0.85f, 0)
                    .Extrude([new(0, 0.05f), new(0.22f, -0.08f), new(0.22f, 0.2f), new(0, 0.42f)], 0.03f, Dye.Violet))))),
            trails = [node.AddChild(EffectKit.Trail("Trail", Particles.Orange, width: 0.2f, seconds: 0.22f))],
            hitVFX = Effects.Punch,
        });
    }

    /// <summary>
    /// The three painted rings have outer radii 2.4, 1.5 and 0.6. The last inner radius would come
    /// to -0.01, so Max holds it at 0 and the middle is a full disc. Around repeats one long beam,
    /// one side beam and six posts half a turn away, which closes the frame on all four sides.
    /// </summary>
    private static void Deck(MeshBuilder m) => m
        .Planks(Width - 0.5f, Depth - 0.5f, 0xF2CC8F, board: LaneWidth / 3, length: 3.4f)
        .At(0, 0.005f, 0).Repeat(3, ring => m
            .Disc(2.4f - ring * 0.9f, 0xE8A874, innerRadius: MathF.Max(1.95f - ring * 0.98f, 0), segments: 40))
        .Around(2, _ => m
            .At(0, -0.2f, Depth / 2 - 0.15f).Box(Width, 0.46f, 0.4f, Timber, 0.1f, 2)
            .At(Width / 2 - 0.15f, -0.2f, 0).Box(0.4f, 0.46f, Depth, Timber, 0.1f, 2)
            .Repeat(6, i => m.At((i - 2.5f) * (Width - 0.3f) / 5, WaterLevel - 0.5f, Depth / 2 - 0.1f).Group(() => m
                .Cylinder(0.3f, 1.66f, Timber, 0.06f, 10)
                .At(0, 1.665f, 0).Disc(0.23f, 0xF2CC8F, segments: 10)
                .At(0, 1, 0).Torus(0.31f, 0.06f, Dye.Khaki, 10))));

    /// <summary>
    /// The lower block starts 0.4 under the water and ends at -0.2; the cap starts at -0.24,
    /// overlapping it so no gap shows, and ends at 0, level with the feet of archers and targets.
    /// </summary>
    private static void Plinth(MeshBuilder m) => m.Group(() => m
        .At(0, WaterLevel - 0.4f, 0).Cylinder(0.78f, 1.3f, Nature.Stone.Grounded(0.35f), 0.08f, 8, faceted: true)
        .At(0, -0.24f, 0).Cylinder(0.88f, 0.24f, Nature.Stone.Times(1.08f), 0.07f, 8, faceted: true));

    /// <summary>
    /// The group is lifted to -0.65, the height Bank reaches once its slope is complete and before
    /// the hills begin. The bushes curve towards the lake as they spread: the first is at z = 8.1,
    /// the sixth at x = 11.7 and z = 6.85.
    /// </summary>
    private static void Camp(MeshBuilder m) => m.At(0, WaterLevel + 0.45f, 0).Group(() => m
        .At(-5.2f, 0, 10.4f).Pavilion(Dye.Violet)
        .At(0.4f, 0, 11.6f).Scale(1.2f).Pavilion(Dye.Red)
        .At(6, 0, 10.6f).Pavilion(Dye.Blue)
        .Bunting(new(-5.2f, 2.2f, 8.8f), new(0.4f, 2.5f, 9.7f))
        .Bunting(new(0.4f, 2.5f, 9.7f), new(6, 2.2f, 9))
        .At(-2.6f, 0, 8.9f).Scale(0.8f).Barrel(Dye.Leather)
        .At(3.4f, 0, 9).Turn(y: 25).Scale(0.8f).Crate()
        .Mirrored(() => m
            .At(9.4f, 0, 9.6f).Scale(1.2f).Tree(Foliage[0])
            .At(12.6f, 0, 7.4f).Scale(1.05f).Tree(Foliage[1])
            .At(3.6f, 0, 14).Scale(1.2f).Tree(Foliage[2])
            .Repeat(6, i => m.At(1.2f + i * 2.1f, 0, 8.1f - i * i * 0.05f).Group(() => m
                .Bush(Foliage[i % 3]).At(0.9f, -0.1f, -0.3f).Rock(m.Random(0.3f, 0.5f), Nature.Stone.Grounded())))));

    private static void Shore(MeshBuilder m) => m
        .Terrain(Bank, Paint.Matte(Paint.Gradient(0x9CC23F, 0xE0CC52)))
        .Repeat(26, i =>
        {
            // Headings run from -78 to 77 with 0 at +z, so the trees fan out behind the camp.
            // Their height comes from Bank, the function that shapes the terrain, so they stand on
            // it.
            Vector3 place = Vector3.OnCircle(-78 + i * 6.2f, m.Random(18, 34));
            m.At(place with { Y = Bank(place) }).Scale(m.Random(1.3f, 2));
            // Each run of three is one leafy tree, one green pine and one pine in autumn colour.
            // The colour moves on with each run: i = 3 and i = 5 both use Foliage[1].
            _ = i % 3 == 0 ? m.Tree(Foliage[i / 3 % 3]) : m.Pine(i % 3 == 1 ? Nature.Leaves : Foliage[i / 3 % 3]);
        })
        .Repeat(4, i => m.At((i - 1.5f) * 24, 13 + i % 2 * 5, 74).Scale(2.6f).Cloud());

    private static float Bank(Vector3 place)
    {
        // Undoes the stretch and shift that Edge applies, so a reach from Edge is the length found
        // here. It is 0 at a reach of 9 and 1 at 10.2.
        var inland = (new Vector3(place.X / 1.3f, 0, (place.Z + 4) / 1.15f).Length() - 9) / 1.2f;
        // Measured from the arena's middle, not the lake's, and starting at 22, beyond everything
        // Camp places.
        var hills = Maths.InverseLerp(22, 60, place.Length()) * (4 + 3 * Landscapes.Rolling(place, 24));
        // The bed lies 1 below the water and the slope adds 1.45, ending 0.45 above it. The
        // surface is crossed where the smooth step is about 0.69, at a reach near 9.75.
        return WaterLevel - 1 + 1.45f * Maths.SmoothStep(inland) + hills;
    }

    /// <summary>
    /// Reeds at 9.25 and rocks at 9.5 stand in the shallows. From 10.5 outwards the slope is
    /// complete, so the bushes and trees are lifted by its 0.45 above the water.
    /// </summary>
    private static void Waterside(MeshBuilder m) => m.At(0, WaterLevel, 0).Group(() => m
        .Repeat(9, i => m.At(Edge(42 + i * 9, 9.25f)).Scale(m.Random(0.9f, 1.3f)).Reeds())
        .Repeat(9, i => m.At(Edge(38 + i * 9, 9.5f)).Rock(m.Random(0.4f, 0.7f), Nature.Stone.Grounded()))
        .At(0, 0.45f, 0).Group(() => m
            .Repeat(7, i => m.At(Edge(48 + i * 10, 10.5f)).Scale(1.3f).Bush(Foliage[i % 3]))
            .At(Edge(62, 11.6f)).Tree(Foliage[2])
            .At(Edge(80, 11.8f)).Pine(Nature.Leaves)));

    /// <summary>A place at a heading from the lake's middle. The water ends at a reach of about 9.7.</summary>
    private static Vector3 Edge(float heading, float reach) =>
        Vector3.OnCircle(heading, reach) * new Vector3(1.3f, 0, 1.15f) + new Vector3(0, 0, -4);

    /// <summary>
    /// Heights are 0 because Build places the whole mesh just above the water. The first row keeps
    /// to z = -5.9 or beyond, clear of the raft's edge at -5, and the second stays outside the
    /// plinths.
    /// </summary>
    private static void Lilies(MeshBuilder m) => m.Mirrored(() => m
        .Repeat(6, i => m.At(0.8f + i * 0.9f, 0, m.Random(-8, -5.9f)).Turn(y: i * 70).Scale(0.7f).LilyPad(i % 3 == 0))
        .Repeat(4, i => m.At(9.6f - i * 0.25f, 0, i * 0.8f).Turn(y: i * 70).Scale(0.7f).LilyPad(i % 2 == 0)));
}
