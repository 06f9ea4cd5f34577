/*
 * Fills an arena with onlookers who bob up and down. Watched and Crowded differ only in the figure
 * they draw and whether it casts shadows. Both go through Bouncing, which deals the places into
 * groups, bakes each group into one mesh and hands it to ArenaBuilder.Moving with a Drift of its
 * own. Bystander and Spectator draw a single person at the builder's current spot and pick looks
 * from the builder's random stream, so adding, removing or reordering a draw changes the people
 * that follow.
 */
namespace Knockabout.Content;

/// <summary>People who are only scenery. Each stands on y = 0 and faces +z.</summary>
public static class Audience
{
    /// <summary>
    /// How many meshes and moving nodes one call makes at most, however many people it places. A
    /// higher number breaks up the bouncing further but costs more nodes.
    /// </summary>
    private const int Rhythms = 4;
    /// <summary>
    /// Head and Hairdo both measure from this, so hair and face stay on the skin when it changes.
    /// Spectator has sizes of its own.
    /// </summary>
    private const float HeadRadius = 0.38f;

    private static readonly Paint[] Shirts =
        [Dye.Red, Dye.Blue, Dye.Yellow, Dye.Green, Dye.Pink, Dye.Teal, Dye.Orange, Dye.Violet];

    private static readonly Paint[] Complexions =
        [Skins.Shell, Skins.Peach, Skins.Honey, Skins.Amber, Skins.Chestnut, Skins.Umber];

    /// <summary>
    /// Charcoal stands twice, which gives it two chances in five.
    /// </summary>
    private static readonly Paint[] Hair = [Dye.Brown, Dye.Charcoal, Dye.Blond, Dye.Ginger, Dye.Charcoal];

    /// <summary>Where a right hand may be: thrown up, on guard, or on the hip.</summary>
    private static readonly (Vector3 Elbow, Vector3 Hand)[] Gestures =
    [
        (new(0.52f, 1.02f, 0.05f), new(0.6f, 1.4f, 0.12f)),
        (new(0.42f, 0.68f, 0.14f), new(0.26f, 0.88f, 0.38f)),
        (new(0.5f, 0.72f, -0.02f), new(0.34f, 0.56f, 0.1f)),
    ];

    extension(ArenaBuilder arena)
    {
        /// <summary>A few <see cref="Bystander"/>s, who face the middle and bounce out of step with their neighbours.</summary>
        public ArenaBuilder Watched(IEnumerable<Vector3> places, Paint? uniform = null) =>
            arena.Bouncing(places, castsShadow: true, m => m.Bystander(uniform));

        /// <summary>The same for rows of <see cref="Spectator"/>s, by the hundred.</summary>
        public ArenaBuilder Crowded(IEnumerable<Vector3> places, float brightness) =>
            arena.Bouncing(places, castsShadow: false, m => m.Scale(1.25f).Spectator(Shirts, brightness));

        private ArenaBuilder Bouncing(IEnumerable<Vector3> places, bool castsShadow, Action<MeshBuilder> figure)
        {
            // Places are dealt out in turn: of nine, the first group gets numbers 0, 4 and 8.
            // Those next to each other in the list therefore land in different groups. An empty
            // list makes no groups and adds nothing.
            foreach (var group in places.Index().GroupBy(each => each.Index % Rhythms, each => each.Item))
            {
                var figures = new Mesh(m =>
                {
                    // A fixed seed for each group, 1 to 4, keeps its people the same from build to
                    // build and unlike those of the other groups.
                    m.Seed(group.Key + 1);
                    foreach (var place in group)
                        figure(m.At(place).Turn(Quaternion.LookAlong(-place.Flat)));
                });
                // Each node sits at x = z = 0, so Drift's phase from its place is nil for them
                // all. Only the period keeps the groups apart: 0.55, 0.68, 0.81 and 0.94 seconds.
                var bounce = new Drift { Travel = new(0, 0.04f, 0), Period = 0.55f + group.Key * 0.13f };
                // Raised by 3 cm against a travel of 4 cm either way, the feet go from 1 cm below
                // the floor to 7 cm above it.
                arena.Moving(figures, Vector3.Up * 0.03f, bounce, castsShadow: castsShadow);
            }

            return arena;
        }
    }

    extension(MeshBuilder m)
    {
        /// <summary>Head and shoulders in a crowd: a metre tall, and about 250 triangles.</summary>
        public MeshBuilder Spectator(Paint[] shirts, float brightness = 1)
        {
            // Brightness dims shirt, skin and hair alike, but not the eyes and mouth, which keep
            // their full colours.
            Paint shirt = m.Any(shirts).Times(brightness), skin = m.Any(Complexions).Times(brightness);
            // About three in ten wear a cap in the colour of their shirt. The others show hair on
            // the same dome.
            var cap = m.Random(0, 1) < 0.3f ? shirt : m.Any(Hair).Times(brightness);
            // The first number aims the arms and the second is their length. Nearly half the crowd
            // throws up long arms (0.5, 0.58); the rest let short ones hang (-0.2, 0.3).
            var (hands, reach) = m.Random(0, 1) < 0.45f ? (0.5f, 0.58f) : (-0.2f, 0.3f);
            return m.Turn(y: m.Random(-18, 18)).Scale(m.Random(0.88f, 1.05f)).Group(() => m
                .Lathe([(0.27f, -0.1f), (0.3f, 0.3f), (0.14f, 0.55f)], shirt.Grounded(), 7)
                .At(0, 0.76f, 0).Ball(0.3f, skin, 9)
                .At(0, 0.8f, -0.02f).Turn(x: -32).Dome(0.315f, cap, 9)
                .At(0, 0.66f, 0.28f).Card(0.14f, 0.045f, Dye.Ink)
                .Mirrored(() => m
                    .At(0.11f, 0.8f, 0.283f).Turn(y: 20).Card(0.11f, 0.11f, Paint.Glowing(Dye.White, 0.5f))
                    .At(0.1f, 0.79f, 0.295f).Turn(y: 20).Card(0.07f, 0.1f, Dye.Ink)
                    .At(0.2f, 0.38f, 0).Toward(new(0.22f, hands, 0.12f)).Group(() => m
                        .Cone(0.1f, reach, shirt, 0.07f, 4)
                        .At(0, reach, 0).Ball(0.1f, skin, 5))));
        }

