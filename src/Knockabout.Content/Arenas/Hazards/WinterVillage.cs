/*
 * Builds a round village square on a rock ledge, with houses and a fence along one side and the
 * rest of the rim open. Fence, posts, garlands and lamps are all placed by heading, with 0 in the
 * middle of the fenced side and FenceReach at either end. FencePoint, PostTop and OnGarland turn
 * those headings into positions, and Village and Lights both use OnGarland, so the lamps hang on
 * the garlands that are drawn. What holds the fighters is separate from the scenery: a disc and a
 * curved wall set in Build.
 */
namespace Knockabout.Content;

/// <summary>A village square on a snowy ledge at dusk, strung with lamps. Only the side with the houses is fenced.</summary>
internal static class WinterVillage
{
    private const float Radius = 5.5f;
    /// <summary>
    /// Degrees from the middle of the fence to either end. The posts, the fence panels and the wall
    /// in Build follow it, but the lamps on the rim have their own fixed headings.
    /// </summary>
    private const float FenceReach = 56;
    private const float Valley = -8;

    /// <summary>
    /// Dusk reads this while it is being initialised, and static fields run in textual order, so it
    /// has to stay above.
    /// </summary>
    private static readonly Sky Evening =
        new(Color.Hex(0x1F2F7A), Color.Hex(0x7F86DC)) { Stars = 0.8f, Glow = Color.Hex(0x2A2040) };

    private static readonly Mood Dusk = new(Evening)
    {
        Shade = Color.Hex(0x939BDC),
        Sunlight = Color.Hex(0xFFE9D6),
        SunIntensity = 0.85f,
        FogRange = new(24, 90),
    };

    private static readonly Paint Snow = Paint.Matte(Paint.Gradient(0xBFD2F7, 0xFFFFFF));
    private static readonly Paint Needles = Paint.Matte(Paint.Gradient(0x14705A, 0x3FB577));
    private static readonly Paint Crag = Paint.Matte(Paint.Gradient(0x3C4488, 0x8A92C8));
    private static readonly Paint Candlelight = Paint.Glowing(Paint.Gradient(0xFFB03C, 0xFFEFA0));
    private static readonly uint[] Colours = [0xFF4D5A, 0xFFD23E, 0x4FE07A, 0x4FC3FF, 0xFF7FE0];
    /// <summary>
    /// Four posts carry three garlands. Lights counts on three when it spreads its 21 lamps, so
    /// another post needs seven more.
    /// </summary>
    private static readonly float[] PostHeadings = [-FenceReach, -24, 24, FenceReach];
    private static readonly Vector3 TreeFoot = new(0, 0, 7.7f);
    /// <summary>
    /// One mesh serves for all lamps. AddLamp gives each its own material, and the colour comes
    /// from there.
    /// </summary>
    private static readonly Mesh Bulb = new(m => m.Ellipsoid(new(0.1f, 0.13f, 0.1f), Paint.Glowing(0xFFFFFF), 8));

    /// <summary>
    /// Houses are drawn with their fronts towards -z, and the yaw turns each front to the square.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw, Paint Walls)[] Houses =
    [
        (new(-8.3f, 0, 5.8f), -42, 0xE0565A), (new(-4.4f, 0, 9.3f), -16, 0xF2B45A), (new(4.5f, 0, 9.3f), 16, 0x4FA8C9),
        (new(8.4f, 0, 5.8f), 42, 0x9A6FD0),
    ];

    /// <summary>
    /// The wall shares the fence's radius of 5.8 and runs 4 degrees past it at both ends, from -60
    /// to 60. The ground disc reaches 5.9, just beyond the wall.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("winter_village", Dusk)
        .Floor(Square)
        .Scenery(Village)
        .Backdrop(Mountains)
        .With(Lights)
        .With(new ChristmasLampsRefs { lampsDelayRange = new(0.2f, 1), lampGlowSpeedRange = new(1.2f, 2.6f) })
        .With(new ChristmasLampsLogic())
        .Ground(Solids.Disc(Radius + 0.4f))
        .Obstacles(Solids.Arc(Radius + 0.3f, -FenceReach - 4, FenceReach + 4, height: 8, thickness: 0.6f))
        .SpawnRing(fighters: 6, radius: 3.4f)
        .Done();

