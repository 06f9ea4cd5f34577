/*
 * Builds plants, clouds and floating land out of a few rounded shapes, varied by the builder's
 * random stream. Small pieces such as Tuft or Bush draw one plant at the current spot, and Strew
 * scatters whatever its callback draws over a ring. Island joins a turf rim, a flat top and
 * hanging tufts to a Crag below, and Cloudscape sets out Clouds from a fixed table. Paints left
 * null fall back on the shared ones at the top.
 */
namespace Knockabout.Content;

/// <summary>Plants, rocks and weather. Each stands on y = 0.</summary>
public static class Nature
{
    /// <summary>
    /// The gradient's two ends matter to Island, which takes the upper one for its flat top.
    /// </summary>
    public static readonly Paint Grass = Paint.Matte(Paint.Gradient(0x3FA53C, 0x8FDC3C));
    public static readonly Paint Leaves = Paint.Matte(Paint.Gradient(0x239A55, 0x9BE23F));
    public static readonly Paint Earth = Paint.Matte(Paint.Gradient(0x6B4470, 0xC98552));
    public static readonly Paint Stone = 0xC2C6E2;
    public static readonly Paint Bark = Paint.Gradient(0x84502F, 0xA5673C);

    extension(MeshBuilder m)
    {
        /// <summary>About 3.3 m tall.</summary>
        public MeshBuilder Tree(Paint? leaves = null) => m.Group(() => m
            .Lathe([(0.42f, -0.1f), (0.26f, 0.2f), (0.2f, 0.8f), (0.22f, 1.5f)], Bark, 8)
            .At(0, 2.35f, 0).Ellipsoid(new(1.05f, 0.95f, 1.05f), leaves ?? Leaves, 16)
            .Around(5, _ => m.At(0, m.Random(1.65f, 1.95f), 0.75f)
                .Ball(m.Random(0.62f, 0.76f), (leaves ?? Leaves).Times(0.95f), 12)));

        /// <summary>About 3.2 m tall.</summary>
        public MeshBuilder Pine(Paint needles) => m.Group(() => m
            .Cylinder(0.2f, 0.8f, Bark, segments: 8)
            .Repeat(3, tier => m.At(0, 0.7f + tier * 0.8f, 0).Scale(1.2f - tier * 0.28f)
                .Lathe([(0, 0), (0.95f, 0), (1, 0.12f), (0.5f, 0.7f), (0, 1.3f)], needles, 12)));

        /// <summary>About 3.5 m tall, leaning towards +x.</summary>
        public MeshBuilder Palm() => m.Group(() => m
            .Repeat(7, i => m.At(0.016f * i * i, i * 0.46f, 0).Turn(z: -i * 3.5f)
                .Cone(0.17f, 0.52f, Paint.Gradient(0xA5673C, 0xD9A066), 0.24f - i * 0.008f, 8))
            .At(0.76f, 3.2f, 0).Group(() => m
                .Around(7, i => m.Turn(z: -35 - i % 2 * 22).Scale(1, 1, 2.4f).Horn(0.14f, 2.1f, 95, Leaves))
                .Around(3, _ => m.At(0, -0.12f, 0.22f).Ball(0.17f, 0x7A4A32, 8))));

        /// <summary>About 3 m tall, and slim.</summary>
        public MeshBuilder Cypress() =>
            m.Lathe([(0.15f, 0), (0.42f, 0.5f), (0.46f, 1.2f), (0.28f, 2.3f), (0, 3.1f)], Leaves.Times(0.85f), 8);

        /// <summary>About a metre wide.</summary>
        public MeshBuilder Fern(Paint? fronds = null) => m.Around(6, i =>
            m.Turn(z: -12 - i % 2 * 22).Scale(1, 1, 2.6f).Horn(0.055f, m.Random(0.7f, 0.95f), 85, fronds ?? Leaves, 4));

        // The three balls are 0.32 m apart and at least 0.28 m in radius, so they merge into one
        // clump. Their centres are only 0.15 m up, which sinks the undersides into the ground.
        public MeshBuilder Bush(Paint? leaves = null) => m.Repeat(3, i =>
            m.At(i * 0.32f - 0.32f, 0.15f, m.Random(-0.15f, 0.15f))
                .Ball(m.Random(0.28f, 0.43f), (leaves ?? Leaves).Times(0.93f), 10));

        // The petals sit 72 degrees apart, and the yellow ball covers the place where they meet.
        public MeshBuilder Flower(Paint petals) => m.Group(() => m
            .Around(5, _ => m.At(0, 0.16f, 0.1f).Ellipsoid(new(0.08f, 0.04f, 0.08f), Paint.Glowing(petals, 0.3f), 6))
            .At(0, 0.19f, 0).Ball(0.06f, 0xFFD23E, 6));

        // Three blades, 120 degrees apart and each of its own length, with few sides because tufts
        // are tiny.
        public MeshBuilder Tuft(Paint? blades = null) =>
            m.Around(3, _ => m.Horn(0.06f, m.Random(0.25f, 0.4f), 55, blades ?? Grass, 4));

