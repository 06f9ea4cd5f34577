/*
 * Stands seven portals round the dais and eight towers beyond the chasm, and gathers them with
 * their timings and effects in one LevelPortalsRefs. AddTo is the way in: Portal and Coil build
 * each node and return its refs, which the level logic and the AI's settings then share.
 * Dimensions and paints not declared here, such as Chasm, Radius and Iron, come from StormLab.
 * Nested in the class, Crackle animates the strike line at run time.
 */
using static Knockabout.Content.StormLab;

namespace Knockabout.Content;

/// <summary>The portals round the dais, and the towers that strike whoever leaves it.</summary>
internal static class PortalRing
{
    private const float Distance = 4.85f;
    private const float Middle = 1.25f;
    /// <summary>
    /// Centre of the side capsules in Portal. It follows the drawn ring, whose radius of 1.04 is
    /// squeezed by Oval to about 0.85 at the sides.
    /// </summary>
    private const float FrameSide = 0.86f;
    private const float TowerDistance = Chasm + 0.7f;
    private const float OrbHeight = 3.5f;

    // None stands between the camera and the middle, and those at the sides are turned so as not to be seen edge-on.
    private static readonly (float Heading, float Yaw)[] Places =
        [(0, 0), (33, 25), (-33, -25), (68, 42), (-68, -42), (126, 158), (-126, -158)];

    private static readonly float[] TowerHeadings = [17, -17, 52, -52, 98, -98, 122, -122];

    /// <summary>
    /// Surface and Frame are both modelled round and take this scale, so the swirl keeps filling
    /// the ring. Half a height of 1.1 round Middle spans 0.15 to 2.35, as the trigger does.
    /// </summary>
    private static readonly Vector3 Oval = new(0.82f, 1.1f, 1);
    private static readonly Color Swirl = Color.Hex(0x8A3CFF);
    private static readonly Color Rim = Color.Hex(0xFF9BEF);

    private static readonly Mesh Surface = new(m => m.Ellipsoid(new(1, 1, 0.02f), Paint.Glowing(0xFFFFFF).SeeThrough(0.88f), 24));

    private static readonly Mesh Frame = new(m => m
        .At(0, 0.04f, 0).Box(1.5f, 0.14f, 0.6f, Iron, 0.05f)
        .At(0, Middle, 0).Scale(Oval.X, Oval.Y, 1).Turn(x: 90).Group(() => m
            .Torus(1.04f, 0.09f, Copper, 28)
            .Around(8, i => m.At(0, 0, 1.07f).Box(0.2f, 0.26f, 0.24f, i % 2 == 0 ? Iron : Props.Gold, 0.05f))));

    /// <summary>
    /// The two cables run towards -z. Coil turns each tower by its own heading, so they trail
    /// inwards to the dais. The ball sits at OrbHeight, where Coil also puts the glow.
    /// </summary>
    private static readonly Mesh Tower = new(m => m
        .Cylinder(0.62f, 0.35f, Iron, 0.08f, 8, faceted: true)
        .Cone(0.42f, 1.3f, Iron, 0.24f, 10)
        .Cylinder(0.13f, OrbHeight, 0xF4EEDC, segments: 8)
        .Repeat(5, i => m.At(0, 1.35f + i * 0.32f, 0).Torus(0.42f - i * 0.045f, 0.1f, Copper, 12))
        .At(0, OrbHeight - 0.4f, 0).Torus(0.42f, 0.13f, Props.Steel, 14)
        .At(0, OrbHeight, 0).Ball(0.36f, Spark)
        .Repeat(2, i => m.Tube(t => new(0.25f * Maths.Sin(t * 300 + i * 170), 0.06f, -0.4f - t * 1.5f), 8, 0.06f,
            i == 0 ? 0xE8404A : 0xFFC531)));

    /// <summary>
    /// Call once for an arena. The spreads build the portals and towers at once, under the arena's
    /// root, while the refs are being filled in.
    /// </summary>
    public static void AddTo(ArenaBuilder arena)
    {
        var portals = new LevelPortalsRefs
        {
            portals = [.. Places.Select(
                place => Portal(Stand(arena, "Portal", Vector3.OnCircle(place.Heading, Distance), place.Yaw)))],
            portalStateColors =
            [
                new(EPortalType.Teleport, Swirl, Rim),
                new(EPortalType.Disabled, Color.Hex(0x39406B), Color.Hex(0x7C86B5)),
            ],
            portalsChangeColorTime = 0.5f,

            // Before anyone can move: the first draw may leave one portal open, which would lead nowhere.
            changePortalsTime = 0.5f,
            portalsChangeTypeDelayRange = new(2, 4),
            portalsChangeTypeCountRange = new(3, 6),
            charactersLevelViewFadeTime = 0.15f,
            timeToChangeCharactersAlpha = 0.25f,
            charactersScaleDownTime = 0.28f,
            charactersScaleUpTime = 0.3f,
            characterScaleEase = Ease.InOutSine,
            characterTeleportOutDistance = 1.5f,
            safeZoneRadius = Radius,
            safeZoneMaxHeight = 5,
            teslaTowers = [.. TowerHeadings.Select(heading => Coil(arena, heading))],
            electricStrikeLine = Bolt(),
            electricStrikeLineRange = new(3, 5),
            electricStrikePointsRange = new(5, 8),
            fryingVFX = EffectKit.OnBody(
                "Frying",
                Particles.Sparks(0, Particles.Blue, Particles.White, Particles.Yellow) with { Rate = 60, Speed = (3, 7) },
                Particles.Smoke(7)),
            characterFryingColor = Color.Hex(0x4F66C8),
            characterFriedColor = Color.Hex(0x4A4258),
            characterDeathAnimationTime = 1.8f,
            animationBlinkCount = 10,
            skeletonMaterial = new(Shading.XRay),
            disappearMaterial = new Material(Shading.Dissolve).Set(MaterialNames.EdgeColor, Color.Hex(0x6FF0FF)),
            delayAnimationDisappear = 0.7f,
            durationAnimationDisappear = 1.2f,
        };
        // The AI's refs hold the same portals object as the level, so both look at one set of
        // portals.
        arena.With(portals).With(new LevelPortalsLogic()).With(new AICharactersAtPortalLevelRefs
        {
            levelPortals = portals,
            desiredTeleportationCountRange = new(0, 1.35f),
            delayToTeleportationStateRange = new(4, 8),
        });
    }

