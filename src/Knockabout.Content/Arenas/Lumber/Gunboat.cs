/*
 * Builds the tug, its cannon and the cannonball template, and hands them to the level's rules
 * through LumberIslandLevelRefs. AddTo places a boat node for the rules to move, and hangs a
 * rocking hull under it that carries the mesh, the smoke and the muzzle. Cannonball makes a ball
 * whose fuse mesh and spark path share the points in Cord. BurningDown then shortens that fuse
 * from a number in its material.
 */
namespace Knockabout.Content;

/// <summary>The steam tug that circles the lumber island, and the cannonballs it lobs.</summary>
internal static class Gunboat
{
    /// <summary>
    /// The piles reach about 6.5 m from the middle and the tug is about 1 m wide to each side, so
    /// this leaves roughly a metre of water between them.
    /// </summary>
    private const float Orbit = 8.5f;
    private const float BallRadius = 0.32f;

    /// <summary>
    /// Paints the shell and also serves as the material's FromColor and as baseColor. The three
    /// have to match, so change the colour only here.
    /// </summary>
    private static readonly Color Shot = Color.Hex(0x3A3A55);
    private static readonly Paint Gunmetal = Paint.Glossy(Paint.Gradient(0x2B2A45, 0x5D6184));
    /// <summary>
    /// The cannon's pivot in hull space. The mount, the barrel and the muzzle node are all placed
    /// from it, so they move together.
    /// </summary>
    private static readonly Vector3 Breech = new(0, 0.85f, 0.75f);
    /// <summary>
    /// To port and 45 degrees up. Its length is 1, so multiplying it by a number gives metres along
    /// the barrel.
    /// </summary>
    private static readonly Vector3 Bore = new Vector3(-1, 1, 0).Normalized;
    /// <summary>
    /// Runs from the loose tip down to the shell, measured from the fuse's socket. The last point
    /// must stay at zero, as BurningDown shrinks the cord towards it.
    /// </summary>
    private static readonly Vector3[] Cord = [new(0.16f, 0.5f, 0), new(0.07f, 0.36f, 0), new(0.02f, 0.18f, 0), Vector3.Zero];

    // Its bow is +z, and the island lies to port.
    private static readonly Mesh Tug = new(m => m
        .Scale(1, 1, 2.1f).Group(() => m
            .Lathe([(0.55f, -0.3f), (0.82f, 0.1f), (0.92f, 0.55f)], Paint.Glossy(Paint.Gradient(0x9C2A3C, 0xF2504B), 0.4f), 20)
            .At(0, 0.55f, 0).Torus(0.9f, 0.07f, 0xFFF4DC)
            .At(0, 0.5f, 0).Disc(0.9f, Props.Wood))
        .At(0, 1, -0.6f).Box(1.1f, 1, 1.1f, 0xFFF4DC, 0.1f, 2)
        .At(0, 1.15f, -0.6f).Around(4, _ => m.At(0, 0, 0.53f).Box(0.7f, 0.36f, 0.08f, Paint.Glossy(0x4FB8F0)))
        .At(0, 1.55f, -0.6f).Box(1.35f, 0.14f, 1.35f, 0x2F6FD0, 0.06f)
        .At(0, 1.6f, -0.8f).Cylinder(0.22f, 0.75f, 0xFFC531)
        .At(0, 2.2f, -0.8f).Cylinder(0.26f, 0.2f, Gunmetal)
        .Mirrored(() => m.Repeat(3, i => m.At(0.92f - MathF.Abs(i - 1) * 0.09f, 0.3f, i * 0.8f - 0.8f).Turn(z: 90)
            .Torus(0.17f, 0.07f, Gunmetal, 10)))
        .At(Breech with { Y = 0.5f }).Cylinder(0.48f, 0.25f, Props.Gold)
        .At(Breech).Toward(Bore).Group(() => m
            .Ball(0.43f, Gunmetal)
            .Cone(0.42f, 1, Gunmetal, 0.36f)
            .At(0, 1, 0).Torus(0.35f, 0.09f, Props.Gold, 14)
            .At(0, 1.01f, 0).Disc(0.3f, 0x14122B)));

