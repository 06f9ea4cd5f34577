/*
 * Builds the bridge arena: a deck 14 long between two gates, with a river 8 below. Build passes
 * drawing methods and solids to one ArenaBuilder, then Wheel, Railings, Lanterns and Traffic add
 * nodes with bodies, joints and movers under the arena's root. Wheel and Railings take part in the
 * fight, while Lanterns and Traffic are moving decoration. Size constants tie the deck to its
 * solids, but the spawn places and banks are plain numbers fitted to the present size.
 */
namespace Knockabout.Content;

/// <summary>
/// A timber bridge over an autumn gorge. A mill wheel travels along the shaft above it and sweeps the deck, and the
/// railings give way to whoever is thrown against them.
/// </summary>
internal static class Bridge
{
    private const float Length = 14;
    private const float Width = 7.2f;
    private const float ShaftHeight = 4.3f;
    private const float River = -8;
    private const float RopeLink = 0.36f;
    private const int RailingBays = 7;

    private static readonly Paint Timber = Paint.Gradient(0x7A4A42, 0xA5673C);
    private static readonly Paint Lacquer = Paint.Glossy(0x2FA89A, 0.3f);
    private static readonly Paint Cliff = Paint.Matte(Paint.Gradient(0x5F5C9A, 0xC4B4C9));
    private static readonly Paint Turf = Paint.Matte(Paint.Gradient(0x9AA83C, 0xD2CF52));

    private static readonly Paint[] Foliage =
        [Paint.Gradient(0xD9482F, 0xFF9A3C), Paint.Gradient(0xE88A1F, 0xFFDC4A), Paint.Gradient(0xB5304F, 0xFF6B52)];

    /// <summary>
    /// Hangs down from its own origin by exactly one link, so that its lower end meets the origin
    /// of the next link in HangLantern.
    /// </summary>
    private static readonly Mesh Cord = new(m => m.Rod(Vector3.Zero, Vector3.Down * RopeLink, 0.03f, 0xF2DDB0, segments: 5));

    /// <summary>
    /// Static fields are set in the order they are written, and this recipe reads Timber, so keep
    /// it below that field. Like Cord it hangs from its origin, which lets it serve as the last
    /// link of a rope.
    /// </summary>
    private static readonly Mesh Lantern = new(m => m
        .At(0, -0.34f, 0).Ellipsoid(new(0.3f, 0.34f, 0.3f), Paint.Glowing(Paint.Gradient(0xFF8A3C, 0xFFE98A), 0.8f))
        .Repeat(2, i => m.At(0, -0.06f - i * 0.64f, 0).Cylinder(0.13f, 0.08f, Timber, segments: 8)));

    /// <summary>
    /// The two end blocks are 1.2 thick and centred on 7.6, so their inner faces stand at 7, the
    /// end of Length, and the ground runs on beneath them to 8. The spawn places stay within 4.2 of
    /// the middle, clear of the wheel's first lane, which begins at 4.85.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("bridge", new Mood(0x6AAEE8, 0xFFEBD2) { FogRange = new(24, 95) })
        .Floor(Deck)
        .Sea(River, 0x4FD2DC, 0x2F9BD5, shallows: 20)
        .Current(0, -1)
        .Scenery(m => m.Mirrored(() => Gate(m)).At(-Length / 2, ShaftHeight, 0).Turn(z: -90).Cylinder(0.11f, Length, Props.Steel))
        .Scenery(Banks)
        .Backdrop(Gorge)
        .With(Wheel)
        .With(Railings)
        .With(Lanterns)
        .With(Traffic)
        .Ground(Solids.Slab(Length + 2, Width))
        .Obstacles(from side in (int[])[-1, 1] select Solids.Block(new(side * (Length / 2 + 0.6f), -1, 0), new(1.2f, 10, Width)))
        .Spawns(new(-1.5f, 0, -1.2f), new(-4.2f, 0, 0.8f), new(1.6f, 0, 1.2f), new(2.2f, 0, -1.2f), new(-1.4f, 0, 1.5f))
        .LobbyAt(new(0, 0, 1.4f))
        .Done();

