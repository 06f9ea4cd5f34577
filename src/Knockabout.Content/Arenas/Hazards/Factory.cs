/*
 * Builds the factory arena, a hexagonal bed of pistons over coolant with a hall round it. Build
 * chains it all onto one ArenaBuilder and returns the finished LevelRefs. Bed, Plant and Walls
 * draw fixed shapes, while Machinery and Gears work on the arena itself and add the glass, the
 * pistons and the moving parts. Machinery hands the pistons and their timings over in a
 * CylinderFactoryLevelRefs and runs no logic of its own. The size constants and TankHeadings tie
 * these methods together, so changing one moves several things.
 */
namespace Knockabout.Content;

/// <summary>A press bed of pistons over a vat of coolant. They light up, and then they shoot up.</summary>
internal static class Factory
{
    /// <summary>
    /// Distance between neighbouring pistons. It has to exceed twice PistonRadius: 1.62 - 1.5
    /// leaves 0.12 between the heads.
    /// </summary>
    private const float Spacing = 1.62f;
    private const float PistonRadius = 0.75f;
    /// <summary>
    /// Long enough for the highest push: raised by 1.05, the shaft's foot is at -0.85, still below
    /// the underside of the 0.7 thick bed.
    /// </summary>
    private const float PistonLength = 1.9f;
    private const float BedRadius = 6.55f;
    private const float Coolant = -2.8f;
    private const float Hall = 10.5f;

    private static readonly Mood Works =
        new(new Sky(Color.Hex(0x232B66), Color.Hex(0x4A63B0)) { Abyss = (-6, -30) }) { FogRange = new(26, 90) };
    private static readonly Paint Hazard = Paint.Glossy(0xFFC629, 0.3f);
    private static readonly Paint Dark = 0x363C6B;
    private static readonly Paint Copper = Paint.Glossy(Paint.Gradient(0xC95A2E, 0xFF9A52), 0.5f);
    private static readonly Paint Enamel = Paint.Glossy(Paint.Gradient(0x3448A0, 0x5578D8), 0.3f);
    /// <summary>
    /// In degrees. The tanks, their glass and their bubbles read this list with the same radius,
    /// Hall + 1.2, which keeps them on top of one another.
    /// </summary>
    private static readonly float[] TankHeadings = [-72, -40, 0, 40, 72];

    /// <summary>
    /// The head ends at 0.006 and its disc lies at 0.01, a hair above the bed at 0, so that no two
    /// surfaces share a height and flicker. The shaft ends at -0.2, hidden inside the head.
    /// </summary>
    private static readonly Mesh Piston = new(m => m
        .At(0, -PistonLength, 0).Cylinder(PistonRadius - 0.12f, PistonLength - 0.2f, Props.Steel, segments: 18)
        .At(0, -0.55f, 0).Cylinder(PistonRadius - 0.07f, 0.14f, Hazard, segments: 18)
        .At(0, -0.3f, 0).Cylinder(PistonRadius, 0.306f, Paint.Glossy(0x9FB0D4, 0.2f), 0.04f, 24)
        .At(0, 0.01f, 0).Disc(PistonRadius - 0.16f, 0xAEBEDE, segments: 24));

    /// <summary>
    /// Laid on its side, so that its axle points along z, the axis that Gears spins it about.
    /// </summary>
    private static readonly Mesh Gear = new(m => m.Turn(x: -90).Group(() => m
        .Cylinder(1, 0.3f, Props.Gold, 0.05f, 24)
        .Around(10, _ => m.At(0, 0.15f, 1.08f).Box(0.34f, 0.28f, 0.36f, Props.Gold, 0.05f))
        .Around(5, _ => m.At(0, 0.305f, 0.6f).Disc(0.19f, Dark, segments: 12))
        .Cylinder(0.24f, 0.42f, Props.Steel)));

    /// <summary>
    /// A tank's glass runs from -1 to 1.5. In the hall its steel foot ends at -0.95 and its lid
    /// begins at 1.45, so both rims are buried by 0.05.
    /// </summary>
    private static readonly Mesh Glass = new(m => m
        .Repeat(TankHeadings.Length, i =>
            m.At(Vector3.OnCircle(TankHeadings[i], Hall + 1.2f, -1)).Cylinder(1.15f, 2.5f, 0xFFFFFF, 0.1f, 24))
        .At(0, Coolant, 0).Lathe([(Hall - 0.75f, 0.9f), (Hall - 0.75f, 0)], 0xFFFFFF, 64));

