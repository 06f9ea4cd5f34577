/*
 * Assembles the museum arena for a bout in rounds, with the player's side starting at Start and
 * the round's rival at its mirror image. The fighting floor is at y 0 and the hall's marble lies
 * 0.3 lower; most of the scenery is drawn in groups moved down to that level. Cordon and Exhibits
 * describe one half and are mirrored by Build. The crystals and the flame are moving meshes added
 * in Build, so their positions repeat those of the plinths and the volcano and must change with
 * them.
 */
namespace Knockabout.Content;

/// <summary>A museum's hall of bones after closing time, where rivals come on one by one under a great skeleton.</summary>
internal static class Gauntlet
{
    /// <summary>
    /// The unseen walls stand on this outline, while Stage, Cordon and the ground reach slightly
    /// past it.
    /// </summary>
    private const float Width = 11, Depth = 6.6f;
    private const float Marble = -0.3f;
    private const float BackWall = 10;

    private static readonly Mood AfterHours = new(0x101848, 0x2A5A8C) { Shade = Color.Hex(0xA3A6DC), FogRange = new(22, 70) };
    /// <summary>
    /// Left of the middle; negated, it gives the rival's place, so the two begin 5.2 apart.
    /// </summary>
    private static readonly Vector3 Start = new(-2.6f, 0, 0);
    private static readonly Paint Fossil = Paint.Glowing(Dye.Ivory, 0.2f);
    private static readonly Paint Clay = Paint.Gradient(0xB5503F, 0xF5A562);
    private static readonly Paint Column = Paint.Gradient(0x5F74B8, 0xB8C8F0);

    /// <summary>
    /// Widest at y 0 and pointed 0.45 above and below, so it turns about its own middle.
    /// </summary>
    private static readonly Mesh Crystal = new(m => m
        .Lathe([(0, -0.45f), (0.3f, 0), (0.24f, 0.2f), (0, 0.45f)], Paint.Glowing(Paint.Gradient(0x22B8E8, 0xB8FFF4), 0.7f), 5));

    /// <summary>
    /// The crystals' lower tips are at 1.05 and travel by 0.08, which keeps them above the plinth
    /// tops at 0.81. The flame stands 2.5 above the marble, the height of the volcano's rim. The
    /// rival's place is the spawn point marked with roundRivalSpawn; RespawnAt uses Start alone.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("gauntlet", AfterHours)
        .Floor(Stage)
        .Floor(m => m.At(0, Marble, 0)
            .Checkerboard(30, 12, 1.8f, Paint.Glossy(0x5A86C4, 0.3f), Paint.Glossy(0x4C74B5, 0.3f)))
        .Floor(m => m.At(0, Marble, 0).Group(() => Runners(m)))
        .Scenery(m => m.Mirrored(() => Cordon(m)))
        .Scenery(m => m.At(0.4f, Marble, 6.2f).Scale(0.86f).Group(() => Dinosaur(m)))
        .Scenery(m => m.At(0, Marble, 0).Mirrored(() => Exhibits(m)))
        .Scenery(m => m.At(-9.6f, Marble, 5.6f).Turn(y: -30).Group(() => Ammonite(m)))
        .Scenery(m => m.At(9.6f, Marble, 5.6f).Group(() => Volcano(m)))
        .Watched([new(-7, Marble, 3.9f), new(6.9f, Marble, 3.7f), new(-7, Marble, -0.3f), new(7.1f, Marble, -0.2f)])
        .Moving(Props.Flame, new(9.6f, Marble + 2.5f, 5.6f), Drift.Flame(), scale: 1.2f)
        .Backdrop(m => m.At(0, Marble, BackWall).Group(() => Wall(m)))
        .Moving(Crystal, new(-7.6f, 1.5f, 1.6f), new Drift { Spin = new(0, 40, 0), Travel = new(0, 0.08f, 0) })
        .Moving(Crystal, new(7.6f, 1.5f, 1.6f), new Drift { Spin = new(0, 40, 0), Travel = new(0, 0.08f, 0) })
        .Ground(Solids.Slab(Width + 1, Depth + 1))
        .Enclosed(Enclosures.Rectangle(Width, Depth))
        .Spawns(Start)
        .With(arena => arena.SpawnPoint(EnumSpawnPointType.Arena, -Start).roundRivalSpawn = true)
        .RespawnAt(Start)
        .RuledBy(ModesContent.RoundsRule(), new RoundsLevelCharacterStrategyAsset())
        .CardView(Viewpoint.Orbiting(new(0, 1, 2), 19, -12, 22))
        .Done();

