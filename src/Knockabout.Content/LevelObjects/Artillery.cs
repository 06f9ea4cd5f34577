/*
 * Builds toy cannons and floor plates as nodes carrying meshes, colliders and the reference
 * components that level logic reads. SmallCannon and BigCannon both start from Cannon, which
 * assembles the shared body and returns its LevelObjectRefs, and then set their own aim point and
 * timing on it. A small cannon is swung by the Searching animation, while a big one has no
 * animator here and is marked as free to rotate. Plate stores the refs it is given, so a cannon
 * has to be built before the plate that calls it.
 */
namespace Knockabout.Content;

/// <summary>Toy cannons, and the floor plates that call them.</summary>
public static class Artillery
{
    /// <summary>
    /// Names both the turret node and the animation track that turns it. The two must match, or
    /// Searching finds nothing to move.
    /// </summary>
    private const string Turret = "Turret";

    /// <summary>It searches from side to side, and holds its aim on the middle while a plate calls it.</summary>
    private static readonly AnimationGraph Searching = new(new AnimationLayer(
        new AnimationState("Search", Turning(7, time => 22 * Maths.Sin(time * 360 / 7))),
        new AnimationState("Aim", Turning(0.25f, time => 1.5f * Maths.Sin(time * 360 * 4))))
    {
        // Both triggers work from any state, so a call can interrupt the sweep at any angle. The
        // blends of 0.3 and 0.8 hide the jump, which can be over 20 degrees.
        Transitions =
        [
            new(Transition.Any, "Aim", 0.3f) { Trigger = "Activate" },
            new(Transition.Any, "Search", 0.8f) { Trigger = "Deactivate" },
        ],
    });

    private static readonly Mesh Arrows = new(m => m.Repeat(4, i => m.At(0, 0, i * 0.75f).Slab(
        [new(-0.34f, -0.2f), new(0, 0.02f), new(0.34f, -0.2f), new(0.34f, 0.06f), new(0, 0.28f), new(-0.34f, 0.06f)],
        0.004f, Paint.Glowing(0xFF4436).SeeThrough(0.75f - i * 0.15f), 0)));

    private static readonly Mesh PlateRim =
        new(m => m.Lathe([(0.78f, 0), (0.72f, 0.06f), (0.62f, 0.06f), (0.62f, 0)], Props.Gold, 28));

    private static readonly Mesh PlateTop = new(m => m
        .Cylinder(0.6f, 0.14f, Paint.Glossy(0xE0E0E0, 0.4f), 0.05f, 28)
        .At(0, 0.14f, 0).Turn(x: 90).Star(0.4f, 0.05f, Paint.Glowing(0xFFFFFF, 0.6f)));

    extension(ArenaBuilder arena)
    {
        /// <summary>A beach-ball or football cannon, which fires at random moments along the arrows in front of it.</summary>
        public LevelObjectRefs SmallCannon(EnumLevelObjectType type, Vector3 foot, Paint paint)
        {
            var cannon = Cannon(arena, type, foot, bore: 0.5f, paint);
            // The aim point hangs on the turret, 9 ahead and 1.6 up, so it swings with the search
            // and the line of fire follows the barrel.
            cannon.cannonBallDestination = cannon.cannonRotationPart!.AddChild("Aim", new(0, 1.6f, 9));
            cannon.animator = cannon.Node.Add(new Animator { Graph = Searching });
            cannon.activatedDuration = 4;
            return cannon;
        }

        /// <summary>When called it turns to a spot near <paramref name="target"/>, and bowls a big ball at it.</summary>
        public LevelObjectRefs BigCannon(Vector3 foot, Vector3 target, Paint paint)
        {
            var cannon = Cannon(arena, EnumLevelObjectType.BigBallCannon, foot, bore: 0.88f, paint);
            // Hung on the arena root, so the spot stays put while the turret turns towards it. The
            // height of the target is replaced by the cannon's own, which is 1.48 for a foot at
            // zero, so the aim is level.
            cannon.cannonBallDestination = arena.Root.AddChild("Aim", target with { Y = cannon.Node.LocalPosition.Y });
            cannon.randomInSphereAtCannonBallDestination = cannon.canRotation = true;
            cannon.rotationTime = 0.4f;
            cannon.randomDelayBeforeShoot = new(0.4f, 0.7f);
            cannon.activatedDuration = 2;
            return cannon;
        }

