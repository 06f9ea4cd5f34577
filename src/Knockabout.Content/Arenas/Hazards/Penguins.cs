/*
 * Models one penguin and offers it in two forms: a plain mesh for spectators and a physical,
 * animated walker. Both meshes come from Bird and differ in the way they are turned. AddWalker
 * puts the collider and body on the outer node and the mesh on a child called Figure, which is the
 * node the clips in Moves rotate, so waddling and falling over leave the collider upright.
 */
namespace Knockabout.Content;

/// <summary>Penguins in red scarves, a metre tall.</summary>
internal static class Penguins
{
    /// <summary>It looks towards -z.</summary>
    public static readonly Mesh Onlooker = new(m => m.Turn(y: 180).Group(() => Bird(m)));

    private const string Figure = "Figure";

    /// <summary>
    /// Turned to face along the x axis. In the clips, rotation about x therefore rolls the bird
    /// from side to side, and rotation about z tips it forwards or back.
    /// </summary>
    private static readonly Mesh Walker = new(m => m.Turn(y: -90).Group(() => Bird(m)));

    /// <summary>
    /// Sin takes degrees, and a loop joins up only if it covers whole turns: 720 times 0.5 seconds
    /// and 180 times 2 seconds both make 360. Death does not loop; it ends 85 degrees over, lifted
    /// 0.32 because the figure pivots at its feet and would otherwise sink into the ground.
    /// </summary>
    private static readonly AnimationGraph Moves = AnimationGraph.Of(
        new Clip("walk", 0.5f, new Track(Figure) { Rotation = time => Quaternion.Euler(12 * Maths.Sin(time * 720), 0, 5) })
        {
            Loops = true,
        },
        new Clip(PenguinRefs.IdleState, 2,
            new Track(Figure) { Rotation = time => Quaternion.Euler(0, 20 * Maths.Sin(time * 180), 0) })
        {
            Loops = true,
        },
        new Clip(PenguinRefs.DeathState, 0.4f, new Track(Figure)
        {
            Rotation = time => Quaternion.Euler(0, 0, -85 * Maths.SmoothStep(time / 0.4f)),
            Position = time => new Vector3(-0.4f, 0.32f, 0) * Maths.SmoothStep(time / 0.4f),
        }));

    public static PenguinRefs AddWalker(Node parent, Vector3 place)
    {
        var penguin = parent.AddChild("Penguin", place);
        penguin.Layer = Layers.Prop;
        penguin.AddChild(Figure).Show(Walker).Node.Add<Outline>();
        // A height of 1 centred at 0.5 puts the capsule's lowest point at the node's origin, where
        // the feet are.
        penguin.Add(new CapsuleCollider { Radius = 0.33f, Height = 1, Center = new(0, 0.5f, 0), Material = new(Friction: 0.2f) });
        return penguin.Add(new PenguinRefs
        {
            movementSpeed = 65,
            rotationSpeed = 6,
            distanceToChangePoint = 0.5f,
            animator = penguin.Add(new Animator { Graph = Moves }),
            body = penguin.Add(new Body { Mass = 1.6f, LockedRotation = Axes.All, CanSleep = false, AngularDrag = 1.5f }),
            collisionCatcher = penguin.Add<CollisionCatcher>(),
        });
    }

    /// <summary>
    /// Drawn facing +z with the feet at y = 0. Eye, flipper and foot are given for one side and
    /// mirrored.
    /// </summary>
    private static void Bird(MeshBuilder m)
    {
        Paint coat = Paint.Glossy(Paint.Gradient(0x25285C, 0x3D4585), 0.35f), beak = 0xFF9F2E;
        m.At(0, 0.42f, 0).Ellipsoid(new(0.35f, 0.42f, 0.33f), coat)
            .At(0, 0.38f, 0.11f).Ellipsoid(new(0.27f, 0.33f, 0.25f), 0xFFFFFF)
            .At(0, 0.68f, 0).Torus(0.24f, 0.06f, 0xF0404F, 14)
            .At(0, 0.87f, 0.02f).Ball(0.26f, coat)
            .At(0, 0.84f, 0.23f).Turn(x: 90).Cone(0.08f, 0.2f, beak, segments: 8)
            .Mirrored(() => m
                .At(0.1f, 0.93f, 0.2f).Ball(0.085f, Paint.Glowing(0xFFFFFF), 8)
                .At(0.11f, 0.94f, 0.265f).Ball(0.04f, 0x1D1A45, 6)
                .At(0.38f, 0.45f, 0).Turn(z: 28).Ellipsoid(new(0.06f, 0.26f, 0.13f), coat, 8)
                .At(0.15f, 0.04f, 0.16f).Ellipsoid(new(0.11f, 0.05f, 0.17f), beak, 8));
    }
}
