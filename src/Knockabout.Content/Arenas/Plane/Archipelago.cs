/*
 * Supplies the mail plane's surroundings: a belt of five sea blocks, which Unroll registers with
 * the flight's PlaneLevelRef, and a far sky from FillSky. Each block shows one of the Stretches, a
 * mesh of isles, glints, clouds and boats drawn from its own seed. Unroll writes the belt's
 * direction, speed and rebuild position into the flight it is given, so that object must exist
 * first.
 */
namespace Knockabout.Content;

/// <summary>The belt of sea, islands and clouds that passes under the mail plane.</summary>
internal static class Archipelago
{
    private const int Blocks = 5;
    private const float Length = 44;
    private const float SeaLevel = -24;

    /// <summary>A block reaches this far either side of the belt's middle, so that it may be turned about.</summary>
    private const float Reach = 56;

    private static readonly Paint CloudPaint = Paint.Gradient(0xE6D2F5, 0xFFFFFF);
    private static readonly Paint Sand = Paint.Matte(Paint.Gradient(0xF0C987, 0xFFEDB8));

    /// <summary>
    /// Seeding the builder by block makes each stretch differ from the others yet come out the same
    /// on every run. The seed also picks the sides and kinds of its isles.
    /// </summary>
    private static readonly Mesh[] Stretches =
        [.. Enumerable.Range(1, Blocks).Select(seed => new Mesh(m => Stretch(m.Seed(seed), seed)))];

    public static void Unroll(ArenaBuilder arena, PlaneLevelRef flight)
    {
        arena.Backdrop(m => m
            .At(0, SeaLevel - 0.1f, 20).Disc(260, Paint.Glowing(Paint.Gradient(0x3FB4F0, 0x1779DE), 0.6f), segments: 48));
        // The belt's middle lies at z = 58, so blocks that reach 56 either side start at z = 2,
        // even when turned about.
        flight.patternsParent = arena.Root.AddChild("Landscape", new(0, SeaLevel, Reach + 2));
        flight.direction = Vector3.Right;
        flight.patternsMoveSpeed = 11;
        flight.xPositionForRebuild = Length * Blocks / 2;
        foreach (var (index, mesh) in Stretches.Index())
        {
            // Blocks / 2 is a whole-number 2, so the centres run from -88 to 88 and the last block
            // ends at 110, the rebuild position. An even number of blocks would be off centre.
            var block = flight.patternsParent.AddChild("Block", new(Length * (index - Blocks / 2), 0, 0));
            var view = block.Show(mesh, castsShadow: false);
            flight.patterns.Add(block.Add(new PlaneLevelPatternRefs { xBoundSize = Length, meshRenderers = [view] }));
        }
    }

    /// <summary>Balloons and high clouds, far enough off to seem to stand still.</summary>
    public static void FillSky(ArenaBuilder arena) => arena
        .Backdrop(m => m.Repeat(6, i => m.At(19 * (i - 2.5f), i % 3 * 6 - 3, 84 + i % 2 * 10).Scale(3.2f).Cloud(CloudPaint)))
        .Moving(Balloon(Dye.Pink), new(-13, 3.5f, 40), Drift.Afloat(0.5f, 9), scale: 2)
        .Moving(Balloon(Dye.Violet), new(16, 1, 46), Drift.Afloat(0.5f, 8), scale: 2.3f)
        .Moving(Balloon(Dye.Orange), new(-19, -7, 22), Drift.Afloat(0.5f, 7), scale: 1.5f);

    private static Mesh Balloon(Paint colour) => new(m => m.At(0, -2, 0).HotAirBalloon(colour));

    /// <summary>
    /// Isles alternate sides and stand near z = -40.5, -13.5, 13.5 and 40.5; the boats at -27 and
    /// 27 sail in the gaps between them. Clouds keep to 25 or more from the middle, on alternate
    /// sides.
    /// </summary>
    private static void Stretch(MeshBuilder m, int seed) => m
        .Repeat(4, i => m.At(((i + seed) % 2 * 2 - 1) * m.Random(4, 12), 0, 27 * (i - 1.5f) + m.Random(-4, 4))
            .Turn(y: m.Random(0, 360)).Scale(m.Random(0.85f, 1.25f)).Group(() => Isle(m, i + seed)))
        .Repeat(70, _ => m.At(m.Random(-Length, Length) / 2, 0, m.Random(-Reach, Reach)).Scale(m.Random(0.5f, 1.1f), 1, 0.13f)
            .Disc(1, Paint.Glowing(0xB8EBFF, 0.7f), segments: 6))
        .Repeat(4, i => m.At(m.Random(-18, 18), m.Random(9, 15), (i % 2 * 2 - 1) * (30 + i / 2 * 16 + m.Random(-5, 5)))
            .Scale(m.Random(1, 1.6f)).Cloud(CloudPaint))
        .Repeat(2, i => m.At(m.Random(-20, 20), 0, 54 * i - 27).Turn(y: m.Random(-30, 30)).Scale(0.8f).Sailboat(Dye.Ginger));

    private static void Isle(MeshBuilder m, int kind)
    {
        m.Lathe([(8, 0), (5.5f, 0.04f), (0, 0.05f)], Paint.Glowing(Paint.Gradient(0x2298E6, 0x5FEBDC), 0.6f), 28, wobble: Coast)
            .Lathe([(5.3f, 0.06f), (0, 0.1f)], Paint.Glowing(0xFFFFFF, 0.7f), 28, wobble: Coast)
            .Lathe([(5, 0.05f), (4.4f, 0.4f), (0, 0.5f)], Sand, 28, wobble: Coast)
            .Lathe([(3.8f, 0.4f), (3.5f, 0.9f), (2, 1.3f), (0, 1.45f)], Nature.Grass, 28, wobble: Coast)
            .Strew(7, 2, 3, _ => m.At(0, 1.5f, 0).Ball(m.Random(0.55f, 0.9f), Nature.Leaves, 8));
        if (kind % 3 == 0)
            m.Repeat(4, i => m
                .At(0, 1.3f + i * 0.9f, 0).Cone(0.7f - i * 0.07f, 0.9f, i % 2 == 0 ? Dye.White : Dye.Red, 0.63f - i * 0.07f, 8))
                .At(0, 5.2f, 0).Ball(0.45f, Paint.Glowing(0xFFE96A), 8);
        else if (kind % 3 == 1)
            m.At(0, 1, 0).Rock([(2.1f, 0), (1.3f, 1.8f), (0.6f, 3), (0, 3.4f)], Paint.Gradient(0x7F7BB8, 0xE6DDF5), 7);
        else
            m.Around(3, _ => m.At(0, 1.65f, 1.1f).Group(() => m
                .Box(1.1f, 0.9f, 1.1f, Dye.Cream)
                .At(0, 0.45f, 0).Turn(y: 45).Cone(1, 0.7f, Dye.Ginger, segments: 4, faceted: true)));

        // The radius varies between 0.75 and 1.25 of its plain value. Whole multiples of the
        // heading make the outline close at 360 degrees, and sharing one curve keeps shallows,
        // foam, sand and grass nested.
        float Coast(float heading) =>
            1 + 0.16f * Maths.Sin(heading * 2 + kind * 70) + 0.09f * Maths.Sin(heading * 3 + kind * 130);
    }
}
