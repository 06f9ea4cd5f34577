namespace Knockabout.Content;

/// <summary>Doubles on a bastion over a harbour. Only the far side has a fence.</summary>
internal static class Tennis
{
    private const float Width = 12.4f;
    private const float Depth = 9.6f;
    private const float NetPost = 3.35f;

    // Behind the far side's netting, on the bastion's top.
    private const float TerraceDepth = 4;

    // The balls are as tall as a fighter's waist and are struck flat, so the net is strung above them: it stops the players
    // and lets the rally through. Its solid only keeps the walkers out: a limp body draped over it or a limb caught under it
    // between the net and a ball had its joints pulled apart, so bones pass through the cloth. It is far thicker than the net,
    // so a fighter it stops stands clear of the mesh.
    private const float NetBottom = 1.0f;
    private const float NetTop = 1.72f;
    private const float NetSolid = 0.5f;

    private static readonly Mood Noon = new(0x2F8FF0, 0xD2F2FF) { FogRange = new(30, 120) };

    private static readonly Paint Line = Paint.Matte(0xFFFFFF);
    private static readonly Paint Racing = Paint.Glossy(0x1F8F7A, 0.3f);

    private static readonly LevelObjectRefs BigBall = Ball();

    public static LevelRefs Build() => new ArenaBuilder("tennis", Noon)
        .Floor(Court)
        .Scenery(Net)
        .Scenery(Terrace)
        .Backdrop(m => Harbour.Bastion(m.At(0, 0, 2), Width - 0.5f, Depth + 3.5f))
        .With(Harbour.Surround)
        .Ground(Solids.Slab(Width, Depth))
        .Obstacles(Solids.Wall(
            new(-Width / 2, 0, Depth / 2 + 0.3f), new(Width / 2, 0, Depth / 2 + 0.3f), height: 9, thickness: 0.8f))
        .Barriers(Solids.Block(new(0, NetBottom, 0), new(NetSolid, NetTop + 0.1f - NetBottom, 2 * NetPost)))
        .Obstacles(((int[])[-1, 1]).Select(side => Solids.Post(new(0, 0, side * NetPost), 0.12f, NetTop + 0.1f)))
        .SpawnTeams(Lineups.Tennis, new(3.6f, 0, -1.5f), new(4, 0, 1.5f))
        .With(Equipment)
        .With(OutBehindTheNetting)
        .LobbyAt(new(-3.6f, 0, -0.6f))
        .CardView(Viewpoint.Orbiting(new(0, -0.4f, 1.2f), 25, -24, 25))
        .Done();

    private static void Equipment(ArenaBuilder arena)
    {
        arena.With(new TennisLevelRefs
        {
            blueTeamRacketTemplate = Racket(Dye.Blue),
            redTeamRacketTemplate = Racket(Dye.Red),
        })
            .With(new BallsAsCharactersTarget())
            .With(new BallsSpawnerRefs { arenaCenter = arena.Root, spawnRadius = 2, ballTemplate = BigBall, maxBallsToSpawn = 3 })
            .Ball(BigBall, new(1.7f, 0, -1.5f))
            .Ball(BigBall, new(2, 0, 1.5f))
            .Ball(BigBall, new(-2, 0, 1.5f));
        foreach (var x in (float[])[-4.2f, -2.4f, 2.4f, 4.2f])
            arena.Chair(new(x, 0, Depth / 2 - 0.8f));
    }

    // The terrace behind the netting is as solid as it looks, so a body thrown round the netting's ends lands on it and lies
    // there; but it lies out of the fight, as one that falls to the harbour does, and a ball that lands there is replaced.
    private static void OutBehindTheNetting(ArenaBuilder arena)
    {
        const float From = Depth / 2 + 0.7f, To = Depth / 2 + TerraceDepth;
        arena.Ground(Solids.Slab(Width, TerraceDepth, new(0, 0, (Depth + TerraceDepth) / 2)));
        var zone = arena.Root.AddChild("Out behind the netting", new(0, 0, (From + To) / 2));
        zone.Add(Solids.Block(Vector3.Down * 0.5f, new(Width, 0.75f, To - From))).IsTrigger = true;
        zone.Add<CollisionCatcher>();
        zone.Add<DeathZoneRefs>();
        zone.Add<BallsRemoveZoneRefs>();
    }

