/*
 * Assembles racing cars as node trees that a level can use as templates. Build hangs the drawn
 * shell, a blast marker, smoke and four spinning wheels on one node, adds a collider, a kinematic
 * body and a path follower, and wires them all into a RaceCarRef. The animation graph finds its
 * parts by child name, and a trigger named in the RaceCarRef switches it from driving to stopped.
 * The wheel mesh, blast marker, graph and loose wheel are shared by all cars.
 */
namespace Knockabout.Content;

/// <summary>Stubby open-wheeled racers. Each stands on y = 0 and drives along +z.</summary>
internal static class RaceCars
{
    /// <summary>How far a crashed car's blast reaches.</summary>
    public const float BlastRadius = 2.8f;
    public const float Mass = 300;

    private const float WheelRadius = 0.3f;
    private const string StopTrigger = "Stop";

    /// <summary>
    /// The cylinder grows from its base, so it is moved back by half its width to centre it on the
    /// axle, which the turn lays along x. The hub sticks out 0.01 on both sides.
    /// </summary>
    private static readonly Mesh Wheel = new(m => m.Turn(z: 90).At(0, -0.15f, 0).Group(() => m
        .Cylinder(WheelRadius, 0.3f, Scrap.Tar, 0.08f, 12)
        .At(0, -0.01f, 0).Cylinder(0.16f, 0.32f, Props.Gold, segments: 6)));

    private static readonly Mesh BlastRing = new(m => m
        .Disc(BlastRadius, Paint.Of(Dye.Red).SeeThrough(0.45f, 0.1f), segments: 36)
        .At(0, 0.01f, 0).Disc(BlastRadius, Dye.Red, innerRadius: BlastRadius - 0.12f, segments: 36));

    /// <summary>A stopped car marks out its blast on the floor, and throbs until it goes.</summary>
    private static readonly AnimationGraph Fuse = new(new AnimationLayer(
        new("Driving", new Clip("driving", 1, new Track("Blast") { Scale = _ => Vector3.Zero }) { Loops = true }),
        new("Stopped", new Clip("stopped", 2,
            new Track("Blast") { Scale = time => new(Ease.OutBack.Apply(Maths.Clamp01(time * 4))) },
            new Track("Shell") { Scale = time => new(1 + 0.16f * time * (1.2f + MathF.Sin(time * 34))) })))
    {
        Transitions = [new("Driving", "Stopped", 0) { Trigger = StopTrigger }],
    });

    /// <summary>
    /// Must stay below Wheel: static fields are set in the order they are written, and Loose shows
    /// that mesh.
    /// </summary>
    private static readonly Body LooseWheel = Loose();

    public static RaceCarRef Build(Paint enamel, float speed)
    {
        var node = new Node("Car") { Layer = Layers.Prop };
        node.AddChild("Shell").Show(new Mesh(m => Shell(m, Paint.Glossy(enamel))));
        // Raised off the floor so the two do not flicker, and scaled to zero so that nothing shows
        // before the animator first runs.
        node.AddChild("Blast", new(0, 0.05f, 0)).Show(BlastRing, new Material(Shading.Unlit), castsShadow: false)
            .Node.LocalScale = default;
        // On the car's own node rather than the shell, so the throbbing does not change what the
        // car hits. It reaches from 0 to 0.84.
        node.Add(new BoxCollider { Center = new(0, 0.42f, 0), Size = new(1.25f, 0.84f, 2.2f) });
        // Kinematic while the path moves it. With X and Z locked the car can turn on the spot but
        // not tip over.
        var body = node.Add(new Body
        {
            Mass = Mass,
            IsKinematic = true,
            LockedRotation = Axes.X | Axes.Z,
            CarriesRiders = false,
        });
        (body.LinearDrag, body.AngularDrag) = (0.8f, 1);
        var smoke = node.AddChild(Effects.Fire.Copy());
        smoke.LocalPosition = new(0, 0.7f, -0.6f);
        return node.Add(new RaceCarRef
        {
            moveComponent = node.Add(new MoveToPathSpline { Body = body, SpeedMove = speed }),
            collisionCatcher = node.Add<CollisionCatcher>(),
            smoke = smoke,
            animator = node.Add(new Animator { Graph = Fuse }),
            animatorKeyStop = StopTrigger,
            wheels = [.. Enumerable.Range(0, 4)
                .Select(i => AddWheel(node, new(i % 2 * 1.1f - 0.55f, WheelRadius, i / 2 * 1.3f - 0.68f)))],
            templateWheel = LooseWheel,
        });
    }

    private static Node AddWheel(Node car, Vector3 place)
    {
        var wheel = car.AddChild("Wheel", place);
        wheel.Show(Wheel);
        wheel.Add(new Rotator { rotationDirection = Vector3.Right, rotationSpeed = 900 });
        return wheel;
    }

    /// <summary>
    /// Makes the one wheel that serves as template for every car. Its collider is turned 90 degrees
    /// about z to lie as the mesh does.
    /// </summary>
    private static Body Loose()
    {
        var node = new Node("Loose wheel") { Layer = Layers.Debris };
        node.Show(Wheel);
        node.Add(new CylinderCollider
        {
            Radius = WheelRadius,
            Height = 0.3f,
            Orientation = Quaternion.Euler(0, 0, 90),
            Material = new(0.6f, 0.5f),
        });
        return node.Add(new Body());
    }

    // A wind-up key sits where a driver would.
    private static void Shell(MeshBuilder m, Paint enamel) => m
        .At(0, 0.42f, -0.25f).Box(0.86f, 0.5f, 1.5f, enamel.Grounded(0.15f), 0.2f, 3)
        .At(0, 0.36f, 0.3f).Turn(x: 94).Capsule(0.3f, 0.65f, enamel, 0.17f)
        .At(0, 0.2f, 1.05f).Box(1.25f, 0.08f, 0.3f, Dye.White)
        .At(0, 0.62f, 0.1f).Scale(1, 0.95f, 1.4f).Dome(0.3f, Scrap.Glass)
        .At(0, 0.62f, 0.62f).Turn(x: 102).Star(0.17f, 0.06f, Dye.White)
        .At(0, 0.98f, -1).Turn(x: 10).Box(1.3f, 0.08f, 0.4f, Dye.White)
        .Rod(new(0, 0.6f, -0.52f), new(0, 0.95f, -0.52f), 0.045f, Props.Gold)
        .Mirrored(() => m
            .At(0, 1.05f, -0.52f).At(0.15f, 0, 0).Turn(x: 90).Torus(0.12f, 0.045f, Props.Gold, 10)
            .At(0.64f, 0.96f, -1).Box(0.06f, 0.3f, 0.46f, enamel)
            .At(0.22f, 0.78f, -0.95f).Box(0.06f, 0.36f, 0.14f, Dye.Charcoal));
}