    /// <summary>
    /// The red disc ends 0.005 above the paving's origin and the white snowflake on it at 0.01,
    /// which keeps the layers from flickering. The cones are turned over to hang from the rim as
    /// icicles, and the crag below widens again towards the top.
    /// </summary>
    private static void Square(MeshBuilder m) => m
        .HexPaving(Radius, 0.48f, 0xD9C4CC, 0xCDB6C6)
        .At(0, -0.05f, 0).Cylinder(1.5f, 0.055f, 0xC9485A, 0.01f, 36)
        .Around(6, _ => m
            .At(0, -0.005f, 0.6f).Box(0.11f, 0.03f, 1.2f, 0xFFFFFF, 0)
            .Mirrored(() => m.At(0.16f, -0.005f, 0.88f).Turn(y: 50).Box(0.09f, 0.03f, 0.44f, 0xFFFFFF, 0)))
        .Around(34, _ =>
            m.At(0, -0.14f, Radius + 0.05f).Ellipsoid(new(0.75f, m.Random(0.22f, 0.28f), m.Random(0.42f, 0.55f)), Snow, 10))
        .Around(44, _ =>
            m.At(0, -0.25f, Radius + 0.36f).Turn(x: 180).Cone(0.13f, m.Random(0.5f, 1.2f), Paint.Glossy(0xBFEBFF), segments: 5))
        .At(0, -0.22f, 0)
        .Rock([(Radius * 0.8f, Valley), (Radius * 0.7f, -4), (Radius * 0.9f, -1.4f), (Radius + 0.2f, 0)], Crag, 16, 0.05f)
        .Group(() => Ledge(m));

    // The snow behind the fence, and a mound under each outer house. Past the fence's ends the ledge breaks off between them,
    // so that whoever is knocked round an end falls as they would off the open side.
    private static void Ledge(MeshBuilder m) => m
        .At(0, -0.1f, 10).Scale(1.5f, 1, 1.2f).Island(5.4f, Snow, Crag)
        .Mirrored(() => m.At(9, -0.1f, 7).Scale(1.1f, 1, 1.3f).Island(3, Snow, Crag));

    /// <summary>
    /// The tree's presents are strewn over headings 80 to 280, the side facing the square. Eight
    /// panels need nine fence points, from 0 to 8. The pines follow the same 14 degree steps but
    /// stand more than 12 out, behind the houses.
    /// </summary>
    private static void Village(MeshBuilder m) => m
        .Repeat(Houses.Length, i => House(m.At(Houses[i].Place).Turn(y: Houses[i].Yaw), Houses[i].Walls))
        .At(TreeFoot).Group(() => m
            .Scale(1.3f, 1.05f, 1.3f).Pine(Needles)
            .At(0, 3.9f, 0).Star(0.42f, 0.2f, Paint.Glowing(0xFFE14A))
            .Strew(7, 1.3f, 1.7f, i => Present(m.Scale(m.Random(0.45f, 0.65f)), Color.Hex(Colours[i % 5])), 80, 280))
        .Repeat(8, i => m.Fence(FencePoint(i), FencePoint(i + 1), 0xA5673C))
        .Repeat(PostHeadings.Length, i => m.At(PostTop(i).Flat).Group(() => m
            .Repeat(7, band => m.At(0, band * 0.34f, 0).Cylinder(0.1f, 0.34f, band % 2 == 0 ? 0xF0404F : 0xFFFFFF, 0, 10))
            .At(0, 2.5f, 0).Ball(0.2f, Props.Gold)))
        .Repeat(PostHeadings.Length - 1, span => m.Tube(along => OnGarland(span, along), 10, 0.04f, Needles, segments: 5))
        .At(-5.9f, 0, 6.4f).Turn(y: -25).Group(() => Snowman(m))
        .At(6, -0.1f, 6.4f).Turn(y: 20).Group(() => Present(m.Scale(0.8f), 0xF0404F))
        .Repeat(9, i => SnowyPine(m.At(Vector3.OnCircle(i * 14 - 56, m.Random(12.4f, 13.4f), -0.1f)).Scale(m.Random(1, 1.3f))));