    private static LevelObjectRefs Ball()
    {
        var ball = Balls.Make(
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
        m.At(0, -0.01f, TerraceDepth / 2).Slab(
            Outlines.Rounded(Width, Depth + TerraceDepth, 0.25f), 0.6f, Paint.Matte(Paint.Gradient(0xFFEBCB, 0xEE9468)), 0.08f)
            .At(0, -0.05f, 0).Box(Length, 0.1f, Breadth, Paint.Matte(0x62C48F), 0)
            .Around(2, _ => m
                .At(0, 0, Breadth / 2).Box(Length + 0.1f, 0.014f, 0.1f, Line, 0)
                .At(0, 0, Breadth * 0.37f).Box(Length, 0.014f, 0.08f, Line, 0)
                .At(Length / 2, 0, 0).Box(0.1f, 0.014f, Breadth, Line, 0)
                .At(Length * 0.27f, 0, 0).Box(0.08f, 0.014f, Breadth * 0.74f, Line, 0))
            .Box(Length * 0.54f, 0.014f, 0.08f, Line, 0)
            .WarningKerb(new(-Width / 2, 0, 0.15f - Depth / 2), new(Width / 2, 0, 0.15f - Depth / 2))
            .Mirrored(() => m.WarningKerb(new(Width / 2 - 0.15f, 0, 0.4f - Depth / 2), new(Width / 2 - 0.15f, 0, Depth / 2)));
    }

    // Pulled taut between its posts: a broad white band along the top, which is what the fight camera sees from above, a
    // dark mesh that reads against the court from the side, and a cord along the bottom.
    private static void Net(MeshBuilder m)
    {
        const int Meshes = 40, Rows = 4;
        const float Band = 0.14f, Mesh = NetTop - Band;
        Paint cord = Paint.Matte(0x1B2A48);
        m.Around(2, _ => m.At(0, 0, NetPost).Group(() => m
                .Capsule(0.12f, NetTop + 0.06f, Racing)
                .At(0, NetTop + 0.16f, 0).Ball(0.15f, Props.Gold)
                .At(0, NetTop - 0.26f, 0.13f).Turn(x: 90).Cylinder(0.06f, 0.12f, Props.Steel, segments: 8)
                .At(0, (NetBottom + NetTop) / 2, -0.16f).Box(0.06f, NetTop - NetBottom, 0.07f, Line, 0)))
            .At(0, NetTop - Band / 2, 0).Box(0.16f, Band, 2 * NetPost, Paint.Glossy(0xFFFFFF, 0.3f), 0.03f)
            .At(0, (NetBottom + Mesh) / 2, 0).Box(0.02f, Mesh - NetBottom, 2 * NetPost, cord.SeeThrough(0.45f), 0)
            .Rod(new(0, NetBottom, -NetPost), new(0, NetBottom, NetPost), 0.03f, Line, segments: 4)
            .Repeat(Rows, row => m.Rod(new(0, Height(row + 0.5f), -NetPost), new(0, Height(row + 0.5f), NetPost), 0.016f,
                cord, segments: 3))
            .Repeat(Meshes + 1, i => m.Rod(new(0, NetBottom, Along(i)), new(0, Mesh, Along(i)), 0.016f, cord, segments: 3))
            .At(0, (NetBottom + Mesh) / 2, 0).Box(0.05f, Mesh - NetBottom, 0.07f, Line, 0);

        static float Height(float row) => NetBottom + (Mesh - NetBottom) * row / Rows;

        static float Along(int i) => -NetPost + 2 * NetPost * i / Meshes;
    }

    private static void Terrace(MeshBuilder m) => m.At(0, 0, Depth / 2).Group(() => m
        .At(0, 0.45f, 0).Box(Width - 0.2f, 0.9f, 0.14f, Racing.Grounded(), 0.05f)
        .Repeat(7, i => m.At((i - 3) * 2.02f, 0, 0).Capsule(0.08f, 2.2f, Racing))
        .Repeat(4, i => m.Rod(new(-6, 1.2f + i * 0.32f, 0), new(6, 1.2f + i * 0.32f, 0), i == 3 ? 0.05f : 0.015f, Props.Steel,
            segments: 4))
        .Repeat(37, i => m.At((i - 18) / 3f, 1.5f, 0).Box(0.025f, 1.3f, 0.025f, Props.Steel, 0))
        .Mirrored(() => m
            .Bunting(new(0, 2.25f, -0.1f), new(6, 2.25f, -0.1f), sag: 0.4f)
            .At(5.5f, 0, 0.7f).LampPost(Racing)
            .At(4.9f, 0, 3.2f).Turn(y: -20).Scale(0.9f).Palm()
            .At(3.4f, 0, 2).Group(() => m.Parasol(Dye.Yellow).At(0, 0.75f, 0).Cylinder(0.7f, 0.08f, Line))
            .Repeat(3, i => Harbour.Blossoms(m.At(1.4f + i * 1.5f, 0.5f, 0.6f))))
        .At(0, 0, 2.6f).House(Dye.Cream, Racing, Dye.Red));
}
