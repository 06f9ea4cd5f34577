namespace Knockabout.Content;

/// <summary>Football in a boarded pitch under floodlights. Nobody can fall out: the goals decide.</summary>
internal static class Soccer
{
    private const float GoalLine = 6.6f;
    private const float Touchline = 4.3f;
    private const float FarBoards = 5.3f;
    private const float Post = 2.2f;
    private const float Gap = 1.4f;
    private const float Crossbar = 2.2f;
    private const float GoalDepth = 1.6f;
    private const float Corner = 3.9f;

    // Each side lines up in three lanes: a winger in the near lane and one in the far lane, each beside a ball, and a
    // midfielder on the centre circle. A rival makes for the nearest opponent, or for a ball only when it is nearer still,
    // so the places are set for each to be nearest its opposite number: the match starts as three duels across the width,
    // two of them over a ball, instead of one scrum at the centre spot. A winger stands near enough its ball to be within a
    // kick of it before its body meets it: from further off, the two wingers of a lane reached it together, nudged it rolling,
    // and, with a rolling ball nobody's to kick, traded blows beside the midfielders on the centre line.
    private const float Wing = 1.9f;
    private const float NearLane = -3.2f;
    private const float FarLane = 3.6f;
    private const float MiddleLane = (NearLane + FarLane) / 2;
    private const float Midfield = 1.9f;

    // The fans stand between the far boards and the stand: inside the boards they would read as players who sit the match out.
    private const float Terrace = 6.6f;

    // The size of the crowd in the stand behind them, whose heads and shoulders reach about a metre.
    private const float FanSize = 0.62f;

    private static readonly Mood Evening = new(new Sky(Color.Hex(0x2B3A9E), Color.Hex(0xFF9FB4)) { Stars = 0.5f });
    private static readonly Paint[] Home = [0x2F86F0, 0x6FD3FF, 0xFFFFFF, 0x2F86F0];
    private static readonly Paint[] Away = [0xF5434F, 0xFF9A3C, 0xFFFFFF, 0xF5434F];
    private static readonly Paint Chalk = Paint.Matte(0xF2FFE8);
    private static readonly PhysicsMaterial Springy = new(0.1f, Bounce: 0.85f);

    /// <summary>The right half of the boards, from the near touchline to a post and from the other post to the far one.</summary>
    private static readonly (Vector3 From, Vector3 To)[] Boards =
    [
        (new(0, 0, -Touchline), new(Corner, 0, -Touchline)), (new(Corner, 0, -Touchline), new(GoalLine, 0, -Post)),
        (new(GoalLine, 0, Post), new(Corner, 0, FarBoards)), (new(Corner, 0, FarBoards), new(0, 0, FarBoards)),
    ];

    // Where the boards turn from a touchline into a corner, the ends of the two walls part behind the turn into a notch
    // that holds a hand driven into it while the body is knocked about from the pitch. The walls along the touchlines run
    // on behind the corner's wall to shut it; no boards are drawn there, as nobody sees that stretch.
    private static readonly (Vector3 From, Vector3 To)[] Corners =
    [
        (new(Corner, 0, -Touchline), new(Corner + 0.8f, 0, -Touchline)),
        (new(Corner + 0.8f, 0, FarBoards), new(Corner, 0, FarBoards)),
    ];

    private static readonly (Vector3 From, Vector3 To)[] Netting =
    [
        (new(GoalLine, 0, -Post), new(GoalLine + GoalDepth, 0, -Post)),
        (new(GoalLine + GoalDepth, 0, -Post), new(GoalLine + GoalDepth, 0, Post)),
        (new(GoalLine + GoalDepth, 0, Post), new(GoalLine, 0, Post)),
    ];

    private static readonly LevelObjectRefs MatchBall = Ball();