    /// <summary>
    /// The arch under the deck and the struts down to it use one parabola written in two ways. A
    /// strut at (i - 4) * 1.6 is at t - 0.5 = (i - 4) * 0.1, so 14 times the square becomes 0.14 *
    /// (i - 4)^2. The outermost struts thus end at -2.94, right on the arch. A change to the span,
    /// the spacing or the 14 must be carried into the other formula.
    /// </summary>
    private static void Deck(MeshBuilder m) => m
        .Turn(y: 90).Planks(Width, Length + 2, 0xEBBE82, board: 0.7f, length: Width * 2)
        .Repeat(2, side => m.At(0, 0, (side - 0.5f) * (Width - 0.2f)).Group(() => m
            .At(0, -0.27f, 0).Box(Length + 2, 0.6f, 0.36f, Timber, 0.06f)
            .Tube(t => new Vector3((t - 0.5f) * (Length + 2), -0.7f - 14 * (t - 0.5f) * (t - 0.5f), 0), 14, 0.24f, Lacquer)
            .Repeat(9, i => m.Rod(new((i - 4) * 1.6f, -0.4f, 0), new((i - 4) * 1.6f, -0.7f - 0.14f * (i - 4) * (i - 4), 0),
                0.12f, Timber))));

    /// <summary>
    /// Draws the right-hand gate, and Build mirrors it for the left. The legs lean in to meet at
    /// ShaftHeight, where the shaft's end is held.
    /// </summary>
    private static void Gate(MeshBuilder m) => m.At(Length / 2 + 0.4f, 0, 0).Group(() => m
        .Repeat(2, side => m
            .Rod(new(0, 0, (side - 0.5f) * (Width - 0.6f)), new(0, ShaftHeight, 0), 0.2f, Timber)
            .At(0, 0.3f, (side - 0.5f) * (Width - 0.6f)).Box(0.9f, 0.7f, 0.9f, Nature.Stone.Grounded(), 0.12f, 2))
        .Fence(new(-0.2f, 0, -Width / 2 + 0.7f), new(-0.2f, 0, Width / 2 - 0.7f), Lacquer)
        .At(0, ShaftHeight, 0).Box(0.9f, 0.8f, 0.8f, Lacquer, 0.14f, 2)
        .At(0.5f, ShaftHeight, 0).Turn(y: 90).Star(0.85f, 0.4f, Props.Gold, points: 10, inner: 0.78f));

    private static void Banks(MeshBuilder m) => m.Repeat(8, i =>
    {
        // Makes pairs, left at -1 and right at 1, going back in four rows that step down by 0.7.
        // Row 0 stands at the ends of the bridge and is the one that gets a road.
        var (row, side) = (i / 2, i % 2 * 2 - 1);
        m.At(side * (13.2f + row % 2 * 1.2f - row * 0.5f), -0.1f - row * 0.7f, row * 8.5f).Group(() => Bluff(m, 5.8f, row == 0));
    });

    /// <summary>
    /// With a road, the trees keep to the 120 degrees at the back, so the stones stay open. Those
    /// 24 stones run from -5.06 to 5.06 in three lanes, at -1, 0 and 1. The random tree index ends
    /// at 2.99 because Foliage has three paints and the cast rounds down.
    /// </summary>
    private static void Bluff(MeshBuilder m, float radius, bool hasRoad) => m
        .Rock([(radius * 1.15f, River - 1), (radius * 0.95f, -5), (radius * 1.05f, -2.5f), (radius, -0.3f), (0, -0.3f)], Cliff,
            12, 0.07f)
        .At(0, -0.45f, 0).Cylinder(radius * 1.02f, 0.45f, Turf, 0.18f, 20)
        .Strew(hasRoad ? 3 : 4, radius * 0.5f, radius * 0.8f,
            _ => m.Scale(m.Random(0.9f, 1.3f)).Tree(Foliage[(int)m.Random(0, 2.99f)]),
            hasRoad ? -60 : 0, hasRoad ? 60 : 360)
        .Strew(5, radius * 0.7f, radius * 0.9f, i => m.Bush(Foliage[i % 3]))
        .Repeat(hasRoad ? 24 : 0, i => m.At((i - 11.5f) * 0.44f, 0.01f, i % 3 - 1).Turn(y: i * 50)
            .Disc(m.Random(0.38f, 0.52f), Paint.Of(0xF2DDB0).Times(m.Random(0.9f, 1)), segments: 6))
        .Strew(12, 1, radius * 0.9f, _ => m.Tuft(Turf));

