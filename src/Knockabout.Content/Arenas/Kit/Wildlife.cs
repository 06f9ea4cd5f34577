/*
 * Makes groups of three birds that travel round a point. Flock and Ducks each pass Circling a
 * callback that draws bird number i, and Circling bakes the three into one mesh and spins that
 * mesh about the centre. The birds therefore keep their spacing and need no movement of their own,
 * but they must be modelled facing +z.
 */
namespace Knockabout.Content;

/// <summary>Birds that keep an arena's surroundings moving.</summary>
public static class Wildlife
{
    extension(ArenaBuilder arena)
    {
        /// <summary>Three birds that glide round a point.</summary>
        public ArenaBuilder Flock(Vector3 centre, float radius, Paint feathers) =>
            arena.Circling(centre, radius, speed: 1.6f, gap: 2.2f, (m, i) => Glider(m.At(0, i % 2 * 0.5f, 0), feathers));

        /// <summary>A duck that leads her two young round a point on the water.</summary>
        public ArenaBuilder Ducks(Vector3 centre, float radius) => arena.Circling(centre, radius, speed: 0.35f, gap: 0.8f,
            (m, i) => Duck(m.Scale(i == 0 ? 1 : 0.6f), i == 0 ? Dye.White : Dye.Yellow));

        private ArenaBuilder Circling(Vector3 centre, float radius, float speed, float gap, Action<MeshBuilder, int> bird)
        {
            // Turns metres along the circle into degrees, for both the gap and the speed. At
            // radius 10 a metre is 5.73 degrees, so a gap of 2.2 m becomes 12.6 degrees. The
            // radius must not be zero.
            var degreesPerMetre = 1 / (radius * Maths.DegToRad);
            // The spin is positive, so the negative turn puts later birds behind bird 0. At x =
            // -radius that spin carries a bird towards +z, the way its beak points.
            var birds = new Mesh(m => m.Repeat(3, i => bird(m.Turn(y: -i * gap * degreesPerMetre).At(-radius, 0, 0), i)));
            return arena.Moving(birds, centre, new Drift { Spin = new(0, speed * degreesPerMetre, 0) });
        }
    }

    /// <summary>
    /// The roll of -14 degrees dips the +x wing, which is the side the centre lies on, so the bird
    /// banks into its turn.
    /// </summary>
    private static void Glider(MeshBuilder m, Paint feathers) => m.Turn(z: -14).Group(() => m
        .Ellipsoid(new(0.13f, 0.12f, 0.38f), feathers, 8)
        .At(0, 0.05f, 0.34f).Ball(0.12f, feathers, 8)
        .At(0, 0.04f, 0.43f).Turn(x: 90).Cone(0.05f, 0.17f, Dye.Orange, segments: 5)
        .Mirrored(() => m.Turn(z: -55).Scale(0.3f, 1, 1).Horn(0.2f, 0.85f, 120, feathers, 6)));

    /// <summary>
    /// The body's centre is just 0.1 above the origin, so its underside dips below y = 0, the
    /// waterline. Scaling about that origin keeps the ducklings afloat at the right depth too.
    /// </summary>
    private static void Duck(MeshBuilder m, Paint feathers) => m.Group(() => m
        .At(0, 0.1f, 0).Ellipsoid(new(0.28f, 0.22f, 0.38f), feathers, 10)
        .At(0, 0.16f, -0.26f).Turn(x: -55).Cone(0.14f, 0.3f, feathers, segments: 6)
        .At(0, 0.44f, 0.22f).Ball(0.19f, feathers, 10)
        .At(0, 0.41f, 0.42f).Ellipsoid(new(0.1f, 0.04f, 0.12f), Dye.Orange, 6)
        .Mirrored(() => m.At(0.12f, 0.5f, 0.34f).Ball(0.035f, Dye.Ink, 5)));
}