    public static LevelRefs Build() => new ArenaBuilder("soccer", Evening)
        .Floor(Pitch)
        .Scenery(m => End(m, Away))
        .Scenery(m => End(m.Scale(-1, 1, 1), Home))
        .Backdrop(Grounds)
        .Grandstand(new(-4.6f, 0, 6.9f), 0, seats: 9, rows: 4, Home)
        .Grandstand(new(4.6f, 0, 6.9f), 0, seats: 9, rows: 4, Away)
        .Grandstand(new(-10.4f, 0, 1), -90, seats: 11, rows: 3, Home)
        .Grandstand(new(10.4f, 0, 1), 90, seats: 11, rows: 3, Away)
        .Grandstand(new(-7, 0, -8.3f), 195, seats: 8, rows: 2, Home)
        .Grandstand(new(7, 0, -8.3f), 165, seats: 8, rows: 2, Away)
        .Fans(((float[])[-2.9f, -1.3f, 1.3f, 2.9f]).Select(x => new Vector3(x, 0, Terrace)), size: FanSize)
        .Ground(Solids.Slab(2 * (GoalLine + GoalDepth), 2 * FarBoards + 1),
            Solids.Slab(2 * Corner + 2, 1.2f, new(0, 0, Terrace)))
        .Obstacles(Boards.Concat(Corners).Concat(Netting)
            .SelectMany(run => (Collider[])[Wall(run.From, run.To), Wall(Opposite(run.To), Opposite(run.From))]))
        .SpawnTeams(Lineups.Teams, new(Wing, 0, NearLane), new(Wing, 0, FarLane), new(Midfield, 0, MiddleLane))
        .With(Keeper)
        .With(Match)
        .LobbyAt(new(1.7f, 0, 0.6f))
        .CardView(Viewpoint.Orbiting(new(1.5f, 0.4f, 1), 19, 28, 26))
        .Done();

    // Only the player aims its shots, so the visitors get a keeper, and have parked their water barrels inside their posts.
    private static void Keeper(ArenaBuilder arena)
    {
        var post = arena.SpawnPoint(EnumSpawnPointType.Arena, new(GoalLine - 0.6f, 0, 0));
        (post.inTeam, post.teamId, post.dontMoveBeforeHit) = (true, SoccerLevelRef.AwayTeam, true);
        arena.Scenery(m => m.Repeat(4, i => m.At(GoalLine + 0.35f, i / 2, (i % 2 * 2 - 1) * (Gap + 0.35f)).Barrel(Away[i / 2])))
            .Obstacles(
                Wall(new(GoalLine, 0, -Post), new(GoalLine, 0, -Gap)), Wall(new(GoalLine, 0, Gap), new(GoalLine, 0, Post)));
    }

    private static Vector3 Opposite(Vector3 place) => place with { X = -place.X };

    // Thick and far taller than the boards, with its inner face on them, so that neither ball nor body gets out.
    private static BoxCollider Wall(Vector3 from, Vector3 to)
    {
        var outwards = Vector3.Cross(Vector3.Up, to - from).Normalized * 0.45f;
        var wall = Solids.Wall(from + outwards, to + outwards, height: 9, thickness: 1);
        wall.Material = Springy;
        return wall;
    }

    private static LevelObjectRefs Ball()
    {
        var ball = Balls.Football.Copy();
        (ball.body!.IsFast, ball.body.LinearDrag, ball.body.AngularDrag) = (false, 0.4f, 2.2f);
        ball.ballKickTrail = ball.Node.AddChild(EffectKit.Trail("Shot", Particles.Yellow, width: 0.6f));
        return ball;
    }

    private static void Match(ArenaBuilder arena)
    {
        arena.With(new BallsAsCharactersTarget())
            .With(new CharactersSpecialAttackRefs { specialAttack = Attacks.BallKick() })
            .Ball(MatchBall, new(0, 0, NearLane))
            .Ball(MatchBall, new(0, 0, FarLane));
        arena.Root.AddChild("Out of the ground", new(0, -2.5f, 0))
            .Add(new BoxCollider { Size = new(60, 2, 60), IsTrigger = true }).Node.Add<BallsDeathZoneRefs>();
        arena.With(new SoccerLevelRef
        {
            soccerGoals = [Goal(arena, SoccerLevelRef.HomeTeam, side: -1), Goal(arena, SoccerLevelRef.AwayTeam, side: 1)],

            // New balls drop in the home half, so that a team whose player only watches stays under siege, and anywhere
            // across it from lane to lane, so that play does not close in on one spot.
            arenaCenter = arena.Root.AddChild("Ball drop", new(-2, 0, MiddleLane)),
            ballsSpawnRadius = 3,
            ballTemplate = MatchBall,
            allieTeamGoalVFX = Burst(Particles.Blue),
            enemyTeamGoalVFX = Burst(Particles.Red),
            neutralGoalVFX = Effects.Poof,
        });
    }

