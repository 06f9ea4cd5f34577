/*
 * Builds five weapons and the bubble that holds one, all as static fields filled when the class is
 * initialised. Each weapon pairs its figures with a shape method that draws it standing along y
 * with the hand at the origin. WeaponDesign.Build then turns that shape onto z and adds the
 * colliders, the body and the pieces. The shape methods share the paints, Shaft and Grip.
 */
namespace Knockabout.Content;

/// <summary>
/// Weapons made of junk, and the bubble that any weapon can wait in. Describe another with a <see cref="WeaponDesign"/>.
/// </summary>
public static class Armoury
{
    /// <summary>
    /// Static fields are filled from top to bottom, so the paints must stay above the weapons whose
    /// shapes use them.
    /// </summary>
    private static readonly Paint Iron = Paint.Glossy(Paint.Gradient(0x3A3A5C, 0x62668C), 0.55f);
    private static readonly Paint Rubber = Paint.Glossy(0xE8404A, 0.35f);
    private static readonly Paint Ash = Paint.Gradient(0xD99A55, 0xF2C583);

    /// <summary>
    /// Two pieces split the span from -0.22 to 1.1 at 0.44, close to where the pan's rim meets the
    /// shaft.
    /// </summary>
    public static readonly WeaponRefs FryingPan =
        new WeaponDesign("Frying pan", 1.1f, new(0.6f, 0.22f), Pan) { Durability = 3, Impulse = 60, Pieces = 2 }.Build();

    public static readonly WeaponRefs Wrench =
        new WeaponDesign("Wrench", 1.1f, new(0.45f, 0.22f), Spanner) { Durability = 3, Impulse = 80 }.Build();

    /// <summary>
    /// With no pieces, Build sets throwOutOnBreak. The head's width of 0.54 is twice the cup's
    /// widest radius, 0.27.
    /// </summary>
    public static readonly WeaponRefs Plunger =
        new WeaponDesign("Plunger", 1.1f, new(0.54f, 0.5f), Cup) { Durability = 2, Impulse = 50, Pieces = 0 }.Build();

    public static readonly WeaponRefs Mallet =
        new WeaponDesign("Mallet", 1.4f, new(0.7f, 0.4f), Hammer) { TwoHanded = true, Durability = 2, Impulse = 150 }.Build();

    public static readonly WeaponRefs RoadSign =
        new WeaponDesign("Road sign", 1.6f, new(0.7f, 0.22f), Sign) { TwoHanded = true, Durability = 2, Impulse = 120 }.Build();

    public static readonly WeaponSphereRefs Sphere = Bubble();

    /// <summary>A shaft in short lengths, so that a break can fall anywhere along it.</summary>
    public static MeshBuilder Shaft(this MeshBuilder m, float from, float to, float radius, Paint paint)
    {
        // Nine rings make eight lengths: from 0.2 to 0.48 they run from 0.22 to 0.46 in steps of
        // 0.03. The points of radius 0 close both ends.
        var rings = Enumerable.Range(0, 9).Select(i => (radius, Maths.Lerp(from + 0.02f, to - 0.02f, i / 8f)));
        return m.Lathe([(0, from), .. rings, (0, to)], paint, 8);
    }

    /// <summary>
    /// Stands in for the shaft's lower end: shafts with a grip start at 0.2, those without one at
    /// -0.22, where the weapon's box begins.
    /// </summary>
    private static MeshBuilder Grip(this MeshBuilder m, Paint paint) =>
        m.At(0, -0.18f, 0).Capsule(0.075f, 0.42f, paint, segments: 8);

    /// <summary>
    /// The turn lays the lathe's axis along z, so the pan's open side faces z. Its profile runs out
    /// along the underside and back along the inside, leaving a floor 0.04 thick.
    /// </summary>
    private static void Pan(MeshBuilder m) => m
        .Grip(Rubber)
        .Shaft(0.2f, 0.48f, 0.045f, Props.Steel)
        .At(0, 0.77f, 0.07f).Turn(x: -90).Group(() => m
            .Lathe([(0, 0), (0.28f, 0), (0.36f, 0.12f), (0.32f, 0.13f), (0.26f, 0.04f), (0, 0.04f)], Iron, 18)
            .At(0, 0.045f, 0).Ellipsoid(new(0.2f, 0.02f, 0.17f), 0xFFFFFF)
            .At(0.02f, 0.05f, 0).Dome(0.08f, Paint.Glossy(0xFFC21F), 10));

