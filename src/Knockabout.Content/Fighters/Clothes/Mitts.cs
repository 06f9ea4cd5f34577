/*
 * Draws gloves about the middle of the fist, with the cuff towards -y. ClothTemplate.Gloves runs
 * each method for the right glove, for the mirrored left one and for the icon, so a method should
 * do nothing but draw. Flame and Champion lay their trimmings over a finished Garments.Mitt, and
 * the others build the whole hand.
 */
namespace Knockabout.Content;

/// <summary>Gloves, each the right one of its pair: knuckles towards +y, thumb towards +z.</summary>
public static class Mitts
{
    /// <summary>
    /// The hand is a unit ball squashed by the group's scale, so dots placed on the unit sphere
    /// follow its shape. They step by the golden angle from elevation -30 to 67.5, which avoids
    /// rows.
    /// </summary>
    public static void Oven(MeshBuilder m) => m
        .At(0, -0.29f, 0).Cylinder(0.16f, 0.13f, Dye.White, 0.05f, 12)
        .At(0, 0.02f, 0).Scale(0.16f, 0.26f, 0.2f).Group(() => m
            .Ball(1, Dye.Teal, 16)
            .Repeat(16, i => m.OnSphere(0.97f, i * 137.5f, -30 + i * 6.5f).Lens(0.17f, 0.14f, 0.08f, Dye.White, 6)))
        .At(0, -0.09f, 0.13f).Turn(x: 42).Capsule(0.08f, 0.14f, Dye.Teal, segments: 8);

    /// <summary>
    /// Toes are turned before they are moved out, so they fan round the palm's centre at -38, 0 and
    /// 38 degrees, each with its claw.
    /// </summary>
    public static void Paw(MeshBuilder m) => m
        .Around(7, _ => m.At(0, -0.19f, 0.11f).Ball(0.075f, Dye.Cream, 6))
        .Ellipsoid(new(0.185f, 0.2f, 0.21f), Dye.Leather)
        .Mirrored(() => m.At(0.165f, -0.02f, 0).Turn(y: 90).Lens(0.1f, 0.085f, 0.04f, Dye.Blush, 10))
        .Repeat(3, i => m.Turn(x: 38 * i - 38).At(0, 0.17f, 0).Group(() => m
            .Ellipsoid(new(0.12f, 0.09f, 0.08f), Dye.Leather, 8)
            .At(0, 0.06f, 0).Horn(0.04f, 0.13f, 35, Dye.White, 6)));

    /// <summary>
    /// The spines form two rings of six, at elevations 5 and 42. From i = 6 the heading has gone
    /// full circle, so the upper ring stands directly over the lower.
    /// </summary>
    public static void Cactus(MeshBuilder m) => m
        .At(0, -0.28f, 0).Lathe([(0, 0), (0.12f, 0), (0.15f, 0.11f), (0.175f, 0.11f), (0.175f, 0.17f), (0, 0.17f)], 0xD9763C, 12)
        .Around(6, _ => m.At(0, 0.03f, 0.08f).Ellipsoid(new(0.115f, 0.21f, 0.115f), Paint.Gradient(0x2F9E4A, 0x6FD65A), 8))
        .Repeat(12, i => m.OutOfSkull(i * 60, i < 6 ? 5 : 42, 0.19f).Cone(0.022f, 0.1f, Dye.Cream, segments: 3))
        .At(0, 0.24f, 0).Around(5, _ => m.At(0, 0, 0.045f).Ball(0.04f, Dye.Pink, 6));

    public static void Claw(MeshBuilder m)
    {
        var shell = Paint.Glossy(Paint.Gradient(0xF0402A, 0xFF9A5A));
        // The pincers are turned to opposite sides. Each first leans away from the other, by 32 or
        // 48 degrees, and then curls back by 80 or more, so the tips close on each other. The
        // smaller is on the thumb's side.
        m.At(0, -0.2f, 0).Torus(0.11f, 0.05f, Dye.Cream, 10)
            .At(0, -0.03f, 0).Ellipsoid(new(0.16f, 0.18f, 0.19f), Paint.Glossy(0xF0402A))
            .At(0, 0, -0.07f).Turn(y: -90).Turn(z: 32).Horn(0.135f, 0.44f, 85, shell, 10)
            .At(0, 0, 0.1f).Turn(y: 90).Turn(z: 48).Horn(0.09f, 0.33f, 80, shell);
    }

