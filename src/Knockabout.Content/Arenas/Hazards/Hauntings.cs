/*
 * Supplies the graveyard's figures and sets up its two special rules, the burial of the dead and
 * the hands that burst from the floor. Grave and Pumpkin extend MeshBuilder and can be used in any
 * drawing chain. Burials and Hands extend an arena instead: each adds a logic object and a refs
 * object holding the timings, effects and templates. The meshes and effects are static and shared
 * by these methods. The heights of a hand all derive from HandLength and FloorLevel, so that mesh,
 * collider and movement agree.
 */
namespace Knockabout.Content;

/// <summary>The graveyard's residents: its ghosts, graves and hands.</summary>
internal static class Hauntings
{
    public static readonly Paint Iron = Paint.Glossy(0x3B3260, 0.4f);

    /// <summary>
    /// Serves both as a ghost adrift in the arena and as the particle in Soul, so a change shows in
    /// both. The face looks towards -z.
    /// </summary>
    public static readonly Mesh Ghost = new(m => m
        .Lathe([(0, -0.4f), (0.5f, -0.5f), (0.44f, -0.1f), (0.42f, 0.2f), (0.36f, 0.42f), (0.2f, 0.58f), (0, 0.63f)], Sheet, 18)
        .Around(7, _ => m.At(0, -0.5f, 0.35f).Ball(0.16f, Paint.Glowing(0xA8F5D0, 0.7f), 8))
        .At(0, 0.05f, -0.41f).Ellipsoid(new(0.07f, 0.09f, 0.04f), 0x2A1D4A, 8)
        .Mirrored(() => m
            .At(0.15f, 0.28f, -0.36f).Ellipsoid(new(0.07f, 0.1f, 0.05f), 0x2A1D4A, 8)
            .Rod(new(0.35f, -0.05f, 0), new(0.62f, 0.15f, -0.1f), 0.11f, Sheet)));

    private const uint Ectoplasm = 0x6BFF8E;
    /// <summary>
    /// The mesh, its collider and the height it rises to are worked out from this, so a new length
    /// needs no other edit there.
    /// </summary>
    private const float HandLength = 2.2f;

    /// <summary>The floor's height above a hand's root.</summary>
    private const float FloorLevel = 0.5f;

    private static readonly Paint Dirt = Paint.Gradient(0x4A3352, 0x80586A);
    /// <summary>
    /// Kinds 0, 1 and 2 give each of the shapes Grave can draw once. Dirt stands above because
    /// static fields are set from top to bottom.
    /// </summary>
    private static readonly Mesh[] Graves = [.. Enumerable.Range(0, 3).Select(kind => new Mesh(m => m.Grave(kind)))];

    // Its fingertips are at the origin.
    private static readonly Mesh Hand = new(m => m.At(0, -HandLength, 0).Group(() => m
        .Cone(0.4f, 0.85f, Paint.Gradient(0x4B2F86, 0x7E55C9), 0.36f)
        .Around(7, _ => m.At(0, 0.8f, 0.28f).Cone(0.13f, 0.24f, 0x7E55C9, segments: 5))
        .Cylinder(0.24f, 1.25f, Skin)
        .At(0, 1.42f, 0).Box(0.8f, 0.62f, 0.36f, Skin, 0.16f, 3)
        .Repeat(4, i => m.At((i - 1.5f) * 0.2f, 1.6f, 0).Turn(z: (1.5f - i) * 12)
            .Tube([Vector3.Zero, new(0, 0.36f, -0.02f), new(0, 0.56f, -0.24f)], 0.115f, Skin, 0.095f))
        .Tube([new(0.3f, 1.28f, 0), new(0.6f, 1.44f, -0.08f), new(0.64f, 1.68f, -0.22f)], 0.13f, Skin, 0.1f)));

    private static readonly Mesh Hole = new(m => m
        .At(0, 0.03f, 0).Disc(0.68f, Paint.Glowing(Paint.Gradient(0x1E1436, 0x2FA865)))
        .Around(10, _ => m.At(0, 0, 0.68f).Rock(m.Random(0.15f, 0.23f), Dirt, 5)));

    /// <summary>
    /// Drawn with radius 1, so that its scale is also its radius: the largest scale set in Hands,
    /// 1.05, gives a mark 1.05 in radius.
    /// </summary>
    private static readonly Mesh Mark = new(m => m
        .Disc(1, Paint.Of(0xFF3D5A), innerRadius: 0.84f, segments: 32)
        .Disc(0.84f, Paint.Of(0xFF3D5A).SeeThrough(0.55f, 0.3f), segments: 32));

