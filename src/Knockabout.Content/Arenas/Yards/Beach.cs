/*
 * Builds the beach arena, an oval sandbank 12 wide and 10 deep whose top lies 0.75 above the sea.
 * Build sends the drawn meshes, the ground solid, the ball spawn points and the floating things to
 * one ArenaBuilder. Sandbank, solid and foam take their outline from Radius and Stretch, so they
 * change together. ShoreHeight is handed over as a function and shapes the land behind, where
 * Resort places its huts, palms and sunbeds at heights set by hand.
 */
namespace Knockabout.Content;

/// <summary>A sandbank off a holiday beach. Beach balls rain on it, and the sea is all round.</summary>
internal static class Beach
{
    private const float SeaLevel = -0.75f;
    private const float Radius = 5;
    private const float Stretch = 1.2f;

    private static readonly Paint Sand = Paint.Matte(Paint.Gradient(0xD9A566, 0xFFE7AE));
    private static readonly Paint[] Brights = [0xF2545B, 0x2F9BF5, 0xFFC21F, 0x35C9A5, 0xFF7FB0];

    /// <summary>
    /// Nine up and at most 2.8 from the centre, so a ball that falls straight down from any of
    /// these lands on the sandbank.
    /// </summary>
    private static readonly Vector3[] Clouds =
        [new(-2.4f, 9, 1.4f), new(2.4f, 9, 1.4f), new(-1.5f, 9, -1.6f), new(1.5f, 9, -1.6f), new(0, 9, 0.3f)];

    /// <summary>
    /// The ground is a flat polygon of 24 corners, 6 from the centre in X and 5 in Z after the
    /// stretch. The kill height comes to -1.35, so a fighter goes under the surface before being
    /// out.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("beach", new Mood(0x2FA2F5, 0xCFF6FF) { FogRange = new(34, 130) })
        .Sea(SeaLevel, 0x5FEBDD, 0x18A2E6, shallows: 15)
        .Current(0.3f, -1)
        .Floor(Sandbank)
        .Floor(m => m.Terrain(ShoreHeight, Sand, 72))
        .Scenery(Resort)
        .Backdrop(Offing)
        .With(Afloat)
        .Watched([new(-2.6f, -0.15f, 9.7f), new(4, -0.1f, 9.6f), new(4.9f, -0.1f, 10.1f)])
        .Flock(new(-11, 1.6f, 1), 2, Dye.White)
        .With(Rain)
        .Ground(Solids.Plate(Outlines.Regular(24, Radius).Select(corner => corner * new Vector2(Stretch, 1))))
        .DeadlyBelow(SeaLevel - 0.6f)
        .SpawnRing(fighters: 6, radius: 3.1f)
        .Done();

    private static void Rain(ArenaBuilder arena)
    {
        foreach (var cloud in Clouds)
            arena.SpawnPoint(EnumSpawnPointType.Ball, cloud);
    }

    /// <summary>
    /// The sloping rim ends at 4.76 and wobbles by 1.2 percent, so at most 4.82; the top disc
    /// reaches 4.86 and covers the join. The wobble has seven whole waves, which lets its start and
    /// end meet. Markings lie 0.004 and 0.008 up so as not to flicker against the sand.
    /// </summary>
    private static void Sandbank(MeshBuilder m) => m
        .Scale(Stretch, 1, 1).Group(() => m
            .Lathe([(Radius + 0.5f, -1), (Radius + 0.3f, -0.45f), (Radius - 0.02f, -0.1f), (Radius - 0.24f, 0)],
                Paint.Matte(Paint.Gradient(0xB9844F, 0xF2CE8C)), 64, wobble: heading => 1 + 0.012f * Maths.Sin(heading * 7))
            .Disc(Radius - 0.14f, Paint.Matte(Paint.Gradient(0xF5D494, 0xFFEDBC)), segments: 64)
            .Repeat(16, i => m.At(0, 0.004f, 0).Turn(y: i * 97)
                .Disc(1.8f + i * 0.18f, Paint.Matte(0xF3D496), innerRadius: 1.73f + i * 0.18f, segments: 8, to: m.Random(25, 50)))
            .Strew(15, Radius - 0.8f, Radius - 0.3f, i => Shell(m, i)))
        .At(0, 0.008f, 0).Group(() => m
            .Disc(0.8f, Paint.Matte(0xF7C86E), innerRadius: 0.66f)
            .Around(10, _ => m.At(0, 0, 1.15f).Box(0.12f, 0.004f, 0.4f, Paint.Matte(0xF7C86E), 0)));

