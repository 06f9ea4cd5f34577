/*
 * Builds the speedway arena: an oval track round a grass infield, with a tyre wall, a stunt ramp,
 * stands and desert. Every ring, from the kerb and the lanes to the tyres and the colliders, comes
 * from Lap, so they stay parallel when a size changes. Build lists the parts for the arena
 * builder, and Race adds the moving side: two lanes for cars to follow, the settings for cars that
 * crash off the ramp, and the track logic. RampSignal reads that logic's countdown every update
 * and flashes the warning mesh before a launch.
 */
namespace Knockabout.Content;

/// <summary>The infield of a desert speedway. The cars stop for nobody, and the stunt ramp points at the fight.</summary>
internal static class Racing
{
    /// <summary>
    /// Half the length of the oval's spine, so also how far each round end is moved out sideways.
    /// </summary>
    private const float Straight = 1.7f;
    /// <summary>
    /// Infield and Barrier are distances from the spine; the road lies between them, from 4.6 to 8.
    /// </summary>
    private const float Infield = 4.6f;
    private const float Barrier = 8;
    private const float RampHalfWidth = 1.6f;
    private const int LapPoints = 32;

    // The fighters start on an oval inside the infield's, each as far from the track as the others: on a circle the player,
    // nearest the camera, started 1.9 m from the near lane and four of the rivals 3.1 m from theirs.
    private const int Fighters = 6;
    private const float StartInset = 2.7f;

    /// <summary>
    /// The middle of the ramp's front edge. The ramp, its lights and the launch point are all
    /// placed from here.
    /// </summary>
    private static readonly Vector3 RampLip = new(0, 2.1f, Barrier + 0.6f);
    private static readonly Mood Noon = new(0x3F9BF0, 0xFFE9C4) { Shade = Color.Hex(0xBBA0C4) };
    private static readonly Paint Sandstone = Paint.Matte(Paint.Gradient(0xB5523C, 0xF2A05F));
    private static readonly Paint[] Supporters = [Dye.Orange, Dye.Yellow, Dye.Teal, Dye.White, Dye.Pink];

    public static LevelRefs Build() => new ArenaBuilder("racing", Noon)
        .Floor(Circuit)
        .Scenery(TyreWall)
        .Scenery(StuntRamp)
        .Scenery(Paddock)
        .Backdrop(Desert)
        .Watched([new(-11.2f, 0, 1.4f), new(-11.3f, 0, 0.1f), new(11.2f, 0, 1.2f), new(11.3f, 0, -0.2f)], uniform: Dye.Orange)
        .Grandstand(new(-6.7f, 0, 8.4f), -24, seats: 7, rows: 3, Supporters)
        .Grandstand(new(6.7f, 0, 8.4f), 24, seats: 7, rows: 3, [.. Enumerable.Reverse(Supporters[..3])])
        .Ground(Solids.Slab(2 * (Straight + Barrier), 2 * Barrier))
        .Obstacles(Walls())
        .With(Race)
        .Spawns(Enumerable.Range(0, Fighters).Select(i => Lap(180 + 360f * i / Fighters, StartInset)))
        .CardView(Viewpoint.Orbiting(new(0, 0, 1.8f), 25, -18, 28))
        .Done();

    /// <summary>A point of the oval at a distance from its spine. Headings as on a circle.</summary>
    private static Vector3 Lap(float heading, float radius) =>
        Vector3.OnCircle(heading, radius) + Vector3.Right * Straight * MathF.Sign(MathF.Round(Maths.Sin(heading), 3));

    /// <summary>
    /// Has LapPoints + 1 points, the last on the first again, so that pairing each point with the
    /// next closes the ring.
    /// </summary>
    private static Vector3[] Oval(float radius) =>
        [.. Enumerable.Range(0, LapPoints + 1).Select(i => Lap(360f * i / LapPoints, radius))];

    /// <summary>
    /// An outline closes by itself, so the repeated point is dropped.
    /// </summary>
    private static Vector2[] Plan(float radius) => [.. Oval(radius)[1..].Select(point => new Vector2(point.X, point.Z))];

