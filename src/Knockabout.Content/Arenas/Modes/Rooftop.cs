/*
 * Builds the rooftop arena from a pad at y = 0, the service strip behind it, two neighbouring
 * roofs and a city below. `Tower` draws the body of each building downwards from its roof, so
 * callers first move to roof height and then add what stands on top. Only the pad is ground and
 * only the strip is an obstacle; the other roofs are drawn without anything to stand on. `Teams`
 * places the fighters once the builder runs it.
 */
namespace Knockabout.Content;

/// <summary>Three against three on a landing pad above the city at sunset. Only the far side has a wall.</summary>
internal static class Rooftop
{
    /// <summary>
    /// The walkable pad, centred on the origin, so its near edge is at z = -4.7 and its far edge at
    /// 4.7. The parapet in `Plant` and the stripes in `Pad` have fixed counts that fit these sizes
    /// and need recounting if they change.
    /// </summary>
    private const float Width = 12, Depth = 9.4f;
    private const float Street = -24;
    private const int TeamSize = 3;

    // The roof next door, a storey down and across a gap, so that both sides of the pad still read as drops.
    private static readonly Vector3 NextDoor = new(Width / 2 + 3.9f, -1.9f, 0.6f);
    /// <summary>
    /// With its centre at x = 9.9 and a half width of 2.8, the wall next door starts at 7.1, which
    /// is 1.1 beyond the edge of the pad.
    /// </summary>
    private const float NextDoorWidth = 5.6f, NextDoorDepth = 9.6f;

    private static readonly Mood Sunset = new(new Sky(Color.Hex(0x7A55D8), Color.Hex(0xFFB48A)) { Abyss = (-3, -30) })
    {
        Shade = Color.Hex(0xAE98D2),
        Sunlight = Color.Hex(0xFFE6C8),
        FogRange = new(24, 85),
    };

    /// <summary>
    /// Some entries are picked by index, up to `Facades[3]`, so reordering recolours the pad's
    /// tower, the hut and the roofs next door, and fewer than four entries would throw. `City`
    /// cycles through them by block number.
    /// </summary>
    private static readonly Paint[] Facades = [0xE8826A, 0x6A78D8, 0xF0B070, 0x58A8C0, 0xB470C8];
    private static readonly Mesh Fan =
        new(m => m.Around(4, _ => m.At(0, 0, 0.26f).Turn(z: 20).Box(0.24f, 0.03f, 0.44f, Dye.White, 0.01f)));

    private static readonly Mesh Airship = new(m => m
        .Ellipsoid(new(2.6f, 1, 1), Paint.Glossy(Paint.Gradient(Dye.Pink, Dye.Cream), 0.3f), 18)
        .At(0, -1.1f, 0).Box(1.2f, 0.4f, 0.5f, Dye.Navy, 0.15f, 2)
        .Repeat(2, i => m.At(2.2f, 0, 0).Turn(x: i * 90).Box(0.8f, 2, 0.1f, Dye.Red)));

    /// <summary>
    /// The obstacle is 3.4 deep and centred 1.7 behind the pad, so it fills z = 4.7 to 8.1 exactly,
    /// the strip that `Plant` decorates. The fans are separate moving meshes placed in arena
    /// coordinates: they must sit at x = 0.9 and -0.9, just above the housings drawn in `Plant`,
    /// and have to be moved along with them.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("rooftop", Sunset)
        .Floor(Pad)
        .Floor(m => m.At(0, -0.45f, 1.7f).Group(() => Tower(m, Width - 0.5f, Depth + 2.9f, Facades[0])))
        .Scenery(m => m.At(0, 0, Depth / 2).Group(() => Plant(m)))
        .Scenery(m => m.Mirrored(() => m.At(NextDoor).Group(() => Neighbour(m))))
        .Backdrop(City)
        .Moving(Fan, new(-0.9f, 1.14f, Depth / 2 + 1.3f), new Drift { Spin = new(0, 400, 0) })
        .Moving(Fan, new(0.9f, 1.14f, Depth / 2 + 1.3f), new Drift { Spin = new(0, 330, 0) })
        .Moving(Airship, new(-11, 8, 34), new Drift { Travel = new(3, 0.3f, 0), Period = 30 })
        .Ground(Solids.Slab(Width, Depth))
        .Obstacles(Solids.Block(new(0, 0, Depth / 2 + 1.7f), new(Width, 12, 3.4f)))
        .With(Teams)
        .Done();

