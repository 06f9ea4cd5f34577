/*
 * Adds ready-made props to MeshBuilder, along with paints that arena code can share. Each method
 * appends shapes to the builder it is called on and returns that builder, so a caller sets a pose
 * with At, Turn or Scale and then chains the prop. Props of several shapes are wrapped in Group,
 * which applies that pose to the whole, while offsets inside count from the prop's own origin.
 * Bunting and Fence take two end points instead, and work out their own count, spacing and
 * heading.
 */
namespace Knockabout.Content;

/// <summary>Man-made things that many arenas use. Each stands on y = 0.</summary>
public static class Props
{
    public static readonly Paint Gold = Paint.Glossy(Paint.Gradient(0xE07B1A, 0xFFD23E));
    public static readonly Paint Steel = Paint.Glossy(0xC9D4EA);
    public static readonly Paint Wood = 0xD48A42;

    /// <summary>About 0.9 m tall; give it <see cref="Drift.Flame"/>.</summary>
    public static readonly Mesh Flame = new(m => m
        .Horn(0.31f, 0.95f, 22, Paint.Glowing(Paint.Gradient(0xFFD83A, 0xFF5A1F)))
        .At(0.1f, 0, -0.1f).Turn(y: 180).Horn(0.2f, 0.6f, 45, Paint.Glowing(Paint.Gradient(0xFFE96A, 0xFF8A1F)))
        .At(0, 0.02f, -0.2f).Horn(0.17f, 0.5f, 15, Paint.Glowing(Paint.Gradient(0xFFFBD0, 0xFFE14A))));

    /// <summary>
    /// Bunting picks by index modulo the length, so pennant 4 has the colour of pennant 0 again.
    /// </summary>
    private static readonly Paint[] Pennants = [0xFF4D5A, 0xFFD23E, 0x36C6FF, 0xFFFFFF];

    extension(MeshBuilder m)
    {
        /// <summary>A one-metre cube.</summary>
        public MeshBuilder Crate() => m.Group(() => m
            .Repeat(3, i => m.At(0, 0.21f + i * 0.29f, 0).Box(0.88f, 0.29f, 0.88f, Wood.Times(m.Random(0.92f, 1.04f)), 0.025f))
            .Around(4, _ => m
                .At(0.43f, 0.5f, 0.43f).Box(0.17f, 1.01f, 0.17f, 0xF5B664)
                .At(0, 0.92f, 0.43f).Box(0.8f, 0.15f, 0.15f, 0xF5B664)
                .At(0, 0.08f, 0.43f).Box(0.8f, 0.15f, 0.15f, 0xF5B664)
                .At(0, 0.5f, 0.44f).Turn(z: 45).Box(1.05f, 0.14f, 0.08f, 0xEBAE60, 0.025f)));

        /// <summary>About a metre tall and wide.</summary>
        public MeshBuilder Barrel(Paint paint) => m.Group(() => m
            .Lathe([(0, 0), (0.36f, 0), (0.45f, 0.25f), (0.48f, 0.52f), (0.45f, 0.8f),
                (0.38f, 1.04f), (0.32f, 1.04f), (0.31f, 0.97f), (0, 0.97f)], Paint.Glossy(paint, 0.4f))
            .Repeat(2, i => m.At(0, 0.26f + i * 0.54f, 0).Scale(1, 1.6f, 1).Torus(0.445f, 0.035f, Paint.Glossy(0xF1F3FF))));

        /// <summary>Stacked blocks, 2.4 m tall.</summary>
        public MeshBuilder Pillar(Paint stone) => m.Group(() => m
            .At(0, 0.25f, 0).Box(1.1f, 0.7f, 1.1f, stone.Times(0.95f).Grounded(), 0.12f, 2)
            .Repeat(3, i => m.At(0, 0.85f + i * 0.52f, 0).Turn(y: m.Random(-5, 5))
                .Box(0.82f, 0.54f, 0.82f, stone.Times(m.Random(0.98f, 1.1f)), 0.09f, 2))
            .At(0, 2.25f, 0).Box(1.05f, 0.3f, 1.05f, stone.Times(1.08f), 0.1f, 2));