    // Low only under the ramp, where the stunt cars fly in, and there no higher than the tyres, or a body would lie on air.
    // Thick outwards from the tyres' inner face, so that a body thrown hard against them cannot sink in.
    private static IEnumerable<Collider> Walls() => Oval(Barrier + 0.9f).Zip(Oval(Barrier + 0.9f)[1..], (from, to) =>
        Solids.Wall(from, to, height: from.Z > 0 && MathF.Abs(from.X + to.X) < 2 * Straight + 2 ? 0.6f : 9, thickness: 2));

    private static void Race(ArenaBuilder arena)
    {
        // The infield is wider than most floors, and the camera would back away as a fighter neared the track, until the
        // fighters were far smaller than on any other arena.
        arena.Level.runningCameraOffsetWeight = Vector2.Zero;
        // Rivals look for their way in the infield only.
        arena.Root.Require<NavigationSurface>().Size = new(2 * (Straight + Infield) - 1.2f, 8, 2 * Infield - 0.4f);
        // The lanes lie at 5.65 and 7.1. A car is 1.25 wide, so the inner one covers 5.03 to 6.28
        // and the outer 6.48 to 7.73: clear of each other, the kerb and the tyres.
        foreach (var radius in (float[])[Infield + 1.05f, Infield + 2.5f])
        {
            var lane = arena.Root.AddChild("Lane");
            lane.Add(new PathComponentSpline { spline = lane.Add(new Spline { Points = Oval(radius), IsLoop = true }) });
        }

        // The lanes have to exist by now, because the search for paths runs at once; one added
        // later would be missed.
        arena.Root.Add(new PathsComponents
        {
            PlaceForMovingObject = arena.Root.AddChild("Cars"),
            PlaceForExplosion = arena.Root,
        }).FindAllPathInChild();
        arena.With(Cars(arena));
        var race = arena.Root.Add<LevelRacingTrackLogic>();
        var warning = arena.Root.AddChild("Warning");
        warning.Show(new Mesh(Warning), new Material(Shading.Unlit), castsShadow: false);
        // Starts dark; RampSignal switches it on.
        warning.Active = false;
        arena.With(new RampSignal { race = race, lights = warning });
    }

    private static LevelRacingTrackRefs Cars(ArenaBuilder arena) => new()
    {
        templatesCar = [RaceCars.Build(Dye.Red, speed: 7.5f), RaceCars.Build(Dye.Blue, speed: 10),
            RaceCars.Build(Dye.Lime, speed: 10)],
        carSpawnData = [new(indexPath: 0, startPoint: 4, indexCar: 0), new(1, 12, 1), new(1, 28, 2)],
        forceHitCar = 420,
        secondsBetweenCrashCar = 5.5f,
        spawnCarCrash = arena.Root.AddChild("Launch", RampLip + new Vector3(0, 0.1f, 1.2f)),
        directionMoveCrashCar = arena.Root.AddChild("Aim"),
        leftDeviationDirectionCrashCar = -2.4f,
        rightDeviationDirectionCrashCar = 2.4f,
        forceImpulseCrashCar = RaceCars.Mass * 16,
        numberLayerFloor = Layers.Default,
        forceImpulseMoveCrashCarOnGround = RaceCars.Mass * 50,
        secondsLifeCrashCar = 1.6f,
        secondsForExplosion = 1.3f,
        radiusDamageExplosion = RaceCars.BlastRadius * RaceCars.BlastRadius,
        forceImpulseExplosionCar = 430,
        stateCharacterAfterExplosionCar = EnumCharacterState.KnockedOut,
        templateExplosion = Effects.Explosion,
    };

