/*
 * Builds the "circles" arena: one middle platform and six around it, each with its own kinematic
 * body and disc collider, and no other ground. Platforms and AddPlatform make what is played on,
 * while LevelCirclePlatformsRefs carries the ranges for their rotation. The rest is scenery:
 * drifting doughnuts, a slowly turning ring of fruit, and the cakes and hills beyond. Swirl draws
 * the sweets of both the platforms and the lollipop trees. Flavours supplies the colours and also
 * sets the number of outer platforms.
 */
namespace Knockabout.Content;

/// <summary>Seven lollipops that spin over a lake of strawberry milk, in a land of sweets.</summary>
internal static class Circles
{
    /// <summary>
    /// Surface of the lake. The shore, floats and platform sticks are placed from it, and the
    /// deadly level lies 0.4 below, at -2.7.
    /// </summary>
    private const float Milk = -2.3f;
    private const float MiddleRadius = 2.75f;
    private const float OuterRadius = 2.25f;
    /// <summary>
    /// Keeps the discs overlapping. Middle and outer radii add up to 5 against a distance of 4.1.
    /// Outer neighbours, 60 degrees apart, are also 4.1 from each other, against 4.5 for their two
    /// radii.
    /// </summary>
    private const float Orbit = 4.1f;

    private static readonly Mood Sugar = new(0x8F8CF7, 0xFFE0F0) { Shade = Color.Hex(0xC2A8D8), FogRange = new(30, 120) };
    private static readonly Paint[] Flavours = [0xFF6F91, 0x4FCBE8, 0xFFC247, 0x6FD98A, 0xA98AF5, 0xFF9A57];
    private static readonly Paint Cream = Paint.Glossy(0xFFF6EA, 0.25f);
    private static readonly Paint Biscuit = Paint.Gradient(0xC9803F, 0xF2BC72);

    /// <summary>
    /// Static fields are set in the order they are written, so Flavours has to stay above this. The
    /// outer platforms come first, in the order of the flavours, and the middle one is last.
    /// </summary>
    private static readonly Mesh[] Lollipops =
    [
        .. Flavours.Select(flavour => new Mesh(m => Platform(m, OuterRadius, flavour))),
        new(m => Platform(m, MiddleRadius, 0x3FD0BE)),
    ];

    private static readonly Mesh[] Doughnuts = [.. Flavours.Select(flavour => new Mesh(m => Doughnut(m, flavour)))];

    public static LevelRefs Build() => new ArenaBuilder("circles", Sugar)
        .Sea(Milk, 0xF06AA6, 0xF590C4, shallows: 17)
        .Scenery(Shore)
        .Backdrop(Hills)
        .With(Platforms)
        .With(Floats)
        .Moving(new Mesh(Garnish), new(0, Milk, 0), new Drift { Spin = new(0, 1.5f, 0) })
        .With(new LevelCirclePlatformsRefs
        {
            platformsRotationSpeedRange = new(45, 85),
            platformRotationTimeRange = new(5, 8),
            platformActivateTimerRange = new(1.5f, 2.5f),
            percentOfActivePlatforms = 0.75f,
        })
        .SpawnRing(fighters: 6, radius: Orbit - 0.2f)
        .DeadlyBelow(Milk - 0.4f)
        .Done();

    // Neighbours overlap so that they can be walked between, each a little below the last.
    private static void Platforms(ArenaBuilder arena)
    {
        // The outer heights alternate between -0.1 and -0.05, which keeps neighbours apart all the
        // way round because six is even. With an odd number the first and last would be level. The
        // 60 degree step also assumes six flavours.
        AddPlatform(arena.Root, Vector3.Zero, MiddleRadius, Lollipops[^1]);
        for (var i = 0; i < Flavours.Length; i++)
            AddPlatform(arena.Root, Vector3.OnCircle(i * 60, Orbit, i % 2 == 0 ? -0.1f : -0.05f), OuterRadius, Lollipops[i]);
    }

    private static void AddPlatform(Node root, Vector3 place, float radius, Mesh mesh)
    {
        var platform = root.AddChild("Platform", place);
        platform.Add(new CirclePlatformRefs { body = platform.Add(new Body { IsKinematic = true, CarriesRiders = false }) });
        // Mesh and collider share this node, so what is seen and what is stood on turn together.
        var top = platform.FaceUp();
        top.Show(mesh);
        top.Add(Solids.Disc(radius));
    }

    /// <summary>
    /// The stick runs from 1 below the milk up to -0.4. The sweet reaches down to about -0.55, so
    /// the stick ends hidden inside it.
    /// </summary>
    private static void Platform(MeshBuilder m, float radius, Paint flavour) => m
        .Group(() => Swirl(m, radius, flavour, 0.55f, Pale(flavour, 0.52f), Pale(flavour, 0.68f)))
        .At(0, Milk - 1, 0).Cylinder(0.22f, -Milk + 0.6f, Cream);