    /// <summary>
    /// Steps 0, 4 and 8 give -56, 0 and 56 degrees. The division must be in floating point, or the
    /// steps between would fall together.
    /// </summary>
    private static Vector3 FencePoint(int step) => Vector3.OnCircle(FenceReach * (step / 4f - 1), Radius + 0.3f);

    private static Vector3 PostTop(int post) => Vector3.OnCircle(PostHeadings[post], Radius + 0.2f, 2.3f);

    /// <summary>
    /// Meets both post tops exactly and sags most halfway, by a quarter of 2.2, or 0.55, which
    /// brings it down to 1.75. The span must have a post after it, so it runs from 0 to 2.
    /// </summary>
    private static Vector3 OnGarland(int span, float along) =>
        Vector3.Lerp(PostTop(span), PostTop(span + 1), along) + Vector3.Down * 2.2f * along * (1 - along);

    /// <summary>
    /// The gable rises 1.2 over 1.4, a slope of 40.6 degrees, and the roof panels are tilted by
    /// that angle. Changing the wall's outline means working it out again. The walls begin 0.2
    /// below the ground, so no gap shows at the foot.
    /// </summary>
    private static void House(MeshBuilder m, Paint walls) => m.Group(() => m
        .Extrude([new(-1.4f, -0.2f), new(1.4f, -0.2f), new(1.4f, 1.6f), new(0, 2.8f), new(-1.4f, 1.6f)], 2.4f, walls.Grounded(),
            0.05f)
        .At(0, 0, -1.2f).Extrude(Outlines.Arch(0.34f, 1.15f), 0.12f, 0x7A4A32)
        .At(0, 1.9f, -1.16f).Turn(x: -90)
        .Group(() => m.Cylinder(0.26f, 0.08f, Candlelight).At(0, 0.08f, 0).Torus(0.3f, 0.08f, Needles))
        .At(0.7f, 2.7f, 0.4f).Box(0.45f, 1, 0.45f, 0xA5504A)
        .At(0.7f, 3.22f, 0.4f).Box(0.58f, 0.18f, 0.58f, Snow, 0.08f)
        .Mirrored(() => m
            .At(0.83f, 2.15f, 0).Turn(z: -40.6f)
            .Group(() => m.Box(2.3f, 0.14f, 2.7f, 0x7A4A32).At(0, 0.19f, 0).Box(2.4f, 0.28f, 2.8f, Snow, 0.13f, 2))
            .At(0.88f, 0.9f, -1.2f).Group(() => m
                .Box(0.56f, 0.62f, 0.08f, Candlelight)
                .Box(0.05f, 0.64f, 0.12f, 0x7A4A32, 0)
                .Box(0.58f, 0.05f, 0.12f, 0x7A4A32, 0)
                .At(0, -0.36f, -0.04f).Box(0.7f, 0.12f, 0.2f, Snow, 0.05f))));

    /// <summary>
    /// Around already turns its second copy by half a circle, which would lay both ribbons in one
    /// place; the extra 90 degrees makes them cross. They are slightly larger than the box, so they
    /// show on its faces.
    /// </summary>
    private static void Present(MeshBuilder m, Paint paper) => m.Group(() => m
        .At(0, 0.42f, 0).Box(1, 0.85f, 1, paper.Grounded(), 0.05f)
        .Around(2, i => m.At(0, 0.43f, 0).Turn(y: i * 90).Box(0.2f, 0.88f, 1.04f, 0xFFF4DC, 0.02f))
        .Mirrored(() => m.At(0.2f, 0.98f, 0).Turn(z: 25).Ellipsoid(new(0.22f, 0.12f, 0.13f), 0xFFF4DC, 8)));

    /// <summary>
    /// Faces -z like the houses. The scarf covers the join where the two balls run into each other.
    /// </summary>
    private static void Snowman(MeshBuilder m) => m
        .At(0, 0.35f, 0).Ball(0.55f, Snow)
        .At(0, 1.08f, 0).Ball(0.38f, Snow)
        .At(0, 0.8f, 0).Torus(0.3f, 0.08f, 0x3FB577)
        .At(0, 1.08f, -0.33f).Turn(x: -90).Cone(0.07f, 0.34f, 0xFF8A1F, segments: 8)
        .At(0, 1.36f, 0).Lathe([(0.42f, 0), (0.42f, 0.05f), (0.24f, 0.06f), (0.26f, 0.42f), (0, 0.42f)], 0x3A3460)
        .Mirrored(() => m
            .At(0.13f, 1.2f, -0.32f).Ball(0.045f, 0x241A33, 6)
            .Rod(new(0.4f, 0.6f, 0), new(0.9f, 0.95f, 0), 0.035f, Nature.Bark, segments: 5));