    /// <summary>
    /// Splits six spawn points into two columns of three. For i = 4, `DivRem` gives team 1 and
    /// member 1, hence the point (3, 0, 0.3) with `teamId` 2: the ids start at 1, while `team`
    /// starts at 0.
    /// </summary>
    private static void Teams(ArenaBuilder arena)
    {
        arena.Level.charactersSelectionStrategy = Lineups.Teams;
        for (var i = 0; i < 2 * TeamSize; i++)
        {
            var (team, member) = Math.DivRem(i, TeamSize);
            var point = arena.SpawnPoint(EnumSpawnPointType.Arena, new(team * 6 - 3, 0, (member - 1) * 2.3f + 0.3f));
            (point.inTeam, point.teamId) = (true, team + 1);
        }
    }

    /// <summary>
    /// The slab is 3.4 deeper than the pad and shifted back by half of that, so its near edge stays
    /// at -4.7 while it also carries the strip behind. `DarkenRim` tints the checkerboard by the
    /// distance to the nearest open edge: nothing at 1.6, half at 0.9, all at 0.2. It leaves out
    /// the far edge, where the parapet stands. The side stripes start at i - 6.6, not at a centred
    /// value, so that the first one begins where the near row ends, at about z = -4.27.
    /// </summary>
    private static void Pad(MeshBuilder m) => m
        .At(0, -0.02f, 1.7f).Slab(Outlines.Rounded(Width, Depth + 3.4f, 0.15f), 0.45f, Paint.Gradient(0xC8A8B8, 0xF2E2DC), 0.06f)
        .Shaded(DarkenRim, () => m.Checkerboard(8, 6, 1.4f, 0xF0DCC2, 0xE9D2B6))
        .At(0, 0.006f, 0).Disc(2.5f, Dye.Cream, 2.3f, 48)
        .Mirrored(() => m.At(0.75f, 0, 0).Box(0.36f, 0.02f, 2.3f, Dye.Cream, 0).Box(1.2f, 0.018f, 0.36f, Dye.Cream, 0))
        .Repeat(2, team => m.At(team * 8.4f - 4.2f, 0, 0).Repeat(3, i => m
            .At(0, 0.01f, (i - 1) * 2.3f).Turn(x: 90).Star(0.5f, 0.01f, team == 0 ? 0x6FA8F5 : 0xF08088)))
        .Repeat(20, i => Stripe(m.At((i - 9.5f) * 0.6f, 0, 0.22f - Depth / 2), i))
        .Mirrored(() => m.Repeat(15, i => Stripe(m.At(Width / 2 - 0.22f, 0, (i - 6.6f) * 0.6f).Turn(y: 90), i)));

    // Tarred roofs in the last of the sun: the fight stands out on the pad, not on what is around it.
    private static Color DarkenRim(Vector3 place, Color colour) => Color.Lerp(
        colour, colour * Color.Hex(0xC4AECB),
        Maths.InverseLerp(1.6f, 0.2f, MathF.Min(Width / 2 - MathF.Abs(place.X), Depth / 2 + place.Z)));

    /// <summary>
    /// Parity of the index picks the colour, so callers have to pass consecutive numbers along a
    /// row to get alternating stripes.
    /// </summary>
    private static void Stripe(MeshBuilder m, int index) =>
        m.Box(0.6f, 0.03f, 0.42f, index % 2 == 0 ? Dye.Yellow : Dye.Charcoal, 0.01f);