    /// <summary>
    /// Seven tubes 0.84 thick are set 0.6 apart and merge into one waterfall. They begin at -1.5,
    /// level with the turf of the bluff behind, and run down to the river. The rocks stand at least
    /// 4.8 from the middle, leaving room for the boat, whose route points stay within 3.
    /// </summary>
    private static void Gorge(MeshBuilder m) => m
        .At(0, -1.5f, 34).Group(() => Bluff(m, 8, hasRoad: false))
        .Repeat(7, i => m.At((i - 3) * 0.6f, 0, 26.2f).Tube(
            [new(0, -1.5f, 1), new(0, -1.7f, -0.6f), new(0, -3.5f, -1.4f), new(0, River, -2)], 0.42f,
            Paint.Glowing(Paint.Gradient(i % 2 == 0 ? 0x6FD8F0 : 0xA8ECFA, 0xFFFFFF), 0.5f)))
        .At(0, River, 23.8f).Scale(0.9f).Cloud()
        .Repeat(14, i => m.At((i % 2 * 2 - 1) * m.Random(4.8f, 6.5f), River, i * 1.8f - 2)
            .Rock(m.Random(0.5f, 1.1f), Nature.Stone.Grounded()))
        .Strew(8, 58, 78, _ => m.At(0, River, 0).Scale(m.Random(0.8f, 1.3f))
            .Rock([(15, 0), (9, 11), (4, 19), (0, 24)], Paint.Gradient(0x7C78C0, 0xF4EEFF), 7), -48, 48);

    private static void Wheel(ArenaBuilder arena)
    {
        const int Paddles = 2;
        const float Reach = 3.35f;
        Vector3 paddle = new(1.1f, 1.1f, 0.45f);
        // The carriage travels and the wheel below it in the tree turns, so each motion has its
        // own node. The lane marker hangs on the carriage, and so it moves along with the wheel
        // without spinning.
        var carriage = arena.Root.AddChild("Carriage", new(5.4f, ShaftHeight, 0));
        // Taking ShaftHeight off again brings the marker down to 0.012 above the deck, just high
        // enough not to flicker against the planks.
        carriage.AddChild("Lane", new(0, 0.012f - ShaftHeight, 0)).Show(
            new Mesh(m => m.Box(paddle.X, 0.004f, Width - 0.6f, Paint.Glowing(0xFF4436).SeeThrough(0.3f), 0)),
            castsShadow: false);

        var wheel = carriage.AddChild("Wheel");
        wheel.Layer = Layers.Weapon;
        wheel.Show(new Mesh(m => m
            .At(0.45f, 0, 0).Turn(z: 90).Cylinder(0.42f, 0.9f, Props.Gold, 0.1f)
            .Repeat(Paddles, i => m.Turn(x: 360f * i / Paddles).Group(() => m
                .Mirrored(() => m.Rod(new(0.2f, 0, 0), new(0.34f, Reach, 0), 0.08f, Timber))
                .Repeat(3, band => m.At(0, Reach + (band - 1) * paddle.Y / 3, 0)
                    .Box(paddle with { Y = 0.4f }, Paint.Glossy(band == 1 ? 0xFFFFFF : 0xF2434F, 0.4f), 0.14f, 2))))));
        for (var i = 0; i < Paddles; i++)
        {
            // The same angle as in the mesh, so that colliders and drawn paddles coincide. For i =
            // 1 it is 180 degrees and the box lies at -3.35. At its lowest a paddle spans 0.4 to
            // 1.5 above the deck.
            var turn = Quaternion.Euler(360f * i / Paddles, 0, 0);
            wheel.Add(new BoxCollider { Center = turn * Vector3.Up * Reach, Size = paddle, Orientation = turn });
        }

        wheel.Add(new Body { IsKinematic = true });
        wheel.Add(new LevelObjectRefs { type = EnumLevelObjectType.KnockOutObject, activatedType = EnumActivateType.Always });
        arena.With(new BridgeRotatorRefs { toMove = carriage, toRotate = wheel });
    }