    // The shore curves round behind the sandbank, with a channel between; further back the sea shows again. Under the water
    // the shore falls away steeply, so that whoever is knocked into the channel sinks and is out before a foot finds its bed.
    private static float ShoreHeight(Vector3 place)
    {
        const float Steeper = 2.5f;
        // Distance inland from a curved shoreline. The X term brings the land nearer at the sides:
        // at x = 0 it starts to rise at z = 5.6, at x = 10 already at z = 2.8. The cap of 7 takes
        // hold just short of x = 16.
        var inland = place.Z - 7.6f + MathF.Min(place.X * place.X * 0.028f, 7);
        // The smaller of two slopes wins: the front one climbs over 4.5 units of inland, the back
        // one sinks again between z = 17 and 24.
        var land = MathF.Min(Maths.InverseLerp(-2, 2.5f, inland), Maths.InverseLerp(24, 17, place.Z));
        var height = -1.6f + 1.6f * Maths.SmoothStep(land) + 0.06f * Landscapes.Rolling(place, 6);
        // Depth below the surface is multiplied, so both branches give SeaLevel at the waterline
        // and no step shows. Leaving the small ripple aside, the lowest bed of -1.6 becomes -0.75
        // - 0.85 * 2.5 = -2.875, well under the kill height of -1.35.
        return height < SeaLevel ? SeaLevel + (height - SeaLevel) * Steeper : height;
    }

    /// <summary>
    /// The huts follow the curve of the shore, each further right, a little nearer and turned 6
    /// degrees more. On the surfboards the white stripe is narrower than the board but thicker,
    /// 0.085 against 0.07, so it shows on both faces.
    /// </summary>
    private static void Resort(MeshBuilder m) => m
        .Repeat(4, i => m.At(i * 2.5f - 0.6f, 0, 14.2f - i * i * 0.12f).Turn(y: i * 6).Group(() => Hut(m, Brights[i])))
        .At(-4.6f, 0, 11).Turn(y: -14).Group(() => Lookout(m))
        .At(-8.6f, -0.1f, 8.6f).Scale(1.2f).Palm()
        .At(-11.4f, -0.1f, 7.4f).Turn(y: 40).Palm()
        .At(-7.6f, 0, 14).Turn(y: 170).Scale(1.35f).Palm()
        .At(9.8f, -0.1f, 8.4f).Turn(y: 180).Scale(1.25f).Palm()
        .At(12.4f, -0.1f, 6.6f).Turn(y: 130).Palm()
        .At(11, 0, 13).Turn(y: 20).Scale(1.3f).Palm()
        .At(-14, 0, 12).Scale(1.3f).Palm()
        .At(2, -0.1f, 9.9f).Group(() => Sunbed(m, Brights[0]))
        .At(6.4f, -0.1f, 9.2f).Turn(y: 30).Group(() => Sunbed(m, Brights[1]))
        .At(-11.6f, -0.1f, 10.4f).Turn(y: -30).Group(() => Sunbed(m, Brights[4]))
        .At(-1.4f, -0.2f, 9.5f).Group(() => Sandcastle(m))
        .Repeat(3, i => m.At(-7.2f + i * 0.55f, 0.8f, 9.8f + i * 0.2f).Turn(x: 8, z: 8 - i * 8).Group(() => m
            .Ellipsoid(new(0.3f, 1.15f, 0.07f), Paint.Glossy(Brights[i + 1], 0.4f))
            .Ellipsoid(new(0.07f, 1.14f, 0.085f), 0xFFFFFF, 8)))
        .Strew(16, 15.5f, 18, _ => m.Scale(1.8f).Bush(), -62, 62)
        .Strew(26, 10, 14, i => m.At(0, -0.03f, 0).Group(() => Shell(m, i)), -60, 60)
        .Repeat(6, i => m.At((i % 2 * 2 - 1) * m.Random(8.6f, 10.4f), SeaLevel, i * 0.9f - 2)
            .Rock(m.Random(0.4f, 0.8f), Nature.Stone.Grounded()));