    private static readonly Node Bubbles =
        EffectKit.Endless("Bubbles", Particles.Smoke(7, Particles.White) with { Radius = 0.6f, Size = (0.08f, 0.18f) });

    public static LevelRefs Build() => new ArenaBuilder("factory", Works)
        .Sea(Coolant, 0x1FA8A8, 0x3FE8B8, shallows: 12)
        .Floor(Bed)
        .Scenery(Plant)
        .Backdrop(Walls)
        .With(Machinery)
        .With(Gears)
        .Ground(Solids.Plate(Outlines.Regular(6, BedRadius, 30)))
        .SpawnRing(fighters: 6, radius: 3.3f)
        .DeadlyBelow(Coolant - 0.3f)
        .Done();

    private static void Machinery(ArenaBuilder arena)
    {
        // The same material goes to the glass and into cylinderWallsMaterial, which ties the
        // colour cycle to what is seen. It starts at 0x3CF0FF, the gradient's colour at 0, so the
        // cycle can begin without a jump.
        var walls = new Material(Shading.Shell).Set(MaterialNames.FresnelColor, Color.Hex(0x3CF0FF));
        arena.Root.AddChild("Glass").Show(Glass, walls, castsShadow: false);
        arena.With(new CylinderFactoryLevelRefs
        {
            cylinderWallsMaterial = walls,
            wallsGradientColor = new((0, Color.Hex(0x3CF0FF)), (0.5f, Color.Hex(0xA46BFF)), (1, Color.Hex(0xFF5FB0))),
            colorChangeTime = 4,
            pushCylinders = [.. Outlines.Honeycomb(rings: 3, Spacing).Select(place => AddPiston(arena.Root, place))],
            readyToPushCylinderColor = new(0.6f, -0.3f, -0.65f),
            brokenCylinderColor = new(0.3f, 0.15f, -0.6f),
            characterPushForce = 2,
            delayToStartCylindersMoving = 3,
            delayAfterColorChange = 1.4f,
            colorBlink = 0.25f,
            cylindersMoveTime = 0.75f,
            delayToMovePushCylinders = 2.4f,
            chanceToMakeCylinderBroken = 0.2f,
            pushCylindersRandomRange = new(3, 6),
            defaultCylindersPushHeightRange = new(0.85f, 1.05f),
            brokenCylindersPushHeightRange = new(0.15f, 0.25f),
        });
    }

    private static PushCylinderRefs AddPiston(Node root, Vector3 place)
    {
        var piston = root.AddChild("Piston", place);
        var width = PistonRadius * 2;

        // At rest it lies just under the bed, which is what is walked on. On a node of its own it stays ground when it rises.
        piston.AddChild("Ground").Add(Solids.Post(Vector3.Down * (PistonLength + 0.05f), PistonRadius, PistonLength));
        // Mesh, body, trigger and obstacle share the piston's node and rise with it. The body is
        // kinematic, so it goes where it is put and forces do not shift it. The obstacle starts
        // disabled and plays no part in navigation until it is switched on.
        return piston.Add(new PushCylinderRefs
        {
            meshRenderer = piston.Show(Piston),
            body = piston.Add(new Body { IsKinematic = true }),
            triggerCollider =
                piston.Add(new CylinderCollider { IsTrigger = true, Radius = PistonRadius - 0.1f, Center = new(0, 0.4f, 0) }),
            obstacle = piston.Add(new NavigationObstacle { Enabled = false, IsRound = true, Size = new(width, 4, width) }),
        });
    }

    /// <summary>
    /// BedRadius * 0.866 is the distance from the centre to a flat side, about 5.67. Thirteen
    /// blocks of 0.49 make 6.37 along a side of 6.55, and as their number is odd, both ends are
    /// Hazard.
    /// </summary>
    private static void Bed(MeshBuilder m) => m
        .Slab(Outlines.Regular(6, BedRadius, 30), 0.7f, Paint.Gradient(0x363C6B, 0x6674AE), 0.06f)
        .Around(6, _ => m
            .Repeat(13, i => m.At((i - 6) * 0.49f, -0.17f, BedRadius * 0.866f - 0.14f)
                .Box(0.49f, 0.4f, 0.34f, i % 2 == 0 ? Hazard : Dark, 0.03f))
            .At(0, Coolant - 0.5f, 4.9f).Cylinder(0.4f, -Coolant, Copper))
        .At(0, Coolant - 0.5f, 0).Cylinder(4.6f, -Coolant, Dark, segments: 24);

