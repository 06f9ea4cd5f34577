/*
 * Adds the owl, the lamps and the guns to the red-light arena, and wires them to the components
 * that drive them. AddTo builds the owl as nested nodes, so that its head can turn with the eyes
 * on it, gives the eyes and the rim's lights to one SignalLamps, and calls Turret for each gun.
 * The meshes are static and hold shapes only; what moves, hides or changes colour is a node of its
 * own.
 */
using static Knockabout.Content.EffectKit;
using static Knockabout.Content.Particles;

namespace Knockabout.Content;

/// <summary>The owl of the red-light arena, its lamps and its acorn guns.</summary>
internal static class OwlWatch
{
    /// <summary>There must be exactly as many fighters, or nobody is watched.</summary>
    public const int Turrets = 6;

    /// <summary>
    /// Distance from the gun's middle to the end of its barrel. The Gun mesh and the Muzzle node
    /// both use it, so beam and shot start where the barrel ends.
    /// </summary>
    private const float Muzzle = 0.85f;

    private static readonly Paint Plumage = Paint.Glossy(Paint.Gradient(0x4A3AA8, 0x8F6BE8), 0.35f);
    private static readonly Paint Down = Paint.Gradient(0xEBCFB0, 0xFFF3D9);
    private static readonly Paint Lit = Paint.Glowing(0xFFFFFF);

    private static readonly Mesh Body = new(m => m
        .At(0, 1.5f, 0).Ellipsoid(new(1.9f, 2.1f, 1.65f), Plumage, 24)
        .At(0, 1.6f, -0.6f).Ellipsoid(new(1.35f, 1.6f, 1.2f), Down, 20)
        .At(0, 3.15f, 0).Torus(1.15f, 0.16f, Props.Gold, 24)
        .Repeat(5, i => m.At(0, 1.6f, -0.55f).OnSphere(1.28f, 180 + 19 * (i - 2), 28 + i % 2 * 14)
            .Ellipsoid(new(0.17f, 0.22f, 0.08f), Props.Gold, 8))
        .Mirrored(() => m.Repeat(3, i => m
            .At(1.7f + i * 0.12f, 1.9f - i * 0.25f, -0.35f + i * 0.35f).Turn(z: 14)
                .Ellipsoid(new(0.4f, 1.3f, 0.6f), Plumage.Times(0.85f + i * 0.08f)))));

    private static readonly Mesh Head = new(m => m
        .Ellipsoid(new(1.7f, 1.3f, 1.4f), Plumage, 28)
        .At(0, -0.2f, -1.3f).Turn(x: -140).Cone(0.27f, 0.65f, Props.Gold, segments: 8)
        .Mirrored(() => m
            .At(0.95f, 0.85f, -0.2f).Turn(z: -20).Horn(0.42f, 1, 45, Plumage)
            .Place(EyeSocket).Group(() => m
                .Lens(0.8f, 0.8f, 0.22f, Down, 20)
                .At(0, 0, 0.16f).Turn(x: 90).Torus(0.55f, 0.07f, Props.Gold)
                .At(0, 0, 0.27f).Lens(0.24f, 0.27f, 0.1f, Dye.Ink)
                .At(0.08f, 0.1f, 0.36f).Ball(0.06f, Lit, 6)
                .At(0, 0.62f, 0.24f).Turn(z: -18).Box(1.25f, 0.2f, 0.25f, 0x35287F, 0.08f)))
        .At(0, 0.1f, 1.3f).Group(() => m
            .Rod(Vector3.Zero, Vector3.Forward * 0.55f, 0.1f, Props.Gold)
            .Mirrored(() => m.At(0.36f, 0, 0.6f).Turn(x: 90).Torus(0.28f, 0.1f, Props.Gold))));

    /// <summary>
    /// Kept out of Head because SignalLamps sets the material of a whole view: as part of Head, the
    /// plumage would change colour too.
    /// </summary>
    private static readonly Mesh Eyes =
        new(m => m.Mirrored(() => m.Place(EyeSocket).At(0, 0, 0.15f).Lens(0.53f, 0.53f, 0.17f, Lit, 20)));

    private static readonly Mesh Gun = new(m => m.Turn(x: 90).Group(() => m
        .Ellipsoid(new(0.38f, 0.5f, 0.38f), Paint.Glossy(0xE89A45))
        .At(0, -0.1f, 0).Turn(x: 180).Dome(0.46f, Dye.Brown)
        .At(0, -0.1f, 0).Torus(0.41f, 0.07f, Dye.Brown)
        .At(0, -0.5f, 0).Turn(x: 180).Horn(0.08f, 0.3f, 50, Dye.Brown)
        .Lathe([(0.14f, 0.35f), (0.13f, 0.7f), (0.21f, Muzzle), (0.15f, Muzzle), (0, 0.7f)], Props.Gold, 12)));