        public ArenaBuilder Plate(Vector3 place, uint colour, params LevelObjectRefs[] wired)
        {
            var node = arena.Root.AddChild("Plate", place);
            node.Show(PlateRim, castsShadow: false);
            node.Add<CollisionCatcher>();
            // The trigger and the moving top are added while this initializer runs, so both exist
            // before the component joins the node and FindComponents is called. The top sinks by
            // 0.11, which takes its disc from 0.14 down to 0.03, below the rim's 0.06.
            node.Add(new LevelInteractionButtonRefs
            {
                interactObjectsRefs = [.. wired],
                triggerCollider = node.Add(
                    new CylinderCollider { Center = new(0, 0.2f, 0), Radius = 0.6f, Height = 0.4f, IsTrigger = true }),
                movementPart = node.AddChild("Top")
                    .Show(PlateTop, new Material { BaseColor = Color.Hex(colour) }, castsShadow: false),
                readyToActionColor = Color.Hex(colour),
                inActionColor = Color.Hex(0x8C86A8),
                actionAnimationTime = 0.15f,
                readyToActionTime = 4.5f,
                movementPartActionPosition = new(0, -0.11f, 0),
            }).FindComponents();
            return arena;
        }
    }

    /// <summary>
    /// The clip loops, so the heading must be the same at zero and at the full length, or the
    /// turret jerks. The search gives 0 at the start, 22 degrees at 1.75 seconds and 0 again at 7.
    /// </summary>
    private static Clip Turning(float length, Func<float, float> heading) =>
        new("turn", length, new Track(Turret) { Rotation = time => Quaternion.Euler(0, heading(time), 0) }) { Loops = true };

    private static LevelObjectRefs Cannon(ArenaBuilder arena, EnumLevelObjectType type, Vector3 foot, float bore, Paint paint)
    {
        // The node sits at the barrel's axis, not at the floor: 1.1 above the foot for a bore of
        // 0.5.
        var height = bore + 0.6f;
        var node = arena.Root.AddChild("Cannon", foot + Vector3.Up * height);
        // Faces the arena's middle from wherever the foot is. A foot right on the middle gives no
        // direction to look along.
        node.LocalRotation = Quaternion.LookAlong(-foot.Flat);
        var turret = node.AddChild(Turret);
        turret.Show(new Mesh(m => Carriage(m, bore, height)));
        // Taking away both the height and the foot's own Y leaves the arrows 0.03 above the
        // arena's zero level, even for a cannon on a raised foot.
        turret.AddChild("Arrows", new(0, 0.03f - height - foot.Y, 2.6f + bore)).Show(Arrows, castsShadow: false);

        var barrel = turret.AddChild("Barrel");
        barrel.Show(new Mesh(m => m.Scale(bore).Turn(x: 90).Group(() => Barrel(m, paint))));
        // The barrel's rim ends at about 1.9 bores, so a ball spawned at 2.7 starts clear of it.
        // The trigger here is what tells Muzzle of the shot, and the barrel is a node of its own
        // so that it can recoil without the carriage.
        var mouth = turret.AddChild("Mouth", new(0, 0, bore * 2.7f));
        mouth.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        mouth.Add(new Muzzle { Barrel = barrel });
        return node.Add(new LevelObjectRefs
        {
            type = type,
            activatedType = EnumActivateType.OnCall,
            cannonRotationPart = turret,
            cannonBallSpawnPoint = mouth,
        });
    }

    /// <summary>
    /// Drawn upright for a bore of one; Cannon scales it and tips it forward. The second lathe
    /// closes at 1.1, inside the outer shell, which makes the dark hollow.
    /// </summary>
    private static void Barrel(MeshBuilder m, Paint paint) => m
        .Lathe([(0, -1.7f), (0.7f, -1.5f), (1.15f, -0.9f), (1.2f, -0.2f), (1.08f, 1.7f)], Paint.Glossy(paint, 0.5f), 20)
        .Lathe([(0.98f, 1.75f), (0.9f, 1.2f), (0, 1.1f)], 0x1D1A45, 20)
        .At(0, 1.72f, 0).Torus(1.08f, 0.19f, Props.Gold)
        .At(0, 0.1f, 0).Torus(1.18f, 0.1f, Props.Gold)
        .At(0, -1.8f, 0).Ball(0.28f, Props.Gold, 10);

    private static void Carriage(MeshBuilder m, float bore, float height) => m
        .At(0, -height, 0).Cylinder(bore * 1.7f, 0.2f, 0x8A5A3C, 0.06f, 20)
        .Mirrored(() => m.At(bore * 1.2f, -height * 0.4f, 0).Turn(z: -90).Group(() => m
            .Cylinder(height * 0.52f, 0.2f, Props.Wood, 0.05f)
            .Cylinder(height * 0.16f, 0.3f, Props.Gold, segments: 10)));
}