    /// <summary>
    /// The pipes stand at -56, -18.7, 18.6 and 55.9 degrees, in the gaps between the tanks.
    /// </summary>
    private static void Plant(MeshBuilder m) => m
        .At(0, -2.3f, 0).Kerb(Hall + 2, 22, 1.8f, 5, Enamel, -125, 125)
        .At(0, -1.42f, 0).Kerb(Hall - 0.35f, 60, 0.16f, 0.4f, Hazard, -125, 125)
        .Repeat(TankHeadings.Length, i => Tank(m.At(Vector3.OnCircle(TankHeadings[i], Hall + 1.2f, -1.4f))))
        .Repeat(4, i => m.Turn(y: i * 37.3f - 56).At(0, -1.4f, Hall + 0.4f).Group(() => m
            .Tube([new(0, 0, 1.2f), new(0, 0.6f, 0.9f), new(0, 0.7f, -0.6f), new(0, 0.3f, -1.3f), new(0, -1.6f, -1.4f)], 0.3f,
                Copper, segments: 10)
            .At(0, 1.1f, 0).Torus(0.36f, 0.07f, Paint.Glossy(0xF0404F), 14)
            .At(0, 0.9f, 0).Cylinder(0.08f, 0.25f, Props.Steel, segments: 6)))
        .At(0, -1.4f, 0).Strew(4, Hall + 0.5f, Hall + 1.4f, i => m.Barrel(i % 2 == 0 ? 0xF0505A : 0xFFC629), 82, 112)
        .At(0, -1.4f, 0).Strew(4, Hall + 0.5f, Hall + 1.4f, _ => m.Crate(), -112, -82);

    /// <summary>
    /// A place set by the caller holds for the next shape, so the Group is what carries the whole
    /// tank there.
    /// </summary>
    private static void Tank(MeshBuilder m) => m.Group(() => m
        .Cylinder(1.35f, 0.45f, Props.Steel, 0.1f, 24)
        .Cylinder(0.3f, 3, Paint.Glowing(0xE4FFFF), segments: 10)
        .At(0, 2.85f, 0).Cylinder(1.3f, 0.3f, Props.Steel, 0.08f, 24)
        .At(0, 3.1f, 0).Scale(1, 0.5f, 1).Dome(1.15f, Copper)
        .At(0, 3.4f, 0).Cylinder(0.28f, 9, Copper));

    /// <summary>
    /// Panels stand every 15 degrees from -105 to 105. At radius 15.1 that asks for a width of
    /// about 3.98, so panels of 4.1 overlap and leave no slit.
    /// </summary>
    private static void Walls(MeshBuilder m) => m.Repeat(15, i => m.Turn(y: i * 15 - 105).At(0, -1.5f, Hall + 4.6f).Group(() => m
        .At(0, 7, 0).Box(4.1f, 14, 0.4f, Paint.Gradient(0x4658A8, 0x2B3578), 0)
        .At(2, 7, -0.3f).Box(0.45f, 14, 0.5f, Dark)
        .At(0, 6.4f, -0.2f).Box(2.6f, 2.2f, 0.1f, Paint.Glowing(Paint.Gradient(0xFFC46A, 0xFFF0C0), 0.8f))
        .At(0, 6.4f, -0.26f).Box(0.12f, 2.2f, 0.1f, Dark, 0)
        .At(0, 0.7f, -0.5f).Turn(z: 90).At(0, -2.05f, 0).Cylinder(0.22f, 4.1f, Props.Steel, 0, 8)));

    /// <summary>
    /// The two sides mirror each other, spin included. The large and small gears turn opposite ways
    /// with rims at nearly one speed, as 30 * 1.25 is 37.5 and 47 * 0.8 is 37.6. Change a scale and
    /// its spin has to follow.
    /// </summary>
    private static void Gears(ArenaBuilder arena)
    {
        foreach (var side in new[] { -1, 1 })
        {
            arena.Moving(Gear, new(side * 4.2f, -0.2f, 12.4f), new Drift { Spin = new(0, 0, side * 30) }, 1.25f)
                .Moving(Gear, new(side * 2.3f, 1.3f, 13), new Drift { Spin = new(0, 0, side * -47) }, 0.8f)
                .Moving(Gear, new(side * 10.3f, -0.6f, 6.6f), new Drift { Spin = new(0, 0, side * 38) });
        }

        foreach (var heading in TankHeadings)
            arena.Root.AddChild(Bubbles.Copy()).LocalPosition = Vector3.OnCircle(heading, Hall + 1.2f, -0.9f);
    }
}
