/*
 * Builds the red_light arena: a round stump rising from a marsh, with the pond and forest as
 * backdrop. Build passes Radius to OwlWatch.AddTo, which places the owl, its guns and the lamps
 * from it, and takes the number of fighters from OwlWatch.Turrets, so that the two classes agree
 * on size and head count. The painters only draw; the solid parts are the ground disc and the post
 * at the owl's place.
 */
namespace Knockabout.Content;

/// <summary>A giant tree stump in a moonlit marsh, watched by a clockwork owl with an acorn gun for every fighter.</summary>
internal static class OwlStump
{
    private const float Radius = 6.8f;
    /// <summary>
    /// Level of the water. The bark has to reach below it: its planks are 3.2 tall and centred at
    /// -1.6, so they end at about -3.2.
    /// </summary>
    private const float Marsh = -2.6f;

    private static readonly Sky Night = new(Color.Hex(0x1B1B66), Color.Hex(0x3F6FC2))
    {
        Stars = 0.8f,
        Glow = Color.Hex(0x20305A),
        Abyss = (-4, -20),
    };

    private static readonly Mood Moonlight = new(Night)
    {
        Shade = Color.Hex(0x9A9CDB),
        Sunlight = Color.Hex(0xFFF0E0),
        FogRange = new(24, 80),
    };

    private static readonly Paint Bark = Paint.Matte(Paint.Gradient(0x45305E, 0x8F5A3C));
    /// <summary>
    /// Pond picks one by the rock's index modulo the length, so the three toadstools on a rock
    /// share a colour.
    /// </summary>
    private static readonly Paint[] Caps = [Paint.Gradient(0x2A9FF0, 0x9CF4FF), Paint.Gradient(0xB04BF0, 0xFFB3F5)];
    private static readonly Paint Moss = Paint.Matte(Paint.Gradient(0x17696B, 0x4FBF6B));
    private static readonly Paint Needles = Paint.Matte(Paint.Gradient(0x1A3F7A, 0x2A8F8F));

    /// <summary>
    /// About 14 * 2.75, or 38, are alight at a time; raising Rate or Life raises that number.
    /// </summary>
    private static readonly Node Fireflies = EffectKit.Endless(
        "Fireflies",
        Particles.Twinkles(0, 0xE8FF7A, 0xFFE96A) with
        {
            Rate = 14,
            Life = (2, 3.5f),
            Size = (0.07f, 0.13f),
            Area = new(28, 3, 22),
            Gravity = 0,
            Flutter = 0.4f,
        });

    public static LevelRefs Build() => new ArenaBuilder("red_light", Moonlight)
        .Floor(Stump)
        .Backdrop(Pond)
        .Backdrop(Forest)
        .Sea(Marsh, 0x2A6FB0, 0x1A2F7A)
        .With(arena => Fireflies.Spawn(new Vector3(0, 0, 4), parent: arena.Root))
        .With(arena => OwlWatch.AddTo(arena, Radius))
        .Ground(Solids.Disc(Radius + 0.2f))
        .Obstacles(Solids.Post(new(0, Marsh, Radius + 2), 2, 12))
        .SpawnRing(OwlWatch.Turrets, radius: 4.2f)
        .LobbyAt(new(2.6f, 0, 0))
        .CardView(Viewpoint.Orbiting(new(0, 1, 3), 21, -10, 20))
        .Done();