    private static Node Burst(uint colour) => EffectKit.Once(
        "Goal", Particles.Bang(1.4f, colour, Particles.White), Particles.Shockwave(4, colour),
            Particles.Stars(10, colour, Particles.Yellow));

    private static SoccerGoalRefs Goal(ArenaBuilder arena, int team, int side)
    {
        var mouth = arena.Root.AddChild("Goal", new(side * (GoalLine + GoalDepth / 2 + 0.5f), 0, 0));
        mouth.Add(Solids.Block(default, new(GoalDepth, Crossbar * 2, Post * 2))).IsTrigger = true;
        mouth.Add(new Body { IsKinematic = true });
        mouth.Add<CollisionCatcher>();
        var goal = mouth.Add(new SoccerGoalRefs { teamId = team });
        goal.FindComponents();
        foreach (var post in (float[])[-Post, Post])
        {
            var cannon = EffectKit.OnCue(Effects.ConfettiBurst);
            arena.Root.AddChild(cannon.Node).LocalPosition = new(side * GoalLine, Crossbar, post);
            goal.goalParticles.Add(cannon);
        }

        return goal;
    }

    private static void Pitch(MeshBuilder m) => m
        .Repeat(12, i => m.At((i - 5.5f) * 1.45f, -0.1f, 0.5f)
            .Box(1.45f, 0.2f, 10.8f, Paint.Matte(i % 2 == 0 ? 0x5CC64A : 0x6ED455), 0))
        .At(0, 0.006f, 0).Disc(1.9f, Chalk, innerRadius: 1.79f, segments: 48)
        .At(0, 0.006f, 0).Disc(0.18f, Chalk)
        .Box(0.11f, 0.012f, Touchline * 2 - 0.2f, Chalk, 0)
        .At(0, 0, Touchline - 0.15f).Box(9.8f, 0.012f, 0.11f, Chalk, 0)
        .Mirrored(() => m
            .At(GoalLine, 0, 0).Box(0.14f, 0.012f, Post * 2, Chalk, 0)
            .At(GoalLine, 0.006f, 0).Disc(Post + 0.05f, Chalk, innerRadius: Post - 0.06f, from: 180, to: 360)
            .At(GoalLine - 3, 0.006f, 0).Disc(0.13f, Chalk));

    private static void End(MeshBuilder m, Paint[] colours) => m.Group(() => m
        .Repeat(Boards.Length, i => Hoarding(m, Boards[i].From, Boards[i].To, colours[0]))
        .At(GoalLine, 0, 0).Group(() => GoalFrame(m, colours[0]))
        .At(Corner + 0.4f, 0, FarBoards + 0.4f).Group(() => CornerFlag(m, colours[0]))
        .At(7.7f, 0, 4.3f).Turn(y: 38).Group(() => Bench(m, colours[0]))
        .Repeat(4, i => m.At(6.1f + i * 0.7f, 0, -4.4f + i * 0.35f).Group(() => m
            .Box(0.42f, 0.08f, 0.42f, Dye.Orange).Cone(0.16f, 0.5f, Paint.Gradient(Dye.Orange, 0xFFC27A), 0.04f, 10))));

    private static void Hoarding(MeshBuilder m, Vector3 from, Vector3 to, Paint colour)
    {
        var length = Vector3.Distance(from, to);
        m.At(from).Turn(Quaternion.LookAlong(to - from)).Group(() => m
            .Repeat(3, i => m.At(0.08f, 0.32f, length * (i + 0.5f) / 3).Group(() => m
                .Box(0.22f, 0.64f, length / 3, (i == 1 ? 0xFFFFFF : colour).Grounded(0.15f), 0.05f)
                .Turn(y: 90).Star(0.24f, 0.5f, i == 1 ? colour : 0xFFFFFF)))
            .Rod(new(0.08f, 0.68f, 0), new(0.08f, 0.68f, length), 0.13f, Paint.Glossy(0xFFD23E, 0.4f)));
    }

