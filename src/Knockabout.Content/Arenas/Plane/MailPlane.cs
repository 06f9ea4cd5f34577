namespace Knockabout.Content;

/// <summary>The broad wing of a mail plane that banks from side to side over a sea of islands. It flies towards -x.</summary>
internal static class MailPlane
{
    private const float Chord = 9.6f;
    private const float Span = 15.2f;
    private const float Axis = -1.85f;

    private static readonly Mood GoldenHour = new(new Sky(Color.Hex(0x4A9BF0), Color.Hex(0xFFE0B8)) { Abyss = (-40, -160) })
    {
        Shade = Color.Hex(0xB8A6D1),
        FogRange = new(45, 210),
    };

    private static readonly Vector2[] Wing = Outlines.Rounded(Chord, Span, 2.6f);
    private static readonly Paint Scarlet = Paint.Glossy(Paint.Gradient(0xD62C48, 0xFF5A4A), 0.5f);
    private static readonly Paint Canvas = Paint.Glossy(0xFFE9B0, 0.2f);
    private static readonly Paint Glass = Paint.Glowing(Paint.Glossy(Paint.Gradient(0x2A7FD6, 0xB8F0FF)), 0.4f);

    private static readonly Mesh Propeller = new(m => m.Turn(x: 90).Group(() => m
        .Lathe([(0.3f, -0.1f), (0.27f, 0.2f), (0, 0.55f)], Props.Gold)
        .Around(3, _ => m.At(0, 0, 0.7f).Turn(z: 20).Group(() => m
            .Ellipsoid(new(0.19f, 0.05f, 0.68f), Dye.Charcoal, 10)
            .At(0, 0, 0.46f).Ellipsoid(new(0.15f, 0.055f, 0.24f), Dye.Yellow, 8)))));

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

    public static LevelRefs Build() => new ArenaBuilder("plane", GoldenHour)
        .With(Flight)
        .With(Archipelago.FillSky)
        .Spawns(new(0, 0, -3.8f), new(-2.4f, 0, -1), new(-1.6f, 0, 3.2f), new(1.6f, 0, 3.2f), new(2.4f, 0, -1))
        .DeadlyBelow(-5)
        .CardView(Viewpoint.Orbiting(new(0, -0.6f, 0), 25, 35, 26))
        .Done();