    private static void SnowyPine(MeshBuilder m) => m.Group(() => m.Pine(Paint.Matte(Paint.Gradient(0x14705A, 0xE8F4FF))));

    /// <summary>
    /// The peaks rise between 17.6 and 25.6 from the valley floor at -8, so even the lowest stands
    /// well above the square.
    /// </summary>
    private static void Mountains(MeshBuilder m) => m
        .At(0, Valley, 0).Terrain(place => 0.7f * Landscapes.Rolling(place, 21), Snow, 40)
        .At(0, Valley, 2).Strew(44, 8, 20, _ => SnowyPine(m.Scale(m.Random(0.6f, 1.05f))), -125, 125)
        .At(0, Valley, 0).Strew(8, 48, 66, _ => m.Scale(m.Random(11, 16))
            .Rock([(1, 0), (0.62f, 0.6f), (0.3f, 1.1f), (0, 1.6f)], Paint.Gradient(0x4A56A8, 0xFFFFFF), 7, 0.12f), -48, 48);

    private static void Lights(ArenaBuilder arena)
    {
        // Seven lamps on each garland. The added half keeps them off the posts: the first is at
        // 0.07 of the span and the last at 0.93, so the spacing stays even from one span to the
        // next.
        var onGarlands = Enumerable.Range(0, 21).Select(i => OnGarland(i / 7, (i % 7 + 0.5f) / 7) + Vector3.Down * 0.15f);
        // Thirteen lamps climb from 0.95 to 2.99 while their radius shrinks from 1.6 to 0.58,
        // following the tree's cone. Steps of 59 wrapped at 150 scatter them: the headings begin
        // 105, 164, 223, 132 and stay on the side facing the square.
        var onTree = Enumerable.Range(0, 13)
            .Select(i => TreeFoot + Vector3.OnCircle(105 + i * 59 % 150, 1.6f - i * 0.085f, 0.95f + i * 0.17f));
        // Headings from 68 to 292 in steps of 14, so the row covers the open side and ends 12
        // degrees short of the fence at both ends.
        var onRim = Enumerable.Range(0, 17).Select(i => Vector3.OnCircle(68 + i * 14, Radius + 0.3f, 0.16f));
        // The index runs on through the three groups, so colours follow the order of the lamps.
        // Adding one on the garlands shifts the colour of those after it.
        foreach (var (index, place) in onGarlands.Concat(onTree).Concat(onRim).Index())
            AddLamp(arena.Root, place, Color.Hex(Colours[index % Colours.Length]));

        arena.Root.AddChild(Effects.Snowfall.Copy()).LocalPosition = new(0, 5, 1);
        // One point light stands in for the glow of the 51 lamps, which have only meshes and no
        // light of their own.
        var glow = new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFB45A), Intensity = 0.7f, Range = 9 };
        arena.Root.AddChild("Lamplight", new(0, 2.4f, 4)).Add(glow);
    }

    private static void AddLamp(Node root, Vector3 place, Color colour)
    {
        var lamp = root.AddChild("Lamp", place);
        var halo = lamp.AddChild("Halo");
        // The scale is on a child node, so the bulb shown on the lamp itself keeps its size.
        halo.LocalScale = new(0.48f);
        var glow = halo.Show(ParticleMeshes.Haze, new Material(Shading.Glow) { BaseColor = colour * 0.1f }, castsShadow: false);
        glow.FacesCamera = true;
        // The materials start dim, at 0.1 and 0.75 of the colour, and the two targets are the
        // brighter values to glow towards. Each lamp has materials of its own, so one can change
        // without the others.
        lamp.Add(new LampRefs
        {
            glows = [glow],
            meshRenderer = lamp.Show(Bulb, new Material { BaseColor = colour * 0.75f }, castsShadow: false),
            targetGlowColor = colour * 0.85f,
            targetMeshColor = colour.Lighter(0.45f),
        });
    }
}