    /// <summary>
    /// The striped tower is five cones, each as wide at the top as the next is at its foot: the
    /// first ends at 1.36, where the second begins. Change both radii together.
    /// </summary>
    private static void Offing(MeshBuilder m) => m
        .Repeat(5, i => m.At((i - 2) * 26, 9 + i % 2 * 7, 84).Scale(3.2f).Cloud())
        .At(-26, SeaLevel, 66).Scale(3, 1.4f, 2).Rock(4, Nature.Leaves, 9)
        .At(-24, 2, 64).Repeat(5, i => m.At(0, i * 1.7f, 0)
            .Cone(1.5f - i * 0.14f, 1.7f, i % 2 == 0 ? 0xFFFFFF : 0xF2545B, 1.36f - i * 0.14f));

    private static void Afloat(ArenaBuilder arena)
    {
        // The sandbank's side meets the water at about 5.41, and the foam ring at 5.48 lies just
        // outside that.
        var foam = new Mesh(m => m.Scale(Stretch, 0.25f, 1).Around(46, _ => m.At(0, 0, Radius + 0.48f)
            .Ellipsoid(new(0.5f, 0.3f, m.Random(0.16f, 0.34f)), Paint.Glowing(0xFFFFFF, 0.6f), 8)));
        var ring = new Mesh(
            m => m.Around(8, i => m.Torus(0.52f, 0.22f, Paint.Glossy(i % 2 == 0 ? 0xF2545B : 0xFFFFFF), 4, 0, 45)));
        var buoy = new Mesh(m => m.Buoy());
        var boat = new Mesh(m => m.Sailboat(Brights[0]));
        // The two buoys share a mesh, and their differing periods keep them from rocking in step.
        arena.Moving(foam, new(0, SeaLevel, 0), new Drift { Swell = new(0.025f, 0, 0.025f), Period = 3.2f })
            .Moving(ring, new(-7.7f, SeaLevel + 0.05f, -2.6f), Drift.Afloat(0.06f, 3))
            .Moving(buoy, new(7.6f, SeaLevel, -3.2f),
                new Drift { Rock = new(5, 0, 10), Travel = new(0, 0.06f, 0), Period = 2.6f })
            .Moving(buoy, new(-7.8f, SeaLevel, 3.4f), new Drift { Rock = new(8, 0, 6), Travel = new(0, 0.06f, 0), Period = 3 })
            .Moving(boat, new(12, SeaLevel, 0.6f), Drift.Afloat(0.08f, 4))
            .Moving(new Mesh(m => m.Turn(y: 40).Dinghy(Brights[2])), new(-12, SeaLevel, 0.4f), Drift.Afloat(0.06f, 3.4f))
            .Moving(boat, new(16, SeaLevel + 0.3f, 52), Drift.Afloat(0.15f), scale: 2);
    }