    /// <summary>
    /// Knuckle blocks are 0.12 apart but 0.105 wide, which leaves narrow gaps between them.
    /// </summary>
    public static void Piston(MeshBuilder m) => m
        .At(0, -0.3f, 0).Cylinder(0.155f, 0.12f, Paint.Glossy(Dye.Yellow), segments: 8, faceted: true)
        .At(0, -0.17f, 0).Torus(0.13f, 0.03f, Paint.Glowing(Dye.Sky), 10)
        .Box(0.3f, 0.3f, 0.36f, Dye.Steel, 0.06f, 2)
        .Repeat(3, i => m.At(0, 0.16f, 0.12f * i - 0.12f).Box(0.33f, 0.13f, 0.105f, Paint.Glossy(Dye.Navy), 0.035f))
        .At(0.05f, -0.01f, 0.2f).Box(0.13f, 0.19f, 0.1f, Paint.Glossy(Dye.Navy), 0.035f)
        .Mirrored(() => m.At(0.15f, -0.02f, 0).Turn(y: 90).Lens(0.07f, 0.07f, 0.035f, Paint.Glowing(Dye.Sky), 8));

    public static void Frost(MeshBuilder m)
    {
        var ice = Paint.Glowing(Paint.Glossy(Paint.Gradient(0x4FB4FF, 0xDDF8FF)), 0.3f);
        // Six spikes ring the fist at elevation 34. The seventh, at i = 6, points straight up and
        // is longer, 0.27 against 0.21.
        m.Around(7, _ => m.At(0, -0.2f, 0.11f).Ball(0.075f, Dye.White, 6))
            .Rock([(0, -0.2f), (0.16f, -0.15f), (0.21f, 0.02f), (0.16f, 0.17f), (0, 0.22f)], ice, 7, 0.04f)
            .Repeat(7, i => m.OutOfSkull(i * 60, i == 6 ? 90 : 34, 0.13f)
                .Lathe([(0.05f, 0), (0.065f, 0.12f), (0, i == 6 ? 0.27f : 0.21f)], ice, 4, faceted: true));
    }

    public static void Flame(MeshBuilder m)
    {
        var fire = Paint.Glowing(Paint.Gradient(0xFF4A1F, 0xFFE84A));
        Garments.Mitt(Paint.Glowing(0xF0381F, 0.4f), Dye.Charcoal)(m);
        // Flames alternate between 0.27 and 0.35 in length. Each leans out by 32 degrees and curls
        // back by 65, so the tips lick inwards.
        m.Around(7, i => m.At(0.11f, -0.02f, 0).Turn(z: -32).Horn(0.085f, 0.27f + i % 2 * 0.08f, -65, fire, 6))
            .At(0, 0.1f, 0).Horn(0.13f, 0.32f, 30, fire);
    }

    public static void Champion(MeshBuilder m)
    {
        Garments.Mitt(0xFFC92E, Dye.Violet)(m);
        // The three plumes lie at the back, away from the thumb, fanned in steps of 28 degrees and
        // flattened to 0.4 of their thickness.
        m.Around(6, _ => m.At(0, -0.195f, 0.135f).Lens(0.032f, 0.032f, 0.03f, Paint.Glossy(Dye.White), 6))
            .Mirrored(() => m.At(0.19f, 0.02f, 0).Turn(y: 90).Star(0.12f, 0.07f, Paint.Glossy(Dye.Red)))
            .Repeat(3, i => m.At(0, -0.15f + 0.04f * i, -0.13f).Turn(y: 90).Turn(z: -100 + 28 * i).Scale(1, 1, 0.4f)
                .Horn(0.06f, 0.26f, -30, Dye.White, 6));
    }
}
