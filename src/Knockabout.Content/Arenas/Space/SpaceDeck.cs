/*
 * Builds the space arena: an octagonal deck, an outpost on rocks behind it, and planets and
 * drifting bodies around. Build passes the painters, the solids and the movers to an ArenaBuilder
 * and brings in MeteorShower. The outpost's drawn rock is not solid by itself: OutBehindTheAirlock
 * adds ledges there, following the plateau's outline through BesideTheHabitat. The constants for
 * the habitat and the plateau feed both the drawing and those ledges, so they should be changed
 * there and not in the painters.
 */
namespace Knockabout.Content;

/// <summary>The landing deck of an outpost on an asteroid, high over a ringed planet and under a shower of meteorites.</summary>
internal static class SpaceDeck
{
    /// <summary>
    /// Distance from the deck's middle to its corners. The outlines are turned by 22.5 degrees,
    /// which puts the middle of a side, not a corner, on the z axis.
    /// </summary>
    private const float Radius = 6.9f;
    /// <summary>
    /// Distance from the middle to a side: 0.924 is the cosine of 22.5 degrees, which gives 6.38.
    /// </summary>
    private const float Apothem = Radius * 0.924f;

    // The outpost stands 0.6 m below the deck, its main habitat on a plateau whose top is an ellipse round it.
    private const float PlateauTop = -0.6f;
    private const float HabitatAt = 10.4f;
    private const float HabitatRadius = 2.7f;
    /// <summary>
    /// Radius of the plateau's flat top before UnderHabitat scales it to an ellipse, 4.9 * 0.55 =
    /// 2.7 to the side and 4.9 * 0.86 = 4.2 in depth.
    /// </summary>
    private const float CrownRadius = 4.9f;
    private static readonly Vector2 UnderHabitat = new(0.55f, 0.86f);

    private static readonly Mood Orbit = new(new Sky(Color.Hex(0x150E45), Color.Hex(0x4A2A96))
    {
        Stars = 1,
        Glow = Color.Hex(0x4A1850),
        Abyss = (-150, -300),
    })
    { Shade = Color.Hex(0xA49EDC), FogRange = new(60, 400) };

    private static readonly Paint Hull = Paint.Glossy(Paint.Gradient(0xB4BBE6, 0xFAFBFF), 0.4f);
    private static readonly Paint Frame = Paint.Glossy(0x424A8F, 0.3f);
    private static readonly Paint Trim = Paint.Glossy(0xFF7A2E, 0.4f);
    private static readonly Paint Lamp = Paint.Glowing(0x7DF3FF);
    private static readonly Paint Regolith = Paint.Matte(Paint.Gradient(0x4B3A8C, 0x9C86CF));

    private static readonly Mesh Asteroid =
        new(m => m.Boulder(1, Regolith).At(0.2f, 0.6f, 0).Scale(0.6f).Group(() => Crystals(m)));

    private static readonly Mesh Dish = new(m => m.Turn(x: -50).Group(() => m
        .Lathe([(0, -0.1f), (0.6f, 0), (1.1f, 0.4f), (1.05f, 0.45f), (0.55f, 0.12f), (0, 0.05f)], Hull, 20)
        .At(0, 0.42f, 0).Torus(1.08f, 0.06f, Trim)
        .Rod(Vector3.Zero, Vector3.Up * 0.9f, 0.05f, Frame)
        .At(0, 0.95f, 0).Ball(0.13f, Lamp, 8)));