    private static void Shell(MeshBuilder m, int kind)
    {
        // Of the 15 shells on the sandbank, 0, 3, 6, 9 and 12 become stars, the odd ones in the
        // second colour. The rest are fans of three ribs at 0, 28 and 56 degrees.
        if (kind % 3 == 0)
            m.At(0, 0.03f, 0).Turn(x: 90).Star(0.22f, 0.12f, kind % 2 == 0 ? 0xFF7A59 : 0xFF8FB8);
        else
            m.Repeat(3, rib => m.Turn(y: rib * 28).At(0, 0.02f, 0.08f).Ellipsoid(new(0.05f, 0.04f, 0.12f), 0xFFF4F0, 6));
    }

    /// <summary>
    /// The gable rises 0.65 over 0.95, a slope of about 34 degrees, and the roof boards are turned
    /// by that much. At 1.45 they are longer than the slope's 1.15 and overhang as eaves.
    /// </summary>
    private static void Hut(MeshBuilder m, Paint paint) => m
        .Repeat(7, i => m.At((i - 3) * 0.27f, 1, 0).Box(0.27f, 2, 1.8f, (i % 2 == 0 ? paint : 0xFFFFFF).Grounded(0.15f), 0.02f))
        .At(0, 2, 0).Extrude([new(-0.95f, 0), new(0.95f, 0), new(0, 0.65f)], 1.8f, 0xFFFFFF)
        .Mirrored(() => m.At(0.56f, 2.33f, 0).Turn(z: -34).Box(1.45f, 0.12f, 2.1f, paint.Times(0.9f)))
        .At(0, 0.78f, -0.9f).Box(0.75f, 1.45f, 0.08f, paint.Times(0.75f))
        .At(0, 2.22f, -0.9f).Turn(x: 90).Torus(0.14f, 0.04f, paint, 10);

    /// <summary>
    /// The steps climb to 1.39 and move in towards the platform, whose edge is at -0.95. The roof
    /// has four sides and is turned by 45 degrees to line up with the square below.
    /// </summary>
    private static void Lookout(MeshBuilder m) => m
        .Around(4, _ => m.Rod(new(0.95f, -0.2f, 0.95f), new(0.7f, 3.1f, 0.7f), 0.08f, 0xFFFFFF)
            .At(0, 2, 0.82f).Box(1.7f, 0.5f, 0.08f, 0xF2545B))
        .At(0, 1.7f, 0).Box(1.9f, 0.14f, 1.9f, Props.Wood)
        .At(0, 3.05f, 0).Turn(y: 45).Cone(1.6f, 0.75f, 0xF2545B, segments: 4, faceted: true)
        .Repeat(4, i => m.At(0, 0.25f + i * 0.38f, -1.5f + i * 0.15f).Box(0.8f, 0.08f, 0.24f, Props.Wood))
        .At(0, 2, -0.92f).Turn(x: 90).Torus(0.24f, 0.08f, 0xFFFFFF, 14);

    private static void Sunbed(MeshBuilder m, Paint paint) => m
        .Turn(z: 9).Parasol(paint)
        .Repeat(5, i => m.At(0.9f, 0.08f, i * 0.3f - 0.7f).Box(0.85f, 0.05f, 0.3f, i % 2 == 0 ? paint : 0xFFFFFF, 0.01f));

    /// <summary>
    /// The flag's top corner is at 1.6, the height of the pole, so the two change together.
    /// </summary>
    private static void Sandcastle(MeshBuilder m) => m
        .At(0, 0.25f, 0).Box(1.1f, 0.5f, 1.1f, Sand.Times(0.93f), 0.08f)
        .Around(4, _ => m.At(0.55f, 0, 0.55f).Cone(0.28f, 0.75f, Sand.Times(0.93f), 0.2f, 8))
        .Cone(0.36f, 1.1f, Sand.Times(0.93f), 0.26f, 8)
        .Cylinder(0.02f, 1.6f, 0xFFFFFF, segments: 4)
        .Extrude([new(0, 1.3f), new(0.4f, 1.45f), new(0, 1.6f)], 0.03f, 0xF2545B, 0.005f);
}
