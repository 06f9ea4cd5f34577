/*
 * Builds the ball-pit arena: a round floor of radius 5.3 above a wider pit filled with drawn
 * balls. Build hands the drawing methods, the physics solids and the kill height to one
 * ArenaBuilder. Stock then puts down the starting balls, cloned from two static templates or
 * spawned later, along with the trigger zones that tell balls in play from lost ones. Bumpers and
 * their solid share Radius and BumperReach, so the padding is where it looks to be.
 */
namespace Knockabout.Content;

/// <summary>
/// A padded ring in the ball pit of an inflatable playground. Rivals would rather kick a ball than walk round it.
/// </summary>
internal static class BallPark
{
    private const float Radius = 5.3f;
    private const float PitLevel = -1.5f;
    private const float PitRadius = 10.2f;
    private const float BumperReach = 62;

    /// <summary>
    /// Used by fixed index as far as Vinyl[5], so taking a colour out would make Castle, Park and
    /// Pit run past the end.
    /// </summary>
    private static readonly Paint[] Vinyl =
        Array.ConvertAll([0xFF5C8A, 0xFFD23E, 0x36C6FF, 0x9B6BFF, 0x5BE36A, 0xFF8A3C], rgb => Paint.Glossy(rgb, 0.45f));

    private static readonly LevelObjectRefs Kickabout = Lively(Balls.Make(
        "Play ball", EnumLevelObjectType.FootballBall, 0.42f, mass: 3, bounce: 0.55f,
        m => Balls.FootballSkin(m, 0xFFE14A, 0xF2434F)));

    // Smaller than a cannon's: a rival must get near enough to its centre to kick.
    private static readonly LevelObjectRefs Boulder = Slowed(1.3f, Balls.Make(
        "Big ball", EnumLevelObjectType.BigBall, 0.7f, mass: 210, bounce: 0.4f,
        m => Balls.StarSkin(m, 0xFF5C8A), Layers.Prop));

    /// <summary>
    /// The kill height comes to -2, a little under the painted pit floor at -1.65. The bumper solid
    /// is 8 high although the drawn posts end near 2.4, which stops a fighter knocked upwards from
    /// sailing over them.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("ball_park", new Mood(0x6FB4FF, 0xFFE3F2))
        .Floor(Ring)
        .Floor(Pit)
        .Scenery(Bumpers)
        .Scenery(Castle)
        .Backdrop(Park)
        .With(Stock)
        .With(Balloons)
        .Ground(Solids.Disc(Radius + 0.2f))
        .Obstacles(Solids.Arc(Radius + 0.1f, -BumperReach, BumperReach, height: 8, thickness: 0.8f))
        .DeadlyBelow(PitLevel - 0.5f)
        .SpawnRing(fighters: 6, radius: 3.7f)
        .LobbyAt(new(0, 0, -2.6f))
        .Done();

    /// <summary>
    /// Changes the ball it is given and hands the same one back, so it can wrap Make in a field
    /// initialiser. Boulder skips this step and keeps the activation type it was made with.
    /// </summary>
    private static LevelObjectRefs Lively(LevelObjectRefs ball)
    {
        ball.activatedType = EnumActivateType.Velocity;
        return Slowed(0.35f, ball);
    }

    // Fighters go only for a ball that has come to rest.
    private static LevelObjectRefs Slowed(float drag, LevelObjectRefs ball)
    {
        ball.body!.LinearDrag = drag;
        return ball;
    }