    /// <summary>
    /// The nine growth rings are stacked, the innermost highest, 0.004 apart. Each is 0.2 of Radius
    /// wide but the next starts 0.11 further in, and that overlap hides the wobble of up to 2.8
    /// percent. Ring 0 has no wobble, so the rim stays round, and the whole multiples 3 and 7 let
    /// the waves close after a full turn. Max matters for the last ring, where 0.8 - 8 / 9 falls
    /// below zero.
    /// </summary>
    private static void Stump(MeshBuilder m) => m
        .At(0, -0.05f, 0).Disc(Radius + 0.1f, 0x8F5A3C, segments: 56)
        .Repeat(9, i => m.At(0, -0.004f * (9 - i), 0).Lathe(
            [(Radius * (1 - i / 9f), -0.001f), (Radius * (1 - i / 9f) - 0.07f, 0),
                (Radius * MathF.Max(0.8f - i / 9f, 0), 0.001f)],
            Paint.Matte(Paint.Gradient(0xD9A066, i % 2 == 0 ? 0xF5CE94 : 0xF0C488)), 56,
            wobble: heading =>
                1 + (i == 0 ? 0 : 0.018f * Maths.Sin(heading * 3 + i * 25) + 0.01f * Maths.Sin(heading * 7 + i * 40))))
        .Repeat(5, i => m.Turn(y: 40 + i * 73).At(0, 0.006f, Radius)
            .Polygon([new(0.1f, 0, 0), new(m.Random(-0.2f, 0.2f), 0, -m.Random(1, 2)), new(-0.1f, 0, 0)], 0xA8693F))
        .Around(44, _ => m.At(0, -1.6f, Radius + 0.12f).Turn(x: -4)
            .Box(0.95f, 3.2f + m.Random(0, 0.2f), 0.5f, Bark.Times(m.Random(0.88f, 1.12f)), 0.14f, 2))
        .Around(9, _ => m.Turn(y: 20).At(0, 0, Radius).Tube(
            [new(0, -1.3f, -0.3f), new(0, -1.9f, 0.9f), new(0.3f, Marsh, 1.9f), new(0.7f, Marsh - 0.3f, 3)],
            0.85f, Paint.Matte(0x6B4650), 0.3f))
        .Repeat(12, i => m.Turn(y: (i + m.Random(0.1f, 0.9f)) * 30).At(0, m.Random(-1.2f, -0.4f), Radius + 0.35f)
            .Group(() => MossCushion(m)));

    // A cushion of moss pressed against the bark, taller than it stands out. Squashed the other way it was a shelf under the
    // rim, drawn ground with nothing solid under it, and a body knocked off the rim seemed to stand in it on its way down to
    // the marsh.
    private static void MossCushion(MeshBuilder m) => m.Scale(1.2f, 1.1f, 0.55f).Bush(Moss);

    /// <summary>
    /// Lilies and reeds go all the way round; the angles of -115 and 115 limit just the rocks with
    /// toadstools.
    /// </summary>
    private static void Pond(MeshBuilder m) => m.At(0, Marsh + 0.04f, 0).Group(() => m
        .Strew(34, 9, 15, i => m.LilyPad(i % 3 == 0))
        .Strew(16, 9.5f, 14, _ => m.Scale(1.4f).Reeds())
        .Strew(12, 10, 14, i => m.Rock(0.9f, Moss).Repeat(3, cap => m
            .Turn(y: cap * 120).At(0, 0.2f, 0.4f).Turn(x: 12).Scale(0.9f - cap * 0.22f)
            .Toadstool(1.4f, Paint.Glowing(Caps[i % Caps.Length], 0.8f))), -115, 115));

    /// <summary>
    /// The marsh level is given again for each row because a placement holds for the next shape,
    /// where Pond keeps one for several by a Group.
    /// </summary>
    private static void Forest(MeshBuilder m) => m
        .At(0, Marsh, 0).Strew(14, 16, 19, _ => m.Scale(3.2f, 2.2f, 3.2f).Bush(Moss), -80, 80)
        .At(0, Marsh, 0).Strew(20, 18, 25, _ => m.Scale(m.Random(1.8f, 2.5f)).Pine(Needles), -80, 80)
        .At(0, Marsh, 0).Strew(22, 30, 42, _ => m.Scale(m.Random(2.2f, 3.2f)).Pine(Needles), -60, 60)
        .At(-15, 12, 48).Ball(3.4f, Paint.Glowing(0xFFF6CC), 24);
}