    // A post takes the panels on both sides of it along, and a flying panel knocks the next thing loose.
    private static void Railings(ArenaBuilder arena)
    {
        // Comes to 12.6 / 7 = 1.8, which puts the posts of a side from -6.3 to 6.3 and the panels
        // midway between them.
        const float Bay = (Length - 1.4f) / RailingBays;
        var post = new Mesh(m => m.Box(0.24f, 1, 0.24f, Timber).At(0, 0.58f, 0).Ball(0.15f, Props.Gold, 10));
        var panel = new Mesh(m => m.Repeat(2, i => m.At(0, (i - 0.5f) * 0.42f, 0).Box(Bay - 0.26f, 0.16f, 0.12f, Lacquer))
            .Mirrored(() => m.At(0.35f, 0, 0).Box(0.1f, 0.42f, 0.08f, Lacquer, 0.02f)));
        var holder = arena.Root.Add<KinematicLevelObjectsHolder>();
        foreach (var z in (float[])[0.14f - Width / 2, Width / 2 - 0.14f])
        {
            // ToList matters: Select is lazy and Loose adds nodes, so going through the query
            // again would build the panels a second time. They also have to exist before the posts
            // that refer to them.
            var panels = Enumerable.Range(0, RailingBays)
                .Select(i => Loose(panel, new((i + 0.5f - RailingBays / 2f) * Bay, 0.62f, z), new(Bay - 0.3f, 0.58f, 0.14f)))
                .ToList();
            panels.ForEach(each => each.activateKinematicObjectsOnCollision = true);
            // Seven bays need eight posts, hence the <=. The range is clamped for the end posts:
            // post 0 takes panels[0..1], its one neighbour, post 3 takes panels 2 and 3, and post
            // 7 takes panel 6.
            for (var i = 0; i <= RailingBays; i++)
            {
                Loose(post, new((i - RailingBays / 2f) * Bay, 0.52f, z), new(0.24f, 1, 0.24f))
                    .dependentKinematicLevelObjects = panels[Math.Max(i - 1, 0)..Math.Min(i + 1, RailingBays)];
            }
        }

        KinematicLevelObjectRefs Loose(Mesh mesh, Vector3 place, Vector3 size)
        {
            var node = arena.Root.AddChild("Railing", place).Show(mesh).Node;
            node.Layer = Layers.SolidDebris;
            node.Add(new BoxCollider { Size = size });
            node.Add<Litter>();
            // Registers the piece with the holder that all railings share. List.Add returns
            // nothing, so the new entry is read back from the end of the list.
            holder.kinematicLevelObjects.Add(node.Add(new KinematicLevelObjectRefs
            {
                body = node.Add(new Body { Mass = 4, IsKinematic = true }),
                collisionCatcher = node.Add<CollisionCatcher>(),
                meshObstacle = node.Add(new NavigationObstacle { Size = size }),
            }));
            return holder.kinematicLevelObjects[^1];
        }
    }

    private static void Lanterns(ArenaBuilder arena)
    {
        // Each hook is used twice, as given and with X reversed, which makes four lanterns. The
        // high one is also the last point of the pole, so moving it brings the pole's tip along.
        Vector3 high = new(5.4f, 3.1f, Width / 2 + 1.3f), low = new(2.4f, -0.55f, -Width / 2 - 0.2f);
        Vector3[] pole = [new(6.2f, -0.4f, Width / 2), high + new Vector3(0.8f, -0.6f, -0.2f),
            high + new Vector3(0.6f, 0.1f, 0), high];
        arena.Scenery(m => m.Mirrored(() => m.Tube(pole, 0.08f, Timber)));
        foreach (var hook in (Vector3[])[high, low])
        {
            HangLantern(arena, hook);
            HangLantern(arena, hook with { X = -hook.X });
        }
    }

