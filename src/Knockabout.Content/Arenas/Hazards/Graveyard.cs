/*
 * Builds the graveyard arena, where the fight takes place on a crypt's roof and the ground below
 * catches those who fall. Build strings the drawing methods, the hauntings and the collision
 * shapes onto one ArenaBuilder. Soil, Width and Depth feed the drawn crypt, the painted ground and
 * the solid block alike, so what is seen and what is solid change together. Hauntings supplies the
 * ghosts, graves and hands, while CursedGround lays the trigger that notices a fall.
 */
namespace Knockabout.Content;

/// <summary>The roof of a sunken crypt by moonlight. Hands burst through it, and the ground below keeps whoever falls.</summary>
internal static class Graveyard
{
    /// <summary>
    /// Height of the ground, with the roof at 0. It is negative, so sizes use -Soil.
    /// </summary>
    private const float Soil = -2.4f;
    private const float Width = 11;
    private const float Depth = 9;

    private static readonly Sky Night =
        new(Color.Hex(0x21164F), Color.Hex(0x6B3FA0)) { Stars = 1, Glow = Color.Hex(0x1C2448), Abyss = (-0.5f, -7) };

    private static readonly Mood Midnight = new(Night)
    {
        Shade = Color.Hex(0x9C8ED8),
        Sunlight = Color.Hex(0xDDE6FF),
        SunIntensity = 1,
        FogRange = new(22, 80),
    };

    /// <summary>
    /// The two ends of the railing. The pillars, the candlelight and the solid wall follow these
    /// points, but the bars in Railings have their z of 4 and their widths written out, so they
    /// must be moved by hand.
    /// </summary>
    private static readonly Vector3[] Corners = [new(-5, 0, 4), new(5, 0, 4)];

    /// <summary>
    /// Walk puts the posts here and Moss paints their light, so post and pool of light stay
    /// together.
    /// </summary>
    private static readonly Vector3[] Lamps = [new(-8.3f, 0, 3.4f), new(8.2f, 0, -3), new(-7.9f, 0, -4.6f), new(7.8f, 0, 5)];
    private static readonly Paint Heather = Paint.Matte(Paint.Gradient(0x5B3F9E, 0xC080F0));
    private static readonly Paint Rust = Paint.Matte(Paint.Gradient(0x8F3A6A, 0xF58A4A));

    /// <summary>
    /// The burst of 10 gives mist from the start. After that, 3 a second with a life of 5 seconds
    /// on average keep about 15 wisps alive.
    /// </summary>
    private static readonly Node Mist = EffectKit.Endless("Mist", Particles.Glow(3.2f, 0x124A2C) with
    {
        Mesh = new(m => m.Turn(x: 90).Add(ParticleMeshes.Haze)),
        Facing = ParticleFacing.Upright,
        Lift = 0,
        Burst = 10,
        Rate = 3,
        Life = (4, 6),
        Area = new(24, 0, 18),
        GrowUntil = 0.5f,
        FadeFrom = 0.5f,
    }, Particles.Twinkles(0, 0x9DFFB0) with { Rate = 14, Area = new(24, 1, 18), Gravity = -1, Size = (0.06f, 0.12f) });

    /// <summary>
    /// The deadly height is -7.4, five below the ground, so a fighter who lands on the ground is
    /// left to CursedGround. The solid wall is 6 high while the railing drawn there reaches about
    /// 2, so it also stops those who fly above the bars. The zones for the hands lie within the
    /// roof's edges.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("graveyard", Midnight)
        .Floor(Crypt)
        .Floor(m => m.At(0, Soil, 0).Shaded(Moss, () => m.Terrain(Hillside, Paint.Matte(0xFFFFFF), 64)))
        .Scenery(Railings)
        .Scenery(m => m.At(0, Soil, 0).Group(() => Plots(m)))
        .Scenery(m => m.At(0, Soil, 0).Group(() => Walk(m)))
        .Backdrop(Skyline)
        .With(Haunting)
        .Flock(new(0, 2.4f, 9), 4, Dye.Plum)
        .With(Hauntings.Burials)
        .With(arena => arena.Hands(
            new(0, 0, 0, 3.4f), new(-3.5f, 0, -2.4f, 1.2f), new(3.5f, 0, -2.4f, 1.2f), new(0, 0, 2.2f, 1.4f)))
        .With(CursedGround)
        .Ground(Solids.Block(new(0, Soil, 0), new(Width, -Soil, Depth)), Solids.Slab(90, 90, new(0, Soil, 0)))
        .Obstacles(Solids.Wall(Corners[0], Corners[1], height: 6, thickness: 0.9f))
        .SpawnRing(fighters: 5, radius: 2.9f, centre: new(0, 0, -0.3f))
        .DeadlyBelow(Soil - 5)
        .Done();