    // Tone on tone: enough of a swirl to show the spin, and no more, since fighters stand on it.
    private static Paint Pale(Paint flavour, float share) => Paint.Glossy(Color.Lerp(flavour.Top, Cream.Top, share), 0.2f);

    /// <summary>A flat sweet with its face at y = 0.</summary>
    private static void Swirl(MeshBuilder m, float radius, Paint flavour, float thickness, Paint stripe, Paint between)
    {
        const int Arms = 3;
        var face = radius - 0.2f;
        // Six sectors of 60 degrees alternate between two colours, which makes three arms. Each
        // twists by 130 degrees on its way to the rim. They are drawn at y = 0, with the body
        // 0.004 beneath to prevent flicker. They start 0.05 from the centre, and the hub covers
        // the hole.
        m.At(0, -thickness - 0.004f, 0).Cylinder(radius, thickness, Paint.Glossy(flavour, 0.5f).Grounded(0.2f), 0.1f, 44)
            .Around(Arms * 2, i => m.Surface(
                (across, outwards) => Vector3.OnCircle(across * 180 / Arms + outwards * 130, Maths.Lerp(0.05f, face, outwards)),
                6, 10, i % 2 == 0 ? stripe : between))
            .At(0, -0.04f, 0).Cylinder(radius * 0.12f, 0.05f, stripe, 0.01f);
    }

    /// <summary>
    /// The icing ring is thinner but raised by 0.12, so it tops the biscuit, 0.47 against 0.4, and
    /// leaves it bare lower down.
    /// </summary>
    private static void Doughnut(MeshBuilder m, Paint icing) => m
        .Torus(0.72f, 0.4f, Biscuit, 22)
        .At(0, 0.12f, 0).Torus(0.72f, 0.35f, Paint.Glossy(icing, 0.5f), 22)
        .Strew(14, 0.6f, 0.85f, i => m.At(0, 0.46f, 0).Box(0.2f, 0.06f, 0.06f, i % 2 == 0 ? Cream : Flavours[i % 6], 0));

    private static void Floats(ArenaBuilder arena)
    {
        Vector3[] places =
            [new(-8.2f, Milk, -1.4f), new(8.4f, Milk, 1), new(6.6f, Milk, -3.6f), new(3.4f, Milk, 9.6f), new(-7.2f, Milk, 5)];
        for (var i = 0; i < places.Length; i++)
        {
            var bobbing = new Drift { Travel = new(0, 0.07f, 0), Spin = new(0, 14, 0), Period = 3 };
            // The i + 1 limits the places to five, since there are six doughnuts. Scales run 1,
            // 0.85, 0.7, then start again.
            arena.Moving(Doughnuts[i + 1], places[i], bobbing, scale: 1 - i % 3 * 0.15f);
        }
    }

    /// <summary>
    /// Heights are relative to the milk, because Build moves the whole mesh down to it.
    /// </summary>
    private static void Garnish(MeshBuilder m) => m
        .Strew(9, 7, 7.4f, _ => Strawberry(m.Turn(x: 62).Scale(m.Random(0.8f, 1.05f))))
        .Strew(14, 6.4f, 8.6f, i => m.Turn(x: 30).At(0, -0.2f, 0)
            .Cylinder(0.26f, 0.48f, i % 3 == 0 ? Flavours[i % 5].Top.Lighter(0.5f) : Cream, 0.1f, 10));

    /// <summary>
    /// The seeds spiral up at 137.5 degrees a step, which spreads them evenly. Their radius grows
    /// from 0.33 to about 0.5 with the height, to keep them on the fruit's widening skin.
    /// </summary>
    private static void Strawberry(MeshBuilder m) => m.Group(() => m
        .Lathe([(0, -0.6f), (0.25f, -0.45f), (0.5f, 0.1f), (0.42f, 0.4f), (0, 0.48f)], Paint.Glossy(0xE8203F), 12)
        .Repeat(16, i => m.At(Vector3.OnCircle(i * 137.5f, 0.33f + i * 0.011f, i * 0.03f - 0.3f)).Ball(0.035f, Dye.Blond, 4))
        .Around(5, _ => m.At(0, 0.45f, 0).Turn(z: -50).Horn(0.11f, 0.42f, 70, Nature.Leaves, 4)));