    /// <summary>
    /// The nine by five tiles cover 10.44 by 5.8, so the gold slab of 10.7 by 6.3 shows as a thin
    /// edge. The emblem is two crossed bones: half a shaft with two knobs, mirrored, then turned by
    /// 40 and 140 degrees. Its parts differ slightly in height so that they don't flicker.
    /// </summary>
    private static void Stage(MeshBuilder m) => m
        .At(0, -0.02f, 0)
        .Slab(Outlines.Rounded(Width + 1.2f, Depth + 1.2f, 0.5f), 0.3f, Paint.Gradient(0x6B2F52, 0xA8445E), 0.08f)
        .At(0, -0.01f, 0).Slab(Outlines.Rounded(Width - 0.3f, Depth - 0.3f, 0.1f), 0.1f, Props.Gold, 0.01f)
        .Checkerboard(9, 5, 1.16f, Paint.Glossy(0xF6E8CE, 0.2f), Paint.Glossy(0xEBD8B8, 0.2f))
        .At(0, 0.005f, 0).Disc(1.4f, 0x58B8C0, segments: 40)
        .Repeat(2, i => m.At(0, 0.004f, 0).Turn(y: 40 + i * 100).Mirrored(() => m
            .At(0.4f, 0, 0).Box(0.8f, 0.01f, 0.22f, Dye.Cream, 0)
            .Repeat(2, knob => m.At(0.85f, 0.006f, knob * 0.26f - 0.13f).Disc(0.19f, Dye.Cream))));

    /// <summary>
    /// The upper carpet is 0.4 narrower and 0.01 higher, which leaves a gold hem. Footprints
    /// alternate between two lines for left and right, with toes at -32, 0 and 32 degrees; at 0.035
    /// they clear the carpet's top at 0.03.
    /// </summary>
    private static void Runners(MeshBuilder m) => m
        .Repeat(2, i => m.At(0, i * 0.01f, -7.4f).Box(3.4f - i * 0.4f, 0.04f, 7.2f, i == 0 ? Props.Gold : 0xA8445E, 0.01f))
        .Repeat(13, i => m.At(i * 1.9f - 11.4f, 0.035f, -5.5f - i % 2 * 0.7f).Turn(y: 90).Repeat(3, toe => m
            .Turn(y: (toe - 1) * 32).At(0, 0, 0.3f).Scale(0.35f, 1, 1).Disc(0.38f, 0xB8D8F8, segments: 10)));

    private static void Cordon(MeshBuilder m)
    {
        // Puts the posts at 5.65 and 3.45, just outside the unseen walls at 5.5 and 3.3.
        var (x, z) = (Width / 2 + 0.15f, Depth / 2 + 0.15f);
        // Runs from the back across the right side to the front. Both ends cross the middle to -x
        // / 5, so that this half meets its mirror image.
        Vector3[] posts =
        [
            new(-x / 5, 0, z), new(x / 5, 0, z), new(x * 0.6f, 0, z), new(x, 0, z), new(x, 0, z / 3),
            new(x, 0, -z / 3), new(x, 0, -z), new(x * 0.6f, 0, -z), new(x / 5, 0, -z), new(-x / 5, 0, -z),
        ];
        // There is one rope fewer than there are points, and the last point gets no post here: the
        // mirrored half sets one there. The rope hangs at 0.78 by the posts and sags to 0.78 - 1.3
        // / 4 = 0.455 halfway.
        m.Repeat(posts.Length - 1, i => m
            .Tube(t => Vector3.Lerp(posts[i], posts[i + 1], t) + Vector3.Up * (0.78f - 1.3f * t * (1 - t)), 8, 0.06f, Dye.Red,
                segments: 6)
            .At(posts[i]).Lathe([(0.24f, 0), (0.2f, 0.07f), (0.055f, 0.14f), (0.055f, 0.8f), (0.13f, 0.9f), (0, 1.03f)],
                Props.Gold, 10));
    }

