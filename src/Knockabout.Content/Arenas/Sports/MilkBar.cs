/*
 * Draws the furnishings of a giant milk bar as three separate meshes: a chequered floor, the
 * furniture and a back wall. Furniture and Wall place the pieces, and the private methods each
 * draw one piece with its foot at y = 0, so it can be stood on a floor, table, counter or shelf by
 * moving the builder first. The front of things faces -z. Syrups, shakes, scoops and gumballs all
 * take their colours from Flavours.
 */
namespace Knockabout.Content;

/// <summary>The giants' milk bar round the billiard table. Its floor is at y = 0.</summary>
internal static class MilkBar
{
    /// <summary>
    /// The height of the counter's top, on which the food stands.
    /// </summary>
    private const float Counter = 4.2f;

    private static readonly Paint Cherry = Paint.Glossy(0xF0384A, 0.5f);
    private static readonly Paint Cream = Paint.Glossy(Dye.Cream, 0.3f);
    private static readonly Paint Bun = Paint.Gradient(0xD9863A, 0xFFBE5C);
    /// <summary>
    /// Furniture and GumballMachine count on six entries by a literal number, so a change of length
    /// must be carried there too.
    /// </summary>
    private static readonly Paint[] Flavours = [0xFF8FB8, 0xFFD23E, 0x7FE0B0, 0xB58AF5, 0xFF8A3C, 0x5FC8FF];

    public static void Floor(MeshBuilder m) => m
        .At(0, 0, 6).Turn(y: 45).Checkerboard(18, 18, 3, Paint.Glossy(0xFFEFD6, 0.2f), Paint.Glossy(0xF7B9A8, 0.2f));

    public static void Furniture(MeshBuilder m) => m
        .At(0, 0, 14).Group(() => Bar(m))
        .Repeat(4, i => Stool(m.At((i - 1.5f) * 6.4f, 0, 10).Scale(0.8f)))
        .At(-14.4f, 0, 8.4f).Turn(y: -30).Group(() => Jukebox(m))
        .At(14.6f, 0, 7).Group(() => GumballMachine(m))
        .Mirrored(() => m.At(13, 0, 0).Group(() => m
            .Lathe([(1.6f, 0), (0.3f, 0.4f), (0.3f, 3.2f)], Props.Steel)
            .At(0, 3.2f, 0).Cylinder(2.7f, 0.35f, Paint.Glossy(Dye.Sky, 0.4f), 0.15f, 28)
            .At(-0.9f, 3.55f, -0.5f).Scale(0.8f).Group(() => Popcorn(m))
            .At(0.7f, 3.55f, 1).Scale(0.85f).Group(() => Shake(m, Flavours[(int)m.Random(0, 5.9f)]))));

    public static void Wall(MeshBuilder m) => m
        .Repeat(32, i => m.At((i - 15.5f) * 2.2f, 11, 0).Box(2.2f, 22, 0.4f, i % 2 == 0 ? 0xFFE2B0 : 0xFFD092, 0))
        .At(0, 2.6f, -0.3f).Box(70, 5.2f, 0.5f, Paint.Gradient(0x2A8FB8, 0x5FCFE0), 0.15f)
        .Repeat(2, shelf => m.At(0, 5.4f + shelf * 2.9f, -0.9f).Group(() => m
            .Box(22, 0.3f, 1.6f, Cherry, 0.1f)
            .Repeat(11, i => Bottle(m.At((i - 5) * 1.9f, 0.15f, 0), Flavours[(i + shelf * 2) % Flavours.Length]))))
        .Mirrored(() => m.At(14.6f, 8.6f, -0.3f).Group(() => m
            .Turn(x: 90).Torus(2.3f, 0.2f, Paint.Glowing(Dye.Pink), 28)
            .Turn(x: -90).Disc(2.3f, Dye.Plum)
            .At(0, 0, -0.1f).Star(1.7f, 0.3f, Paint.Glowing(Dye.Yellow))))
        .Repeat(5, i => m.Scale(2).Bunting(new(i * 5 - 12.5f, 6, -1), new(i * 5 - 7.5f, 6, -1)));

    private static void Bar(MeshBuilder m) => m
        .Repeat(15, i => m.At((i - 7) * 1.6f, Counter / 2, 0).Box(1.6f, Counter - 0.2f, 3, i % 2 == 0 ? Cherry : Cream, 0.2f))
        .At(0, Counter, 0)
        .Slab(Outlines.Rounded(25.4f, 4.2f, 1), 0.4f, Paint.Glossy(Paint.Gradient(0xA85A32, 0xF2B46B), 0.3f), 0.14f)
        .At(0, Counter, -0.4f).Group(() =>
        {
            Shake(m.At(-10, 0, 0), Flavours[2]);
            Burger(m.At(-6.4f, 0, 0));
            Shake(m.At(-3.2f, 0, 0.4f), Flavours[0]);
            Popcorn(m.At(0.2f, 0, 0));
            Shake(m.At(3.4f, 0, 0.2f), Flavours[1]);
            Sundae(m.At(6.4f, 0, 0));
            Burger(m.At(10, 0, 0.2f));
        });

    private static void Stool(MeshBuilder m) => m.Group(() => m
        .Lathe([(1.7f, 0), (1.5f, 0.25f), (0.3f, 0.5f), (0.3f, 3.3f)], Props.Steel)
        .At(0, 1.6f, 0).Torus(1.2f, 0.1f, Props.Steel)
        .At(0, 3.1f, 0).Cylinder(2, 0.3f, Props.Steel, segments: 24)
        .At(0, 3.3f, 0).Cylinder(2.1f, 0.75f, Cherry, 0.3f, 24));

