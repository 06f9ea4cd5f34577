/*
 * Draws hats and caps for ClothTemplate.Helm, with the brow towards +z. The methods that take a
 * builder serve as Shapes themselves, while Headguard takes paints and returns the Shapes to use.
 * Headguard and Unicorn wrap a SkullCap round the head, and the others start from Hats.Perched
 * with a height of their own, so their numbers count from there. Witch and Unicorn also run
 * ready-made shapes from other classes on the same builder.
 */
namespace Knockabout.Content;

/// <summary>Helms that sit on top of the <see cref="Skull"/>.</summary>
public static class Helms
{
    /// <summary>
    /// The shell is tipped back by 40 degrees to clear the face, and its padded edge by 32. The
    /// paints are captured, so one cut serves for any pair of colours.
    /// </summary>
    public static Shapes Headguard(Paint shell, Paint padding) => m => m
        .Turn(x: -40).SkullCap(0.5f, -8, Paint.Glossy(shell, 0.4f))
        .Turn(x: -32).At(0, 0.1f, 0).Scale(1, 1.35f, 1).Torus(0.455f, 0.07f, padding)
        .Mirrored(() => m
            .OnSphere(0.42f, 74, -12).Ellipsoid(new(0.19f, 0.29f, 0.12f), Paint.Glossy(shell, 0.4f), 12)
            .OnSphere(0.53f, 82, -8).Turn(x: 90).Torus(0.08f, 0.03f, Dye.White, 10));

    /// <summary>
    /// The handle is built upright in a group and then laid over by 80 degrees, which leaves it
    /// pointing outwards and slightly up. The outer turn tilts pot and handle together.
    /// </summary>
    public static void Pot(MeshBuilder m) => Hats.Perched(m, 0.21f).Turn(z: 8).Group(() => m
        .Cylinder(0.44f, 0.36f, Dye.Steel, 0.07f, 20)
        .Torus(0.45f, 0.035f, Dye.Steel)
        .At(0, 0.2f, 0).Torus(0.435f, 0.02f, Paint.Glossy(Dye.Red))
        .At(0.42f, 0.06f, 0).Turn(z: -80).Group(() => m
            .Box(0.05f, 0.4f, 0.08f, Dye.Steel, 0.02f)
            .At(0, 0.18f, 0).Capsule(0.06f, 0.28f, Paint.Glossy(Dye.Red), segments: 8)));

    /// <summary>
    /// Each ring's top radius is the next one's base: 0.38 narrows to 0.318, where the second
    /// begins, so the sides run straight. Rings are 0.18 high but 0.17 apart, and the overlap
    /// closes the seams.
    /// </summary>
    public static void TrafficCone(MeshBuilder m) => Hats.Perched(m, 0.25f).Turn(z: -8).Group(() => m
        .Turn(y: 20).Box(0.86f, 0.07f, 0.86f, Dye.Orange, 0.03f)
        .Repeat(5, i => m.At(0, 0.17f * i, 0)
            .Cone(0.38f - 0.062f * i, 0.18f, Paint.Glossy(i % 2 == 0 ? Dye.Orange : Dye.White, 0.4f), 0.318f - 0.062f * i, 16)));

    /// <summary>
    /// Stripes lie at 0.487, just above the rind's 0.48, and share its squashed scale to stay on
    /// it. Each is 10 degrees wide, sways by 3 to either side and runs from elevation 84 down to
    /// the edge.
    /// </summary>
    public static void Melon(MeshBuilder m) => Hats.Perched(m, 0.19f).Group(() => m
        .Scale(1, 0.85f, 1).Group(() => m
            .Dome(0.48f, Paint.Glossy(Dye.Lime, 0.5f), 20)
            .Around(8, _ => m.Patch(
                0.487f, (u, v) => (u * 10 + 3 * MathF.Sin(v * 9), 84 - 84 * v), Paint.Glossy(0x1F8A3C, 0.5f))))
        .Torus(0.465f, 0.035f, Dye.Cream)
        .At(0, -0.04f, 0).Torus(0.43f, 0.045f, 0xFF5A6E)
        .At(0, 0.39f, 0).Horn(0.04f, 0.24f, 110, Dye.Brown, 6));

    /// <summary>
    /// Spots step by the golden angle, 137.5 degrees, while climbing from 16 to about 74, which
    /// spreads them without visible rows. They are placed on a unit dome inside the scaled group,
    /// so they flatten with the cap.
    /// </summary>
    public static void Toadstool(MeshBuilder m) => Hats.Perched(m, 0.23f).Group(() => m
        .Lathe([(0.3f, -0.04f), (0.62f, -0.01f), (0.66f, 0.04f)], Dye.Cream, 22)
        .At(0, 0.03f, 0).Scale(0.66f, 0.44f, 0.66f).Group(() => m
            .Dome(1, Paint.Glossy(Paint.Gradient(Dye.Plum, 0xB868FF), 0.4f), 22)
            .Repeat(13, i => m
                .OnSphere(0.975f, i * 137.5f, 16 + i * 4.8f).Lens(0.13f, 0.16f, 0.06f, Paint.Glowing(Dye.Mint, 0.6f), 10))));