    // From the tip of the tail (0) to the neck (1).
    private static Vector3 Backbone(float t) =>
        new(6.8f - 10.6f * t, 1.1f + 1.9f * Maths.Sin(t * 125) - 0.25f * Maths.Sin(t * 360), 0);

    /// <summary>
    /// Bones are hung on Backbone by their share of its length, so changing the curve moves them
    /// along. It runs from x 6.8 to -3.8, which makes the animal face negative x. Dividing by 27f
    /// puts the 28 vertebrae on both ends; they swell from 0.4 to full size at i = 18. The ribs
    /// cover 0.6 to 0.85 and are largest in the middle. The legs drop the curve's height, as Leg
    /// counts from the ground.
    /// </summary>
    private static void Dinosaur(MeshBuilder m) => m
        .At(0, 0.4f, 0).Slab(Outlines.Rounded(14.5f, 3.4f, 1.2f), 0.4f, Paint.Gradient(0x2A6A62, 0x3F9A78), 0.1f)
        .Repeat(10, i => m.At(i * 1.45f - 6.5f, 0.4f, i % 2 * 2.1f - 1.1f).Scale(1.1f + i % 2 * 0.7f).Fern())
        .Repeat(5, i => m.At(i * 2.9f - 5.2f, 0.4f, -1).Rock(m.Random(0.25f, 0.45f), Clay))
        .Repeat(28, i => m.At(Backbone(i / 27f)).Scale(0.4f + 0.6f * Maths.Sin(i * 5)).Group(() => m
            .Ellipsoid(new(0.24f, 0.27f, 0.27f), Fossil, 8)
            .Cone(0.13f, 0.55f, Fossil, segments: 5)))
        .Repeat(6, i => m.At(Backbone(0.6f + i * 0.05f)).Scale(0.72f + 0.22f * Maths.Sin(i * 36)).At(0, -0.9f, 0).Turn(z: 90)
            .Torus(0.9f, 0.1f, Fossil, 14, from: -55, to: 235))
        .Repeat(2, side => m.At(Backbone(0.52f) with { Y = 0, Z = side * 1.3f - 0.65f }).Group(() => Leg(m, side * 0.7f)))
        .Repeat(2, side => m.At(Backbone(0.88f))
            .Tube([new(0, -0.5f, side - 0.5f), new(-0.3f, -1.1f, side - 0.5f), new(-0.8f, -1, side - 0.5f)], 0.08f, Fossil))
        .At(Backbone(1) + new Vector3(-0.6f, 0, -0.2f)).Turn(y: -25).Group(() => DinosaurSkull(m));

    /// <summary>
    /// Stride moves the foot along x, with the knee 0.7 ahead of it towards the head. Dinosaur
    /// passes 0 and 0.7, so one foot trails the other.
    /// </summary>
    private static void Leg(MeshBuilder m, float stride) => m
        .At(0, 2.7f, 0).Ellipsoid(new(0.6f, 0.42f, 0.2f), Fossil, 10)
        .Rod(new(0, 2.6f, 0), new(stride - 0.7f, 1.6f, 0), 0.24f, Fossil, 0.18f)
        .Rod(new(stride - 0.7f, 1.6f, 0), new(stride, 0.6f, 0), 0.19f, Fossil, 0.13f)
        .Repeat(3, toe => m.Rod(new(stride, 0.58f, 0), new(stride - 0.8f, 0.48f, (toe - 1) * 0.3f), 0.13f, Fossil, 0.06f));