        /// <summary>A bowl whose fire sits at y = 0.35.</summary>
        public MeshBuilder Brazier() =>
            m.Lathe([(0.26f, 0), (0.16f, 0.1f), (0.38f, 0.24f), (0.46f, 0.42f), (0.4f, 0.45f), (0, 0.36f)], Gold, 14);

        /// <summary>Hangs down 1.2 m from the origin, its star towards -z.</summary>
        public MeshBuilder Banner(Paint cloth) => m.Group(() => m
            .Extrude([new(-0.31f, 0), new(-0.31f, -0.92f), new(0, -1.22f), new(0.31f, -0.92f), new(0.31f, 0)], 0.05f, cloth)
            .At(0, -0.55f, -0.03f).Star(0.22f, 0.09f, Gold));

        /// <summary>About 3.4 m tall, basket included.</summary>
        public MeshBuilder HotAirBalloon(Paint colour) => m.Group(() => m
            .At(0, 0.2f, 0).Box(0.5f, 0.4f, 0.5f, Wood.Grounded(), 0.06f)
            .Around(4, _ => m.Rod(new(0.2f, 0.4f, 0.2f), new(0.26f, 1, 0.26f), 0.015f, 0x7A4A32, segments: 4))
            .Around(12, gore => m.Surface(
                (across, up) => Vector3.OnCircle(-across * 30, 1.15f * Maths.Sin(18 + 162 * up * MathF.Sqrt(up)),
                    1 + 2.4f * Maths.Sin(up * 90)),
                2, 12, gore % 2 == 0 ? colour : 0xFFF4DC)));

        /// <summary>A sagging line of pennants.</summary>
        public MeshBuilder Bunting(Vector3 from, Vector3 to, float sag = 0.5f)
        {
            // The line is cut into steps of at least 0.42 m, and the two steps' worth left out
            // below keep the ends bare. Over 5 m, count is 11, which gives 9 pennants from t =
            // 1.5/11 to 9.5/11, the same distance from either end.
            var count = (int)(Vector3.Distance(from, to) / 0.42f);
            // The cross product is level and square to the line, so each pennant's width lies
            // along the cord and its point hangs straight down. It is zero if one end is right
            // above the other, which leaves no heading to turn to.
            return m.Group(() => m.Tube(Along, 10, 0.025f, 0x7A4A32, segments: 5).Repeat(count - 2, i => m
                .At(Along((i + 1.5f) / count)).Turn(Quaternion.LookAlong(Vector3.Cross(to - from, Vector3.Up)))
                .Extrude([new(-0.16f, 0), new(0, -0.4f), new(0.16f, 0)], 0.02f,
                    Paint.Glowing(Pennants[i % Pennants.Length], 0.3f), 0.005f)));

            // A parabola hung under the straight line: nothing is added at t = 0 or 1, and at t =
            // 0.5 the drop is 4 * sag * 0.25, exactly sag.
            Vector3 Along(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t));
        }

        /// <summary>Posts and two rails, 0.9 m tall.</summary>
        public MeshBuilder Fence(Vector3 from, Vector3 to, Paint paint)
        {
            var length = Vector3.Distance(from, to);
            // Posts are spread evenly, so the gap only comes near 1.2 m: 5 m gives 4 gaps of 1.25
            // m and 5 posts. The minimum of 1 keeps the division by gaps valid on a short fence.
            var gaps = Math.Max(Maths.RoundToInt(length / 1.2f), 1);
            // After the turn, +z runs from one end to the other, so posts step along z and each
            // rail is one box centred at half the length. The ends must differ, or there is no
            // direction to look along.
            return m.At(from).Turn(Quaternion.LookAlong(to - from)).Group(() => m
                .Repeat(gaps + 1, i => m.At(0, 0.45f, length * i / gaps).Box(0.17f, 0.9f, 0.17f, paint.Grounded()))
                .Repeat(2, i => m.At(0, 0.32f + i * 0.34f, length / 2).Box(0.08f, 0.14f, length, paint.Times(1.08f), 0.025f)));
        }
    }
}