        /// <summary>A whole figure, fit to stand near the fighters: 1.7 m tall, and about 1,300 triangles.</summary>
        public MeshBuilder Bystander(Paint? uniform = null)
        {
            // The accent is drawn even under a uniform, since it still colours the belt and any
            // headgear.
            var (accent, skin) = (m.Any(Shirts), m.Any(Complexions));
            // A uniform covers shirt and trousers. Without one the accent becomes the shirt, over
            // navy trousers, and belt and shoes turn white.
            var (shirt, trousers) = (uniform ?? accent, uniform ?? Dye.Navy);
            return m.Turn(y: m.Random(-14, 14)).Scale(m.Random(0.92f, 1.06f)).Group(() => m
                .Lathe([(0, 0.42f), (0.25f, 0.46f), (0.27f, 0.62f), (0.29f, 0.86f), (0.2f, 0.98f), (0, 1.02f)], shirt, 10)
                .At(0, 0.55f, 0).Cylinder(0.28f, 0.09f, uniform is null ? Dye.White : accent, 0, 10)
                .Mirrored(() => m
                    .Rod(new(0.13f, 0.45f, 0), new(0.2f, 0.18f, 0), 0.125f, trousers, 0.1f, 6)
                    .At(0.22f, 0, 0.06f).Scale(1, 1.2f, 1.5f).Dome(0.14f, uniform is null ? Dye.White : skin, 8)
                    .Arm(shirt, skin, m.Any(Gestures)))
                .At(0, 1.3f, 0).Turn(x: -12).Group(() => m.Head(skin).Hairdo(m.Any(Hair), accent)));
        }

        // The sleeve starts from a fixed shoulder, so a pose is given in the figure's own space
        // and not relative to that shoulder. The elbow is shared by both rods, which keeps the arm
        // joined.
        private MeshBuilder Arm(Paint sleeve, Paint skin, (Vector3 Elbow, Vector3 Hand) pose) => m
            .Rod(new(0.26f, 0.88f, 0), pose.Elbow, 0.105f, sleeve, segments: 6)
            .Rod(pose.Elbow, pose.Hand, 0.075f, skin, segments: 6)
            .At(pose.Hand).Ball(0.125f, skin, 8);

        // Drawn about its own centre. The mouth lies 4 mm off the skin so as not to sink into it;
        // its top edge is level at -16 degrees, while the lower one dips to -31 in the middle and
        // meets it at the corners. The pupils reach about 1 cm further out than the whites, or
        // they would be hidden.
        private MeshBuilder Head(Paint skin) => m
            .Ball(HeadRadius, skin)
            .Patch(HeadRadius + 0.004f, (across, down) => (across * 19, -16 - down * 15 * (1 - across * across)), Dye.Ink)
            .Mirrored(() => m
                .OnSphere(HeadRadius, 88, -6).Ball(0.075f, skin, 6)
                .OnSphere(HeadRadius - 0.03f, 22, 3).Ellipsoid(new(0.09f, 0.1f, 0.05f), Paint.Glowing(Dye.White, 0.6f), 8)
                .OnSphere(HeadRadius - 0.003f, 20, 3).Ellipsoid(new(0.066f, 0.082f, 0.034f), Paint.Glossy(Dye.Ink), 8));

        private MeshBuilder Hairdo(Paint hair, Paint accent)
        {
            // Every style gets this cap of hair, 3 cm clear of the head. The switch only adds to
            // it.
            m.Turn(x: -30).Dome(HeadRadius + 0.03f, hair, 12);
            // The cast cuts the draw down to 0, 1, 2 or 3, with nearly equal chances: a fan of
            // five spikes, two side buns, a peaked cap, or a headband with a topknot.
            return (int)m.Random(0, 3.99f) switch
            {
                0 => m.Repeat(5, i => m.Turn(x: i % 2 * -25, z: (i - 2) * 24)
                    .At(0, 0.32f, 0).Cone(0.15f, 0.3f, hair, segments: 6)),
                1 => m.Mirrored(() => m.OnSphere(HeadRadius + 0.1f, 100, 42).Ball(0.17f, hair, 8)),
                2 => m.Turn(x: -24).At(0, 0.06f, 0).Group(() => m
                    .Dome(HeadRadius + 0.03f, accent, 12)
                    .At(0, 0.03f, 0.36f).Ellipsoid(new(0.27f, 0.04f, 0.22f), accent, 8)),
                _ => m.Turn(x: -26).At(0, 0.04f, 0).Torus(HeadRadius + 0.01f, 0.055f, accent, 12)
                    .OnSphere(HeadRadius + 0.1f, 180, 70).Ball(0.16f, hair, 8),
            };
        }

        // Stopping 0.01 short of the length keeps the index in range even at the top of the draw:
        // eight choices give at most 7.99, hence 7. An empty array throws.
        private T Any<T>(T[] choices) => choices[(int)m.Random(0, choices.Length - 0.01f)];
    }
}