    private static Node Stand(ArenaBuilder arena, string name, Vector3 place, float yaw)
    {
        var node = arena.Root.AddChild(name, place);
        node.LocalEulerAngles = new(0, yaw, 0);
        return node;
    }

    private static PortalRefs Portal(Node node)
    {
        node.Show(Frame);

        // The oval's sides are solid, so that an empty ring is walked through its middle and never cuts a body. They are
        // round and deeper than the frame, so that a body flung at one slides off it instead of sinking in or wrapping round.
        var sides = node.AddChild("Sides");
        // The layer is set on a child of its own, so that the trigger on the portal's node keeps a
        // different one.
        sides.Layer = Layers.Prop;
        // The capsules' inner edges are at 0.86 - 0.3 = 0.56 from the middle. That leaves a way
        // through 1.12 wide, with the trigger's 0.7 well inside it.
        foreach (var side in (int[])[-1, 1])
            sides.Add(new CapsuleCollider { Radius = 0.3f, Height = 2.5f, Center = new(side * FrameSide, 1.25f, 0) });
        var surface = node.AddChild("Surface", Vector3.Up * Middle);
        surface.LocalScale = Oval;
        // These are the colours listed for Teleport in AddTo, so a portal looks open until its
        // state is first changed.
        var swirl = new Material(Shading.Portal).Set(MaterialNames.PortalColor, Swirl).Set(MaterialNames.IntersectionColor, Rim);
        var motes = node.AddChild(EffectKit.Endless(
            "Motes", Particles.Twinkles(0, Particles.White) with { Rate = 7, Radius = 0.9f, Offset = Vector3.Up * Middle }));
        // The catcher and the trigger box sit on the same node, and the box is only 0.5 deep, so a
        // body has to step into the ring to touch it.
        return node.Add(new PortalRefs
        {
            collisionCatcher = node.Add<CollisionCatcher>(),
            triggerCollider =
                node.Add(new BoxCollider { Center = Vector3.Up * Middle, Size = new(0.7f, 2.2f, 0.5f), IsTrigger = true }),
            portalRenderer = surface.Show(Surface, swirl, castsShadow: false),
            portalParticle = motes.Require<ParticleEmitter>(),
            center = node.AddChild("Centre", Vector3.Up * 0.6f),
        });
    }

    /// <summary>
    /// The tower stands at the terrace's height, and its heading doubles as its yaw, so that its
    /// back is to the drop outside.
    /// </summary>
    private static TeslaTowerRefs Coil(ArenaBuilder arena, float heading)
    {
        var node = Stand(arena, "Tower", Vector3.OnCircle(heading, TowerDistance, Terrace), heading);
        node.Show(Tower);
        var orb = node.AddChild(EffectKit.Endless(
            "Orb",
            Particles.Glow(0.95f, 0x2A78B0) with { Burst = 0, Rate = 5 },
            Particles.Sparks(0, Particles.Blue, Particles.White) with { Rate = 6, Speed = (2, 4), Radius = 0.35f }));
        orb.LocalPosition = Vector3.Up * OrbHeight;
        return node.Add(new TeslaTowerRefs { electricOrb = orb });
    }

    /// <summary>
    /// The node is not added to the arena here; AddTo only hands its LineView over as the strike
    /// line.
    /// </summary>
    private static LineView Bolt()
    {
        var node = new Node("Bolt");
        node.Add<Crackle>();
        return node.Add(
            new LineView { StartWidth = 0.16f, EndWidth = 0.08f, StartColor = Color.White, EndColor = Color.Hex(0x7FEFFF) });
    }

    /// <summary>Makes a bolt twitch and flicker between its two ends.</summary>
    private sealed class Crackle : Component
    {
        private const float Rate = 18;

        /// <summary>
        /// The line's points as they were when the component started. They must be set before then,
        /// since OnUpdate reads the first one each frame and puts the inner ones back round these
        /// places, whatever else has moved them.
        /// </summary>
        private Vector3[] _rest = [];

        protected override void OnStart() => _rest = [.. Node.Require<LineView>().Points];

        protected override void OnUpdate()
        {
            var line = Node.Require<LineView>();
            // A whole number that steps 18 times a second. In between, the shape and brightness
            // hold still, which makes the bolt jump instead of glide.
            var beat = MathF.Floor(Clock.Time * Rate);
            // The first and last points are left out, so the bolt stays fixed to what it joins.
            // Offsets start from the rest points, so they never add up, and reach at most 0.25
            // along each axis.
            for (var i = 1; i < _rest.Length - 1; i++)
                line.Points[i] = _rest[i] + Vector3.Sin(_rest[i] * 40 + new Vector3(2.1f, 3.7f, 5.3f) * beat) * 0.25f;
            // Dims the bolt on roughly three beats in ten. The first point's x shifts the pattern,
            // so bolts that start in different places don't flicker together.
            line.OwnMaterial.Alpha = MathF.Sin(beat * 2.4f + _rest[0].X * 90) > -0.6f ? 1 : 0.25f;
        }
    }
}
