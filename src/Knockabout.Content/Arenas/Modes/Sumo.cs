/*
 * Builds a raised clay disc in a pond, where leaving the disc means dropping past the water
 * surface to the deadly height just below it. Heights around the pond are given relative to
 * `Water`, and distances on the banks relative to `Pond`. The shoal, the lily pads and the water
 * are separate meshes, since they move on their own. `Deck` is the one curve behind the bridge:
 * `Footbridge` lays planks, rails and posts along it, and `Build` stands spectators on it.
 */
namespace Knockabout.Content;

/// <summary>A round clay ring in the middle of a fish pond. Whoever is shoved over the straw rope goes for a swim.</summary>
internal static class Sumo
{
    /// <summary>
    /// The radius of the rope's centre line. The clay and the solid ground reach about 0.3 further,
    /// so a fighter standing on the rope still has footing.
    /// </summary>
    private const float Radius = 4.9f;
    private const float Water = -1.5f;
    /// <summary>
    /// The inner radius of the banks. The water disc is 1 larger and runs on beneath them, which
    /// leaves no gap at the shoreline.
    /// </summary>
    private const float Pond = 10.2f;

    // Half the angle, in degrees, that the orchard leaves open behind the middle of the ring.
    private const float OpenBehind = 30;

    private static readonly Mood Spring = new(new Sky(Color.Hex(0x6FB4F5), Color.Hex(0xFFE3EE)) { Abyss = (-4, -20) });
    private static readonly Paint Blossom = Paint.Matte(Paint.Gradient(0xF06FAE, 0xFFD6E8));
    private static readonly Paint Lacquer = Paint.Glossy(0xE8403A, 0.4f);

    /// <summary>
    /// Modelled around the centre of the ring, not around each fish, so spinning the whole mesh
    /// makes them circle it. The radii cycle through 6.6, 7.3 and 8, between the clay and the bank.
    /// </summary>
    private static readonly Mesh Shoal = new(m => m.Around(5, i => m.At(0, 0, 6.6f + i % 3 * 0.7f).Group(() => m
        .Ellipsoid(new(0.5f, 0.09f, 0.19f), i % 2 == 0 ? Dye.Orange : Dye.White, 10)
        .At(0.12f, 0.04f, 0).Ellipsoid(new(0.18f, 0.07f, 0.13f), i % 2 == 0 ? Dye.White : Dye.Red, 8)
        .At(-0.85f, 0, 0).Turn(z: -90).Scale(0.25f, 1, 1).Cone(0.24f, 0.5f, Dye.Orange, segments: 6))));

    // Afloat on the pond, not ground: whoever is shoved out of the ring onto one goes into the water beneath it.
    private static readonly Mesh LilyPads = new(m => m.Strew(30, 6.4f, 9.2f, i =>
    {
        m.Disc(m.Random(0.35f, 0.62f), Paint.Gradient(0x2FA850, 0x7FDC5A), segments: 14, to: 325);
        if (i % 3 == 0)
            m.At(0, -0.04f, 0).Scale(2).Flower(Dye.Blush);
    }));

    /// <summary>
    /// The banks lie 0.3 above the water, hence the `Water + 0.3f` of the planting. The spectators'
    /// z of 8 has to match the bridge's; their five places run from x = -2.56 to 2.56 along its
    /// crown.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("sumo", Spring)
        .Floor(Clay)
        .Floor(m => m.At(0, Water, 0).Group(() => Banks(m)))
        .Scenery(m => m.At(0, Water + 0.3f, 0).Group(() => Orchard(m)))
        .Scenery(m => m.At(0, Water + 0.3f, 0).Mirrored(() => Borders(m)))
        .Scenery(m => m.At(0, Water + 0.2f, 8).Group(() => Footbridge(m)))
        .Backdrop(m => m.Strew(8, 34, 48, _ => m.Ellipsoid(new(13, m.Random(5, 9), 13), Nature.Grass), -65, 65).At(0, 10, 20)
            .Cloudscape())
        .Moving(Shoal, new(0, Water + 0.02f, 0), new Drift { Spin = new(0, 9, 0) })
        .Moving(LilyPads, new(0, Water + 0.04f, 0), new Drift { Travel = new(0.1f, 0.02f, 0.08f), Period = 8 })
        .Watched(Enumerable.Range(-2, 5).Select(i => Deck(i * 0.2f) + new Vector3(0, Water + 0.35f, 8)))
        .Waters(Water, new Mesh(m => m.Disc(Pond + 1, Paint.Gradient(0x4FD0D8, 0x1E86C8), segments: 48)))
        .Current(0.3f, 0.2f)
        .With(Rules)
        .Ground(Solids.Disc(Radius + 0.35f))
        .SpawnRing(fighters: 5, radius: 3)
        .DeadlyBelow(Water - 0.2f)
        .Done();

    private static void Rules(ArenaBuilder arena) => arena.With(new SumoLevelRefs()).Level.customCharactersSpawn = true;

    /// <summary>
    /// Angles count from the far side of the pond, so 70 to 125 lies beside the ring and slightly
    /// towards the front. `Build` mirrors it for the other flank.
    /// </summary>
    private static void Borders(MeshBuilder m) => m
        .Strew(7, Pond + 1.6f, Pond + 4.5f, i => m.Scale(1.5f).Bush(i % 2 == 0 ? Blossom : Nature.Leaves), 72, 122)
        .Strew(9, Pond + 1, Pond + 5, i => m.Scale(1.6f).Flower(i % 2 == 0 ? Dye.White : Dye.Yellow), 70, 125);

