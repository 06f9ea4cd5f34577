/*
 * Supplies the looks and numbers of the space arena's meteorites. AddTo packs them into one
 * LevelSpaceRefs: the meteorite template from Meteorite, the rock meshes, the landing mark, the
 * scorch and the helmet. Nothing here runs the shower; these are templates and settings for the
 * component's reader. BlastRadius ties the blast's damage to its visuals.
 */
using static Knockabout.Content.EffectKit;
using static Knockabout.Content.Particles;

namespace Knockabout.Content;

/// <summary>The meteorites of the space arena, the marks they leave, and the helmet that one rival brings.</summary>
internal static class MeteorShower
{
    /// <summary>
    /// Used for the damage radius, the landing mark's largest scale and, times 1.4, the shockwave.
    /// Target is drawn with a radius of 1, so at full scale it covers exactly the damage radius.
    /// </summary>
    private const float BlastRadius = 1.9f;

    private static readonly Paint Ember = Paint.Glowing(Paint.Gradient(0xFFB52E, 0x6B3550), 0.45f);
    private static readonly Paint Warning = Paint.Glowing(0xFF3B3B);
    private static readonly Material Flat = new(Shading.Unlit);

    /// <summary>
    /// Three rocks, with 5, 6 and 7 sides.
    /// </summary>
    private static readonly Mesh[] Rocks =
        [.. Enumerable.Range(5, 3).Select(sides => new Mesh(m => m.Boulder(0.62f, Ember, sides)))];

    /// <summary>
    /// Faces along -z and not upwards, so it lies flat only once its node is turned. The layers are
    /// 0.004 apart to keep them from flickering through each other.
    /// </summary>
    private static readonly Mesh Target = new(m => m.Turn(x: -90).Group(() => m
        .Disc(1, Warning.SeeThrough(0.45f, 0.12f), segments: 40)
        .At(0, 0.004f, 0).Disc(1, Warning, innerRadius: 0.92f, segments: 40)
        .At(0, 0.004f, 0).Disc(0.14f, Warning)
        .Around(4, _ => m.At(0, 0.004f, 0).Disc(0.6f, Warning, innerRadius: 0.52f, segments: 6, from: 18, to: 72))));

    /// <summary>
    /// Faces along -z as Target does. Disc lies flat by itself and needs the turn, Star does not;
    /// the star is 0.005 in front.
    /// </summary>
    private static readonly Mesh Scorch = new(m => m.At(0, 0, 0.07f).Group(() => m
        .Turn(x: -90).Disc(1.3f, Paint.Of(0x241A45).SeeThrough(0, 0.8f))
        .At(0, 0, -0.005f).Star(1.25f, 0, Paint.Of(0x241A45).SeeThrough(0.4f), points: 9, inner: 0.4f)));

    private static readonly Node Impact = Once(
        "Impact", Bang(1.3f, Red, Yellow), Shockwave(BlastRadius * 1.4f, 0xFFE9A8), Sparks(14, Orange, Yellow),
        GroundPuffs(12, Orange, Yellow) with { EndColor = Color.Hex(Soot), Size = (0.3f, 0.5f), Speed = (5, 8) },
        Chunks(12, 0x6B3550, 0xFF8A1F) with { Size = (0.12f, 0.24f) });

    /// <summary>
    /// The glow is set to follow, so it stays with the rock. Burst is zeroed there to leave the
    /// steady rate alone.
    /// </summary>
    private static readonly Node Tail = Endless(
        "Tail",
        Puffs(0, Yellow, Orange) with { Rate = 55, EndColor = Color.Hex(0xC2306B), Size = (0.3f, 0.55f), Speed = (0.3f, 1) },
        Glow(1.2f, 0x8A3A10) with { Burst = 0, Rate = 8, Follows = true });

    private static readonly ClothRefs Helmet =
        ClothTemplate.Helm("space_helm", BubbleHelmet, HelmFit.Open).Sold(EObjectRare.Rare, 0, EnumBonusType.HelmDurability, 2);

    /// <summary>
    /// The hit radius and the damage radius add up to 4.8 + 1.9 = 6.7, close to the edge of
    /// SpaceDeck, whose sides are 6.4 from the middle and corners 6.9. Weigh them against the
    /// deck's size when changing either.
    /// </summary>
    public static void AddTo(ArenaBuilder arena) => arena.With(new LevelSpaceRefs
    {
        arenaCenterPoint = arena.Root,
        spaceHelm = Helmet,
        meteoriteTemplate = Meteorite(),
        meteoritesMeshes = [.. Rocks],
        meteoriteSizeRange = new(0.85f, 1.2f),
        meteoritesSpawnHeight = 15,
        meteoritesSpawnRadius = 11,
        meteoritesHitRadius = 4.8f,
        meteoritesMoveSpeed = 380,
        meteoritesSpawnDelayRange = new(1, 3),
        meteoriteSpawnTimer = 2.5f,
        meteoriteLayerMask = LayerMask.Of(Layers.Default),
        meteoriteKnockOutCharacterForce = 480,
        meteoritesDamageRadius = BlastRadius,
        meteoriteHitZoneTemplate = new Node("Landing mark").Show(Target, Flat, castsShadow: false),
        hitZoneMinMaxScale = new(0.7f, BlastRadius),
        explosionDecal = new Node("Scorch").Show(Scorch, Flat, castsShadow: false),
        explosionDecalFadeDelay = 2.5f,
        explosionDecalFadeTime = 1.5f,
    });

    private static MeteoriteRefs Meteorite()
    {
        var root = new Node("Meteorite") { Layer = Layers.Debris };
        root.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        Tail.Spawn(root);
        // A child of its own, so that the tumbling leaves the collider and the tail on the root
        // unturned.
        var rock = root.AddChild("Rock");
        rock.Add(new Rotator { rotationDirection = new(1, 0.4f, 0.6f), rotationSpeed = 140 });
        // The body and the catcher are added while the initializer runs, so they are on the root
        // before the refs are. The first rock is the starting mesh of the view that meshFilter
        // points to.
        return root.Add(new MeteoriteRefs
        {
            body = root.Add(new Body { CanSleep = false }),
            collisionCatcher = root.Add<CollisionCatcher>(),
            meshFilter = rock.Show(Rocks[0]),
            hitVFX = Impact,
        });
    }

    /// <summary>
    /// The ear pads are mirrored, but the aerial is on one side only, with its lamp at the rod's
    /// tip.
    /// </summary>
    private static void BubbleHelmet(MeshBuilder m) => m
        .Turn(x: -90).Group(() => m
            .SkullCap(0.55f, -38, Paint.Glossy(0xF6F8FF), 22)
            .At(0, -0.34f, 0).Torus(0.42f, 0.055f, Paint.Glossy(Dye.Orange)))
        .Mirrored(() => m.OnSphere(0.52f, 90, 0).Lens(0.18f, 0.18f, 0.12f, Paint.Glossy(Dye.Teal)))
        .Rod(new(0.56f, 0, 0), new(0.62f, 0.62f, 0), 0.02f, Dye.Steel, segments: 6)
        .At(0.62f, 0.64f, 0).Ball(0.07f, Paint.Glowing(Dye.Red), 8);
}
