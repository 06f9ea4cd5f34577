/*
 * Surrounds an arena with polar scenery set by the height of its sea. Arrive is the entry point:
 * it chains everything onto the given ArenaBuilder, the station and camp as scenery raised above
 * that height and the floating things as moving meshes level with it. The private methods add
 * shapes to the MeshBuilder they are handed and draw round their own origin, so Arrive wraps each
 * in a Group that carries its place and turn.
 */
namespace Knockabout.Content;

/// <summary>What keeps the penguins company round the ice floe: a polar station, its ship, and a whale.</summary>
internal static class Expedition
{
    private static readonly Paint Snow = Paint.Matte(0xFFFFFF);
    private static readonly Paint Blubber = Paint.Glossy(Paint.Gradient(0x4A4FB8, 0x8A8FF0), 0.4f);

    public static void Arrive(ArenaBuilder arena, float sea) => arena
        .Scenery(m => m.At(5.2f, sea + 0.8f, 13).Group(() => Station(m)))
        .Scenery(m => m.At(-11.2f, sea + 0.5f, -1.8f).Turn(y: -55).Group(() => Camp(m)))
        .Moving(new Mesh(m => m.Turn(y: -20).Group(() => Ship(m))), new(-0.6f, sea, 9.2f), Drift.Afloat(0.05f, 4), 0.8f, true)
        .Moving(new Mesh(m => m.Turn(y: 35).Group(() => Whale(m))), new(10.4f, sea, 0), Drift.Afloat(0.16f, 4.5f))
        .Moving(new Mesh(m => m.Buoy()), new(-7.9f, sea, 1), new Drift { Rock = new(6, 0, 9), Period = 2.6f })
        .Flock(new(-9, 2.6f, 8), 2.4f, Dye.White)
        .With(each => Effects.Snowfall.Spawn(new Vector3(0, 5, 3), parent: each.Root));

    /// <summary>
    /// The mast is four cones 0.85 high, each starting at the radius where the last one ends: 0.2
    /// to 0.16, 0.16 to 0.12 and so on, up to a height of 3.4. The bunting is tied at 3.2 with the
    /// same x and z, so move both together.
    /// </summary>
    private static void Station(MeshBuilder m) => m
        .At(0.4f, 0.3f, 0).Turn(y: 18).House(0xF0483F, Snow, Dye.Cream)
        .At(-2.2f, 0, -0.6f).Repeat(4, i => m.At(0, i * 0.85f, 0)
            .Cone(0.2f - i * 0.04f, 0.85f, i % 2 == 0 ? Dye.Orange : Snow, 0.16f - i * 0.04f, 6))
        .Bunting(new(-2.2f, 3.2f, -0.6f), new(0, 2.6f, -1.4f), sag: 0.3f)
        .At(2.2f, 0, -1.6f).Turn(y: 20).Scale(0.8f).Crate()
        .At(1.3f, 0, -2.3f).Scale(0.7f).Barrel(Dye.Yellow);

    private static void Camp(MeshBuilder m) => m
        .Extrude([new(-1.1f, 0), new(1.1f, 0), new(0, 1.5f)], 2, Paint.Gradient(0xF0602E, 0xFFB03C), 0.08f)
        .At(0, 0, -0.98f).Extrude([new(-0.5f, 0), new(0.5f, 0), new(0, 1.05f)], 0.1f, Dye.Wine)
        .At(1.7f, 0, -0.8f).Scale(0.6f).Crate()
        .At(-1.3f, 0, -1.2f).Group(() => m.Cylinder(0.04f, 2.1f, Props.Steel, 0, 5)
            .Extrude([new(0, 1.5f), new(0.9f, 1.8f), new(0, 2.1f)], 0.04f, Dye.Pink));

    /// <summary>
    /// The portholes land at x -0.95, -0.3 and 0.35, centred on the cabin, and z -0.65 is half the
    /// cabin's depth of 1.3.
    /// </summary>
    private static void Ship(MeshBuilder m) => m
        .Scale(1.7f, 1.9f, 1.7f).Dinghy(Dye.Yellow)
        .At(-0.3f, 1.1f, 0).Box(2.2f, 1.5f, 1.3f, Snow, 0.18f, 2)
        .At(-0.3f, 1.9f, 0).Box(2.5f, 0.16f, 1.55f, Dye.Teal, 0.06f)
        .Repeat(3, i => m.At(i * 0.65f - 0.95f, 1.4f, -0.65f).Ellipsoid(new(0.2f, 0.2f, 0.05f), Paint.Glossy(Dye.Blue), 10))
        .At(-0.7f, 1.9f, 0).Cylinder(0.34f, 0.8f, Dye.Red)
        .At(-0.7f, 2.5f, 0).Cylinder(0.37f, 0.25f, Dye.Charcoal)
        .At(1.4f, 0.5f, 0).Scale(0.7f).Crate();

    /// <summary>
    /// The pale belly is 0.02 wider than the body, or the body would swallow it. The pupils sit
    /// 0.13 nearer to -z than the eyes, so that is where the whale looks.
    /// </summary>
    private static void Whale(MeshBuilder m) => m
        .At(0, 0.1f, 0).Ellipsoid(new(1.2f, 1.1f, 1.8f), Blubber, 20)
        .At(0, -0.12f, -0.12f).Ellipsoid(new(1.22f, 0.6f, 1.76f), 0xE9EEFF, 20)
        .Tube([new(0, 0, 1.2f), new(0, 0.25f, 2.2f), new(0, 1.2f, 2.7f)], 0.7f, Blubber, 0.22f, 10)
        .Mirrored(() => m
            .At(0.45f, 1.45f, 2.75f).Turn(z: 28).Ellipsoid(new(0.62f, 0.28f, 0.12f), Blubber, 10)
            .At(0.62f, 0.66f, -1.15f).Ball(0.2f, Paint.Glowing(Snow), 10)
            .At(0.66f, 0.7f, -1.28f).Ball(0.11f, Dye.Ink, 8))
        .At(0, 1.1f, -0.4f).Around(6, _ => m
            .Tube(t => new(0, 1.1f * Maths.Sin(t * 125), t * t * 0.7f), 6, 0.04f, Paint.Glowing(0xD2F6FF, 0.6f), 0.12f, 5));
}
