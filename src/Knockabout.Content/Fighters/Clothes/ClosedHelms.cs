/*
 * Draws helms that enclose the head, centred near the origin with the front towards +z. Each
 * method has the form of a Shapes delegate, so Wardrobe hands it to ClothTemplate.Helm, which
 * makes the mesh, the debris and the icon from it. Pumpkin, Carton, Television and GreatHelm are
 * worn as Closed and take the head's place, so they bring eyes of their own. Diver and Racer are
 * worn as Open and must leave the front free.
 */
namespace Knockabout.Content;

/// <summary>Helms that go all round the <see cref="Skull"/>.</summary>
public static class ClosedHelms
{
    private static readonly Paint Candle = Paint.Glowing(0xFFEE70);

    /// <summary>
    /// The grin is five teeth at headings -28 to 28 in steps of 14. Their elevation is -21 in the
    /// middle and rises by 4 a step to -13 at the ends, which turns the corners up.
    /// </summary>
    public static void Pumpkin(MeshBuilder m) => m.At(0, 0.04f, 0).Group(() => m
        .Around(8, _ => m
            .At(0, 0, 0.25f).Ellipsoid(new(0.31f, 0.48f, 0.31f), Paint.Glossy(Paint.Gradient(0xE8590C, 0xFF9A26), 0.35f), 12))
        .At(0, 0.38f, 0).Horn(0.1f, 0.36f, 50, Dye.Green, 6)
        .Mirrored(() => m
            .OnSphere(0.515f, 23, 12).Extrude([new(-0.12f, -0.09f), new(0.12f, -0.05f), new(0.06f, 0.13f)], 0.09f, Candle, 0.01f))
        .Repeat(5, i => m.OnSphere(0.52f, 14 * i - 28, -21 + MathF.Abs(i - 2) * 4)
            .Extrude([new(-0.09f, 0), new(0, -0.1f), new(0.09f, 0), new(0, 0.065f)], 0.11f, Candle, 0.008f)));

    /// <summary>
    /// Half the box's depth is 0.45, so the face is laid at that z and the eyes' highlights
    /// slightly before it. A flap is first turned at the box's top edge and then moved outwards,
    /// which makes it hinge there. Strokes of alternating slant make the zigzag mouth.
    /// </summary>
    public static void Carton(MeshBuilder m) => m.At(0, 0.04f, 0).Group(() => m
        .Box(0.88f, 0.84f, 0.9f, Paint.Of(0xDDA860).Grounded(0.12f), 0.03f)
        .At(0, 0.36f, 0).Box(0.17f, 0.135f, 0.915f, Dye.Cream, 0.01f)
        .Mirrored(() => m
            .At(0.43f, 0.41f, 0).Turn(z: 32).At(0.15f, 0, 0).Box(0.32f, 0.03f, 0.86f, 0xCC9450, 0.01f)
            .At(0.18f, 0.03f, 0.45f).Lens(0.125f, 0.135f, 0.02f, Dye.Ink)
            .At(0.165f, 0.02f, 0.462f).Lens(0.05f, 0.06f, 0.02f, Paint.Glowing(Dye.White), 8)
            .At(0.19f, 0.2f, 0.45f).Turn(z: 20).Box(0.27f, 0.045f, 0.02f, Dye.Ink, 0.008f))
        .Repeat(6, i => m
            .At(0.085f * i - 0.21f, -0.23f, 0.45f).Turn(z: i % 2 == 0 ? 40 : -40).Box(0.14f, 0.035f, 0.02f, Dye.Red, 0.008f)));

    /// <summary>
    /// Shell, frame and screen end at z = 0.44, 0.46 and 0.48, each before the last, or the next
    /// layer would be buried. The screen sits 0.06 off centre to make room for the knobs. Turning
    /// the arc by 90 degrees brings its middle from the front to the bottom, so it smiles.
    /// </summary>
    public static void Television(MeshBuilder m) => m.At(0, 0.05f, 0).Group(() => m
        .Box(1, 0.86f, 0.88f, Paint.Glossy(Dye.Pink, 0.4f), 0.13f, 3)
        .At(-0.06f, 0, 0.4f).Box(0.72f, 0.64f, 0.12f, Dye.Cream, 0.055f, 2)
        .At(-0.06f, 0, 0.42f).Box(0.63f, 0.55f, 0.12f, Paint.Glowing(Paint.Gradient(0x14506B, 0x1B7F96)), 0.055f, 2)
        .At(-0.06f, 0, 0.48f).Group(() => m
            .Mirrored(() => m.At(0.13f, 0.08f, 0).Box(0.085f, 0.16f, 0.02f, Paint.Glowing(Dye.Mint), 0.008f))
            .At(0, 0.02f, 0).Turn(x: 90).Torus(0.19f, 0.025f, Paint.Glowing(Dye.Mint), 8, from: -55, to: 55))
        .Repeat(2, i => m.At(0.37f, 0.14f - 0.19f * i, 0.43f).Lens(0.055f, 0.055f, 0.06f, Dye.Yellow, 8))
        .Mirrored(() => m
            .Rod(new(0.03f, 0.42f, 0), new(0.26f, 0.72f, 0), 0.02f, Dye.Steel, segments: 6)
            .At(0.26f, 0.72f, 0).Ball(0.055f, Dye.Yellow, 8)));