    /// <summary>
    /// Drawn in a frame whose z = 0 is the far edge of the pad. Everything here has to stay within
    /// z = 0 to 3.4, the depth of the obstacle in `Build`, or fighters could walk through it. Ten
    /// blocks at 1.2 apart make up the parapet's 12 units, the same as `Width`.
    /// </summary>
    private static void Plant(MeshBuilder m) => m
        .Repeat(10, i => m.At((i - 4.5f) * 1.2f, 0.35f, 0.2f)
            .Box(1.18f, 0.7f, 0.4f, Facades[0].Times(m.Random(0.92f, 1.05f)).Grounded(), 0.06f))
        .At(0, 0.76f, 0.2f).Box(Width, 0.14f, 0.52f, Dye.Cream, 0.05f)
        .Mirrored(() => m
            .At(0.9f, 0.55f, 1.3f).Box(1.5f, 1.1f, 1.3f, Props.Steel.Grounded(), 0.1f, 2)
            .At(0.9f, 1.05f, 1.3f).Cylinder(0.55f, 0.07f, Dye.Charcoal))
        .At(-4.2f, 0, 1.9f).Group(() => m
            .Around(4, _ => m.Rod(new(0.85f, 0, 0.85f), new(0.65f, 1.3f, 0.65f), 0.08f, Dye.Charcoal))
            .At(0, 1.2f, 0).Scale(2.5f, 1.7f, 2.5f).Barrel(Props.Wood)
            .At(0, 2.9f, 0).Cone(1.25f, 0.8f, Dye.Teal))
        .At(4.1f, 0, 2).Group(() => m
            .At(0, 1.2f, 0).Box(2.8f, 2.4f, 2.2f, Facades[2].Grounded(), 0.08f)
            .At(0, 2.45f, 0).Box(3.1f, 0.2f, 2.5f, Dye.Cream, 0.07f)
            .At(0, 1, -1.1f).Box(1.1f, 1.9f, 0.1f, Dye.Teal)
            .At(0, 2.15f, -1.2f).Ball(0.14f, Paint.Glowing(Dye.Yellow))
            .At(0.8f, 2.5f, 0.3f).Cylinder(0.04f, 2, Props.Steel)
            .At(0.8f, 4.5f, 0.3f).Ball(0.12f, Paint.Glowing(Dye.Red)))
        .At(0, 0, 3).Group(() => m
            .Mirrored(() => m.At(1.4f, 0, 0.1f).Cylinder(0.08f, 2, Dye.Charcoal))
            .At(0, 2.5f, 0).Box(4.2f, 1.8f, 0.2f, Dye.Plum, 0.09f, 2)
            .Repeat(3, i => m.At((i - 1) * 1.3f, 2.5f, -0.14f)
                .Star(0.7f - Math.Abs(i - 1) * 0.22f, 0.1f, Paint.Glowing(i == 1 ? Dye.Yellow : Dye.Pink))))
        .Bunting(new(-3.2f, 2.6f, 1.2f), new(2.7f, 2.4f, 0.9f));

    /// <summary>The right one of the two roofs beside the pad, dressed where the camera sees it best: near the pad.</summary>
    private static void Neighbour(MeshBuilder m) => m
        .Group(() => Tower(m, NextDoorWidth, NextDoorDepth, Facades[3]))
        .Box(NextDoorWidth + 0.3f, 0.35f, NextDoorDepth + 0.3f, 0xF2E2DC, 0.06f)
        .At(0, 0.18f, 0).Box(NextDoorWidth - 0.5f, 0.04f, NextDoorDepth - 0.5f, 0x9A8CC0, 0)
        .At(-1.6f, 0.2f, -3.2f).Group(() => Planter(m, Dye.Green))
        .At(-1.9f, 0.2f, -1.2f).Group(() => Planter(m, 0xFF7FB0))
        .At(-0.2f, 0.2f, 3.4f).Group(() => m
            .Around(4, _ => m.Rod(new(0.75f, 0, 0.75f), new(0.6f, 1.2f, 0.6f), 0.07f, Dye.Charcoal))
            .At(0, 1.1f, 0).Scale(2.2f, 1.5f, 2.2f).Barrel(Props.Wood)
            .At(0, 2.6f, 0).Cone(1.1f, 0.7f, Dye.Teal))
        .At(0.9f, 0.2f, 0.6f).Group(() => m
            .At(0, 0.45f, 0).Box(1.6f, 0.9f, 1.2f, Props.Steel.Grounded(), 0.1f, 2)
            .At(0, 0.91f, 0).Cylinder(0.45f, 0.06f, Dye.Charcoal))
        .At(-1.4f, 0.2f, 1.2f).Group(() => m
            .At(0, 0.3f, 0).Box(1.3f, 0.6f, 1.3f, Dye.Cream, 0.08f)
            .At(0, 0.66f, 0).Box(1.1f, 0.14f, 1.1f, Paint.Glossy(Paint.Gradient(0x7FB8E8, 0xD8F0FF), 0.8f), 0.05f))
        .At(1.6f, 0.2f, -3.6f).Scale(0.8f).Crate()
        .At(1.7f, 1.0f, -3.5f).Turn(y: 30).Scale(0.55f).Crate()
        .Bunting(new(-2.4f, 2.4f, -4.2f), new(-2.4f, 2.2f, 2.6f), sag: 0.4f);

