/*
 * Draws houses, tents, lamps and sunshades from simple shapes, with colours from the caller. Each
 * method wraps its parts in a Group and measures them from the spot where the builder stands, so
 * callers place, turn or scale the whole beforehand. House is the only one that grows, by its
 * number of storeys, and it calls Window for every opening but the door. There is no randomness
 * here: equal arguments give equal shapes.
 */
namespace Knockabout.Content;

/// <summary>Houses and street furniture for an arena's surroundings. Each stands on y = 0 with its front towards -z.</summary>
public static class Buildings
{
    /// <summary>
    /// Sets both the height that each floor adds to the walls and the step between rows of windows,
    /// so the two stay in line.
    /// </summary>
    public const float Storey = 1.3f;

    /// <summary>
    /// Shared by street lamps and house windows, so that they glow alike.
    /// </summary>
    private static readonly Paint Lamplight = Paint.Glowing(Paint.Gradient(0xFFB43C, 0xFFF3B0));

    extension(MeshBuilder m)
    {
        /// <summary>A gabled house, 2.6 m square. Its walls reach below the ground, so that it may stand on a slope.</summary>
        public MeshBuilder House(Paint walls, Paint roof, Paint shutters, int storeys = 1)
        {
            // One storey puts the eaves at 1.6 m and two at 2.9 m; the ridge is 0.8 m higher.
            var eaves = storeys * Storey + 0.3f;
            // Roof courses are 0.68 m wide but only 0.6 m apart, so they overlap. The door takes
            // one place at the front, hence the odd number of windows there. For two storeys,
            // window 0 is beside the door at 0.85 m, and windows 1 and 2 are left and right at
            // 2.15 m.
            return m.Group(() => m
                .Extrude([new(-1.3f, -1), new(1.3f, -1), new(1.3f, eaves), new(0, eaves + 0.8f), new(-1.3f, eaves)], 2.6f,
                    walls.Grounded(0.2f), 0.05f)
                .Mirrored(() => m.At(0, eaves + 0.92f, 0).Turn(z: -31).Repeat(3, course => m
                    .At(0.28f + course * 0.6f, 0, 0).Turn(z: 6).Box(0.68f, 0.16f, 3, roof.Times(1.06f - course * 0.07f), 0.05f)))
                .At(0.6f, eaves + 0.85f, 0.6f).Box(0.36f, 0.8f, 0.36f, walls)
                .At(-0.55f, 0, -1.3f).Extrude(Outlines.Arch(0.32f, 1.15f), 0.1f, shutters, 0)
                .Repeat(storeys * 2 - 1, i => m.At(0.55f - i % 2 * 1.1f, 0.85f + (i + 1) / 2 * Storey, -1.3f).Window(shutters))
                .Mirrored(() => m.Repeat(storeys, i => m.At(1.3f, 0.85f + i * Storey, 0).Turn(y: 90).Window(shutters))));
        }

        /// <summary>A round striped tent, 3.6 m wide and 3.5 m to its pennant.</summary>
        public MeshBuilder Pavilion(Paint stripe) => m.Group(() => m
            .Around(12, i => m
                .Surface((u, v) => Vector3.OnCircle(30 - u * 30, 1.6f - v * 0.1f, v * 1.5f), 1, 1,
                    (i % 2 == 0 ? stripe : Dye.Cream).Grounded())
                .Surface((u, v) => Vector3.OnCircle(30 - u * 30, 1.8f * (1 - v) * (1 - v * 0.4f) + 0.02f, 1.45f + v * 1.4f), 1, 4,
                    i % 2 == 0 ? stripe : Dye.Cream)
                .At(Vector3.OnCircle(15, 1.72f, 1.42f)).Ball(0.12f, Props.Gold, 6))
            .At(0, 0, -1.6f).Extrude([new(-0.5f, 0), new(0.5f, 0), new(0, 1.3f)], 0.08f, Dye.Plum)
            .Rod(new(0, 2.7f, 0), new(0, 3.5f, 0), 0.04f, Props.Gold)
            .At(0, 3.3f, 0).Extrude([new(0, -0.18f), new(0.7f, 0), new(0, 0.18f)], 0.03f, Dye.Yellow));

        /// <summary>A lit lantern on a post, 2.6 m tall.</summary>
        public MeshBuilder LampPost(Paint iron) => m.Group(() => m
            .Lathe([(0.24f, 0), (0.16f, 0.3f), (0.06f, 0.45f), (0.06f, 1.75f), (0.2f, 1.85f)], iron, 6)
            .At(0, 1.85f, 0).Cone(0.18f, 0.45f, Lamplight, 0.27f, 6, faceted: true)
            .At(0, 2.3f, 0).Cone(0.36f, 0.32f, iron, segments: 6, faceted: true));

        /// <summary>A striped sunshade, 2.3 m tall.</summary>
        public MeshBuilder Parasol(Paint paint) => m.Group(() => m
            .Cylinder(0.04f, 2.35f, Dye.White, segments: 6)
            .Around(10, i => m.Surface(
                (u, v) => Vector3.OnCircle(u * -36, 0.01f + (1 - v) * 1.3f, 2.3f - 0.5f * (1 - v) * (1 - v)),
                2, 4, i % 2 == 0 ? paint : Dye.White)));

        // Centred on the wall's surface, half sunk into it. The lit pane is 4 cm deeper than the
        // shutters, so it stands 2 cm proud of them instead of fighting for the same plane, and
        // leaves 0.2 m of shutter showing on either side.
        private MeshBuilder Window(Paint shutters) => m.Group(() => m
            .Box(0.8f, 0.62f, 0.08f, shutters, 0)
            .Box(0.4f, 0.56f, 0.12f, Lamplight, 0));
    }
}