    // The light of the lamps and of the crypt's windows is painted on the ground. Along the crypt's other sides the ground
    // lies in its shadow, so that the roof's edge stands out as an edge and not as more floor.
    private static Color Moss(Vector3 place, Color _)
    {
        var turf = Color.Lerp(Color.Hex(0x3FA880), Color.Hex(0x41508F), 0.5f + 0.5f * Landscapes.Rolling(place, 7));
        // Distance outside the crypt's rectangle, measured on whichever axis is further out, and
        // negative beneath it. At x 7, z 0 it is the larger of 1.5 and -4.5, so 1.5.
        var fromCrypt = MathF.Max(MathF.Abs(place.X) - Width / 2, MathF.Abs(place.Z) - Depth / 2);
        var fromLamp = Lamps.Min(lamp => (place - lamp).Flat.Length());
        // Darkest against the wall, and plain turf again 2.6 away from it.
        var shadowed = Color.Lerp(Color.Hex(0x1A1438), turf, Maths.SmoothStep(fromCrypt / 2.6f));
        // This is 1 in front of the lit arches. It fades out between 4.9 and 5.9 to either side
        // and fades in from z -4.2 to -5.1. As the two are multiplied, both must hold, and the
        // other sides keep their shadow.
        var beforeArches = Maths.InverseLerp(Width / 2 + 0.4f, Width / 2 - 0.6f, MathF.Abs(place.X))
            * Maths.InverseLerp(-Depth / 2 + 0.3f, -Depth / 2 - 0.6f, place.Z);
        var haunted = Color.Lerp(shadowed, Color.Lerp(Color.Hex(0x6BF0A0), turf, Maths.SmoothStep(fromCrypt / 2.2f)), beforeArches);
        // Lamplight is blended last and so covers shadow and green glow alike: full at the post,
        // half at 1.4 and gone at 2.8.
        return Color.Lerp(Color.Hex(0xD9C870), haunted, Maths.SmoothStep(fromLamp / 2.8f));
    }

    /// <summary>Stepping stones round the crypt, with lamps and a hedge beyond them.</summary>
    private static void Walk(MeshBuilder m) => m
        .Repeat(96, i => m.At(Vector3.OnCircle(i * 3.75f, 7.7f + i % 2 * 0.75f, 0.07f)).Turn(y: m.Random(0, 90))
            .Slab(Outlines.Regular(5, m.Random(0.34f, 0.48f)), 0.1f, Paint.Of(0x9A9CD0).Times(m.Random(0.85f, 1.1f)), 0.04f))
        .Repeat(Lamps.Length, i => m.At(Lamps[i]).LampPost(Hauntings.Iron))
        .Strew(13, 12.6f, 13.6f, i => m.Scale(1.9f).Bush(i % 2 == 0 ? Heather : Rust), -135, 135)
        .Strew(16, 9, 12, _ => m.Scale(1.2f).Fern(Heather))
        .Strew(110, 6.5f, 14, i => m.At(0, 0.03f, 0).Scale(0.7f, 1, 1.2f)
            .Disc(0.17f, i % 2 == 0 ? 0xFF8A3C : 0xD9588F, segments: 5));

    /// <summary>
    /// Flat within 22 of the centre, where it has to agree with the flat solid ground, then rising
    /// until 50.
    /// </summary>
    private static float Hillside(Vector3 place) =>
        Maths.InverseLerp(22, 50, place.Length()) * (3 + 2.5f * Landscapes.Rolling(place, 34));