    /// <summary>
    /// One unit long and rising along y from its origin, so a scale on y is its length.
    /// </summary>
    private static readonly Mesh Beam = new(m => m.Cylinder(0.035f, 1, Paint.Glowing(0xFF3B4E), 0.001f, 6));

    private static readonly Node Shot = Once(
        "Shot", Bang(0.7f), Puffs(6),
        Sparks(10, Yellow, Red) with { Spread = 2, Speed = (14, 38), Drag = 1, Gravity = 0, Size = (0.3f, 0.45f) });

    /// <summary>
    /// The rotation comes first, then the move. Turning 162 degrees points the eye's +z towards the
    /// dais and 18 degrees outwards; Mirrored makes the other eye. Head and Eyes share it, which
    /// keeps the lit lens inside its gold ring.
    /// </summary>
    private static Matrix4x4 EyeSocket =>
        Matrix4x4.CreateRotationY(162 * Maths.DegToRad) * Matrix4x4.CreateTranslation(0.7f, 0.08f, -1.14f);

    public static void AddTo(ArenaBuilder arena, float floorRadius)
    {
        // The body's underside comes to -2.1 + 1.5 - 2.1 = -2.7, just under the marsh.
        var owl = arena.Root.AddChild("Owl", new(0, -2.1f, floorRadius + 2.1f)).Show(Body).Node;

        // The head turns about its neck's z axis, so that axis points up.
        var neck = owl.AddChild("Neck", new(0, 4.05f, 0));
        neck.LocalEulerAngles = new(-90, 0, 0);
        var head = neck.AddChild("Head").Show(Head).Node;
        // Undoes the neck's tilt, so that the head, modelled upright, stands upright.
        head.LocalEulerAngles = new(90, 0, 0);
        owl.Add(new RedLightDollHeadRefs { toRotate = neck });

        // Built here and not as a static mesh because it depends on floorRadius. At 0.012 the
        // strip lies above the cracks in the stump, which are at 0.006.
        var rim = new Mesh(m => m
            .At(0, 0.012f, 0).Disc(floorRadius - 0.14f, Lit, floorRadius - 0.27f, 64)
            .Around(22, _ => m.At(0, 0.1f, floorRadius + 0.14f).Ball(0.16f, Lit, 10)));
        var ring = arena.Root.AddChild("Lamps").Show(rim, castsShadow: false);
        arena.With(new SignalLamps { Lamps = [head.AddChild("Eyes").Show(Eyes), ring] });

        // The remainder picks the side and the whole-number division the pair, so angles run -27,
        // 27, -49, 49, -71, 71 and heights 1.9, 1.9, 1.6, 1.6, 1.3, 1.3. With fractional division
        // the two guns of a pair would no longer match.
        for (var i = 0; i < Turrets; i++)
            Turret(arena, Vector3.OnCircle((i % 2 * 2 - 1) * (27 + i / 2 * 22), floorRadius + 1.9f, 1.9f - i / 2 * 0.3f));
    }

    private static void Turret(ArenaBuilder arena, Vector3 place)
    {
        const float Stalk = 4.2f;
        // The foot is 5.05 below the gun, so even the highest toadstool, at 1.9, starts at -3.15,
        // under the water.
        arena.Scenery(m => m
            .At(place + Vector3.Down * (Stalk + 0.85f)).Toadstool(Stalk, Paint.Glossy(Paint.Gradient(0xE8602E, 0xFFA63C), 0.3f)));
        var turret = arena.Root.AddChild("Turret", place);
        var gun = turret.AddChild("Gun").Show(Gun).Node;
        // Starts level, facing the middle of the arena.
        gun.LocalRotation = Quaternion.LookAlong(-place.Flat);
        var muzzle = gun.AddChild("Muzzle", Vector3.Forward * Muzzle);
        // Tips y to point along the barrel, the direction in which Beam extends.
        muzzle.LocalEulerAngles = new(90, 0, 0);
        var beam = muzzle.AddChild("Beam").Show(Beam, castsShadow: false).Node;
        beam.Active = false;
        // Muzzle, beam and shot are below the gun in the tree, so turning the gun aims them as
        // well.
        turret.Add(new TurretRefs { toRotate = gun, lazer = beam, shootPs = muzzle.Add(OnCue(Shot)) });
    }
}
