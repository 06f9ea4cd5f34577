/*
 * Describes the looks of special characters as chains of figure parts, with a new Figure on each
 * call. ModesContent turns the bone chief and the night guard into fighters.
 */
namespace Knockabout.Content;

/// <summary>The people who keep order on the arenas. None of them is for sale.</summary>
internal static class BouncerLooks
{
    public static Figure Referee() => new Figure(Skins.Peach).With(new Face(0xD8D4E8, Mouth: Mouth.Hidden, Frown: 6))
        .Hair().Trim(Trims.Moustache(0xD8D4E8))
        .Top(Dye.White).Stripes(Dye.Charcoal).Emblem(Emblems.BowTie(Dye.Red))
        .Trousers(Dye.Charcoal).Belt(Dye.Ink).Boots(Dye.Ink).Fists(Dye.White);

    public static Figure BoneChief() => new Figure(Skins.Honey).With(new Face(Dye.Ginger, Mouth: Mouth.Fangs, Frown: 28))
        .Hair(Hairdos.Spikes(Dye.Ginger), HairBone).Trim(Trims.Beard(Dye.Ginger))
        .Top(Dye.Orange, Sleeves.None).Sash(Dye.Brown).Pauldrons(Dye.Ivory, Dye.Ivory).Skirt(Dye.Orange, Dye.Brown)
        .Boots(Dye.Brown, Dye.Cream).Gloves(Nature.Stone, Dye.Brown);

    public static Figure NightGuard() => new Figure(Skins.Chestnut).With(new Face(Dye.Ink, Mouth: Mouth.Gritted, Frown: 24))
        .Hair(Hats.PeakedCap(Dye.Navy, Dye.Gold)).Trim(Trims.CurlyMoustache(Dye.Ink))
        .Top(Dye.Navy, Sleeves.Long).Emblem(Emblems.Star(Dye.Gold)).Pauldrons(Dye.Gold).Cape(Dye.Navy, Dye.Sky)
        .Trousers(Dye.Navy).Belt(Dye.White).Boots(Dye.Ink, Dye.Gold).Gloves(Dye.White, Dye.Gold);

    /// <summary>
    /// The tilt comes before the mirroring, so the whole bone leans as one piece. Only one half is
    /// drawn: a rod out to 0.34 and two knobs at 0.065 above and below its line, which the mirror
    /// repeats on the other side.
    /// </summary>
    private static void HairBone(MeshBuilder m) => m.At(0, 0.66f, 0).Turn(z: 14).Mirrored(() => m
        .Rod(Vector3.Zero, new(0.34f, 0, 0), 0.06f, Dye.Ivory)
        .Repeat(2, i => m.At(0.38f, i * 0.13f - 0.065f, 0).Ball(0.095f, Dye.Ivory, 10)));
}