    /// <summary>
    /// The brim's centre lies 0.1 behind the dome's, so it reaches further over the neck than over
    /// the brow, and its tilt dips the rear.
    /// </summary>
    public static void Firefighter(MeshBuilder m) => Hats.Perched(m, 0.2f).Group(() => m
        .Dome(0.44f, Paint.Glossy(Dye.Red), 18)
        .At(0, -0.01f, -0.1f).Turn(x: -6).Ellipsoid(new(0.55f, 0.05f, 0.67f), Paint.Glossy(Dye.Red), 18)
        .At(0, 0.26f, -0.03f).Ellipsoid(new(0.07f, 0.28f, 0.4f), Dye.Gold, 10)
        .At(0, 0.24f, 0.41f).Turn(x: -14).Group(() => m
            .Extrude([new(0, 0.24f), new(0.17f, 0.1f), new(0.15f, -0.17f), new(-0.15f, -0.17f), new(-0.17f, 0.1f)], 0.07f,
                Dye.Gold)
            .At(0, 0.01f, 0.04f).Star(0.11f, 0.06f, Dye.White)));

    /// <summary>
    /// The main beam leans out by 52 degrees and bends back by 62, ending almost upright. The two
    /// smaller tines are rooted at points along that curve, so they must be moved whenever it
    /// changes.
    /// </summary>
    public static void Antlers(MeshBuilder m) => Hats.Perched(m, 0.2f).Group(() => m
        .Dome(0.43f, Dye.Leather, 16)
        .Around(12, _ => m.At(0, 0, 0.41f).Ellipsoid(new(0.14f, 0.085f, 0.085f), Dye.Cream, 7))
        .Mirrored(() => m
            .At(0.22f, 0.26f, 0).Turn(z: -52).Horn(0.08f, 0.85f, -62, Dye.Ivory)
            .At(0.38f, 0.43f, 0).Turn(z: 12).Horn(0.055f, 0.34f, -20, Dye.Ivory, 6)
            .At(0.47f, 0.56f, 0).Turn(z: -75).Horn(0.055f, 0.36f, -55, Dye.Ivory, 6)));

    public static void Unicorn(MeshBuilder m)
    {
        int[] rainbow = [Dye.Red, Dye.Orange, Dye.Yellow, Dye.Lime, Dye.Sky, Dye.Violet];
        // The horn is five short cones that overlap, 0.12 apart and each thinner than the last.
        // The mane's elevations run from 88 to 188: beyond 90 they pass over the crown, so 108 is
        // 72 degrees up at the back.
        m.Turn(x: -38).SkullCap(0.49f, -4, Paint.Glossy(Dye.White, 0.4f))
            .Turn(x: -38).At(0, -0.02f, 0).Torus(0.475f, 0.04f, Dye.Pink)
            .OutOfSkull(0, 58, 0.46f).Repeat(5, i => m.At(0, 0.12f * i, 0).Horn(0.125f - 0.02f * i, 0.2f, 1, Dye.Gold))
            .Repeat(rainbow.Length, i => m.OnSphere(0.54f, 0, 88 + i * 20).Ellipsoid(new(0.12f, 0.14f, 0.17f), rainbow[i], 8));
        Hoods.PointedEars(Dye.White, Dye.Pink, 0.4f)(m);
    }

    /// <summary>
    /// All six arches end at the same point on the axis, where the star covers the joint. An even
    /// number of them lets the two gem colours alternate all round.
    /// </summary>
    public static void RoyalCrown(MeshBuilder m) => Hats.Perched(m, 0.23f).Group(() => m
        .Scale(1, 1.2f, 1).Torus(0.385f, 0.075f, Dye.White)
        .Lathe([(0.39f, 0.05f), (0.42f, 0.22f), (0.36f, 0.22f)], Dye.Gold, 18)
        .At(0, 0.3f, 0).Ellipsoid(new(0.42f, 0.27f, 0.42f), Dye.Wine)
        .Around(6, i => m
            .Tube([new(0, 0.2f, 0.41f), new(0, 0.38f, 0.44f), new(0, 0.55f, 0.29f), new(0, 0.6f, 0)], 0.042f, Dye.Gold,
                segments: 6)
            .At(0, 0.15f, 0.405f).Lens(0.06f, 0.06f, 0.05f, Paint.Glossy(i % 2 == 0 ? Dye.Teal : Dye.Red), 6))
        .At(0, 0.76f, 0).Star(0.17f, 0.12f, Dye.Gold));

    public static void Witch(MeshBuilder m)
    {
        Hats.Pointed(0x453066, Dye.Orange)(m);
        // The dark box is smaller but 0.015 deeper than the gold one, so it shows in the middle of
        // the buckle.
        Hats.Perched(m, 0.24f).At(0, 0.11f, 0.39f).Group(() => m
            .Box(0.2f, 0.18f, 0.05f, Dye.Gold, 0.02f)
            .Box(0.1f, 0.085f, 0.065f, Dye.Ink, 0.01f));
        // Locks of hair are turned upside down to hang from headings 75, 110 and 145 on both
        // sides, which leaves the face clear.
        m.Mirrored(() => m
            .Repeat(3, i => m.OnSphere(0.44f, 75 + 35 * i, 22 - 6 * i).Turn(z: 180).Horn(0.1f, 0.5f, 20, Dye.Lime, 6)));
    }

    /// <summary>
    /// The ball must follow the tip of the bent horn: a length of 1 bent by 105 degrees ends near x
    /// = 0.7, y = 0.5. Change either number and it comes loose.
    /// </summary>
    public static void Santa(MeshBuilder m) => Hats.Perched(m, 0.23f).Group(() => m
        .At(0, -0.02f, 0).Horn(0.39f, 1, 105, Paint.Gradient(0xD92338, 0xFF4A50), 14)
        .Around(12, _ => m.At(0, 0, 0.39f).Ellipsoid(new(0.15f, 0.1f, 0.095f), Dye.White, 8))
        .At(0.72f, 0.48f, 0).Ball(0.13f, Dye.White, 10));
}