    public static void AddTo(ArenaBuilder arena, List<LumberRefs> piles)
    {
        const float Mooring = 48;
        var boat = arena.Root.AddChild("Boat", Vector3.OnCircle(Mooring, Orbit, LumberIsland.Lake));
        // At heading 48 the yaw is -42, which puts port (-x) at heading 228, straight back at the
        // island.
        boat.LocalEulerAngles = new(0, Mooring - 90, 0);
        // Rocking is kept on a child, so Drift does not disturb the position and heading of the
        // boat node.
        var hull = boat.AddChild("Hull").Show(Tug).Node;
        hull.Add(new Drift { Rock = new(2, 0, 3), Travel = new(0, 0.04f, 0), Period = 2.4f });
        // Steam starts at the funnel's rim, 2.2 + 0.2 high, and the wake just behind the stern,
        // which is about 1.6 m back at the waterline.
        hull.AddChild(EffectKit.Endless(
            "Steam and wake",
            Particles.Smoke(6, Particles.White) with { Offset = new(0, 2.4f, -0.8f) },
            Particles.GroundPuffs(0) with
            {
                Rate = 14,
                Offset = new(0, 0, -1.8f),
                Speed = (0.6f, 1.4f),
                Gravity = 0,
                Life = (0.8f, 1.3f),
            }));

        // The barrel is 1 m long, so 1.1 m along Bore puts the muzzle just outside its mouth. As a
        // child of the hull, it rocks with the gun.
        arena.With(new LumberIslandLevelRefs
        {
            lumbers = piles,
            boat = boat,
            boatMoveSpeed = 11,
            cannonMuzzle = hull.AddChild("Muzzle", Breech + Bore * 1.1f),
            shootVFX = EffectKit.Once("Shot", Particles.Bang(0.9f), Particles.Puffs(10), Particles.Sparks(8)),
            delayToStartShoot = 1.5f,
            shootTimer = 0.5f,
            shootRate = 3.5f,
            minLumberCountToShootCharacters = 4,
            cannonballTemplate = Cannonball(),
            cannonballFlyTime = 1.3f,
            cannonballJumpForce = 3.5f,
            cannonballTimeToExplode = 2.6f,
            distanceToChangeSparklePathNode = 0.0004f,
            explosionVFX = Effects.Explosion,
            charactersExplosionRadius = 2.6f,
            minDistanceToExplodeLumber = 2.1f,
        });
    }

    private static CannonballRefs Cannonball()
    {
        var ball = Balls.Make("Shot", EnumLevelObjectType.CannonBall, BallRadius, mass: 12, bounce: 0.15f, m => m
            .Ball(1, Paint.Glossy(Shot), 18)
            .At(0, 0.85f, 0).Cylinder(0.32f, 0.3f, Props.Gold, segments: 10));
        var node = ball.Node;
        (ball.body!.IsKinematic, ball.body.AngularDrag) = (true, 4);
        var shell = node.Require<MeshView>();
        // Only colours close to Shot match FromColor, which leaves the gold cap out.
        shell.Material = new Material().Set(MaterialNames.FromColor, Shot).Set(MaterialNames.ColorFuzziness, 0.05f);

        // The top of the shell. The fuse node sits here, so its mesh uses Cord as it is, while the
        // path belongs to the ball's node and needs the socket added to each point.
        var socket = Vector3.Up * BallRadius;
        var fuse = node.AddChild("Fuse", socket);
        // BurningDown requires a MeshView on this node, which the Show call below supplies before
        // any update runs.
        fuse.Add<BurningDown>();
        return node.Add(new CannonballRefs
        {
            meshRenderer = shell,
            body = ball.body,
            levelObject = ball,
            trail = node.AddChild(EffectKit.Trail("Trail", Particles.Orange, 0.4f)).Require<TrailView>(),
            baseColor = Shot,
            delayToRedLight = 0.3f,
            fuseRenderer = fuse.Show(new Mesh(m => m.Tube(Cord, 0.04f, 0xFFF0C8, segments: 6))),
            path = node.Add(new Spline { Points = [.. Cord.Select(point => socket + point)] }),
            sparkleVFX = node.AddChild(EffectKit.Endless(
                "Spark",
                Particles.Sparks(0) with { Rate = 40, Speed = (1.5f, 3.5f), Radius = 0.03f, Size = (0.07f, 0.13f) },
                Particles.Bang(0.2f) with { Burst = 0, Rate = 10, Follows = true, Lift = 0.2f })),
        });
    }

    /// <summary>Draws a fuse as short as its material says it has burnt.</summary>
    private sealed class BurningDown : Component
    {
        /// <summary>
        /// Only y is scaled, about the socket: at a level of 0.5 the tip drops from 0.5 to 0.25
        /// while the foot stays on the shell. Until a level is set, the fuse has its full length.
        /// </summary>
        protected override void OnLateUpdate() =>
            Node.LocalScale = new(1, Node.Require<MeshView>().Material.NumberOf(CannonballRefs.FuseLevel, unset: 1), 1);
    }
}
