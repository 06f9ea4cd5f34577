/*
 * Builds a round terrace walled on one side and open to the drop on the rest. Build collects the
 * meshes, then the flames and islets that move, then the solids and spawns. Pillars, flames,
 * bunting and posts all take their places from PillarHeadings and WallRadius, so what is seen and
 * what is solid shift together. The garden behind the wall is placed from LawnCentre.
 */
namespace Knockabout.Content;

/// <summary>A paved terrace that juts out from a garden in the clouds. Its only hazard is the drop.</summary>
internal static class SkyGarden
{
    private const float Radius = 5.7f;
    private const float WallRadius = Radius + 0.3f;
    private const float WallReach = 54;

    /// <summary>
    /// Keep these in ascending order, because Wall hangs bunting between neighbours in the list.
    /// The first and last equal the wall's reach, so that a pillar caps each of its ends.
    /// </summary>
    private static readonly float[] PillarHeadings = [-WallReach, -19, 19, WallReach];
    // The lawn lies far enough back that round the wall's end pillars there is sky between it and the terrace.
    private static readonly Vector3 LawnCentre = new(0, -0.12f, 8.5f);

    private static readonly Mesh Islet = new(m => m
        .Island(2)
        .At(-0.4f, 0, 0.4f).Scale(0.85f).Tree()
        .At(0.9f, 0, -0.5f).Bush()
        .Strew(6, 0.9f, 1.5f, i => Sprout(m, i)));

    /// <summary>
    /// The arc and posts are 8 high, far above the drawn kerb, so that nobody is knocked over the
    /// wall. It spans 108 degrees; the other 252 are open. The ground's radius is 6.25, a little
    /// past the wall's 6.
    /// </summary>
    public static LevelRefs Build() => new ArenaBuilder("sky_garden", Mood.Day)
        .Floor(Terrace)
        .Floor(m => m.At(LawnCentre).Scale(1.7f, 1, 0.9f).Island(5))
        .Scenery(Wall)
        .Scenery(Garden)
        .Backdrop(m => m.Cloudscape())
        .With(Torches)
        .With(Islets)
        .Ground(Solids.Disc(Radius + 0.55f))
        .Obstacles(Solids.Arc(WallRadius + 0.1f, -WallReach, WallReach, height: 8, thickness: 0.7f))
        .Obstacles(PillarHeadings.Select(heading => Solids.Post(Vector3.OnCircle(heading, WallRadius), 0.55f, 8)))
        .SpawnRing(fighters: 5, radius: 3.4f)
        .Done();

    private static void Terrace(MeshBuilder m) => m
        .Shaded(DarkenRim, () => m.HexPaving(Radius + 0.1f, 0.6f, 0xF9DFA4, 0xF4D08C))
        .Medallion(1.25f, 0x27B3C9, 0xFFD23E)
        .At(0, -0.2f, 0).Kerb(Radius + 0.25f, 34, 0.48f, 0.66f, Nature.Stone.Grounded(0.2f))
        .At(0, -0.4f, 0).Island(Radius + 0.85f);

    /// <summary>
    /// The blend runs from 4.5 to 5.9 from the centre: a point at 5.2 is halfway, and the paving's
    /// edge at 5.8 is about 93% darkened.
    /// </summary>
    private static Color DarkenRim(Vector3 place, Color colour) =>
        Color.Lerp(colour, colour * Color.Hex(0xD6BFC6), Maths.InverseLerp(Radius - 1.2f, Radius + 0.2f, place.Flat.Length()));

    private static void Wall(MeshBuilder m)
    {
        m.At(0, 0.3f, 0).Kerb(WallRadius + 0.05f, 10, 0.56f, 0.58f, Nature.Stone.Grounded(0.15f), -WallReach, WallReach);
        for (var i = 0; i < PillarHeadings.Length; i++)
        {
            Paint cloth = i % 2 == 0 ? 0xEE3F4D : 0x2F86F0;
            // Turning first and then moving out along z leaves the pillar's own -z side facing the
            // middle, which is where the banner hangs.
            m.Turn(y: PillarHeadings[i]).At(0, 0, WallRadius)
                .Group(() => m.Pillar(Nature.Stone).At(0, 2.38f, 0).Brazier().At(0, 2.08f, -0.46f).Banner(cloth));
            if (i > 0)
                m.Bunting(Vector3.OnCircle(PillarHeadings[i - 1], WallRadius, 2.15f),
                    Vector3.OnCircle(PillarHeadings[i], WallRadius, 2.15f));
        }
    }

    // Nothing tall stands straight behind the middle, where the lobby shows the player's head against the sky.
    private static void Garden(MeshBuilder m) => m.At(0, LawnCentre.Y, LawnCentre.Z - 7.5f).Scale(1.13f).Group(() => m
        .At(-6.9f, 0, 6.1f).Scale(1.1f).Tree()
        .At(-5.5f, 0, 7.4f).Scale(0.9f).Tree()
        .At(-3.6f, 0, 8.9f).Scale(0.8f).Tree(Paint.Gradient(0xE85FA8, 0xFFC2E0))
        .At(4.3f, 0, 8.4f).Scale(0.85f).Tree()
        .At(7.1f, 0, 6.6f).Scale(1.15f).Tree()
        .At(5.6f, 0, 4.7f).Turn(y: 20).Scale(0.85f).Crate()
        .At(5.2f, 0, 5.7f).Turn(y: -8).Scale(0.85f).Crate()
        .At(5.4f, 0.85f, 5.2f).Turn(y: 40).Scale(0.65f).Crate()
        .At(-5.7f, 0, 4.6f).Scale(0.85f).Barrel(0xE8404A)
        .At(-5.1f, 0, 5.4f).Scale(0.75f).Barrel(0x2F86F0)
        .Strew(9, 5.9f, 6.6f, _ => m.Bush(), -42, 42)
        .Strew(46, 6.2f, 9.2f, i => Sprout(m, i), -48, 48));

    /// <summary>
    /// The rock test comes first, so it also claims even kinds such as 10. Kinds 0 to 5 give a
    /// white flower, a tuft, a pink flower, a rock, a white flower and a tuft.
    /// </summary>
    private static void Sprout(MeshBuilder m, int kind)
    {
        if (kind % 7 == 3)
            m.Rock(m.Random(0.22f, 0.4f), Nature.Stone.Grounded());
        else if (kind % 2 == 0)
            m.Flower(kind % 4 == 0 ? 0xFFFFFF : 0xFF7FB0);
        else
            m.Tuft();
    }

    private static void Torches(ArenaBuilder arena)
    {
        foreach (var heading in PillarHeadings)
            arena.Moving(Props.Flame, Vector3.OnCircle(heading, WallRadius, 2.72f), Drift.Flame());
    }

    private static void Islets(ArenaBuilder arena) => arena
        .Moving(Islet, new(-12, -3.8f, 2), Drift.Afloat())
        .Moving(Islet, new(12.3f, -4.2f, 1), Drift.Afloat(), scale: 0.9f)
        .Moving(Islet, new(-16, -5, 19), Drift.Afloat(), scale: 1.3f)
        .Moving(Islet, new(17, -6, 21), Drift.Afloat(), scale: 1.5f)
        .Moving(Islet, new(-15, 6.5f, 42), Drift.Afloat(0.4f), scale: 1.4f)
        .Moving(Islet, new(15, 6, 40), Drift.Afloat(0.4f), scale: 1.5f);
}
