/*
 * Builds the scenery of a harbour out of painted shapes: a sea, a ring of rising streets with
 * houses, hills, gulls and moored boats. Surround puts all of that into an arena, with Street
 * laying one terrace at a time and handing each house to Plot. Bastion and Blossoms draw into
 * whatever mesh they are given, so a caller places them itself. Heights hang on SeaLevel, which
 * lies below zero because the arena's own floor is the origin.
 */
namespace Knockabout.Content;

/// <summary>The fishing town round the tennis club: painted houses that climb from a turquoise bay.</summary>
internal static class Harbour
{
    public const float SeaLevel = -4.4f;

    private const float Quay = SeaLevel + 0.8f;
    private const float BayRadius = 12.5f;
    private const float StreetWidth = 4.2f;
    private const float StreetRise = 1.1f;
    private const int Streets = 4;

    private static readonly Paint Limestone = Paint.Matte(Paint.Gradient(0xC9A08F, 0xFFEBCB));
    private static readonly Paint Terracotta = 0xEE7045;
    private static readonly Paint[] Plaster = [0xFFF6E6, 0xFFD166, 0xFF9FA8, 0xFFF6E6, 0x8FD8F0, 0xFFB98A, 0xC9B0F5];
    private static readonly Paint[] Shutters = [Dye.Blue, Dye.Teal, Dye.Green];

    public static void Surround(ArenaBuilder arena)
    {
        arena.Sea(SeaLevel, near: 0x2FD0D8, far: 0x1F9BE0, shallows: 15)
            .Backdrop(m => m.Repeat(Streets, street => Street(m, street)))
            .Backdrop(Hills)
            .Flock(new(-10, -0.8f, 3), 2.2f, Dye.White);
        // Boats must stay within BayRadius of the centre, or they would stand in the quay: the
        // farthest, at (9, 6), is 10.8 out of 12.5.
        Moor(arena, new(-9.3f, SeaLevel, 2.6f), m => m.Turn(y: 25).Sailboat(Dye.Red));
        Moor(arena, new(9.4f, SeaLevel, 1.6f), m => m.Turn(y: 160).Sailboat(Dye.Yellow));
        Moor(arena, new(9, SeaLevel, 6), m => m.Turn(y: 50).Dinghy(Dye.Blue));
        Moor(arena, new(-9.2f, SeaLevel, -1.6f), m => m.Turn(y: -30).Dinghy(Dye.Orange));
        Moor(arena, new(8, SeaLevel, -2), m => m.Buoy());
    }

    /// <summary>The arcaded bastion under a terrace of this size.</summary>
    public static void Bastion(MeshBuilder m, float width, float depth) => m.Group(() => m
        .At(0, SeaLevel / 2 - 0.5f, 0).Box(width, -SeaLevel, depth, Limestone, 0.1f)
        .At(0, SeaLevel, 0).Box(width + 0.5f, 1, depth + 0.5f, Paint.Gradient(0x3F9A8A, 0xD9BCA0), 0.15f)
        .Group(() => Arcade(m, width, depth))
        .Mirrored(() => Arcade(m.Turn(y: 90), depth, width)));

    public static void Blossoms(MeshBuilder m) => m.Group(() => m
        .Bush()
        .Repeat(5, i => m.At(i * 0.22f - 0.44f, m.Random(0.3f, 0.5f), m.Random(-0.3f, 0.1f)).Ball(0.13f, Dye.Pink, 5)));

    private static void Arcade(MeshBuilder m, float width, float depth) => m.Repeat(5, i => m
        .At((i - 2) * width / 5.2f, SeaLevel + 0.5f, -depth / 2).Group(() => m
            .Extrude(Outlines.Arch(0.95f, 2.9f), 0.2f, Dye.Cream, 0.04f)
            .Extrude(Outlines.Arch(0.72f, 2.65f), 0.24f, Paint.Gradient(0x2F9FC0, 0x4A3F8C), 0)));

    private static void Moor(ArenaBuilder arena, Vector3 place, Action<MeshBuilder> boat) =>
        arena.Moving(new Mesh(boat), place, new Drift { Travel = new(0, 0.06f, 0), Rock = new(4, 3, 2), Period = 3.6f });

    private static void Street(MeshBuilder m, int street)
    {
        // Street 0 has radius 12.5 and height -3.6; street 3 has 25.1 and -0.3.
        var (radius, height) = (BayRadius + street * StreetWidth, Quay + street * StreetRise);
        var (houses, reach) = (13, 108f - street * 20);
        // The face drops 2, more than StreetRise, so it ends below the street in front and leaves
        // no gap.
        m.Lathe([(radius + 30, height), (radius, height), (radius, height), (radius, height - 2)], Limestone, 48)
            .Repeat(houses, i => m.Turn(y: Maths.Lerp(-reach, reach, (i + street % 2 * 0.4f) / (houses - 1)))
                .At(0, height, radius + 2.5f).Group(() => Plot(m, i + street * 3, street)));
        if (street == 0)
            m.At(0, Quay, 0).Kerb(BayRadius, 40, 0.3f, 0.5f, Dye.Cream, -125, 125);
    }

    private static void Plot(MeshBuilder m, int index, int street)
    {
        m.Turn(y: m.Random(-9, 9))
            .House(Plaster[index % Plaster.Length], Terracotta, Shutters[index % 3], storeys: index % 3 == 1 ? 2 : 1)
            .At(1.95f, 0, -0.9f).Scale(m.Random(0.8f, 1.15f)).Cypress();
        if (street == 0 && index % 2 == 0)
            Blossoms(m.At(0.5f, 0, -1.7f));
        else if (street == 0)
            m.At(0.8f, 0, -1.9f).Scale(0.65f).Parasol(index % 4 == 1 ? Dye.Red : Dye.Blue);
    }

    private static void Hills(MeshBuilder m) => m
        .Strew(9, 42, 52, _ => m.At(0, -2, 0).Scale(15, m.Random(5, 8), 12).Dome(1, Nature.Grass), -75, 75)
        .Repeat(4, i => m.At((i - 1.5f) * 24, 7 + i % 2 * 3, 74).Scale(2.6f).Cloud());
}