    private static void Shore(MeshBuilder m) => m.At(0, Milk, 0).Group(() =>
    {
        Cake(m.At(-12.2f, 0, 4.5f), 3.1f, 0x6FD98A);
        Cake(m.At(12.6f, 0, 6), 3.2f, 0xA98AF5);
        Cake(m.At(-8, 0, 12.5f), 3.4f, 0x4FCBE8);
        Cake(m.At(7.6f, 0, 14), 3.4f, 0x6FD98A);
        Cake(m.At(-0.4f, 0, 17), 3.6f, 0xFFC247);
        // 0.9 is the height of a cake's top, 0.55 + 0.35, so whatever is in this group stands on
        // the cakes. Moving a cake means moving its decorations too.
        m.At(0, 0.9f, 0).Group(() =>
        {
            Cupcake(m.At(-11.4f, 0, 4.6f).Scale(1.25f), 0);
            Cupcake(m.At(6.8f, 0, 13).Scale(1.3f), 4);
            Cupcake(m.At(-1.4f, 0, 15.6f).Scale(1.1f), 1);
            Cane(m.At(11, 0, 5));
            Cane(m.At(-6.2f, 0, 11.6f).Turn(y: 180));
            Cane(m.At(9.2f, 0, 13).Scale(0.8f));
            LollipopTree(m.At(12.4f, 0, 7.2f), 2);
            LollipopTree(m.At(-8.8f, 0, 12), 0);
            LollipopTree(m.At(1.2f, 0, 16.4f).Scale(0.8f), 4);
        });
    });

    private static void Cake(MeshBuilder m, float radius, Paint icing) => m.Group(() => m
        .At(0, -0.3f, 0).Cylinder(radius - 0.12f, 1, Paint.Gradient(0x6B3A2E, 0xA8653C), 0.1f, 28)
        .At(0, 0.55f, 0).Cylinder(radius, 0.35f, Paint.Glossy(icing.Top.Lighter(0.3f), 0.3f), 0.16f, 28)
        .Around(20, _ =>
            m.At(0, 0.55f, radius - 0.16f).Ellipsoid(new(0.36f, m.Random(0.2f, 0.45f), 0.17f), icing.Top.Lighter(0.3f), 8))
        .Around(11, i => m.At(0, 0.88f, radius - 0.5f).Scale(1, 1.4f, 1).Dome(0.28f, Paint.Glossy(Flavours[i % 6]), 10)));

    /// <summary>
    /// Sixteen ripples over 32 segments give two samples a ripple, so the radius switches between
    /// 1.04 and 0.96 and the case looks pleated. Fewer segments would lose the folds.
    /// </summary>
    private static void Cupcake(MeshBuilder m, int flavour) => m.Group(() => m
        .Lathe([(0.7f, 0), (1, 0.95f), (0, 0.95f)], Flavours[flavour].Grounded(), 32, true, heading =>
            1 + 0.04f * Maths.Cos(heading * 16))
        .Repeat(3, i => m.At(0, 1.1f + i * 0.36f, 0).Torus(0.74f - i * 0.27f, 0.33f - i * 0.03f, Cream))
        .At(0, 2.25f, 0).Ball(0.27f, Paint.Glossy(0xF02A4C)));

    private static void Cane(MeshBuilder m) => m.Repeat(12, i =>
        m.Rod(CanePoint(i), CanePoint(i + 1), 0.19f, i % 2 == 0 ? Paint.Glossy(0xF5384E) : Cream));

    /// <summary>
    /// Straight up for six steps, then an arc of radius 0.55 at 34 degrees a step. Both formulas
    /// give (0, 2.28) at step 6, so the cane has no break. The crook bends towards -x and ends at
    /// about (-1.05, 2.06).
    /// </summary>
    private static Vector3 CanePoint(int step) => step <= 6
        ? new(0, step * 0.38f, 0)
        : new(0.55f * (Maths.Cos((step - 6) * 34) - 1), 2.28f + 0.55f * Maths.Sin((step - 6) * 34), 0);

    /// <summary>
    /// Tipping the swirl by -90 degrees turns its face towards -z. The offset of -0.17 is half its
    /// thickness, which centres it on the stick.
    /// </summary>
    private static void LollipopTree(MeshBuilder m, int flavour) => m.Group(() => m
        .Cylinder(0.1f, 1.6f, Cream, segments: 8)
        .At(0, 2.2f, -0.17f).Turn(x: -90).Group(() => Swirl(m, 1.05f, Flavours[flavour], 0.34f, Flavours[flavour], Cream)));

    private static void Hills(MeshBuilder m) => m
        .At(0, Milk, 0).Strew(11, 34, 52, i => m.Scale(m.Random(4, 6.5f)).Group(() => m
            .Dome(1.2f, Paint.Gradient(Flavours[i % 6], Flavours[i % 6].Top.Lighter(0.5f)), 18)
            .At(0, 0.85f, 0).Dome(0.82f, Cream, 14)
            .At(0, 1.8f, 0).Ball(0.18f, Paint.Glossy(0xF02A4C), 10)), -55, 55)
        .Repeat(4, i => m.At(i * 19 - 29, 13 + i % 2 * 4, 64).Scale(2.4f).Cloud(Paint.Gradient(0xFFB8DC, 0xFFFFFF)));
}