    /// <summary>
    /// Its painter reads Dish, so keep Dish declared above it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Mesh Satellite = new(m => m
        .Box(0.8f, 0.8f, 0.8f, Props.Gold, 0.12f, 2)
        .At(0, 0.4f, 0).Scale(0.45f).Add(Dish)
        .Mirrored(() => m.At(1.5f, 0, 0).Turn(x: -35).Group(() => SolarPanel(m))));

    /// <summary>
    /// The block is the solid part of the airlock. Its front, at Apothem + 0.05, is flush with the
    /// drawn one and its width of 5.2 is the same, but it is far taller, so that bodies do not pass
    /// over. DeadlyBelow does not catch a body resting on the ledges at -0.6, which is why those
    /// bring their own zones.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("space", Orbit)
        .Floor(Deck)
        .Floor(Bedrock)
        .Scenery(Outpost)
        .Backdrop(Planets)
        .With(Orbiters)
        .With(MeteorShower.AddTo)
        .Ground(Solids.Plate(Outlines.Regular(8, Radius + 0.25f, 22.5f)))
        .Obstacles(Solids.Block(new(0, 0, Apothem + 0.35f), new(5.2f, 8, 0.6f)))
        .With(OutBehindTheAirlock)
        .SpawnRing(fighters: 5, radius: 3.5f)
        .DeadlyBelow(-2.6f)
        .Done();

    /// <summary>A lump of rock, centred on the origin.</summary>
    public static MeshBuilder Boulder(this MeshBuilder m, float radius, Paint paint, int sides = 7) => m.Scale(radius)
        .Rock([(0, -0.9f), (0.6f, -0.75f), (1, -0.2f), (0.95f, 0.35f), (0.55f, 0.8f), (0, 0.9f)], paint, sides, 0.16f);

    /// <summary>
    /// Each of the eight passes draws one side, with z pointing out through its middle. The closing
    /// turn of 22.5 degrees moves on to the corner, where the post and its strut go. The central
    /// octagon's sides are 2.15 * 0.924 = 1.99 out, so the panels starting at 2 meet it.
    /// </summary>
    private static void Deck(MeshBuilder m) => m
        .At(0, -0.05f, 0).Slab(Outlines.Regular(8, Radius + 0.3f, 22.5f), 0.7f, Frame, 0.14f)
        .Slab(Outlines.Regular(8, 2.15f, 22.5f), 0.2f, 0x8FA0DE)
        .At(0, 0.01f, 0).Disc(1.55f, Lamp, innerRadius: 1.43f, segments: 40)
        .At(0, 0.009f, 0).Turn(x: 90).Star(1.15f, 0, 0xE8EEFF, points: 4, inner: 0.36f)
        .Around(8, side => m
            .Slab(Sector(2, 3.8f), 0.2f, side % 2 == 0 ? 0xBAC6F2 : 0xB0BDEE)
            .Slab(Sector(3.8f, Apothem - 0.5f), 0.2f, side % 2 == 0 ? 0xA6B4EA : 0xB0BDEE)
            .Slab(Sector(Apothem - 0.5f, Apothem), 0.2f, 0x353A78)
            .Repeat(7, i => m.At(0.64f * (i - 3), 0.012f, Apothem - 0.25f)
                .Slab([new(-0.3f, -0.18f), new(0.02f, -0.18f), new(0.3f, 0.18f), new(-0.02f, 0.18f)], 0.05f, 0xFFC531, 0.005f))
            .Mirrored(() => m.At(1.85f, 0, 5.25f).Scale(1, 0.3f, 1).Dome(0.09f, Frame, 8))
            .Repeat(3, i => m.At(1.5f * (i - 1), -0.4f, Apothem + 0.27f).Box(1, 0.14f, 0.08f, Lamp))
            .Turn(y: 22.5f).At(0, -0.75f, Radius + 0.2f).Group(() => m
                .Cylinder(0.3f, 0.75f, Trim, 0.08f, 10)
                .At(0, 0.75f, 0).Dome(0.18f, Lamp, 10)
                .Rod(Vector3.Zero, new(0, -2, -2.6f), 0.17f, Hull)));

    /// <summary>
    /// A slice of the octagon between two distances from the middle. 0.414 is the tangent of 22.5
    /// degrees, half a slice's angle, so at a distance of 2 it is 0.83 wide to either side and its
    /// edges meet the neighbours'.
    /// </summary>
    private static Vector2[] Sector(float inner, float outer) =>
        [new(-0.414f * inner, inner), new(0.414f * inner, inner), new(0.414f * outer, outer), new(-0.414f * outer, outer)];

    // The outpost stands on a cluster of rocks that leaves open sky behind the deck's back corners: a body knocked off
    // there falls past them, where rock drawn in reach of a punch would have nothing solid under it.
    private static void Bedrock(MeshBuilder m) => m
        .Crag(5.4f, Regolith, top: -0.7f)
        .At(0, PlateauTop, HabitatAt).Scale(UnderHabitat.X, 1, UnderHabitat.Y).Group(() => Plateau(m))
        .At(0, -0.6f, 12.6f).Scale(1.6f, 1, 0.6f).Group(() => Plateau(m))
        .Mirrored(() => m
            .At(7.5f, -0.6f, 10.8f).Scale(0.7f).Group(() => Plateau(m))
            .At(7.5f, -0.6f, 10.8f).Strew(4, 2, 2.9f, _ => m
                .Scale(m.Random(0.5f, 0.9f))
                    .Lathe([(1, 0), (0.75f, 0.22f), (0.6f, 0.2f), (0.45f, 0.03f), (0, 0.02f)], Regolith, 12), 60, 130));

    // Round the airlock's ends a body can be thrown onto the plateau beside the habitat, 0.6 m down. The rock is as solid as
    // it looks there, but whoever lands on it is out, as one that falls past it into space is: rivals on the deck could not
    // reach it behind the airlock.
    private static void OutBehindTheAirlock(ArenaBuilder arena)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // The ledge is worked out for the right; a factor of -1 on x mirrors it, which also
            // reverses the direction in which the corners run.
            var ledge = BesideTheHabitat().Select(corner => corner * new Vector2(side, 1)).ToArray();
            arena.Ground(Solids.Plate(ledge, top: PlateauTop));
            var zone = arena.Root.AddChild("Out behind the airlock");
            // Reaches 0.25 above the solid ledge, so that a body lying on the rock is inside the
            // trigger. Level with the rock, it would be hard to touch.
            zone.Add(Solids.Plate(ledge, top: PlateauTop + 0.25f)).IsTrigger = true;
            zone.Add<CollisionCatcher>();
            zone.Add<DeathZoneRefs>();
        }
    }

    /// <summary>
    /// The plateau's top on the right of the habitat, from the airlock's back to 1.4 m short of the habitat's middle, between
    /// the rock's edge and the habitat's wall (whose curve the last side cuts by a few centimetres). Under the airlock's
    /// middle, which hides it, it stops.
    /// </summary>
    private static IEnumerable<Vector2> BesideTheHabitat()
    {
        // Front is the back face of the airlock's block, 0.35 + 0.3 behind the side. Back cannot
        // come much nearer to the habitat's middle, since the rock there is no wider than the
        // wall.
        const float Front = Apothem + 0.65f, Back = HabitatAt - 1.4f, Inside = 1;
        var crown = CrownRadius * UnderHabitat;
        // Follows the ellipse's edge in nine points, from x = 1.61 at z = 7.03 to x = 2.54 at z =
        // 9. The root needs z to stay within crown.Y, 4.2, of the habitat's middle.
        foreach (var z in Enumerable.Range(0, 9).Select(i => float.Lerp(Front, Back, i / 8f)))
            yield return new(crown.X * MathF.Sqrt(1 - MathF.Pow((z - HabitatAt) / crown.Y, 2)), z);
        // The way back along the wall, from x = 2.31 at z = 9 to z = 7.89 at x = 1, and then to
        // the front. The corners must stay in this order, as they are the outline.
        yield return new(Wall(Back - HabitatAt), Back);
        yield return new(Inside, HabitatAt - Wall(Inside));
        yield return new(Inside, Front);

        static float Wall(float offset) => MathF.Sqrt(HabitatRadius * HabitatRadius - offset * offset);
    }

    /// <summary>
    /// The profile runs from the tip at -5 up to the rim and in to the middle, both at height 0, so
    /// the top is flat at the caller's origin. The corner at CrownRadius is the edge that
    /// BesideTheHabitat follows.
    /// </summary>
    private static void Plateau(MeshBuilder m) =>
        m.Rock([(0, -5), (2.6f, -3.6f), (4.4f, -1.6f), (5.2f, -0.4f), (CrownRadius, 0), (0, 0)], Regolith, 18, 0.05f);

    /// <summary>
    /// The group puts the outpost's floor at PlateauTop, so heights inside count from the rock and
    /// not from the deck.
    /// </summary>
    private static void Outpost(MeshBuilder m) => m.At(0, PlateauTop, 0).Group(() => m
        .At(0, 0, Apothem + 0.5f).Group(() => Airlock(m))
        .At(0, 0, HabitatAt).Group(() => Habitat(m, HabitatRadius))
        .At(-5.8f, 0, 10.2f).Group(() => Habitat(m, 1.6f))
        .Rod(new(0, 0.7f, 10.2f), new(-5.8f, 0.7f, 10.2f), 0.55f, Hull, segments: 12)
        .At(6.8f, 0, 9.3f).Turn(y: 20).Group(() => Rocket(m))
        .At(4.6f, 0, 9.6f).Cone(0.5f, 1.7f, Frame, 0.16f, 8)
        .Repeat(2, i => m.At(-8.9f + i * 17.4f, 0, 10.6f + i * 0.6f).Group(() => m
            .Cylinder(0.1f, 1.2f, Frame, segments: 6)
            .At(0, 1.2f, 0).Turn(x: -35).Group(() => SolarPanel(m))))
        .Repeat(3, i => m.At(-7 - i * 0.62f, 0.35f, 8.3f).Capsule(0.28f, 0.6f, i == 1 ? Trim : Hull))
        .Strew(8, 11.2f, 12.4f, _ => Crystals(m), -45, 45));

    /// <summary>
    /// The hatch is at -0.56, a hair in front of the porch's face at 0.4 - 0.95 = -0.55. Further
    /// back, it would sink into the wall.
    /// </summary>
    private static void Airlock(MeshBuilder m) => m
        .At(0, 0.9f, 0).Box(5.2f, 1.8f, 0.9f, Hull, 0.25f, 2)
        .At(0, 1.4f, 0.4f).Box(2.3f, 2.8f, 1.9f, Hull, 0.4f, 3)
        .At(0, 1.55f, -0.56f).Turn(x: -90).Group(() => m
            .Torus(0.8f, 0.11f, Trim, 24)
            .Cylinder(0.78f, 0.05f, Frame, segments: 24)
            .Cylinder(0.34f, 0.09f, Lamp))
        .Mirrored(() => m
            .At(1.85f, 1.3f, -0.45f).Box(0.95f, 0.5f, 0.08f, Frame)
            .Repeat(3, i => m.At(1.57f + i * 0.28f, 1.3f, -0.5f).Ball(0.085f, Paint.Glowing(i == 1 ? 0xFFD23E : 0x6BFF9E), 8)));

    /// <summary>
    /// Four half rings make the ribs. Around turns them by 90 degrees a step and the inner turn
    /// takes back 45, leaving 22, 67, 112 and 157: arches evenly spread over the dome. Without it,
    /// opposite arches would coincide.
    /// </summary>
    private static void Habitat(MeshBuilder m, float radius) => m
        .Cylinder(radius, 1.3f, Hull, 0.1f, 28)
        .At(0, 1.3f, 0).Torus(radius, 0.13f, Trim, 28)
        .At(0, 1.3f, 0).Scale(1, 0.85f, 1).Group(() => m
            .Dome(radius - 0.08f, Paint.Glowing(Paint.Glossy(Paint.Gradient(0x1C8FD6, 0x9CF4FF)), 0.5f), 24)
            .Around(4, i => m.Turn(y: -45 * i + 22).Turn(x: -90).Torus(radius - 0.06f, 0.055f, Hull, 14, -90, 90)))
        .Around(10, _ => m.At(0, 0.75f, radius).Lens(0.22f, 0.22f, 0.06f, Paint.Glowing(0xFFE58A)));

    /// <summary>
    /// The nose starts 0.05 below the hull's top and slightly wider, which covers the joint.
    /// </summary>
    private static void Rocket(MeshBuilder m) => m
        .Cylinder(1.5f, 0.15f, Frame, segments: 20)
        .Lathe([(0, 0.6f), (0.55f, 0.6f), (0.85f, 1.4f), (0.92f, 2.2f), (0.75f, 3.1f)], Hull, 20)
        .Lathe([(0.77f, 3.05f), (0.5f, 3.75f), (0, 4.4f)], Paint.Glossy(0x1FBFC4), 20)
        .At(0, 2.3f, -0.88f).Turn(x: -90).Group(() => m.Torus(0.33f, 0.07f, Trim).Cylinder(0.3f, 0.05f, Lamp))
        .Around(4, _ => m.Extrude([new(0.6f, 0.8f), new(1.35f, 0.12f), new(1.35f, 1.1f), new(0.8f, 1.9f)], 0.14f, Trim, 0.04f));

    /// <summary>
    /// The remainder gives the column and the whole-number division the row, for two rows of four
    /// cells.
    /// </summary>
    private static void SolarPanel(MeshBuilder m) => m
        .Box(2.1f, 0.07f, 1.2f, Hull)
        .Repeat(8, i => m
            .At(0.5f * (i % 4) - 0.75f, 0.03f, 0.55f * (i / 4) - 0.27f).Box(0.44f, 0.05f, 0.49f, Paint.Glossy(0x2B63E0), 0.01f));

    private static void Crystals(MeshBuilder m) => m.Around(3, i => m.Turn(x: 8 + i * 13).Scale(1 - i * 0.2f)
        .Rock([(0.12f, 0), (0.22f, 0.7f), (0, 1.05f)], Paint.Glowing(Paint.Gradient(0xC23DE0, 0xFFB3F5), 0.6f), 5, 0.02f));

    private static void Planets(MeshBuilder m) => m
        .At(-25, -26, 30).Turn(x: -8, z: -22).Group(() => Giant(m, 10))
        .At(26, 17, 110).Turn(x: -16, z: 18).Group(() => Giant(m, 9))
        .At(25, -24, 27).Group(() => Moon(m, 4.5f))
        .At(-24, 14, 90).Group(() => Moon(m, 4));

    /// <summary>
    /// The bands are 20 degrees of latitude each, so it takes exactly nine to close the ball from
    /// -90 to 90. The flattened rings are drawn as halves and completed by Mirrored; they span 1.27
    /// to 1.53 and 1.59 to 1.85 radii, with a narrow gap between.
    /// </summary>
    private static void Giant(MeshBuilder m, float radius)
    {
        int[] bands = [0xC2488A, 0xF0708A, 0xFFA66B, 0xFFD99A, 0xFF9A6B, 0xFFC27D, 0xF0708A, 0xFFB27D, 0xFFE3B0];
        m.Repeat(bands.Length, i => m.Ball(radius, Paint.Glowing(Paint.Matte(bands[i]), 0.35f), 48, i * 20 - 90, i * 20 - 70))
            .Mirrored(() => m.Repeat(2, i => m.Scale(1, 0.06f, 1)
                .Torus(radius * (1.4f + i * 0.32f), radius * 0.13f, Paint.Glowing(i == 0 ? 0xF7C9E8 : 0xA98BEB, 0.7f), 32, 0,
                    180)));
    }

    /// <summary>
    /// The spots are laid at 1.01 of the radius, so that the ball's surface does not swallow them.
    /// </summary>
    private static void Moon(MeshBuilder m, float radius) => m
        .Ball(radius, Paint.Glowing(Paint.Matte(Paint.Gradient(0x2F7FC9, 0x8CF0DC)), 0.3f), 32)
        .Repeat(12, i => m
            .Spot(radius * 1.01f, i * 67, m.Random(-20, 60), 9 + i % 3 * 4, 8 + i % 3 * 3, Paint.Glowing(0x3FA8C9, 0.3f)));

    private static void Orbiters(ArenaBuilder arena)
    {
        // The dish belongs on the mast that Outpost draws as a cone at the same x and z, whose top
        // is at -0.6 + 1.7 = 1.1.
        arena.Moving(Dish, new(4.6f, 1.2f, 9.6f), new() { Rock = new(0, 50, 0), Period = 9 }, castsShadow: true)
            .Moving(Satellite, new(11.5f, -2.5f, 2), new() { Rock = new(8, 25, 10), Period = 11 }, scale: 0.8f);
        // The first three numbers are the position, the fourth the scale.
        Vector4[] rocks =
        [
            new(-10, -1, 4.5f, 0.6f), new(-14, -1, 8, 1), new(9.5f, -5, -2.5f, 0.7f), new(15, -4, 11, 1.3f),
            new(-15, -1, 15, 0.9f), new(-11, 7, 34, 1.3f), new(12, 6, 30, 1), new(4, -8, -2, 0.45f), new(20, -7, 21, 1),
        ];
        // The spin is taken from the position, so the rocks tumble differently without further
        // numbers. Moving a rock changes its tumbling as well.
        foreach (var rock in rocks)
            arena.Moving(Asteroid, rock.AsVector3(), new() { Travel = new(0, 0.3f, 0), Spin = new(rock.Z, 9, rock.X) }, rock.W);
    }
}