        /// <summary>About 6 m wide.</summary>
        public MeshBuilder Cloud(Paint? paint = null) => m.Repeat(7, i =>
        {
            // Largest in the middle and smaller towards both ends: 1.25 for puff 3 and 0.59 for
            // puffs 0 and 6, before up to 15 percent of chance either way.
            var size = (1.25f - Math.Abs(i - 3) * 0.22f) * m.Random(0.85f, 1.15f);
            // Height follows size, so big puffs rise higher. Each also dips below y = 0, by 0.4 of
            // its size.
            m.At((i - 3) * 0.85f, size * 0.45f, m.Random(-0.6f, 0.6f))
                .Ellipsoid(new Vector3(1.1f, 0.85f, 1) * size,
                    Paint.Glowing(paint ?? Paint.Gradient(0xA6DAFB, 0xFFFFFF), 0.65f), 14);
        });

        /// <summary>A lump of land with turf on top, at y = 0, and rock tapering away below.</summary>
        public MeshBuilder Island(float radius, Paint? turf = null, Paint? rock = null) => m.Group(() =>
        {
            var top = turf ?? Grass;
            // The profile runs from the turf's underside, out to the full radius and in again to
            // the top edge. The wobble shifts the outline by at most 1.6 percent, and its waves go
            // round a whole number of times (9 and 5), or the rim would not close at 360 degrees.
            m.Lathe(
                [(radius - 0.5f, -0.62f), (radius - 0.12f, -0.55f), (radius, -0.3f), (radius - 0.1f, -0.09f), (radius - 0.4f, 0)],
                top, 24 + (int)(radius * 7), wobble: heading =>
                    1 + 0.008f * Maths.Sin(heading * 9) + 0.008f * Maths.Sin(heading * 5 + 57));
            // Slightly wider than the rim's top edge at its largest wobble, so no gap opens: for a
            // radius of 6 that edge reaches 5.69 and the disc 5.74. A flat disc has no height for
            // a gradient to run over, so both ends take the crest's colour to match the rim.
            m.Disc(radius * 1.02f - 0.38f, top with { Bottom = top.Top }, segments: 40);
            // Six for each metre of radius puts the tufts about a metre apart at any size. They
            // hang over the line where turf meets rock.
            m.Around((int)(radius * 6), _ => m.At(0, -0.52f, radius - 0.24f)
                .Ellipsoid(new(m.Random(0.35f, 0.55f), m.Random(0.25f, 0.48f), 0.2f), top.Times(0.88f), 8));
            // The rock starts above the turf's lower lip (-0.5 against -0.62) and is wider than it
            // there, which hides the open underside. Its tip hangs about 7 m down for a radius of
            // 6.
            m.Crag(radius - 0.3f, rock ?? Earth, top: -0.5f);
        });

        /// <summary>The rock under a floating floor.</summary>
        public MeshBuilder Crag(float radius, Paint rock, float top = 0) => m.At(0, top, 0).Rock(
            [(0, -radius * 1.15f), (radius * 0.3f, -radius * 0.85f), (radius * 0.58f, -radius * 0.6f),
                (radius * 0.82f, -radius * 0.36f), (radius * 0.95f, -radius * 0.16f), (radius, 0)],
            rock, 7 + (int)(radius * 2.4f), 0.06f);

        /// <summary>Strews things over a ring, between two headings (0 is +z, 90 is +x).</summary>
        public MeshBuilder Strew(int count, float inner, float outer, Action<int> thing, float from = 0, float to = 360) =>
            m.Repeat(count, i =>
            m.Turn(y: Maths.Lerp(from, to, (i + m.Random(0.1f, 0.9f)) / count))
                .At(0, 0, m.Random(inner, outer)).Turn(y: m.Random(0, 360))
                .Group(() => thing(i)));

        /// <summary>Clouds below and beyond an arena in the sky, and high ones for the lobby's low view.</summary>
        public MeshBuilder Cloudscape(Paint? paint = null) => m.Repeat(CloudPlaces.Length, i =>
            m.At(CloudPlaces[i].AsVector3()).Scale(CloudPlaces[i].W).Cloud(paint));
    }

    /// <summary>
    /// X, Y and Z are the place and W the scale. Cloudscape draws one cloud for each entry, so a
    /// new line here is enough to add one. Most lie below the floor; those at heights 5, 9 and 11
    /// are the high ones, and they stand far back, at z = 58 and beyond.
    /// </summary>
    private static readonly Vector4[] CloudPlaces =
    [
        new(-12.5f, -8, -1, 1.5f), new(12.8f, -8.5f, 1, 1.7f), new(-17, -7, 11, 1.4f),
        new(18, -6.5f, 12, 1.3f), new(-24, -9, 27, 2.2f),
        new(2, -9, 30, 2), new(19, -10, 36, 2.4f), new(-15, -8, 44, 2.6f), new(-8, 9, 62, 2.6f), new(14, 11, 66, 3),
        new(-31, 5, 58, 3), new(33, -1, 56, 3), new(0, -2, 64, 3.4f), new(-4, -14, -5, 1.8f),
    ];
}