    private static void Warning(MeshBuilder m) => m
        .Repeat(3, i => m.At(RampLip + new Vector3((i - 1) * 0.8f, -0.55f, -0.22f)).Ball(0.32f, 0xFF3B30))
        .Repeat(3, i => m.At(0, 0.04f, 3.2f - i * 1.6f).Scale(1 + i * 0.45f, 1, 1)
            .Slab([new(0, -0.7f), new(1, 0), new(1, 0.5f), new(0, -0.2f), new(-1, 0.5f), new(-1, 0)], 0.01f,
                Paint.Of(0xFF3B30).SeeThrough(0.75f), 0));

    private static void Circuit(MeshBuilder m) => m
        .At(0, -0.02f, 0).Slab(Plan(Barrier), 0.2f, Paint.Matte(0x5C5A80), 0)
        .Slab(Plan(Infield), 0.2f, Paint.Matte(0x86D65A), 0)
        .At(0, 0.004f, 0).Slab(Plan(Infield - 1.2f), 0.1f, Paint.Matte(0x93DE63), 0)
        .At(0, 0.008f, 0).Slab(Plan(Infield - 2.4f), 0.1f, Paint.Matte(0x86D65A), 0)
        .Medallion(1.1f, Dye.Orange, Dye.Cream)
        .Group(() => Along(m, Infield + 0.05f, (i, length) => m
            .Box(0.5f, 0.08f, length + 0.05f, i % 2 == 0 ? Dye.Red : Dye.White, 0.03f)))
        .Group(() => Along(m, Infield + 1.78f, (i, length) => m.Box(0.1f, 0.01f, length * 0.5f, Dye.Cream, 0)))
        .At(0, -0.01f, -Infield - 1.85f).Checkerboard(3, 8, 0.38f, Dye.White, Dye.Ink);

    /// <summary>Lays pieces of about a metre round the oval, each along its own z.</summary>
    private static void Along(MeshBuilder m, float radius, Action<int, float> piece)
    {
        var points = Oval(radius);
        // Counts on from one stretch to the next, so that alternating colours carry on round the
        // oval. The total is 40, an even number, so they also match where the ring closes.
        var count = 0;
        foreach (var (from, to) in points.Zip(points[1..]))
        {
            var length = Vector3.Distance(from, to);
            // Only the four stretches that hold the straights are longer than 1.8 at the radii
            // used. For the tyres they are 3.3 and split into three of 1.1, while the others are
            // 1.6 and stay whole.
            var pieces = length > 1.8f ? 3 : 1;
            for (var i = 0; i < pieces; i++)
                m.At(Vector3.Lerp(from, to, (i + 0.5f) / pieces)).Turn(Quaternion.LookAlong(to - from))
                    .Group(() => piece(count++, length / pieces));
        }
    }

    /// <summary>
    /// Each piece gets two stacks of two tyres, a quarter of its length either side of its middle.
    /// They top out at 0.57, which the low part of Walls is matched to at 0.6.
    /// </summary>
    private static void TyreWall(MeshBuilder m) => Along(m, Barrier + 0.3f, (i, length) => m.Repeat(4, tyre => m
        .At(0, 0.14f + tyre / 2 * 0.28f, (tyre % 2 - 0.5f) * length / 2)
        .Torus(0.26f, 0.15f, tyre < 2 ? Scrap.Tar : Paint.Glossy(i % 2 == 0 ? Dye.White : Dye.Blue, 0.3f), 9)));

