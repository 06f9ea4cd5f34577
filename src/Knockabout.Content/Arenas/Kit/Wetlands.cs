/*
 * Adds waterside plants to MeshBuilder, each grouped so that the caller's pose moves it whole;
 * pads and reeds also draw sizes from the builder's Random, so repeated calls vary.
 */
namespace Knockabout.Content;

/// <summary>What grows in and around still water. Each stands on y = 0.</summary>
public static class Wetlands
{
    extension(MeshBuilder m)
    {
        // The small random lift keeps overlapping pads from lying in exactly the same plane. Scale
        // wraps the group, so a flower shrinks and grows with its pad.
        public MeshBuilder LilyPad(bool flowering) => m.At(0, m.Random(0, 0.06f), 0).Scale(m.Random(0.5f, 0.9f)).Group(() =>
        {
            // Drawing from 18 to 342 degrees leaves a 36-degree notch, centred on heading 0.
            m.Disc(1, Paint.Matte(Paint.Gradient(0x2FA85F, 0x7ADB6B)), segments: 14, from: 18, to: 342);
            // The drop follows the scale, so it is 0.1 * 2.6 = 0.26 in pad units.
            if (flowering)
                m.Scale(2.6f).At(0, -0.1f, 0).Flower(0xFF9ACB);
        });

        /// <summary>About 1.3 m tall.</summary>
        public MeshBuilder Reeds() => m
            .Group(() => m
                .Around(4, _ => m.At(0, 0, 0.15f).Horn(0.07f, m.Random(0.8f, 1.2f), 35, Nature.Leaves, 4))
                .Around(2, _ => m.Turn(x: 9).Scale(m.Random(0.85f, 1.1f)).Group(() => m
                    .Cylinder(0.022f, 1, Nature.Leaves, 0.005f, 4)
                    .At(0, 1, 0).Capsule(0.07f, 0.26f, 0x8A5232, segments: 6))));

        /// <summary>A spotted cap, 2 m wide and half a metre high, on a stalk.</summary>
        public MeshBuilder Toadstool(float stalk, Paint cap) => m.Group(() => m
            .Lathe([(0.45f, 0), (0.3f, stalk * 0.4f), (0.26f, stalk - 0.2f), (0.95f, stalk)], Paint.Gradient(0xB8A6D1, 0xFFF3D9),
                10)
            .At(0, stalk, 0).Scale(1, 0.55f, 1).Group(() => m
                .Dome(1, cap, 14)
                .Repeat(6, i => m.OnSphere(0.96f, i * 60, 22 + i % 2 * 22)
                    .Ellipsoid(new(0.15f, 0.19f, 0.06f), Paint.Glowing(0xFFF8E8, 0.5f), 6))));
    }
}
