/*
 * Builds an arena on the wing of a plane that flies towards -x. Flight assembles a kinematic plane
 * node from the painted wing top, the airframe, the wing's plate and the fuselage's capsule, then
 * describes its banking and propellers in a PlaneLevelRef. Archipelago.Unroll adds the moving sea
 * to that same object, while the escorts, sky and slipstream stay outside the plane node and so
 * don't bank with it. The chord runs along x, the span along z, and the walkable top lies at y =
 * 0.
 */
namespace Knockabout.Content;

/// <summary>The broad wing of a mail plane that banks from side to side over a sea of islands. It flies towards -x.</summary>
internal static class MailPlane
{
    private const float Chord = 9.6f;
    private const float Span = 15.2f;
    /// <summary>
    /// Height of the fuselage's collider, apart from Hull, the height of the drawn one. With a
    /// radius of 1.4 the capsule tops out at -0.45, so it stays below the wing's surface.
    /// </summary>
    private const float Axis = -1.85f;
    private const float Hull = -1.6f;
    private const float Nacelle = 4.3f;

    private static readonly Mood GoldenHour = new(new Sky(Color.Hex(0x4A9BF0), Color.Hex(0xFFE0B8)) { Abyss = (-40, -160) })
    {
        Shade = Color.Hex(0xB8A6D1),
        FogRange = new(45, 210),
    };

    /// <summary>
    /// This is the outline that is stood on. Strip repeats its corner radius of 2.6, and Airframe
    /// draws a slab 0.1 larger, so all three change together.
    /// </summary>
    private static readonly Vector2[] Wing = Outlines.Rounded(Chord, Span, 2.6f);
    private static readonly Paint Scarlet = Paint.Glossy(Paint.Gradient(0xD62C48, 0xFF5A4A), 0.5f);
    private static readonly Paint Canvas = Paint.Glossy(0xFFDF85, 0.2f);
    private static readonly Paint Enamel = Paint.Glossy(0xF2F4FF, 0.3f);
    private static readonly Paint Glass = Paint.Glowing(Paint.Glossy(Paint.Gradient(0x2A7FD6, 0xB8F0FF)), 0.4f);

    private static readonly Mesh Propeller = new(m => m.Turn(x: 90).Group(() => m
        .Lathe([(0.3f, -0.1f), (0.27f, 0.2f), (0, 0.55f)], Props.Gold)
        .Around(3, _ => m.At(0, 0, 0.7f).Turn(z: 20).Group(() => m
            .Ellipsoid(new(0.19f, 0.05f, 0.68f), Dye.Charcoal, 10)
            .At(0, 0, 0.46f).Ellipsoid(new(0.15f, 0.055f, 0.24f), Dye.Yellow, 8)))));

    /// <summary>
    /// Two discs half a turn apart face opposite ways, so that the blur has a front from either
    /// side.
    /// </summary>
    private static readonly Mesh Blur = new(m => m.Repeat(2, i => m
        .Turn(x: 90 + 180 * i).Disc(1.38f, Paint.Glowing(0xFFFFFF).SeeThrough(0.35f, 0.05f))));

    private static readonly Node Slipstream = EffectKit.Endless("Slipstream", new ParticleStyle(ParticleMeshes.Streak)
    {
        Rate = 16,
        Life = (1.2f, 1.4f),
        Size = (0.12f, 0.22f),
        Speed = (22, 28),
        Spread = 0,
        Area = new(5, 2, 24),
        Facing = ParticleFacing.Flight,
    });

    /// <summary>
    /// The spawns lie at the wing's surface height and at most 3.8 from its middle, well inside its
    /// half span of 7.6. The escorts sway with periods of 5 and 6.5, so they drift out of step.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("plane", GoldenHour)
        .With(Flight)
        .With(Archipelago.FillSky)
        .Moving(new Mesh(m => Escort(m, Dye.Violet)), new(-9.5f, -1.6f, 13), Weaving(5))
        .Moving(new Mesh(m => Escort(m, Dye.Green)), new(6.5f, 1.2f, 16), Weaving(6.5f))
        .Spawns(new(0, 0, -3.8f), new(-2.4f, 0, -1), new(-1.6f, 0, 3.2f), new(1.6f, 0, 3.2f), new(2.4f, 0, -1))
        .DeadlyBelow(-5)
        .CardView(Viewpoint.Orbiting(new(0, -0.6f, 0), 25, 35, 26))
        .Done();