    /// <summary>
    /// The jaw is turned at its hinge before it is moved 0.9 forwards, so the angle opens the mouth
    /// instead of tilting the jaw in place. Eyes, nostrils and teeth are drawn for one side and
    /// flipped in z for the other.
    /// </summary>
    private static void DinosaurSkull(MeshBuilder m) => m
        .Box(1.3f, 1.15f, 1.15f, Fossil, 0.4f, 3)
        .At(-1, -0.12f, 0).Box(1.5f, 0.75f, 0.95f, Fossil, 0.28f, 3)
        .At(0.2f, -0.55f, 0).Turn(z: 22).At(-0.9f, 0, 0).Box(1.9f, 0.28f, 0.85f, Fossil, 0.12f, 2)
        .Repeat(2, side => m.Scale(1, 1, side * 2 - 1).Group(() => m
            .At(-0.05f, 0.15f, 0.52f).Ellipsoid(new(0.27f, 0.29f, 0.1f), Dye.Navy, 10)
            .At(-1.4f, 0.05f, 0.44f).Ellipsoid(new(0.12f, 0.08f, 0.06f), Dye.Navy, 8)
            .Repeat(5, i => m.At(-1.55f + i * 0.26f, -0.42f, 0.36f).Turn(z: 180).Cone(0.09f, 0.3f, Dye.White, segments: 6))));

    /// <summary>
    /// The first plinth is left empty because a moving crystal hovers over it. On the second, the
    /// egg's spots are laid on a sphere stretched by 1.33, the egg's own ratio of 0.56 to 0.42, so
    /// they follow its shell.
    /// </summary>
    private static void Exhibits(MeshBuilder m) => m
        .At(7.6f, 0, 1.6f).Group(() => Plinth(m))
        .At(7.7f, 0, -2).Group(() => Plinth(m))
        .At(7.7f, 1.62f, -2).Group(() => m
            .Ellipsoid(new(0.42f, 0.56f, 0.42f), Paint.Glossy(Dye.Mint, 0.4f))
            .Repeat(6, i => m.Scale(1, 1.33f, 1).Spot(0.425f, i * 60, i % 2 * 45 - 10, 14, 12, Dye.Teal)))
        .At(12.6f, 0, 3.4f).Group(() => m.Scale(1.2f).Barrel(0xD2694E).At(0, 1.1f, 0).Scale(0.7f).Palm())
        .At(8.6f, 0, -4.8f).Group(() => m.Scale(0.9f).Barrel(0xD2694E).At(0, 0.8f, 0).Scale(1.6f).Fern())
        .At(4.4f, 0, -5.7f).Group(() => Nest(m))
        .At(10.4f, 0, 0).Group(() => m
            .At(0, 0.55f, 0).Box(1, 0.25f, 2.8f, Dye.Wine, 0.1f, 2)
            .Repeat(2, i => m.At(0, 0.22f, i * 2 - 1).Box(0.8f, 0.44f, 0.2f, Props.Gold)));

    /// <summary>
    /// A round base whose ground lies at 0.31, just over the drum's top at 0.3; exhibits on it
    /// start from about that height.
    /// </summary>
    private static void Diorama(MeshBuilder m, float radius, Paint ground) => m
        .Cylinder(radius, 0.3f, 0xA8445E, 0.08f, 24)
        .At(0, 0.3f, 0).Torus(radius - 0.1f, 0.07f, Props.Gold, 24)
        .At(0, 0.31f, 0).Disc(radius - 0.1f, ground);

    private static void Nest(MeshBuilder m) => m
        .Group(() => Diorama(m, 1.15f, Dye.Khaki))
        .At(0, 0.4f, 0).Torus(0.65f, 0.17f, Nature.Bark, 14)
        .Around(3, i => m.At(0, 0.62f, 0.28f).Turn(x: 14)
            .Ellipsoid(new(0.25f, 0.34f, 0.25f), Paint.Glossy(i == 0 ? Dye.Blush : Dye.Cream, 0.3f), 10));