    /// <summary>
    /// The soil level is 0.6, the top of a box centred at 0.3, and both plants are rooted there.
    /// </summary>
    private static void Planter(MeshBuilder m, Paint blossom) => m
        .At(0, 0.3f, 0).Box(1.2f, 0.6f, 1.2f, Facades[0].Grounded(), 0.08f)
        .At(0, 0.6f, 0).Scale(0.55f).Tree(Paint.Gradient(blossom, 0xFFF3D9))
        .At(0.35f, 0.6f, 0.35f).Scale(0.6f).Bush();

    /// <summary>Hangs from its roof at y = 0; only the upper floors, which the haze leaves visible, have windows.</summary>
    private static void Tower(MeshBuilder m, float width, float depth, Paint facade) => m
        .At(0, Street, 0).Box(width, -2 * Street, depth, facade, 0)
        .Repeat(2, face => m.Turn(y: face * 90).Repeat(7, storey =>
        {
            // Each window is a bar that runs right through the tower and sticks out 0.04 at both
            // ends, so two turns serve all four walls. The quarter turn swaps which side is
            // crossed and which is pierced.
            var (across, reach) = face == 0 ? (width, depth) : (depth, width);
            // Rounds down so that no window hangs over a corner: a side of 6.2 gets 4 columns, one
            // under 1.4 gets none. The row is then centred.
            var columns = (int)(across / 1.4f);
            m.Repeat(columns, i => m.At((i - (columns - 1) / 2f) * 1.4f, -1.2f - storey * 1.8f, 0)
                .Box(0.8f, 1.05f, reach + 0.08f, Paint.Glowing(m.Random(0, 1) < 0.5f ? 0xFFE08A : 0x4A4A9C, 0.8f), 0));
        }));

    /// <summary>
    /// Lays 42 blocks out as 6 rows of 7 columns, nearest row first. Block 30, for instance, is row
    /// 4, column 2, at x = -8.4 and z = 30 give or take 1.
    /// </summary>
    private static void City(MeshBuilder m) => m.Repeat(42, block =>
    {
        var (row, column) = Math.DivRem(block, 7);
        // Keeps the middle clear for the pad and the roofs beside it. This leaves the lambda for
        // one block only, and the loop goes on with the next; 7 of the 42 are skipped.
        if (column == 3 && row < 3 || Math.Abs(column - 3) == 1 && row < 2)
            return;

        // The first three rows are pushed a further 3.6 outwards to widen the gap around the pad.
        // `Math.Sign` is 0 in the middle column, which stays at x = 0.
        var x = (column - 3) * 8.4f + Math.Sign(column - 3) * (row < 3 ? 3.6f : 0);
        // Roofs in the first four rows stay at least 4 below the pad, so they don't compete with
        // the fight. Behind them the skyline climbs: row 4 lies between -3 and 3, row 5 between 2
        // and 8.
        var roof = row < 4 ? m.Random(-9, -4) : m.Random(-3, 3) + (row - 4) * 5;
        var size = m.Random(4.8f, 6.2f);
        m.At(x, roof, row * 9 - 6 + m.Random(-1, 1)).Group(() =>
        {
            // Five colours against seven columns: the next block in a row is one colour on and the
            // block behind two on, so neighbours differ. An array of another length could line
            // equal colours up.
            Tower(m, size, size, Facades[block % Facades.Length]);
            m.Box(size + 0.3f, 0.35f, size + 0.3f, 0xF2E2DC, 0.06f).At(0, 0.18f, 0)
                .Box(size - 0.5f, 0.04f, size - 0.5f, 0x8E8AC0, 0);
            // The roof's inner surface ends at 0.2, which becomes y = 0 for the dressing.
            m.At(m.Random(-1.2f, 1.2f), 0.2f, 0.8f).Group(() => RoofDressing(m, block));
        });
    });

    /// <summary>
    /// Expects its origin on the roof surface. The remainder of the block number by three selects a
    /// water tank, a cooling unit or a patch of garden, so block 7 gets the cooling unit.
    /// </summary>
    private static void RoofDressing(MeshBuilder m, int kind)
    {
        if (kind % 3 == 0)
            m.Scale(1.6f).Barrel(Props.Wood).At(0, 1.6f, 0).Cone(0.85f, 0.6f, Dye.Teal);
        else if (kind % 3 == 1)
            m.At(0, 0.5f, 0).Box(1.9f, 1, 1.4f, Props.Steel, 0.08f).At(0, 1, 0).Cylinder(0.5f, 0.06f, Dye.Charcoal);
        else
            m.At(0, 0.1f, -0.6f).Box(2.8f, 0.3f, 2.8f, Nature.Grass).At(0, 0.3f, 0).Scale(1.6f).Bush();
    }
}