    private static void GoalFrame(MeshBuilder m, Paint colour)
    {
        Paint white = Paint.Glossy(0xFFFFFF, 0.5f);
        m.Rod(new(0, Crossbar, -Post), new(0, Crossbar, Post), 0.12f, white)
            .Rod(new(GoalDepth, 0.06f, -Post), new(GoalDepth, 0.06f, Post), 0.08f, colour)
            .At(GoalDepth / 2, 0, 0).Box(GoalDepth, 0.012f, Post * 2, Paint.Matte(colour), 0)
            .Repeat(12, i => m.Tube(t => Net(t, Post * (i / 5.5f - 1)), 6, 0.018f, white, segments: 3))
            .Repeat(7, i => m.Rod(Net((i + 1) / 8f, -Post), Net((i + 1) / 8f, Post), 0.018f, white, segments: 3));
        foreach (var z in (float[])[-Post, Post])
        {
            m.Rod(new(0, 0, z), new(0, Crossbar, z), 0.12f, white)
                .Tube(t => Net(t, z), 8, 0.06f, colour)
                .Repeat(4, i => m
                    .Rod(Net(0.3f + i * 0.16f, z), Net(0.3f + i * 0.16f, z) with { X = 0 }, 0.018f, white, segments: 3)
                    .Rod(Net(0.15f + i * 0.15f, z), Net(0.15f + i * 0.15f, z).Flat, 0.018f, white, segments: 3));
        }
    }

    private static Vector3 Net(float down, float z) => new(GoalDepth * Maths.Sin(down * 90), Crossbar * Maths.Cos(down * 90), z);

    private static void CornerFlag(MeshBuilder m, Paint cloth) => m
        .Rod(Vector3.Zero, new(0, 2, 0), 0.04f, 0xFFFFFF)
        .At(0, 1.7f, 0).Extrude([new(0, -0.28f), new(0.75f, 0), new(0, 0.28f)], 0.04f, cloth);

    private static void Bench(MeshBuilder m, Paint seats) => m
        .At(0, 0.15f, 0).Box(2.3f, 0.3f, 0.5f, 0x3A3F78)
        .Repeat(3, i => m
            .At((i - 1) * 0.74f, 0.38f, 0).Box(0.66f, 0.16f, 0.62f, Paint.Glossy(seats, 0.4f), 0.07f, 2)
            .At((i - 1) * 0.74f, 0.72f, 0.3f).Box(0.66f, 0.66f, 0.14f, Paint.Glossy(seats, 0.4f), 0.07f, 2))
        .At(1.6f, 0, 0).Scale(0.6f).Barrel(Dye.Orange);

    private static void Grounds(MeshBuilder m) => m
        .At(0, -0.09f, 0).Disc(120, Paint.Matte(0x2F9A62))
        .At(0, -0.06f, 0).Slab(Outlines.Rounded(29, 25, 5), 0.2f, Paint.Matte(0x6670C4))
        .Strew(12, 16.5f, 20, _ => m.Scale(m.Random(1.2f, 1.6f)).Tree(), -115, 115)
        .At(0, -0.04f, 0.3f).Slab(Outlines.Rounded(24, 17, 2), 0.2f, Paint.Matte(0xE8745A))
        .Repeat(3, lane => m.At(0, -0.035f, -5.6f - lane * 0.9f).Box(20, 0.01f, 0.08f, 0xFFE3D0, 0))
        .Mirrored(() => m
            .At(10.4f, 0, 8.2f).Turn(y: 40).Floodlight(7)
            .Bunting(new(10.4f, 6, 8.2f), new(0, 5.6f, 11.6f), sag: 0.9f))
        .At(0, 0, 11.8f).Group(() => m
            .Cylinder(0.7f, 4.6f, 0x3A3F78)
            .At(0, 4.6f, 0).Lathe([(0.7f, 0), (0.2f, 0.35f), (0.25f, 0.7f), (0.9f, 1.2f), (1.05f, 2.1f), (0, 2)], Props.Gold)
            .Mirrored(() => m.At(1.05f, 6.1f, 0).Turn(x: 90).Torus(0.38f, 0.09f, Props.Gold)));
}
