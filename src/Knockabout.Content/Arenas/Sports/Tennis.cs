namespace Knockabout.Content;

/// <summary>Doubles on the roof of a tower at sunset. The net is torn, and only the far side has a fence.</summary>
internal static class Tennis
{
    private const float Width = 12.4f;
    private const float Depth = 9.6f;
    private const float NetPost = 3.7f;
    private const float NetStub = 2.5f;
    private const float Street = -30;

    private static readonly Mood Sunset = new(new Sky(Color.Hex(0x7A6BE0), Color.Hex(0xFFB98F)) { Abyss = (-3, -30) })
    {
        Shade = Color.Hex(0xBA9FD0),
        Sunlight = Color.Hex(0xFFEBD0),
    };

    private static readonly Paint Line = Paint.Matte(0xFFFFFF);
    private static readonly Paint Racing = Paint.Glossy(0x1F8F7A, 0.3f);
    private static readonly int[] Facades = [0xF08A7A, 0x8F86E0, 0xF2B866, 0x5FB0D9, 0xD97AB8];

    private static readonly LevelObjectRefs BigBall = Ball();

    private static readonly Mesh Airship = new(m => m
        .Ellipsoid(new(3, 1.15f, 1.15f), Paint.Glossy(Paint.Gradient(0xF5434F, 0xFFF3D9), 0.4f), 18)
        .At(0, 0, -1.12f).Star(0.6f, 0.14f, Props.Gold)
        .At(0.2f, -1.25f, 0).Box(1.3f, 0.45f, 0.5f, Dye.Navy, 0.18f, 2)
        .Repeat(2, i => m.Turn(x: i * 90)
            .Extrude([new(-1.9f, 0), new(-3.2f, -1.2f), new(-2.9f, 0), new(-3.2f, 1.2f)], 0.1f, Dye.Red)));

    public static LevelRefs Build() => new ArenaBuilder("tennis", Sunset)
        .Floor(Court)
        .Scenery(m => m.Around(2, _ => TornNet(m)))
        .Scenery(Terrace)
        .Backdrop(m => Tower(m.At(0, -0.5f, 2), Width - 0.5f, Depth + 3.5f, Facades[0]))
        .Backdrop(City)
        .Moving(Airship, new(-9, 6.5f, 36), new Drift { Travel = new(4, 0.3f, 0), Period = 40 })
        .Moving(Airship, new(11.5f, -3.2f, 4), new Drift { Travel = new(0.6f, 0.25f, 0), Period = 8 }, scale: 0.6f)
        .Ground(Solids.Slab(Width, Depth))
        .Obstacles(Solids.Wall(
            new(-Width / 2, 0, Depth / 2 + 0.3f), new(Width / 2, 0, Depth / 2 + 0.3f), height: 9, thickness: 0.8f))
        .Obstacles(((int[])[-1, 1]).Select(side => Solids.Wall(new(0, 0, side * NetStub), new(0, 0, side * NetPost), 1, 0.16f)))
        .SpawnTeams(Lineups.Tennis, new(3.6f, 0, -1.5f), new(4, 0, 1.5f))
        .With(Equipment)
        .LobbyAt(new(-2.9f, 0, -2))
        .CardView(Viewpoint.Orbiting(new(0, 0, 1.2f), 21, -28, 25))
        .Done();

    private static void Equipment(ArenaBuilder arena)
    {
        arena.With(new OlympicTennisLevelRefs
        {
            blueTeamRacketTemplate = Racket(Dye.Blue),
            redTeamRacketTemplate = Racket(Dye.Red),
        })
            .With(new BallsAsCharactersTarget())
            .With(new BallsSpawnerRefs { arenaCenter = arena.Root, spawnRadius = 2, ballTemplate = BigBall, maxBallsToSpawn = 3 })
            .Ball(BigBall, new(1.7f, 0, -1.5f))
            .Ball(BigBall, new(2, 0, 1.5f))
            .Ball(BigBall, new(-2, 0, 1.5f));
        foreach (float x in (float[])[-4.2f, -2.4f, 2.4f, 4.2f])
            arena.Chair(new(x, 0, Depth / 2 - 0.8f));
    }

    private static LevelObjectRefs Ball()
    {
        LevelObjectRefs ball = Balls.Make(
            "Big tennis ball", EnumLevelObjectType.TennisBall, 0.46f, mass: 0.6f, bounce: 0.5f, Balls.TennisSkin);
        (ball.body!.LinearDrag, ball.body.AngularDrag) = (0.7f, 5);
        ball.Node.AddChild(EffectKit.Trail("Trail", Particles.Yellow, width: 0.4f, seconds: 0.18f));
        return ball;
    }