    /// <summary>
    /// One ghost for each soul. Both ends of its life, size and speed ranges are equal and its
    /// spread is 0, so nothing about these varies between deaths.
    /// </summary>
    private static readonly Node Soul = EffectKit.Once(
        "Soul",
        new ParticleStyle(Ghost)
        {
            Burst = 1,
            Life = (2.6f, 2.6f),
            Size = (0.9f, 0.9f),
            Speed = (1.6f, 1.6f),
            Spread = 0,
            Flutter = 0.25f,
            Facing = ParticleFacing.Camera,
            FadeFrom = 0.6f,
            ShrinkFrom = 1,
        },
        Particles.Glow(1.6f, 0x1F8F4A),
        Particles.Twinkles(9, Ectoplasm));

    /// <summary>
    /// Lasts 1.1 seconds, as long as deadCharactersMoveTime in Burials. Change one and the other
    /// should follow.
    /// </summary>
    private static readonly Node Digging = EffectKit.Lasting(
        "Digging",
        seconds: 1.1f,
        Particles.Chunks(0, 0x80586A, 0x4A3352) with { Rate = 16 },
        Particles.GroundPuffs(10, 0x8FE8B8, 0x5FB9A0));

    /// <summary>
    /// A property and not a field, because Ghost refers to it from higher up: static fields are set
    /// in order, and one down here could still be unset when Ghost is made.
    /// </summary>
    private static Paint Sheet => Paint.Glowing(Paint.Gradient(0xA8F5D0, 0xFFFFFF), 0.7f);

    private static Paint Skin => Paint.Glowing(Paint.Gradient(0x4FB85C, 0x9BEA6A), 0.25f);

    /// <summary>
    /// The remainder by 3 picks the stone, so a loop index will do as the kind: 3 gives an arched
    /// slab, 4 one with a star, and 5 a four-sided spire.
    /// </summary>
    public static MeshBuilder Grave(this MeshBuilder m, int kind) => m.Group(() =>
    {
        var stone = Paint.Gradient(0x6F7FA8, 0xC2C6E8);
        m.At(0, 0, -0.45f).Ellipsoid(new(0.55f, 0.24f, 0.85f), Dirt, 10)
            .At(0, 0.1f, 0.35f).Box(1.15f, 0.26f, 0.5f, stone.Times(0.85f), 0.06f);
        // The random lean is put on the Group, so that stone and carving tilt as one while the
        // mound and the plinth stay level.
        m.At(0, 0.2f, 0.35f).Turn(z: m.Random(-7, 7)).Group(() =>
        {
            if (kind % 3 == 0)
                m.Extrude(Outlines.Arch(0.46f, 1.15f), 0.24f, stone, 0.05f)
                    .Repeat(3, i => m.At(0, 0.75f - i * 0.18f, 0).Box(0.5f, 0.06f, 0.26f, 0x595C8F, 0));
            else if (kind % 3 == 1)
                m.At(0, 0.5f, 0).Box(0.85f, 1, 0.24f, stone, 0.08f).At(0, 0.58f, 0).Star(0.28f, 0.42f, 0x595C8F);
            else
                m.Turn(y: 45).Lathe([(0.36f, 0), (0.24f, 1.2f), (0, 1.5f)], stone, 4, faceted: true);
        });
    });

    /// <summary>Two metres across, with a lit face towards -z if it is carved.</summary>
    public static MeshBuilder Pumpkin(this MeshBuilder m, bool carved = true) => m.At(0, 0.72f, 0).Group(() =>
    {
        var candle = Paint.Glowing(0xFFF07A);
        // Each lobe reaches 0.42 + 0.56 = 0.98 from the axis, and 0.74 down from a centre raised
        // by 0.72, which sets the pumpkin on the ground.
        m.Around(8, _ =>
            m.At(0, 0, 0.42f).Ellipsoid(new(0.5f, 0.74f, 0.56f), Paint.Glowing(Paint.Gradient(0xD9520F, 0xFF9A2E), 0.35f), 10))
            .At(0, 0.55f, 0).Horn(0.17f, 0.55f, 50, 0x4FA84A, 6);
        if (!carved)
            return;

        m.Mirrored(() => m.At(0.32f, 0.14f, -0.82f).Extrude([new(-0.17f, 0), new(0.17f, 0), new(0.03f, 0.3f)], 0.2f, candle))
            .At(0, -0.12f, -0.88f).Extrude(
                [new(-0.48f, 0.06f), new(-0.26f, -0.24f), new(0.26f, -0.24f), new(0.48f, 0.06f), new(0, -0.06f)], 0.22f, candle);
    });