    /// <summary>
    /// The five starting balls lie 1.5 and 1.9 from the centre, and the spawn radius is 2.5. These
    /// stay inside the play zone, which reaches 3.5 to each side.
    /// </summary>
    private static void Stock(ArenaBuilder arena)
    {
        arena.With(new BallsAsCharactersTarget())
            .With(new CharactersSpecialAttackRefs { specialAttack = Attacks.BallKick() })
            .With(new BallsSpawnerRefs
            {
                arenaCenter = arena.Root,
                spawnRadius = 2.5f,
                ballTemplate = Kickabout,
                maxBallsToSpawn = 5,
            })
            .Ball(Boulder, new(-1.2f, 0, 0.9f))
            .Ball(Boulder, new(1.2f, 0, 0.9f));
        foreach (var heading in (float[])[-108, 108, 180])
            arena.Ball(Kickabout, Vector3.OnCircle(heading, 1.9f));

        // Two high and centred on -2.5, this box has its top at the pit level, so a ball on the
        // floor is clear of it and one that drops into the pit enters it.
        Zone("Out of play", new(0, PitLevel - 1, 0), new(80, 2, 80)).Add<BallsRemoveZoneRefs>();
        Zone("In play", new(0, 1, 0), new(7, 2, 7)).Add<BallsAddZoneRefs>();

        Node Zone(string name, Vector3 centre, Vector3 size) =>
            arena.Root.AddChild(name, centre).Add(new BoxCollider { Size = size, IsTrigger = true }).Node;
    }

    /// <summary>
    /// The arcs must add up to a full turn: 16 of 22.5 degrees here and 20 of 18 for the rim.
    /// Change a count together with its angle, and keep it even or two neighbours match in colour.
    /// </summary>
    private static void Ring(MeshBuilder m) => m
        .Around(16, i => m.Disc(Radius, i % 2 == 0 ? 0x8FE0D2 : 0x7FD6CC, innerRadius: 1.5f, segments: 4, to: 22.5f))
        .Disc(1.5f, 0x8FE0D2, segments: 64)
        .At(0, 0.005f, 0).Disc(3.5f, 0xE6FFF8, innerRadius: 3.4f, segments: 64)
        .Medallion(1.5f, 0x7FB2FF, 0xFFF4D8)
        .Around(20, i => m.At(0, -0.24f, 0).Torus(Radius, 0.34f, i % 2 == 0 ? Vinyl[0] : Paint.Glossy(0xFFFFFF, 0.4f), 3, 0, 18))
        .Repeat(2, i => m.At(0, -0.8f - i * 0.55f, 0).Torus(Radius - 0.1f, 0.36f, Vinyl[3].Times(1 - i * 0.15f), 40));

    private static void Pit(MeshBuilder m) => m
        .At(0, PitLevel - 0.15f, 0).Disc(PitRadius, 0x6B4AA8)
        .Repeat(7, row =>
        {
            // Rows run from 5.85 to 9.45. With 10.4 balls per unit of radius they sit about 0.6
            // apart, less than their width of 0.66, and so hide the floor. The first row gets 60
            // balls, the last 98.
            var radius = Radius + 0.55f + row * 0.6f;
            // The random range stops at 5.99 because the cast cuts it down to 0 to 5, the valid
            // places in Vinyl.
            m.Around((int)(radius * 10.4f), _ => m.At(0, PitLevel + m.Random(-0.1f, 0.2f), radius + m.Random(-0.1f, 0.1f))
                .Ball(0.33f, Vinyl[(int)m.Random(0, 5.99f)], 9, from: -25));
        })
        .Around(24, i => m.At(0, PitLevel + 0.4f, 0).Torus(PitRadius + 0.2f, 0.7f, Vinyl[i % 2 + 1], 3, 0, 15));

    /// <summary>
    /// Posts stand at -62, -31, 0, 31 and 62 degrees, so the outer two cap the ends of the padded
    /// arcs.
    /// </summary>
    private static void Bumpers(MeshBuilder m) => m
        .Repeat(3, i => m.At(0, 0.3f + i * 0.5f, 0)
            .Torus(Radius + 0.1f, 0.32f, Vinyl[2].Times(0.9f + i * 0.06f), 24, -BumperReach, BumperReach))
        .Repeat(5, i => m.Turn(y: (i - 2) * BumperReach / 2).At(0, 0, Radius + 0.1f).Group(() => m
            .Capsule(0.46f, 1.5f, Vinyl[1])
            .At(0, 2.1f, 0).Ball(0.28f, Vinyl[0])));