    /// <summary>
    /// The wall's profile starts 0.3 below the water, so its lower edge stays hidden, and bulges
    /// out just under the top. The rope is 24 straight pieces of length 1, each covering 15
    /// degrees, or about 1.28 of arc; a larger `Radius` spreads them further apart unless the count
    /// grows too.
    /// </summary>
    private static void Clay(MeshBuilder m) => m
        .Lathe([(Radius + 0.2f, Water - 0.3f), (Radius + 0.42f, -0.2f), (Radius + 0.3f, 0)],
            Paint.Gradient(0x8F5A48, 0xDB9E62), 48)
        .Disc(Radius + 0.3f, Paint.Gradient(0xEBBE7E, 0xFBE2AE), segments: 48)
        .Repeat(3, i => m.At(0, 0.004f, 0).Disc(1.7f + i, 0xF0CB90, 1.64f + i, 48))
        .Mirrored(() => m.At(0.7f, 0, 0).Box(0.14f, 0.03f, 1.3f, Dye.White, 0.01f))
        .Around(24, _ => m.At(0, 0.02f, Radius).Group(() => m
            .Rod(new(-0.5f, 0, 0), new(0.5f, 0, 0), 0.15f, 0xF2DE8A)
            .Mirrored(() => m.At(0.3f, 0, 0).Turn(z: 90).Torus(0.145f, 0.03f, Dye.Brown, 8))))
        .At(0, Water + 0.1f, 0).Kerb(Radius + 0.25f, 22, 0.7f, 0.6f, Nature.Stone.Grounded());

    /// <summary>
    /// The rocks straddle the inner edge of the grass by 0.15 either way and cover its hard rim.
    /// </summary>
    private static void Banks(MeshBuilder m) => m
        .At(0, 0.3f, 0).Disc(70, Paint.Matte(Paint.Gradient(0x6CC04A, 0x8FDC4C)), Pond, 48)
        .Strew(46, Pond - 0.15f, Pond + 0.15f, _ => m.Rock(m.Random(0.6f, 0.95f), Nature.Stone.Grounded()));

    // The blossom and the pines stand to either side of the far bank, so that the lobby shows the player's head against the
    // sky and not under a crown.
    private static void Orchard(MeshBuilder m) => m
        .Strew(5, Pond + 1.3f, Pond + 2.6f, _ => m.Scale(m.Random(1.1f, 1.45f)).Tree(Blossom), -100, -OpenBehind)
        .Strew(5, Pond + 1.3f, Pond + 2.6f, _ => m.Scale(m.Random(1.1f, 1.45f)).Tree(Blossom), OpenBehind, 100)
        .Strew(3, Pond + 6, Pond + 9, _ => m.Scale(1.9f).Pine(Nature.Leaves), -55, -OpenBehind / 2)
        .Strew(3, Pond + 6, Pond + 9, _ => m.Scale(1.9f).Pine(Nature.Leaves), OpenBehind / 2, 55)
        .Strew(16, Pond + 0.7f, Pond + 1.2f, _ => m.Scale(1.4f).Bush(), -130, 130)
        .Mirrored(() => m.At(7.2f, -0.3f, 3.4f).Group(() => StoneLantern(m)).At(8, -0.3f, -2.6f).Scale(0.8f)
            .Group(() => StoneLantern(m)));

    /// <summary>
    /// The parts overlap slightly to hide the seams: the lamp box spans 1.4 to 1.9, between a
    /// pillar ending at 1.42 and a roof starting at 1.88.
    /// </summary>
    private static void StoneLantern(MeshBuilder m) => m
        .Rock(0.8f, Nature.Stone.Grounded())
        .Lathe([(0.4f, 0.3f), (0.2f, 0.7f), (0.2f, 1.2f), (0.48f, 1.4f), (0, 1.42f)], Nature.Stone, 8)
        .At(0, 1.65f, 0).Box(0.52f, 0.5f, 0.52f, Paint.Glowing(0xFFE08A))
        .At(0, 1.88f, 0).Lathe([(0, 0), (0.75f, 0), (0.3f, 0.25f), (0, 0.6f)], Nature.Stone, 6);

    /// <summary>
    /// A parabola for `along` from -1 to 1: height 1.1 in the middle and 0 at both ends. At 0.5 it
    /// gives x = 3.2 and y = 0.825. Values outside the range drop below the ends.
    /// </summary>
    private static Vector3 Deck(float along) => new(along * 6.4f, 1.1f * (1 - along * along), 0);

    /// <summary>
    /// Planks tilt 1.75 degrees per step from the middle, up to 19.25 at the ends, close to the
    /// curve's slope of about 19 there; a change to `Deck` needs a new factor. Posts start 1.5
    /// below the deck, so even the middle one, at the highest point, ends 0.2 under the water.
    /// </summary>
    private static void Footbridge(MeshBuilder m) => m
        .Repeat(23, i => m.At(Deck((i - 11) / 11f)).Turn(z: (11 - i) * 1.75f)
            .Box(0.58f, 0.2f, 1.7f, Props.Wood.Times(m.Random(0.92f, 1.06f))))
        .Repeat(2, side => m.At(0, 0, side * 1.7f - 0.85f).Group(() => m
            .Repeat(2, rail => m.Tube(t => Deck(t * 2 - 1) + Vector3.Up * rail * 0.7f, 14, 0.14f - rail * 0.06f, Lacquer))
            .Repeat(9, i => m.At(Deck((i - 4) / 4f)).Group(() => m
                .At(0, -1.5f, 0).Cylinder(0.11f, 2.35f, Lacquer, segments: 8)
                .At(0, 0.94f, 0).Ball(0.14f, Props.Gold, 8)))));
}