    private static WeaponRefs Racket(Paint colour) => new WeaponDesign("Racket", 1.4f, new(0.8f, 0.5f), m => m
        .At(0, -0.18f, 0).Capsule(0.075f, 0.45f, 0xFFFFFF, segments: 8)
        .Mirrored(() => m.Rod(new(0, 0.3f, 0), new(0.2f, 0.64f, 0), 0.04f, Paint.Glossy(colour)))
        .At(0, 0.97f, 0).Scale(1, 1.2f, 1).Group(() => m
            .Turn(x: 90).Torus(0.35f, 0.055f, Paint.Glossy(colour))
            .Repeat(10, i => m.Turn(z: i / 5 * 90).At((i % 5 - 2) * 0.12f, 0, 0)
                .Box(0.022f, 0.7f - Math.Abs(i % 5 - 2) * 0.08f, 0.022f, Dye.Cream, 0))))
    {
        Impulse = 90,
        Pieces = 0,
        BallSound = EnumSound.TennisRacketHit,
    }.Build();

    private static void Court(MeshBuilder m)
    {
        const float Length = 10.2f, Breadth = 6.4f;
        m.At(0, -0.01f, 2).Slab(
            Outlines.Rounded(Width, Depth + 4, 0.25f), 0.6f, Paint.Matte(Paint.Gradient(0xC9B8D9, 0x4CC49A)), 0.08f)
            .At(0, -0.05f, 0).Box(Length, 0.1f, Breadth, Paint.Matte(0x5A9BF0), 0)
            .Around(2, _ => m
                .At(0, 0, Breadth / 2).Box(Length + 0.1f, 0.014f, 0.1f, Line, 0)
                .At(0, 0, Breadth * 0.37f).Box(Length, 0.014f, 0.08f, Line, 0)
                .At(Length / 2, 0, 0).Box(0.1f, 0.014f, Breadth, Line, 0)
                .At(Length * 0.27f, 0, 0).Box(0.08f, 0.014f, Breadth * 0.74f, Line, 0))
            .Box(Length * 0.54f, 0.014f, 0.08f, Line, 0)
            .WarningKerb(new(-Width / 2, 0, 0.15f - Depth / 2), new(Width / 2, 0, 0.15f - Depth / 2))
            .Mirrored(() => m.WarningKerb(new(Width / 2 - 0.15f, 0, 0.4f - Depth / 2), new(Width / 2 - 0.15f, 0, Depth / 2)));
    }

    // It stands beside its post, and then sags to the floor where the players have trampled it.
    private static void TornNet(MeshBuilder m)
    {
        m.At(0, 0, NetPost).Capsule(0.11f, 1.1f, Racing)
            .At(0, 1.24f, NetPost).Ball(0.14f, Props.Gold)
            .Tube(t => Knot(t, 1), 14, 0.05f, Line)
            .Repeat(4, row => m.Tube(t => Knot(t, row / 4f), 10, 0.018f, Dye.Navy, segments: 3))
            .Repeat(14, i => m.Rod(Knot(i / 13f, 0), Knot(i / 13f, 1), 0.018f, Dye.Navy, segments: 3));

        static Vector3 Knot(float along, float up)
        {
            float fallen = 88 * Maths.SmoothStep((along - 0.25f) / 0.45f);
            return new(up * Maths.Sin(fallen), 0.02f + up * Maths.Cos(fallen), NetPost - along * 2.9f);
        }
    }