    private static void Shake(MeshBuilder m, Paint flavour) => m.Group(() => m
        .Lathe([(0.6f, 0), (0.2f, 0.25f), (0.5f, 0.7f), (0.8f, 2)], Paint.Glossy(flavour).Grounded(0.15f))
        .Repeat(2, i => m.At(0, 2.05f + i * 0.35f, 0).Torus(0.55f - i * 0.3f, 0.3f, Cream, 14))
        .At(0, 2.85f, 0).Ball(0.24f, Cherry, 10)
        .Tube([new(0.3f, 2, 0), new(0.7f, 3.1f, 0), new(1.2f, 3.3f, 0)], 0.08f, Dye.Blue));

    /// <summary>
    /// Heights count from the foot of the plate, so a thicker layer means raising all those above
    /// it.
    /// </summary>
    private static void Burger(MeshBuilder m) => m.Group(() => m
        .Cylinder(1.6f, 0.12f, Dye.White, segments: 20)
        .At(0, 0.12f, 0).Cylinder(1.15f, 0.4f, Bun, 0.16f)
        .At(0, 0.5f, 0).Cylinder(1.22f, 0.35f, Dye.Brown, 0.14f)
        .At(0, 0.88f, 0).Turn(y: 40).Box(2.1f, 0.08f, 2.1f, Dye.Yellow)
        .Around(9, _ => m.At(0, 1, 0.95f).Ellipsoid(new(0.42f, 0.11f, 0.36f), Dye.Lime, 8))
        .At(0, 1.08f, 0).Scale(1, 0.7f, 1).Group(() => m
            .Dome(1.2f, Bun)
            .Repeat(9, i => m.OnSphere(1.2f, i * 137, 35 + i * 5).Ellipsoid(new(0.06f, 0.13f, 0.04f), Dye.Cream, 5))));

    private static void Popcorn(MeshBuilder m) => m.Group(() => m
        .Around(14, i => m.Surface(
            (u, v) => Vector3.OnCircle(-u * 360 / 14, 0.8f + 0.4f * v, v * 1.6f), 1, 1, i % 2 == 0 ? Cherry : Dye.White))
        .Repeat(22, i => m.At(Vector3.OnCircle(i * 137.5f, 0.21f * MathF.Sqrt(i), 2.1f - i * 0.024f))
            .Ball(0.33f, Paint.Gradient(0xFFC94A, 0xFFF8E0), 6)));

    private static void Sundae(MeshBuilder m) => m.Group(() => m
        .Lathe([(0.7f, 0), (0.2f, 0.3f), (1.1f, 0.8f), (1.3f, 1.3f), (0, 1.2f)], Paint.Glossy(Dye.Violet), 16)
        .Around(3, i => m.At(0, 1.5f, 0.55f).Ball(0.62f, Flavours[i], 12))
        .At(0, 2.2f, 0).Ball(0.5f, Cream, 12)
        .At(0, 2.8f, 0).Ball(0.22f, Cherry, 10));

    private static void Bottle(MeshBuilder m, Paint syrup) => m.Scale(m.Random(0.85f, 1.1f)).Group(() => m
        .Lathe([(0.5f, 0), (0.55f, 1.1f), (0.2f, 1.6f), (0.22f, 2), (0, 2)], Paint.Glossy(syrup), 10)
        .At(0, 0.35f, 0).Cylinder(0.56f, 0.5f, Dye.White, 0, 10));

    private static void Jukebox(MeshBuilder m) => m
        .Extrude(Outlines.Arch(2.3f, 6.8f), 2.6f, Paint.Glossy(Dye.Violet, 0.4f).Grounded(), 0.2f)
        .Repeat(3, i => m.At(0, 0.3f, -1.3f)
            .Extrude(Outlines.Arch(2.05f - i * 0.3f, 6.2f - i * 0.3f), 0.2f + i * 0.06f, Paint.Glowing(Flavours[i], 0.8f)))
        .At(0, 0.3f, -1.3f).Extrude(Outlines.Arch(1.15f, 5.3f), 0.4f, Dye.Plum)
        .At(0, 4.3f, -1.5f).Turn(x: -90).Group(() => m.Cylinder(0.95f, 0.08f, Dye.Ink).Cylinder(0.35f, 0.12f, Cherry))
        .Repeat(5, i => m.At(0, 0.8f + i * 0.5f, -1.5f).Box(2.1f, 0.2f, 0.14f, Props.Gold));

    private static void GumballMachine(MeshBuilder m) => m
        .Lathe([(1.9f, 0), (1.3f, 0.6f), (1.2f, 2.6f), (1.6f, 3), (0, 3)], Cherry, 20)
        .At(-0.5f, 1.8f, -1.1f).Turn(y: 25).Box(1, 1.1f, 0.3f, Props.Steel, 0.12f)
        .At(0, 4.6f, 0).Group(() => m
            .Ball(1.85f, Paint.Glossy(0xD2F2FF), 20)
            .Repeat(44, i => m.OnSphere(1.62f, i * 137.5f, -50 + i * 1.9f).Ball(0.42f, Paint.Glossy(Flavours[i % 6]), 8))
            .At(0, 1.55f, 0).Scale(1, 0.55f, 1).Dome(1, Cherry));
}