    private static void StuntRamp(MeshBuilder m) => m.At(RampLip).Group(() => m
        .At(0, -RampLip.Y / 2, 2.2f).Box(RampHalfWidth * 2 + 0.6f, RampLip.Y, 4.4f, Paint.Of(Dye.Navy).Grounded(), 0.1f)
        .WarningKerb(new(-RampHalfWidth, 0, 0.2f), new(RampHalfWidth, 0, 0.2f))
        .Repeat(3, i => m.At((i - 1) * 0.8f, -0.55f, -0.05f)
            .Group(() => m.Ball(0.3f, Paint.Glossy(0x6B2440)).Turn(x: 90).Torus(0.33f, 0.06f, Props.Steel)))
        .At(0, 0.9f, 2.7f).Box(RampHalfWidth * 2 + 0.5f, 1.9f, 3.4f, Paint.Glossy(Dye.Orange, 0.3f), 0.4f, 3)
        .At(0, 0.65f, 1).Box(RampHalfWidth * 2 - 0.5f, 1.4f, 0.1f, Paint.Glowing(Dye.Ink), 0.05f)
        .Mirrored(() => m
            .Rod(new(RampHalfWidth + 0.1f, 0, 0.5f), new(RampHalfWidth + 0.7f, 2.6f, 0.5f), 0.05f, Props.Steel)
            .At(RampHalfWidth + 1.25f, 2.05f, 0.5f).Turn(z: -13).Turn(x: -90).Scale(1, 0.1f, 1)
            .Checkerboard(5, 4, 0.25f, Dye.White, Dye.Ink)));

    /// <summary>
    /// Side 0 is scaled by -1 in x and side 1 by 1. A plain mirror would give both pavilions the
    /// same colour.
    /// </summary>
    private static void Paddock(MeshBuilder m) => m.Repeat(2, side => m.Scale(side * 2 - 1, 1, 1).Group(() => m
        .At(13.2f, 0, 4.4f).Turn(y: 40).Pavilion(side == 0 ? Dye.Teal : Dye.Red)
        .At(13.4f, 0, -1.4f).Parasol(Dye.Blue)
        .At(12.6f, 0, -2).Turn(y: 20).Scale(0.8f).Crate()
        .At(13.6f, 0, 1.2f).Tyres(3)));

    private static void Desert(MeshBuilder m) => m
        .At(0, -0.08f, 0).Disc(150, Paint.Matte(Paint.Gradient(0xF2B570, 0xFAD590)))
        .Strew(10, 11.6f, 15, i => Wayside(m, i), 108, 252)
        .Mirrored(() => m.Strew(5, 16.4f, 18, i => Wayside(m, i), 55, 105))
        .Strew(12, 15, 24, i => Wayside(m.Scale(1.6f), i), -60, 60)
        .Strew(9, 42, 62, _ => m.Scale(m.Random(5, 8), m.Random(6, 12), m.Random(5, 8))
            .Rock([(1.3f, 0), (0.85f, 0.35f), (0.8f, 0.95f), (0.7f, 1), (0, 1)], Sandstone), -55, 55)
        .Repeat(3, i => m.At((i - 1) * 28, 17 + i % 2 * 3, 80).Scale(2.4f).Cloud());

    private static void Wayside(MeshBuilder m, int kind)
    {
        Paint cactus = Paint.Gradient(0x239A55, 0x6FD45A);
        // Of every four kinds one is a rock, one a barrel with tyres and two are cacti. The
        // discard is there because a switch expression cannot stand as a statement.
        _ = (kind % 4) switch
        {
            0 => m.Rock(m.Random(0.5f, 0.9f), Sandstone),
            2 => m.Group(() => m.Barrel(Dye.Red).At(1.1f, 0, 0).Tyres(2)),
            _ => m.Group(() => m
                .Capsule(0.3f, 1.8f, cactus, segments: 8)
                .Tube([new(0, 0.7f, 0), new(0.6f, 0.8f, 0), new(0.68f, 1.5f, 0)], 0.18f, cactus)
                .Tube([new(0, 1, 0), new(-0.55f, 1.1f, 0), new(-0.6f, 1.6f, 0)], 0.16f, cactus)
                .At(0, 1.95f, 0).Flower(Dye.Pink)),
        };
    }

    /// <summary>Flashes the ramp's lights and the arrows on the floor just before a car comes.</summary>
    private sealed class RampSignal : Component
    {
        private const float Notice = 1.5f;
        private const float Flash = 0.3f;

        public LevelRacingTrackLogic race = null!;
        public Node lights = null!;

        protected override void OnUpdate() =>
            lights.Active = race.TimeToCrash is > 0 and < Notice and var left && left % Flash < Flash * 0.7f;
    }
}