    private static Drift Weaving(float period) => new() { Travel = new(0.7f, 0.3f, 0), Rock = new(9, 0, 3), Period = period };

    private static void Escort(MeshBuilder m, Paint colour) => m
        .Rod(new(-1.1f, 0, 0), new(1.9f, 0.2f, 0), 0.55f, Paint.Glossy(colour, 0.4f), 0.16f, 12)
        .Repeat(2, i => m.At(i * -0.2f - 0.5f, i * 1.2f - 0.25f, 0).Slab(Outlines.Rounded(1.1f, 4.6f, 0.5f), 0.12f, Canvas))
        .Repeat(2, i => m.Rod(new(-0.5f, -0.3f, i * 3 - 1.5f), new(-0.7f, 0.85f, i * 3 - 1.5f), 0.05f, Dye.Brown))
        .At(1.7f, 0.3f, 0).Slab(Outlines.Rounded(0.6f, 1.8f, 0.28f), 0.08f, Canvas)
        .Extrude([new(1.2f, 0.3f), new(2.1f, 0.2f), new(2.1f, 1.2f), new(1.8f, 1.2f)], 0.1f, colour)
        .At(0.3f, 0.1f, 0).Turn(y: -120).Scale(0.8f).Spectator([Dye.Leather])
        .At(-1.7f, 0, 0).Turn(y: -90).Scale(0.6f).Add(Propeller);

    /// <summary>
    /// The plane's parts and colliders hang under one node, so that banking it carries the wing,
    /// the propellers and whatever is solid together.
    /// </summary>
    private static void Flight(ArenaBuilder arena)
    {
        var plane = arena.Root.AddChild("Plane");
        plane.AddChild("Wing").Show(new Mesh(WingTop), castsShadow: false);
        plane.AddChild("Airframe").Show(new Mesh(Airframe));
        plane.Add(Solids.Plate(Wing));

        // Round and slippery, so that whoever lands on the fuselage slides off it.
        plane.AddChild(new Node("Fuselage") { Layer = Layers.Prop }).Add(new CapsuleCollider
        {
            Center = new(0, Axis, 0),
            Radius = 1.4f,
            Height = 16,
            Orientation = Quaternion.Euler(0, 0, 90),
            Material = PhysicsMaterial.Frictionless,
        });

        // The turn of -90 swings the node's up axis onto +x, against the flight. Starting at x =
        // -16, the shortest-lived and slowest streak covers 1.2 * 22 = 26.4 and still gets past
        // the tail.
        Slipstream.Spawn(arena.Root).SetLocalPose(new(-16, -2.5f, 2), Quaternion.Euler(0, 0, -90));
        var flight = new PlaneLevelRef
        {
            plane = plane,
            planeBody = plane.Add(new Body { IsKinematic = true }),
            minMaxRotationAngle = new(5, 15),
            rotationTimeRange = new(2, 4),
            delayBeforeActionRange = new(1, 3),
            planeRotationParts =
            [
                Airscrew(plane, new(-8.75f, Hull, 0), 1.4f),
                Airscrew(plane, new(-6.55f, -0.76f, -Nacelle)),
                Airscrew(plane, new(-6.55f, -0.76f, Nacelle)),
            ],
            partsRotationSpeed = 1000,
        };
        arena.With(flight);
        // Unroll fills in the belt's fields, which the initializer above leaves out.
        Archipelago.Unroll(arena, flight);
    }

    /// <summary>
    /// The propeller is modelled to spin about its own z axis, and the turn of -90 points that axis
    /// along the line of flight. The blur is a child, so it takes on the size as well. The returned
    /// node goes into planeRotationParts.
    /// </summary>
    private static Node Airscrew(Node plane, Vector3 hub, float size = 1)
    {
        var node = plane.AddChild("Propeller", hub);
        node.LocalEulerAngles = new(0, -90, 0);
        node.LocalScale = new(size);
        node.AddChild("Blur").Show(Blur, new Material(Shading.Unlit), castsShadow: false);
        return node.Show(Propeller, castsShadow: false).Node;
    }