    private static void Flight(ArenaBuilder arena)
    {
        Node plane = arena.Root.AddChild("Plane");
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
                Airscrew(plane, new(-8.75f, Axis, 0), 1.3f),
                Airscrew(plane, new(-6.15f, -1, -4)),
                Airscrew(plane, new(-6.15f, -1, 4)),
            ],
            partsRotationSpeed = 1000,
        };
        arena.With(flight);
        Archipelago.Unroll(arena, flight);
    }

    private static Node Airscrew(Node plane, Vector3 hub, float size = 1)
    {
        Node node = plane.AddChild("Propeller", hub);
        node.LocalEulerAngles = new(0, -90, 0);
        node.LocalScale = new(size);
        node.AddChild("Blur").Show(Blur, new Material(Shading.Unlit), castsShadow: false);
        return node.Show(Propeller, castsShadow: false).Node;
    }

    private static void WingTop(MeshBuilder m) => m
        .Repeat(11, i => m.Slab(Panel(1.32f * (i - 5.5f), 1.32f * (i - 4.5f)), 0.1f, PanelPaint(Math.Abs(i - 5)), 0.025f))
        .Repeat(8 * 14, i => m.At(0.6f * (i % 14 - 6.5f), 0, 1.32f * (i / 14 - 3.5f) + 0.12f)
            .Scale(1, 0.4f, 1).Dome(0.045f, 0xD9B27A, 6))
        .Group(() => Emblem(m))
        .Repeat(2, i => m
            .At(0, -0.25f, (Span / 2 + 0.15f) * (i * 2 - 1)).Ball(0.2f, Paint.Glowing(i == 0 ? 0xFFE96A : 0x6BFF9E), 10))
        .Repeat(2, i => m.At(Chord / 2 + 0.3f, -0.3f, 5 * i - 2.5f).Turn(z: -12).Box(0.9f, 0.14f, 2.2f, Canvas, 0.06f));

    private static void Emblem(MeshBuilder m) => m
        .At(0, 0.022f, 0).Disc(1.55f, Dye.White, segments: 40)
        .At(0, 0.026f, 0).Disc(1.42f, 0x3FC1D6, segments: 40)
        .At(0, 0.032f, 0).Slab(Outlines.Rounded(1.9f, 1.3f, 0.12f), 0.02f, Dye.White, 0.004f)
        .At(0, 0.038f, 0).Slab([new(-0.9f, 0.62f), new(0, -0.18f), new(0.9f, 0.62f)], 0.02f, 0xD6DDF5, 0.004f)
        .At(0, 0.044f, -0.1f).Disc(0.2f, Dye.Red);

    private static Paint PanelPaint(int fromMiddle) => fromMiddle == 5 ? 0x3FC1D6 : Canvas.Times(1 - fromMiddle % 2 * 0.035f);

    /// <summary>The strip of the wing between two stations along z, a little inside its edge.</summary>
    private static Vector2[] Panel(float near, float far)
    {
        const float Corner = 2.3f;
        Vector2[] side =
        [
            .. from step in Enumerable.Range(0, 5)
               let z = Maths.Lerp(near, far, step / 4f)
               let beyond = MathF.Max(MathF.Abs(z) - (Span / 2 - 0.3f - Corner), 0)
               where step % 4 == 0 || beyond > 0
               select new Vector2(Chord / 2 - 0.3f - Corner + MathF.Sqrt(Corner * Corner - beyond * beyond), z),
        ];
        return [.. side, .. Enumerable.Reverse(side).Select(corner => corner with { X = -corner.X })];
    }

    private static void Airframe(MeshBuilder m) => m
        .At(0, -0.03f, 0).Slab(Outlines.Rounded(Chord + 0.35f, Span + 0.35f, 2.75f), 0.6f, Scarlet, 0.22f)
        .At(0, Axis, 0).Turn(z: 90).Group(() => m
            .Lathe([(0, -11), (0.4f, -10.7f), (0.9f, -8), (1.45f, -4.5f), (1.55f, 0), (1.55f, 5.5f), (1.35f, 7.4f)],
                Paint.Glossy(0xF04448, 0.5f), 24)
            .Lathe([(1.42f, 7.2f), (1.4f, 7.9f), (1.1f, 8.5f), (0.8f, 8.55f), (0, 8.3f)], Paint.Glossy(Dye.Cream), 24)
            .Repeat(2, i => m.At(0, -6.2f - i * 0.8f, 0).Scale(1, 3, 1).Torus(1.13f - i * 0.125f, 0.08f, Dye.Cream, 24)))
        .At(-6.1f, Axis + 1.15f, 0).Ellipsoid(new(1.2f, 0.9f, 0.95f), Glass, 18)
        .At(-6.1f, Axis + 1.15f, 0).Turn(z: 90).Torus(0.92f, 0.06f, Dye.Cream)
        .At(0, Axis, 0)
            .Extrude([new(7.4f, 0.6f), new(10.8f, 0.1f), new(11.1f, 3), new(10.6f, 3.5f), new(9.7f, 3.4f)], 0.3f, Scarlet, 0.12f)
        .At(9.9f, Axis + 2.1f, 0).Star(0.62f, 0.7f, Props.Gold, points: 10, inner: 0.75f)
        .At(9.7f, Axis + 0.4f, 0).Slab(Outlines.Rounded(2.2f, 6.4f, 1), 0.24f, Canvas, 0.1f)
        .Repeat(2, i => m.Scale(1, 1, i * 2 - 1).Group(() => Side(m)));

    private static void Side(MeshBuilder m) => m
        .At(-3.4f, -1, 4).Turn(z: 90).Group(() => m
            .Lathe([(0, -2.5f), (0.6f, -1), (0.72f, 1.8f)], Paint.Glossy(0x3FC1D6, 0.5f))
            .Lathe([(0.76f, 1.7f), (0.76f, 2.3f), (0.55f, 2.62f), (0, 2.55f)], Props.Steel))
        .At(9.7f, Axis + 0.42f, 2.3f).Box(2, 0.27f, 0.5f, 0x3FC1D6)
        .Repeat(2, i => m.Rod(new(3 * i - 1.5f, Axis - 0.6f, 1.2f), new(3 * i - 1.5f, -0.5f, 5), 0.09f, Props.Steel))
        .Repeat(6, i => m.At(1.4f * i - 4, Axis, 1.5f).Lens(0.3f, 0.3f, 0.12f, Glass));
}