    /// <summary>
    /// The scale flattens the round shaft to 0.09 by 0.048. The outline dips to -0.02 between its
    /// two tips, which leaves the jaw open.
    /// </summary>
    private static void Spanner(MeshBuilder m) => m
        .Grip(Paint.Glossy(0x2F86F0, 0.35f))
        .Scale(1.5f, 1, 0.8f).Shaft(0.2f, 0.78f, 0.06f, Props.Steel)
        .At(0, 0.92f, 0).Extrude(
            [new(-0.12f, -0.22f), new(0.12f, -0.22f), new(0.26f, -0.04f), new(0.22f, 0.2f), new(0.1f, 0.24f), new(0.09f, -0.02f),
                new(-0.09f, -0.02f), new(-0.1f, 0.24f), new(-0.22f, 0.2f), new(-0.26f, -0.04f)], 0.14f, Props.Steel, 0.03f);

    /// <summary>
    /// The shaft ends at 0.85, under the cup's inner floor at 0.92, so its tip does not show
    /// inside.
    /// </summary>
    private static void Cup(MeshBuilder m) => m
        .Shaft(-0.22f, 0.85f, 0.05f, Ash)
        .Lathe([(0.05f, 0.72f), (0.1f, 0.74f), (0.1f, 0.83f), (0.22f, 0.93f), (0.27f, 1.1f), (0.22f, 1.1f), (0, 0.92f)], Rubber);

    /// <summary>
    /// Only one half of the head is described; Mirrored adds the other. The shaft's end at 1.1 is
    /// buried in it.
    /// </summary>
    private static void Hammer(MeshBuilder m) => m
        .Grip(Paint.Of(0x3A3A5C))
        .Shaft(0.2f, 1.1f, 0.055f, Ash)
        .At(0, 1.16f, 0).Mirrored(() => m
            .Turn(z: -90).Cylinder(0.23f, 0.3f, Rubber)
            .At(0.28f, 0, 0).Turn(z: -90).Cylinder(0.26f, 0.14f, Paint.Glossy(0xFFD23E, 0.4f), 0.05f));

    /// <summary>
    /// Each layer is deeper than the one beneath, 0.11, 0.13 and 0.15, so it stands out instead of
    /// sharing a surface.
    /// </summary>
    private static void Sign(MeshBuilder m) => m
        .Shaft(-0.22f, 1.2f, 0.05f, Props.Steel)
        .At(0, 1.22f, 0).Group(() => m
            .Extrude(Outlines.Regular(4, 0.48f), 0.11f, Paint.Glossy(0x2B2A55, 0.3f), 0.03f)
            .Extrude(Outlines.Regular(4, 0.41f), 0.13f, Paint.Glossy(0xFFCE2E, 0.4f))
            .At(0, 0.07f, 0).Box(0.08f, 0.26f, 0.15f, 0x2B2A55, 0.02f)
            .At(0, -0.16f, 0).Box(0.08f, 0.08f, 0.15f, 0x2B2A55, 0.02f));

    /// <summary>
    /// Mesh and collider share one radius, so the bubble is touched where it is seen. The trigger
    /// reports contact without pushing, and the kinematic body is not moved by forces.
    /// </summary>
    private static WeaponSphereRefs Bubble()
    {
        const float Radius = 0.8f;
        var node = new Node("Weapon sphere");
        var shell = new Material(Shading.Shell).Set(MaterialNames.FresnelColor, Color.Hex(0xFFE23A));
        node.Show(new Mesh(m => m.Ball(Radius, Paint.Of(0xFFF6C8).SeeThrough(0.6f), 20)), shell, castsShadow: false);
        node.AddChild(Effects.Sparkle.Copy());
        node.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        return node.Add(new WeaponSphereRefs
        {
            collisionCatcher = node.Add<CollisionCatcher>(),
            body = node.Add(new Body { IsKinematic = true }),
            sphereRotationSpeed = 120,
            weaponLocalRotation = new(-55, 0, 90),
            weaponLocalPosition = new(0, -0.42f, -0.3f),
        });
    }
}