    private static void Castle(MeshBuilder m) => m.At(0, PitLevel, 0).Group(() => m
        .Repeat(9, i => m.At((i - 4) * 0.95f, 0.5f, 12.4f).Capsule(0.58f, 2.8f + i % 2 * 0.5f, Vinyl[i % 2 * 3].Grounded(0.15f)))
        .Repeat(4, i => m.At(0, 0.6f, 11.3f).Turn(x: -90).Torus(2.7f - i * 0.42f, 0.25f, Vinyl[i], 18, -90, 90))
        .Mirrored(() => m
            .At(5.2f, 0, 11.6f).Group(() => Turret(m, 5, Vinyl[2], Vinyl[0]))
            .At(10.6f, 0, 7.6f).Group(() => m
                .Group(() => Turret(m, 4, Vinyl[5], Vinyl[3]))
                .Turn(y: 52).Group(() => Slide(m)))));

    /// <summary>
    /// Rings are 0.8 apart but 0.84 high, and the overlap closes the joints.
    /// </summary>
    private static void Turret(MeshBuilder m, int rings, Paint wall, Paint roof) => m
        .Repeat(rings, i => m.At(0, i * 0.8f, 0).Cylinder(1.15f, 0.84f, i % 2 == 0 ? wall : Paint.Glossy(0xFFFFFF, 0.4f), 0.3f))
        .At(0, rings * 0.8f, 0).Lathe([(1.2f, 0), (1.4f, 0.25f), (0.7f, 1.1f), (0.15f, 1.9f), (0, 1.95f)], roof)
        .At(0, rings * 0.8f + 2.1f, 0).Star(0.42f, 0.25f, Props.Gold);

    private static void Slide(MeshBuilder m) => m
        .Surface((u, v) => Run(1 - v) + Vector3.Right * (u - 0.5f) * 1.4f, 1, 10, Vinyl[1])
        .Mirrored(() => m.Tube(t => Run(t) + Vector3.Right * 0.75f, 10, 0.22f, Vinyl[0]));

    /// <summary>
    /// The slide's middle line, shared by sheet and side tubes: 2.65 high at t = 0, 0.45 at t = 1,
    /// and 4 further forward.
    /// </summary>
    private static Vector3 Run(float t) => new(0, 0.45f + 2.2f * Maths.SmoothStep(1 - t), -0.9f - t * 4);

    private static void Park(MeshBuilder m) => m.At(0, PitLevel - 0.2f, 0).Group(() => m
        .Disc(140, Paint.Matte(Paint.Gradient(0x6FCB55, 0x93E05A)))
        .At(0, 0.02f, 0).Disc(13, 0xFFE9C9, segments: 48)
        .Strew(11, 17, 23, i => m.Scale(m.Random(1.3f, 1.9f))
            .Tree(i % 3 == 1 ? Paint.Gradient(0xE85FA8, 0xFFC2E0) : null), -85, 85)
        .Strew(30, 13.4f, 16, i => m.Scale(1.8f).Flower(Vinyl[i % 6]), -110, 110)
        .Strew(7, 55, 70, _ => m.Scale(1, 0.4f, 1).Dome(m.Random(13, 20), Nature.Grass), -50, 50)
        .Repeat(4, i => m.At((i - 1.5f) * 22, 14 + i % 2 * 5, 72).Scale(2.6f).Cloud()));

    private static void Balloons(ArenaBuilder arena)
    {
        var bunch = new Mesh(m => m.Repeat(5, i =>
        {
            // Four balloons stand a quarter turn apart; the fifth has radius 0 and so goes in the
            // middle, highest at 3.5.
            Vector3 top = Vector3.OnCircle(i * 90, i == 4 ? 0 : 0.5f, i == 4 ? 3.5f : m.Random(2.6f, 3));
            m.Rod(Vector3.Zero, top, 0.012f, 0xFFFFFF, segments: 3).At(top).Ellipsoid(new(0.36f, 0.44f, 0.36f), Vinyl[i], 10);
        }));
        foreach (var heading in (float[])[-88, -38, 38, 88])
            arena.Moving(bunch, Vector3.OnCircle(heading, PitRadius, PitLevel + 0.9f),
                new Drift { Rock = new(4, 15, 7), Period = 4 });
    }
}