    /// <summary>
    /// The dark slit bulges to 0.5, just beyond the wall's 0.48, and the glowing eyes lie in it.
    /// The three plumes on a side shorten from 0.56 to 0.36 while leaning further back.
    /// </summary>
    public static void GreatHelm(MeshBuilder m) => m
        .Lathe([(0, -0.4f), (0.5f, -0.4f), (0.47f, -0.3f), (0.48f, 0.2f), (0.4f, 0.42f), (0.2f, 0.54f), (0, 0.57f)],
            Dye.Steel, 20)
        .Repeat(2, i => m.At(0, 0.17f - 0.55f * i, 0).Torus(0.485f, 0.035f, Dye.Gold))
        .At(0, 0.03f, 0).Scale(1, 1.9f, 1).Torus(0.455f, 0.045f, Dye.Ink, 10, from: -52, to: 52)
        .At(0, -0.08f, 0.49f).Box(0.08f, 0.62f, 0.06f, Dye.Gold, 0.025f)
        .Mirrored(() => m
            .At(0.19f, 0.03f, 0.465f).Turn(y: 22, z: 14).Lens(0.075f, 0.04f, 0.02f, Paint.Glowing(Dye.Sky), 8)
            .Repeat(3, i => m.Turn(y: 16 + 11 * i).At(0, -0.2f, 0.465f).Lens(0.02f, 0.07f, 0.02f, Dye.Ink, 6))
            .Repeat(3, i => m.At(0.44f, 0.2f, -0.07f * i).Turn(x: -24 * i, z: -42).Scale(1, 1, 0.8f)
                .Horn(0.09f, 0.56f - 0.1f * i, -40, Dye.White, 6)));

    /// <summary>
    /// Only the cap, its rim and the bolts are in the tipped group: the turn points the crown
    /// backwards and opens the cap towards the face. Its edge at -40 degrees lies 0.55 × sin 40, or
    /// about 0.35, from the centre, which is where the gold ring goes.
    /// </summary>
    public static void Diver(MeshBuilder m)
    {
        var copper = Paint.Glossy(Paint.Gradient(0xC9622A, 0xF59A4A));
        m.Turn(x: -90).Group(() => m
                .SkullCap(0.55f, -40, copper, 22)
                .At(0, -0.35f, 0).Torus(0.4f, 0.06f, Dye.Gold)
                .Around(8, _ => m.At(0, -0.405f, 0.4f).Ball(0.035f, Dye.Steel, 6)))
            .Mirrored(() => m.OnSphere(0.52f, 90, 0).Group(() => m
                .Turn(x: 90).Torus(0.17f, 0.045f, Dye.Gold, 12)
                .Lens(0.16f, 0.16f, 0.07f, Paint.Glossy(Dye.Sky))))
            .At(0, 0.52f, 0).Cylinder(0.07f, 0.14f, Dye.Gold, segments: 8)
            .At(0, 0.67f, 0).Torus(0.11f, 0.035f, Paint.Glossy(Dye.Red), 10);
    }

    /// <summary>
    /// The two turns stand the dark stripe upright, so its angles run over the crown from 40
    /// degrees in front of the top to 110 behind it, and the scale of 3 becomes its width across
    /// the head.
    /// </summary>
    public static void Racer(MeshBuilder m) => m
        .Turn(x: -62).SkullCap(0.52f, -24, Paint.Glossy(Dye.Yellow), 22)
        .Turn(z: 90).Turn(y: 90).Scale(1, 3, 1).Torus(0.505f, 0.028f, Paint.Glossy(Dye.Ink), 14, from: -40, to: 110)
        .Turn(x: 16).At(0, -0.22f, 0).Scale(1, 1.5f, 1).Torus(0.42f, 0.08f, Paint.Glossy(Dye.Yellow), 14, from: -100, to: 100)
        .Turn(x: -22).At(0, 0.2f, 0).Scale(1, 1.7f, 1).Torus(0.48f, 0.055f, Paint.Glossy(Dye.Teal), 12, from: -80, to: 80)
        .Mirrored(() => m
            .OnSphere(0.5f, 84, 6).Lens(0.15f, 0.15f, 0.08f, Dye.Ink).OnSphere(0.575f, 84, 6).Star(0.11f, 0.04f, Dye.White));
}