    // Everything here is paint: the fuselage's back across the middle, ribs, roundels, ailerons and striped tips.
    private static void WingTop(MeshBuilder m) => m
        .Slab(Strip(-1.45f, 1.45f), 0.1f, Enamel, 0.02f)
        .At(0, 0.003f, 0).Scale(0.72f, 0.15f, 0.72f).Group(() => Emblem(m))
        .Repeat(2, side => m.Scale(1, 1, side * 2 - 1).Group(() => m
            .Slab(Strip(1.45f, 1.75f), 0.1f, Scarlet, 0.01f)
            .Repeat(6, i => m.Slab(Strip(1.75f + i * 0.75f, 2.5f + i * 0.75f), 0.1f, Canvas.Times(1 - i % 2 * 0.04f), 0.03f))
            .Slab(Strip(6.25f, 6.55f), 0.1f, Enamel, 0.01f)
            .Slab(Strip(6.55f, Span / 2 - 0.01f), 0.1f, Scarlet, 0.01f)
            .Repeat(16, i => m.At(0.58f * (i - 7.5f), 0.003f, 1.25f).Disc(0.05f, 0xA8B2D6, segments: 6))
            .Repeat(3, ring => m.At(0.5f, 0.002f + ring * 0.002f, Nacelle)
                .Disc(1.25f - ring * 0.42f, ring == 1 ? Enamel : 0x5FCFE0, segments: 32))
            .At(-Chord / 2, 0.003f, Nacelle).Scale(3.6f, 1, 1).Disc(0.72f, Scarlet, segments: 16, to: 180)
            .Repeat(2, i => m.At(Chord / 2 - 0.5f, 0, 2.65f + i * 1.7f).Group(() => Flap(m)))
            .At(0, -0.25f, Span / 2 + 0.2f).Ball(0.2f, Paint.Glowing(side == 0 ? 0xFFE96A : 0x6BFF9E), 10)));

    /// <summary>
    /// The brown slab, slightly larger and lower, shows round the pale one as a gap. The five slats
    /// hinge at 0.55 and tilt 28 degrees down towards the trailing edge.
    /// </summary>
    private static void Flap(MeshBuilder m) => m
        .At(-0.3f, 0.004f, 0).Slab(Outlines.Rounded(1.6f, 1.62f, 0.08f), 0.05f, 0xC98F4A, 0)
        .At(-0.25f, 0.007f, 0).Slab(Outlines.Rounded(1.55f, 1.5f, 0.06f), 0.05f, Enamel, 0)
        .At(0.55f, -0.02f, 0).Turn(z: -28).Repeat(5, i => m.At(0.5f, -0.06f, (i - 2) * 0.3f)
            .Box(1.1f, 0.12f, 0.3f, i % 2 == 0 ? Scarlet : Enamel, 0.02f));

    /// <summary>
    /// Each layer sits slightly higher than the last so that they don't flicker through one
    /// another. WingTop flattens the group to 0.15 of its height, which turns 0.044 into less than
    /// 0.007, too little to look raised.
    /// </summary>
    private static void Emblem(MeshBuilder m) => m
        .At(0, 0.022f, 0).Disc(1.55f, Dye.White, segments: 40)
        .At(0, 0.026f, 0).Disc(1.42f, 0x3FC1D6, segments: 40)
        .At(0, 0.032f, 0).Slab(Outlines.Rounded(1.9f, 1.3f, 0.12f), 0.02f, Dye.White, 0.004f)
        .At(0, 0.038f, 0).Slab([new(-0.9f, 0.62f), new(0, -0.18f), new(0.9f, 0.62f)], 0.02f, 0xD6DDF5, 0.004f)
        .At(0, 0.044f, -0.1f).Disc(0.2f, Dye.Red);

    /// <summary>The strip of the wing between two stations along z.</summary>
    private static Vector2[] Strip(float near, float far)
    {
        const float Corner = 2.6f;
        // Each side gets its two ends, plus those inner steps that fall on the rounded corner,
        // beyond |z| = 5. Strip(1.75, 2.5) is straight and keeps only its ends at x = 4.8.
        // Strip(4.75, 5.5) drops step 1 at 4.94 and keeps four points. |z| must not pass Span / 2,
        // or the root is taken of a negative number; the last strip therefore stops 0.01 short.
        Vector2[] side =
        [
            .. from step in Enumerable.Range(0, 5)
               let z = Maths.Lerp(near, far, step / 4f)
               let beyond = MathF.Max(MathF.Abs(z) - (Span / 2 - Corner), 0)
               where step % 4 == 0 || beyond > 0
               select new Vector2(Chord / 2 - Corner + MathF.Sqrt(Corner * Corner - beyond * beyond), z),
        ];
        // Going back along the mirrored side in reverse order makes one loop round the strip; in
        // the same order its edges would cross.
        return [.. side, .. Enumerable.Reverse(side).Select(corner => corner with { X = -corner.X })];
    }

