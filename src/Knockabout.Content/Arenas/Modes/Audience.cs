/*
 * Turns a list of places into a bouncing crowd at the cost of at most four moving meshes, however
 * long the list is. Watched deals the places out into groups, and Onlooker draws each figure of a
 * group into that group's mesh.
 */
namespace Knockabout.Content;

/// <summary>A crowd of small figures who are only scenery, and cheap enough to come by the hundred.</summary>
internal static class Audience
{
    private const int Rhythms = 4;

    private static readonly Paint[] Shirts =
        [Dye.Red, Dye.Blue, Dye.Yellow, Dye.Green, Dye.Pink, Dye.Teal, Dye.Orange, Dye.Violet];
    private static readonly Paint[] Complexions =
        [Skins.Shell, Skins.Peach, Skins.Honey, Skins.Amber, Skins.Chestnut, Skins.Umber];
    private static readonly Paint[] Hair = [Dye.Brown, Dye.Charcoal, Dye.Blond, Dye.Ginger, Dye.Charcoal];

    /// <summary>They stand on the places, face the middle and bounce, out of step with their neighbours.</summary>
    public static ArenaBuilder Watched(
        this ArenaBuilder arena, IEnumerable<Vector3> places, float brightness = 1, Paint? shirt = null)
    {
        // Places 0, 4 and 8 share a group while neighbours in the list never do; the periods run
        // from 0.55 to 0.94. An empty list adds nothing.
        foreach (var group in places.Index().GroupBy(each => each.Index % Rhythms, each => each.Item))
        {
            var figures = new Mesh(m =>
            {
                // A fixed seed per group makes the random looks repeatable. Adding or reordering
                // random draws in Onlooker changes the whole crowd.
                m.Seed(group.Key + 1);
                foreach (Vector3 place in group)
                    Onlooker(m.At(place).Turn(Quaternion.LookAlong(-place.Flat)), brightness, shirt);
            });
            arena.Moving(figures, Vector3.Zero, new Drift { Travel = new(0, 0.06f, 0), Period = 0.55f + group.Key * 0.13f });
        }

        return arena;
    }

    /// <summary>
    /// A given uniform is used as it is; brightness reaches only the colours drawn through Any.
    /// </summary>
    private static void Onlooker(MeshBuilder m, float brightness, Paint? uniform)
    {
        (Paint shirt, Paint skin, Paint hair) = (uniform ?? Any(Shirts), Any(Complexions), Any(Hair));
        float reach = m.Random(0, 1) < 0.45f ? 1.3f : 0.45f;
        m.Turn(y: m.Random(-14, 14)).Scale(m.Random(0.92f, 1.08f)).Group(() => m
            .Lathe([(0.26f, -0.1f), (0.33f, 0.45f), (0.27f, 0.74f), (0.08f, 0.86f)], shirt.Grounded(0.4f), 7)
            .Mirrored(() => m.Rod(new(0.27f, 0.66f, 0), new(0.46f, reach, 0.18f), 0.085f, skin, segments: 4))
            .At(0, 1.08f, 0).Group(() => m
                .Ball(0.31f, skin, 9)
                .Turn(x: -38).Dome(0.335f, hair, 9)
                .Mirrored(() => m.OnSphere(0.29f, 22, 6).Box(0.06f, 0.1f, 0.04f, Dye.Ink, 0))
                .OnSphere(0.285f, 0, -24).Box(0.13f, 0.07f, 0.04f, Dye.Wine, 0)));

        // The cast rounds down, so eight shirts give 0 to 7; the 0.01 keeps the index below the
        // length.
        Paint Any(Paint[] paints) => paints[(int)m.Random(0, paints.Length - 0.01f)].Times(brightness);
    }
}