    /// <summary>
    /// The mask holds the Default layer, while the hands are on Layers.Prop, so a cast with this
    /// mask passes them by. The grave templates are nodes without a parent, and gravesParent is the
    /// place in the arena meant for the graves themselves.
    /// </summary>
    public static void Burials(ArenaBuilder arena) => arena.With(new LevelHalloweenLogic()).With(new LevelHalloweenRefs
    {
        deadCharactersDecreaseVelocitySpeed = 12,
        delayToDecreaseBodyPartsVelocity = 0.8f,
        delayToUndergroundCharacter = 0.4f,
        deadCharactersMoveTime = 1.1f,
        yPositionToMoveDeadCharacter = -2,
        graveMoveDelay = 0.3f,
        graveMoveTime = 0.7f,
        gravesParent = arena.Root.AddChild("Graves"),
        gravesCastLayerMask = LayerMask.Of(Layers.Default),
        graveTemplates = [.. Graves.Select(mesh => new Node("Grave").Show(mesh).Node)],
        characterSoulVFX = Soul,
        graveDrillingVFX = Digging,
        dissolveColor = Color.Hex(0x1A4024),
        dissolveTime = 1.2f,
    });

    /// <summary>Each zone is a place and a radius. The first is the busiest.</summary>
    public static void Hands(this ArenaBuilder arena, params Vector4[] zones) => arena
        .With(new HalloweenLevelHandsFromGroundLogic())
        .With(new HalloweenLevelHandsFromGroundRefs
        {
            handFromGroundTemplate = HandTemplate(),
            handsSpawnPoints =
                [.. zones.Select(zone =>
                    new HandsSpawnPoint { point = arena.Root.AddChild("Hands", zone.AsVector3()), spawnRadius = zone.W })],
            ySpawnPosition = -FloorLevel,
            handDelayToMove = 1.6f,
            handYTargetPos = FloorLevel + HandLength - 0.25f,
            handMoveEase = new((0, 0), (0.75f, 1.06f), (1, 1)),
            handMoveTime = 0.4f,
            groundHoleYTargetPos = FloorLevel,
            groundHoleDelayToMove = 1.1f,
            groundHoleMoveTime = 0.25f,
            warningSpriteMaxScale = 1.05f,
            warningSpriteScalingShowTime = 1.6f,
            spawnDelay = 2.6f,
        });

    /// <summary>
    /// The root lies FloorLevel, 0.5, under the floor, so a hand at 0 is hidden with its fingertips
    /// half a metre down. Its target of 0.5 + 2.2 - 0.25 = 2.45 leaves the wrist 0.25 under the
    /// floor. The ease overshoots to 1.06, about 2.6, and even then the wrist stays 0.1 below, so
    /// no gap opens under it.
    /// </summary>
    private static HandFromGroundRefs HandTemplate()
    {
        var root = new Node("Hand from the ground");
        var hand = root.AddChild("Hand").Show(Hand).Node;
        hand.Layer = Layers.Prop;
        hand.Add(new Body { IsKinematic = true });
        // The hand hangs down from its fingertips at the origin, so the capsule is centred half a
        // length lower and covers 0 to -2.2.
        hand.Add(new CapsuleCollider { Radius = 0.45f, Height = HandLength, Center = Vector3.Down * HandLength / 2 });
        // The catcher goes on the hand, next to the collider and body whose contacts it is there
        // for, and not on the root. The mark is 0.05 above the floor, so that the two do not
        // flicker.
        return root.Add(new HandFromGroundRefs
        {
            warningSprite =
                root.AddChild("Mark", new(0, FloorLevel + 0.05f, 0)).Show(Mark, new Material(Shading.Unlit), castsShadow: false),
            handObj = hand,
            groundHole = root.AddChild("Hole").Show(Hole, castsShadow: false).Node,
            collisionCatcher = hand.Add<CollisionCatcher>(),
            damageImpulse = 260,
            verticalDamageImpulse = 170,
        });
    }
}