    private static void HangLantern(ArenaBuilder arena, Vector3 hook)
    {
        var bones = new Body[4];
        // Works down from the hook, as each joint needs the body made in the pass before. The
        // first link has no such body and gets null. Three cords put the lantern 1.08 below the
        // hook.
        for (var i = 0; i < bones.Length; i++)
        {
            var link = arena.Root.AddChild("Rope", hook + Vector3.Down * RopeLink * i);
            link.Show(i == bones.Length - 1 ? Lantern : Cord);
            link.Layer = Layers.Debris;
            link.Add(new SphereCollider { Center = Vector3.Down * RopeLink / 2, Radius = 0.08f });
            bones[i] = link.Add(new Body { LinearDrag = 0.3f, AngularDrag = 1, CanSleep = false });
            link.Add(new BallJoint { Connected = i > 0 ? bones[i - 1] : null });
        }

        // Comes after the loop because the swaying takes the whole array, which must be filled by
        // then.
        bones[0].Node.Add(new RopeSwaying { rbBones = bones, force = 2.5f });
    }

    private static void Traffic(ArenaBuilder arena)
    {
        var punt = new Mesh(m => m
            .At(0, 0.15f, 0).Box(1.3f, 0.5f, 3, Timber, 0.24f, 2)
            .At(0, 0.38f, 0).Box(1, 0.06f, 2.6f, 0xEBBE82)
            .Repeat(3, i => m.At(i % 2 * 0.3f - 0.15f, 0.65f, i * 0.75f - 0.75f).Scale(1, 0.8f, 1).Ball(0.36f, Foliage[i % 2])));
        // The last point repeats the first to close the loop. Heights are 0 because the route's
        // own node already lies at River.
        var round = arena.Root.AddChild("Boat route", new(0, River, 0)).Add(new Spline
        {
            Points = [new(-2.6f, 0, 20), new(-3, 0, 8), new(0, 0, 2), new(3, 0, 8), new(2.6f, 0, 20), new(0, 0, 22),
                new(-2.6f, 0, 20)],
            IsLoop = true,
        });
        // Starts on point 1 of the route, (-3, 0, 8), and NumberPoint says the same. Change both
        // or the boat begins away from its point.
        var boat = arena.Root.AddChild("Boat", new(-3, River, 8)).Show(punt).Node;
        boat.Add(new MoveToPathSpline { spline = round, NumberPoint = 1, SpeedMove = 1.4f });

        var bird = new Mesh(m => m
            .Ellipsoid(new(0.14f, 0.13f, 0.36f), 0xFFFFFF, 8)
            .At(0, 0, 0.3f).Turn(x: 90).Cone(0.06f, 0.2f, 0xFFB62E, segments: 5)
            .Mirrored(() => m.At(0.42f, 0.1f, 0).Turn(y: 12, z: 16).Ellipsoid(new(0.42f, 0.03f, 0.15f), 0xFFFFFF, 8)));
        // Eighteen steps of 20 degrees make the full circle, of radius 4.6 around z = 13 and 2
        // below the deck.
        Node[] corners = [.. Enumerable.Range(0, 18)
            .Select(i => arena.Root.AddChild("Waypoint", Vector3.OnCircle(i * 20, 4.6f, -2) + Vector3.Forward * 13))];
        var circuit = arena.Root.AddChild("Bird route").Add(new PathComponent { Points = corners, IsCycle = true });
        foreach (var start in (int[])[0, 2, 9])
        {
            // Position and numberPoint both come from start, so a bird begins on its own waypoint.
            // Two fly close together and the third, at 9, is on the far side.
            var flier = arena.Root.AddChild("Bird", corners[start].LocalPosition);
            // The flapping goes on a child node, so that it leaves the node moved by MoveToPath
            // alone.
            flier.AddChild("Wings").Show(bird, castsShadow: false).Node.Add(new Drift { Swell = new(0, 0.9f, 0), Period = 0.5f });
            flier.Add(new MoveToPath { path = circuit, numberPoint = start, distanceForPoint = 0.1f, SpeedMove = 2.6f });
        }
    }
}