    private static void Terrace(MeshBuilder m) => m.At(0, 0, Depth / 2).Group(() => m
        .At(0, 0.45f, 0).Box(Width - 0.2f, 0.9f, 0.14f, Racing.Grounded(), 0.05f)
        .Repeat(7, i => m.At((i - 3) * 2.02f, 0, 0).Capsule(0.08f, 2.2f, Racing))
        .Repeat(4, i => m.Rod(new(-6, 1.2f + i * 0.32f, 0), new(6, 1.2f + i * 0.32f, 0), i == 3 ? 0.05f : 0.015f, Props.Steel,
            segments: 4))
        .Repeat(37, i => m.At((i - 18) / 3f, 1.5f, 0).Box(0.025f, 1.3f, 0.025f, Props.Steel, 0))
        .Mirrored(() => m
            .Bunting(new(0, 2.25f, -0.1f), new(6, 2.25f, -0.1f), sag: 0.4f)
            .At(5.5f, 0, 0.8f).Turn(y: 25).Scale(0.6f).Floodlight(6)
            .At(1.3f, 0, 0.9f).Group(() => m.Cone(0.35f, 0.6f, 0xE8745A, 0.48f).At(0, 0.5f, 0).Scale(0.55f).Tree()))
        .At(-3.4f, 0, 2.3f).Group(() => Parasol(m))
        .At(3.6f, 0, 2.4f).Group(() => m
            .Around(4, _ => m.Rod(new(0.8f, 0, 0.8f), new(0.65f, 1.2f, 0.65f), 0.07f, Dye.Navy))
            .At(0, 1.1f, 0).Scale(2.3f, 1.7f, 2.3f).Barrel(Dye.Leather)
            .At(0, 2.85f, 0).Cone(1.15f, 0.7f, Dye.Wine))
        .At(0, 0, 2.9f).Group(() => m
            .At(0, 1.1f, 0).Box(2.6f, 2.2f, 1.8f, Paint.Of(Dye.Cream).Grounded(), 0.08f)
            .At(0, 2.25f, 0).Box(2.9f, 0.22f, 2.1f, Facades[0], 0.08f)
            .At(0, 0.85f, -0.9f).Box(1, 1.7f, 0.1f, Dye.Teal)));

    private static void Parasol(MeshBuilder m) => m
        .Rod(Vector3.Zero, new(0, 2.6f, 0), 0.05f, Line)
        .At(0, 0.8f, 0).Cylinder(0.8f, 0.08f, Line)
        .Around(10, i => m.Surface(
            (u, v) => Vector3.OnCircle(36 - u * 36, 1.6f * (1 - v) + 0.01f, 2 + 0.6f * Maths.Sin(v * 90)), 1, 3,
                i % 2 == 0 ? Dye.Orange : Dye.Cream));

    private static void City(MeshBuilder m) => m
        .At(0, Street, 0).Disc(160, 0x8A6BB8)
        .At(0, 0, 2).Repeat(9, i => Tower(
            m.At(Vector3.OnCircle(-128 + i * 32, m.Random(15, 17.5f), m.Random(-10, -5))), 5.5f, 5.5f, Facades[(i + 1) % 5]))
        .Repeat(8, i => Tower(m.At(Vector3.OnCircle(-63 + i * 18, m.Random(28, 33), m.Random(-9, -2))), 6, 6,
            Facades[(i + 3) % 5]))
        .Repeat(9, i => Tower(m.At((i - 4) * 9, m.Random(0, 11), m.Random(48, 60)), 6.5f, 5, Facades[i * 2 % 5]))
        .Repeat(3, i => m.At((i - 1) * 26, 15 + i % 2 * 4, 76).Scale(2.6f).Cloud(Paint.Gradient(0xFFB0A8, 0xFFF0E0)));

    /// <summary>Hangs down from its roof, with windows on the three sides that can be seen.</summary>
    private static void Tower(MeshBuilder m, float width, float depth, Paint wall) => m.Group(() =>
    {
        m.At(0, -20, 0).Box(width, 40, depth, wall, 0.1f)
            .At(0, -0.2f, 0).Box(width + 0.4f, 0.4f, depth + 0.4f, Dye.Cream, 0.1f);
        if (width < Width / 1.5f)
        {
            m.Box(width - 0.4f, 0.06f, depth - 0.4f, wall.Times(0.75f), 0)
                .At(m.Random(-1, 1), 0.5f, 1).Box(1.8f, 1, 1.4f, Nature.Stone.Grounded(), 0.08f)
                .At(m.Random(-1.6f, 1.6f), 0, -1.3f).Cylinder(0.5f, 0.6f, Props.Steel, segments: 10);
        }

        Windows(m, width, depth);
        m.Mirrored(() => Windows(m.Turn(y: 90), depth, width));
    });

    private static void Windows(MeshBuilder m, float width, float depth)
    {
        int columns = (int)(width / 1.5f);
        m.Repeat(columns * 6, i => m.At((i % columns - (columns - 1) / 2f) * 1.5f, -1.5f - i / columns * 1.9f, -depth / 2 - 0.02f)
            .Card(0.9f, 1.15f, Paint.Glowing(m.Random(0, 1) < 0.45f ? 0xFFE98A : 0x5A5AA8, 0.8f)));
    }
}
