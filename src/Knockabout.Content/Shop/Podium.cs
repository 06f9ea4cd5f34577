/*
 * Builds the shop podium from two static meshes, which all podiums share: the stage and a ring of
 * lamps. The lamps hang on a child node so that they can turn while the stage stays still, and an
 * endless emitter adds twinkles above.
 */
namespace Knockabout.Content;

/// <summary>The lit disc that the fighter stands on in the shops. It is nearly flush, and carries nothing.</summary>
internal static class Podium
{
    private const float Radius = 0.88f;

    private static readonly Mesh Stage = new(m => m
        .At(0, -0.05f, 0).Cylinder(Radius + 0.28f, 0.1f, Paint.Glossy(0x3A3FA0), segments: 40)
        .At(0, 0.055f, 0).Disc(Radius, Paint.Gradient(0x7A42EA, 0xC9A4FF), segments: 40)
        .At(0, 0.04f, 0).Torus(Radius, 0.055f, Props.Gold, segments: 40)
        .At(0, 0.02f, 0).Torus(Radius + 0.3f, 0.055f, Props.Gold, segments: 40));

    /// <summary>
    /// Eighteen lamps stand 20 degrees apart. The count must stay even for the two colours to
    /// alternate all the way round. At 1.03 they lie midway between the gold rings at 0.88 and
    /// 1.18.
    /// </summary>
    private static readonly Mesh Lamps = new(m => m
        .Around(18, i => m.At(0, 0.055f, Radius + 0.15f).Ball(0.055f, Paint.Glowing(i % 2 == 0 ? 0xFFF6B0 : 0x7FE3FF), 8)));

    /// <summary>
    /// The podium is returned inactive, so the caller has to switch it on.
    /// </summary>
    public static Node Build(Node parent)
    {
        var podium = parent.AddChild("Podium");
        podium.Active = false;
        podium.Show(Stage, castsShadow: false);
        podium.AddChild("Lamps").Show(Lamps, castsShadow: false).Node.Add(new Drift { Spin = new(0, 14, 0) });
        podium.Add(new ParticleEmitter
        {
            Duration = float.PositiveInfinity,
            Styles =
                [Particles.Twinkles(0) with { Rate = 5, Radius = Radius + 0.1f, Squash = new(1, 0, 1), Size = (0.05f, 0.1f) }],
        });
        return podium;
    }
}