    // It begins far enough down that a leg may dangle over the edge.
    private static void CursedGround(ArenaBuilder arena)
    {
        // The node sits at ground height and its trigger is 1 high, so it spans -2.9 to -1.9.
        var zone = arena.Root.AddChild("Cursed ground", new(0, Soil, 0));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(90, 1, 90) });
        // The inner Add runs first, so the catcher is already on the node, beside its trigger,
        // when the refs that point to it are added.
        zone.Add(new AnimationDeathZoneRefs { collisionCatcher = zone.Add<CollisionCatcher>() });
        zone.AddChild(Mist.Copy()).LocalPosition = new(0, 0.4f, 3);
    }

    /// <summary>
    /// The pieces of the roof close up by their sizes: 8 by 6 tiles of 1.27 cover 10.16 by 7.62,
    /// the end copings take z from 3.8 to 4.5 and the side ones x from 5.05 to 5.51. The body
    /// beneath stops 0.2 under the surface and sinks 0.2 into the soil.
    /// </summary>
    private static void Crypt(MeshBuilder m) => m
        .Checkerboard(8, 6, 1.27f, 0xCCC8E6, 0xBFBADE)
        .Medallion(1.1f, 0x5B3F9E, 0xFF9A2E)
        .Repeat(2, end => m.Repeat(9, i => Coping(m.At((i - 4) * Width / 9, 0, (end - 0.5f) * (Depth - 0.7f)), Width / 9, 0.7f)))
        .Mirrored(() => m.Repeat(6, i => Coping(m.At(Width / 2 - 0.22f, 0, (i - 2.5f) * 1.27f), 0.46f, 1.27f)))
        .At(0, Soil / 2 - 0.2f, 0).Box(Width - 0.3f, -Soil, Depth - 0.3f, Paint.Gradient(0x3F8F7C, 0x70689F))
        .Repeat(5, i => m.At((i - 2) * 2.1f, Soil, 0.1f - Depth / 2).Group(() => m
            .Extrude(Outlines.Arch(0.62f, 1.15f), 0.14f, 0x8C86BC)
            .At(0, 0, -0.03f).Extrude(Outlines.Arch(0.45f, 0.98f), 0.14f, Paint.Glowing(Paint.Gradient(0x8DFFA0, 0x1F8F6A)))));

    /// <summary>
    /// The top comes to 0.02, just proud of the tiles, and a random tint varies the stones.
    /// </summary>
    private static void Coping(MeshBuilder m, float width, float depth) =>
        m.At(0, -0.17f, 0).Box(width, 0.38f, depth, Paint.Of(0x8079B4).Times(m.Random(0.92f, 1.08f)), 0.07f);

    private static void Railings(MeshBuilder m) => m
        .Repeat(2, i => m.At(Corners[i]).Group(() => m
            .Scale(0.85f, 0.62f, 0.85f).Pillar(0x938DC2)
            .At(0, 1.48f, 0).Scale(0.55f).Pumpkin()))
        .Repeat(19, i => m.At((i - 9) * 0.48f, 0, 4).Group(() =>
        {
            // The angle runs from -90 to 90 degrees, so the bars are 1.2 high at both ends and
            // 1.75 in the middle.
            var height = 1.2f + 0.55f * Maths.Cos((i - 9) * 10);
            m.Cylinder(0.04f, height, Hauntings.Iron, 0, 6).At(0, height, 0).Cone(0.1f, 0.26f, Hauntings.Iron, segments: 6);
        }))
        .Repeat(2, i => m.At(0, 0.3f + i * 0.7f, 4).Box(9.4f, 0.08f, 0.08f, Hauntings.Iron, 0.02f));

    /// <summary>
    /// Heights here count from the ground, since Build wraps this in a Group at Soil. The first two
    /// arcs of graves cover the far side and the flanks, and the third closes the near side from
    /// 125 to 235 degrees. The loop index also picks the kind of grave, so neighbours in an arc
    /// differ.
    /// </summary>
    private static void Plots(MeshBuilder m) => m
        .Repeat(15, i =>
            m.At(Vector3.OnCircle(i * 15 - 105, m.Random(9.2f, 10.4f) + i % 2 * 2.4f)).Turn(y: m.Random(-25, 25)).Grave(i))
        .Repeat(17, i => m.At(Vector3.OnCircle(i * 17 - 136, m.Random(14, 16))).Turn(y: m.Random(-25, 25)).Grave(i))
        .Repeat(6, i => m.At(Vector3.OnCircle(i * 22 + 125, m.Random(9, 10))).Turn(y: m.Random(-25, 25)).Grave(i))
        .Strew(22, 7.4f, 14, _ => m.Rock(m.Random(0.18f, 0.42f), Paint.Gradient(0x3F5F88, 0x8C90C4)))
        .Strew(14, 7.6f, 13, _ => m.Repeat(3, i => Toadstool(m.At(i * 0.3f, 0, i % 2 * 0.3f).Scale(1 - i * 0.22f))))
        .Strew(9, 8.6f, 12, _ => m.Turn(y: m.Random(0, 360)).Scale(m.Random(0.4f, 0.6f)).Pumpkin(carved: false), -110, 110)
        .Strew(36, 7, 17, _ => m.Scale(1.6f).Tuft(Paint.Gradient(0x2B6F68, 0x5FC99A)), -140, 140)
        .At(-8.2f, 0, -1.6f).Turn(y: -20).Scale(0.85f).Pumpkin()
        .At(8.4f, 0, 0.4f).Turn(y: 25).Scale(0.95f).Pumpkin()
        .At(-2.6f, 0, 13.4f).Pumpkin()
        .At(-9.6f, 0, 8).Group(() => DeadTree(m))
        .At(9.4f, 0, 9).Turn(y: 160).Group(() => DeadTree(m))
        .At(3.4f, 0, 15).Group(() => Tomb(m));

    private static void Toadstool(MeshBuilder m) => m.Group(() => m
        .Cylinder(0.06f, 0.32f, 0xD8F5E8, 0, 6)
        .At(0, 0.28f, 0).Scale(1, 0.7f, 1).Dome(0.24f, Paint.Glowing(Paint.Gradient(0x3FE0A0, 0xC4FFB0), 0.8f), 8));

    /// <summary>
    /// Callers have to wrap this in a Group, or their place would hold for the trunk alone. The
    /// five upper branches start at 1.7 to 3.7 and shrink from 2.2 to 1.2 in length as they climb.
    /// </summary>
    private static void DeadTree(MeshBuilder m)
    {
        var bark = Paint.Gradient(0x3A2A58, 0x6A4E86);
        m.Tube([new(0, -0.2f, 0), new(0.2f, 1.3f, 0), new(-0.25f, 2.5f, 0), new(0.2f, 3.7f, 0), new(0.1f, 4.8f, 0)], 0.55f,
            bark, 0.08f)
            .Around(5, i => m.At(0, 1.7f + i * 0.5f, 0).Turn(z: -80).Horn(0.2f - i * 0.02f, 2.2f - i * 0.25f, -85, bark))
            .Around(4, _ => m.At(0.2f, 0.35f, 0).Turn(z: -75).Horn(0.26f, 1.2f, 50, bark));
    }

    /// <summary>
    /// The walls end at 1.4 + 1.2 and the columns at 0.3 + 2.3, both 2.6, which is where the roof
    /// is set.
    /// </summary>
    private static void Tomb(MeshBuilder m) => m
        .At(0, 0.15f, 0).Box(4.6f, 0.3f, 4.2f, 0x70689F, 0.08f)
        .At(0, 1.4f, 0.3f).Box(3.6f, 2.4f, 2.8f, Paint.Of(0x938DC2).Grounded())
        .At(0, 2.6f, 0).Extrude([new(-2.4f, 0), new(2.4f, 0), new(0, 1.4f)], 4, 0x5B4C96, 0.08f)
        .At(0, 0.3f, -1.1f).Extrude(Outlines.Arch(0.7f, 1.9f), 0.1f, Paint.Glowing(Paint.Gradient(0x8DFFA0, 0x1F8F6A)))
        .Mirrored(() => m.At(1.6f, 0.3f, -1.6f).Cylinder(0.24f, 2.3f, 0xB4B2D8));

    /// <summary>
    /// Unlike Plots, this is not wrapped in a Group at Soil, so the trees and graves bring that
    /// height themselves.
    /// </summary>
    private static void Skyline(MeshBuilder m) => m
        .At(-9, 5.6f, 36).Ball(3.2f, Paint.Glowing(Paint.Gradient(0xFFE9A0, 0xFFFDEB)), 28)
        .Strew(9, 20, 38, _ => m.At(0, Soil, 0).Scale(m.Random(1.2f, 1.9f)).Group(() => DeadTree(m)), -50, 50)
        .Repeat(12, i => m.At(i * 3.2f - 18, Soil, m.Random(17, 22)).Grave(i));

    /// <summary>
    /// Periods of 3.4 and 4.3 keep the two ghosts from swaying in step.
    /// </summary>
    private static void Haunting(ArenaBuilder arena)
    {
        static Drift Hover(float period) => new() { Travel = new(0.5f, 0.25f, 0), Rock = new(0, 22, 8), Period = period };

        arena.Moving(Hauntings.Ghost, new(-7.6f, 0.5f, 4.2f), Hover(3.4f))
            .Moving(Hauntings.Ghost, new(6.4f, 0.6f, 8), Hover(4.3f), scale: 0.85f);
        foreach (var corner in Corners)
        {
            var candle = new Light { Kind = LightKind.Point, Color = Color.Hex(0xFF9A3C), Intensity = 1.2f, Range = 6 };
            arena.Root.AddChild("Candlelight", corner + new Vector3(0, 1.9f, -0.9f)).Add(candle);
        }
    }
}