    /// <summary>
    /// The hull is a lathe turned by 90 degrees, so that its +y end becomes the nose at -x and its
    /// heights read as -x. The two tail bands, of radius 1.27 and 1.125, follow the taper, which is
    /// about 1.30 and 1.16 there.
    /// </summary>
    private static void Airframe(MeshBuilder m) => m
        .At(0, -0.03f, 0).Slab(Outlines.Rounded(Chord + 0.1f, Span + 0.1f, 2.65f), 0.4f, Scarlet, 0.15f)
        .At(-Chord / 2 + 0.05f, -0.45f, -5.3f).Turn(x: 90).Capsule(0.44f, 10.6f, Props.Steel)
        .At(0, Hull, 0).Turn(z: 90).Group(() => m
            .Lathe([(0, -10.2f), (0.5f, -9.9f), (1.05f, -7.6f), (1.55f, -4.8f), (1.55f, 5.5f), (1.35f, 7.4f)], Enamel, 24)
            .Lathe([(1.42f, 7.2f), (1.4f, 7.9f), (1.1f, 8.5f), (0.8f, 8.55f), (0, 8.3f)], Scarlet, 24)
            .Repeat(2, i => m.At(0, -6.2f - i * 0.8f, 0).Scale(1, 3, 1).Torus(1.27f - i * 0.145f, 0.08f, Scarlet, 24)))
        .At(-6.1f, Hull + 1.3f, 0).Group(() => Cockpit(m))
        .At(0, Hull, 0)
            .Extrude([new(6.8f, 0.8f), new(10, 0.1f), new(10.3f, 3.3f), new(9.8f, 3.8f), new(8.9f, 3.7f)], 0.3f, Scarlet, 0.12f)
        .At(9.1f, Hull + 2.3f, 0).Star(0.7f, 0.7f, Props.Gold)
        .At(8.9f, Hull + 0.5f, 0).Slab(Outlines.Rounded(2.2f, 6.8f, 1), 0.24f, Canvas, 0.1f)
        .Repeat(2, i => m.Scale(1, 1, i * 2 - 1).Group(() => Side(m)));

    /// <summary>
    /// Its origin is 1.3 above the hull's axis and at x = -6.1, ahead of the wing's leading edge at
    /// -4.8, so nothing here stands on the walkable top.
    /// </summary>
    private static void Cockpit(MeshBuilder m) => m
        .At(0, 0.15f, 0).Torus(0.68f, 0.14f, Dye.Leather)
        .At(0, 0.22f, 0).Disc(0.68f, Dye.Charcoal)
        .At(-0.85f, 0.35f, 0).Turn(z: -25).Ellipsoid(new(0.08f, 0.5f, 0.65f), Glass)
        .At(0, -0.45f, 0).Turn(y: -125).Bystander(Dye.Leather);

    /// <summary>
    /// Drawn for +z only; Airframe calls it twice and mirrors it with a z scale of -1. The
    /// nacelle's front reaches x = -6.42, which has to stay just behind the hubs at -6.55 set in
    /// Flight.
    /// </summary>
    private static void Side(MeshBuilder m) => m
        .At(-3.8f, -0.76f, Nacelle).Turn(z: 90).Group(() => m
            .Lathe([(0, -2.5f), (0.6f, -1), (0.72f, 0.9f), (0.72f, 1.8f)], Scarlet)
            .Lathe([(0.76f, 1.7f), (0.76f, 2.3f), (0.55f, 2.62f), (0, 2.55f)], Props.Steel))
        .At(8.9f, Hull + 0.39f, 2.4f).Box(2.2f, 0.27f, 0.5f, Scarlet)
        .Repeat(2, i => m.Rod(new(3 * i - 1.5f, Axis - 0.6f, 1.2f), new(3 * i - 1.5f, -0.5f, 5), 0.09f, Props.Steel))
        .Repeat(6, i => m.At(1.4f * i - 4, Hull, 1.5f).Lens(0.3f, 0.3f, 0.12f, Glass));
}