    /// <summary>
    /// Scaling comes before the second move, so both the bead and its distance from the centre
    /// shrink by 5 percent a step: from 1.1 at the first to about 0.2 at the last. At 21 degrees a
    /// step, 34 beads wind nearly twice around.
    /// </summary>
    private static void Ammonite(MeshBuilder m) => m
        .Group(() => Diorama(m, 2, Dye.Khaki))
        .Strew(5, 1.1f, 1.5f, i => m.At(0, 0.3f, 0).Scale(1.2f).Fern(i % 2 == 0 ? Dye.Pink : Dye.Teal))
        .Repeat(34, i => m.At(0, 1.9f, 0).Turn(z: i * 21 + 200).Scale(MathF.Pow(0.95f, i)).At(0, 1.1f, 0)
            .Ellipsoid(new(0.36f, 0.55f, 0.5f), i % 2 == 0 ? 0xFFB05C : Fossil, 8));

    /// <summary>
    /// The profile rises to a rim at 2.5 and then dips to 2.4 in the middle, which forms the
    /// crater.
    /// </summary>
    private static void Volcano(MeshBuilder m) => m
        .Group(() => Diorama(m, 2, Nature.Grass))
        .Rock([(1.6f, 0.3f), (0.95f, 1.3f), (0.55f, 2.5f), (0, 2.4f)], Paint.Gradient(0x7A4A70, 0xC9705A), 9, 0.06f)
        .Around(5, _ => m.Rod(new(0, 2.45f, 0.45f), new(0, m.Random(1.2f, 1.6f), 0.9f), 0.17f, Paint.Glowing(Dye.Orange), 0.1f))
        .Strew(6, 1.5f, 1.7f, _ => m.At(0, 0.3f, 0).Scale(0.8f).Fern());

    private static void Plinth(MeshBuilder m) => m
        .At(0, 0.02f, 0).Disc(1.3f, Paint.Glowing(Paint.Gradient(0x5A86C4, 0xFFF0B8), 0.4f))
        .At(0, 0.5f, 0).Box(1, 1, 1, Column, 0.06f)
        .At(0, 1.04f, 0).Box(1.2f, 0.14f, 1.2f, Props.Gold, 0.05f);

    /// <summary>
    /// Twelve columns are centred on 5.5 and eleven windows on 5 with the same step of 4.6, so each
    /// window falls midway between two columns. The stars' random ranges stay within the pane's
    /// half size of 1.2 by 2.45.
    /// </summary>
    private static void Wall(MeshBuilder m) => m
        .At(0, 6, 0.5f).Box(54, 12, 0.4f, Paint.Gradient(0x4A5CB0, 0x2A3480), 0)
        .At(0, 0.5f, 0.25f).Box(54, 1, 0.3f, 0x6B2F52)
        .Repeat(12, i => m.At((i - 5.5f) * 4.6f, 0, -0.2f).Cylinder(0.55f, 10, Column).At((i - 5.5f) * 4.6f, 0.3f, -0.2f)
            .Box(1.4f, 0.6f, 1.4f, Column))
        .Repeat(11, i => m.At((i - 5) * 4.6f, 4, 0.25f).Group(() => m
            .Extrude(Outlines.Rounded(2.7f, 5.2f, 1.2f), 0.16f, Props.Gold)
            .At(0, 0, -0.06f)
            .Extrude(Outlines.Rounded(2.4f, 4.9f, 1.1f), 0.16f, Paint.Glowing(Paint.Gradient(0x5FB8F0, 0x2438A0)))
            .Repeat(4, _ => m.At(m.Random(-0.8f, 0.8f), m.Random(-1.8f, 1.8f), -0.16f)
                .Star(0.14f, 0.02f, Paint.Glowing(Dye.Cream), 4))));
}
