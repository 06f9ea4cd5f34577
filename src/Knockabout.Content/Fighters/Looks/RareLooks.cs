/*
 * Composes the middle-priced figures, mostly from ready-made pieces; Panda alone also draws shapes
 * of its own, through the mesh builder that Scalp hands to its callback. Roster calls each method,
 * builds a fighter template from the returned Figure and reads its skin colour. The face switches
 * HasEars and HasNose are set by hand in each chain, so a change of headgear or mask may call for
 * a change there too.
 */
namespace Knockabout.Content;

/// <summary>Fighters with a trade or a costume.</summary>
public static class RareLooks
{
    /// <summary>
    /// The hood brings pointed ears, so the face's own are off; otherwise the head would have two
    /// pairs. The nose is off as well.
    /// </summary>
    public static Figure Fox() => new Figure(Skins.Shell, Physique.Slight)
        .With(new Face(Dye.Ginger, Eyes.Lashes, Mouth.Fangs, 16) { Iris = Dye.Green, HasEars = false, HasNose = false })
        .Hair(Hoods.Hood(Dye.Orange, Dye.Cream), Hoods.PointedEars(Dye.Orange, Dye.Brown, 0.52f)).Trim(Trims.Whiskers())
        .Top(Dye.Orange, Sleeves.Long).Bib(Dye.Cream).Trousers(Dye.Orange).BushyTail(Dye.Orange, Dye.White)
        .Boots(Dye.Brown, Dye.Cream).Gloves(Dye.Brown, Dye.Cream);

    /// <summary>
    /// The fourth value of the face is its frown. Here it is -4, the opposite sign to the stern
    /// faces such as Fox with 16.
    /// </summary>
    public static Figure Baker() => new Figure(Skins.Peach, Physique.Heavy)
        .With(new Face(Dye.Brown, Eyes.Lashes, Mouth.Smile, -4) { Blushes = true, HasEars = false })
        .Hair(Hairdos.Bob(Dye.Brown), Hats.Cupcake(Dye.Blush))
        .Top(Dye.Mint).Bib(Dye.White).Skirt(Dye.Mint, Dye.White).Boots(Dye.Brown).Gloves(Dye.Pink);

    public static Figure Conjurer() =>
        new Figure(Skins.Chestnut, Physique.Lanky).With(new Face(Dye.Charcoal, Mouth: Mouth.Smirk, Frown: 14))
        .Hair(Hats.TopHat(Dye.Charcoal, Dye.Red))
        .Top(Dye.Wine, Sleeves.Long).Bib(Dye.White, 44).Emblem(Emblems.BowTie(Dye.Red)).Cape(Dye.Plum, Dye.Red)
        .Trousers(Dye.Charcoal).Boots(Dye.Ink).Gloves(Dye.White, Dye.Red);

    public static Figure Knight() =>
        new Figure(Skins.Amber, Physique.Broad).With(new Face(Dye.Brown, Mouth: Mouth.Gritted) { HasEars = false })
        .Hair(Hats.Plumed(0xFF3B5C))
        .Top(Dye.Violet).Emblem(Emblems.Medal(Dye.Gold, Dye.Red)).Pauldrons(Dye.Steel).Trousers(Dye.Navy).Belt(Dye.Brown)
        .Boots(Dye.Steel, Dye.Charcoal).Gloves(Dye.Teal, Dye.Steel);

    /// <summary>
    /// Mohawk, star and boots share 0xF02FB0 and should change together. The mohawk goes in through
    /// Hat although it comes from Hairdos: the same kind of piece fits either call.
    /// </summary>
    public static Figure Rocker() =>
        new Figure(Skins.Honey, Physique.Slight).With(new Face(Dye.Plum, Mouth: Mouth.Cheeky, Frown: 24))
        .Hat(Hairdos.Mohawk(0xF02FB0)).Trim(Trims.Earrings())
        .Top(Dye.Charcoal, Sleeves.None).Bib(Dye.Yellow).Emblem(Emblems.Star(0xF02FB0)).Pauldrons(Dye.Charcoal, Dye.Steel)
        .Trousers(Dye.Plum).Belt(Dye.Ink, Dye.Steel).Boots(0xF02FB0).Gloves(Dye.Lime);

    public static Figure Bather() =>
        new Figure(Skins.Chestnut, Physique.Average).With(new Face(Dye.Blond, Eyes.Lashes, Frown: 2) { HasEars = false })
        .Hair(Hairdos.Long(Dye.Blond), Hats.SunHat(0xFFE6A0, Dye.Pink))
        .Top(Dye.Teal, Sleeves.None).Stripes(Dye.White).Shorts(Dye.Teal, Dye.White).SwimRing(Dye.Red).Boots(Dye.Yellow)
        .Gloves(Dye.Orange);

    /// <summary>
    /// Scalp draws the eye patches and the nose directly on the head. The patches sit at radius
    /// 0.378, which is 0.042 inside the head's 0.42, so they are partly sunk into it; one is placed
    /// 24 to the side and Mirrored makes its twin. The nose lies on the centre line at 0, so it
    /// stays outside Mirrored, or it would be drawn twice. It replaces the face's own, which
    /// HasNose turns off. The patches share Dye.Charcoal with the ears and clothes.
    /// </summary>
    public static Figure Panda() => new Figure(0xFAFAFF, Physique.Average)
        .With(new Face(Dye.Charcoal, Mouth: Mouth.Smile, Frown: 10) { HasEars = false, HasNose = false, Blushes = true })
        .Scalp(m => m
            .Mirrored(() => m.OnSphere(0.378f, 24, 1).Turn(z: 25).Lens(0.165f, 0.2f, 0.058f, Dye.Charcoal, 16))
            .OnSphere(0.415f, 0, -14).Lens(0.075f, 0.05f, 0.06f, Paint.Glossy(Dye.Ink)))
        .Hat(Hoods.RoundEars(Dye.Charcoal))
        .Top(Dye.Charcoal, Sleeves.Long).Belly(Dye.White).Trousers(Dye.Charcoal).Boots(Dye.Charcoal, Dye.Lime).Gloves(Dye.Green);

    public static Figure Medic() =>
        new Figure(Skins.Umber, Physique.Average).With(new Face(Dye.Charcoal, Eyes.Lashes, Mouth.Smirk, 8))
        .Hair(Hairdos.Buns(Dye.Charcoal), Hats.MedicCap(Dye.Pink))
        .Top(Dye.Sky).Bib(Dye.White).Emblem(Emblems.Heart(Dye.Pink)).Skirt(Dye.White, Dye.Sky).Boots(Dye.White, Dye.Sky)
        .Gloves(Dye.Mint);

    public static Figure Strongman() => new Figure(Skins.Shell, Physique.Broad)
        .With(new Face(Dye.Ginger, Eyes.Startled, Mouth.Gritted, 16) { Blushes = true })
        .Hat(Hats.TinyBowler(Dye.Charcoal)).Trim(Trims.CurlyMoustache(Dye.Ginger))
        .Top(Dye.Red, Sleeves.None).Belly(Dye.Red, Dye.White).Shorts(Dye.Red, Dye.White).Boots(Dye.Charcoal).Gloves(Dye.Navy);

    /// <summary>
    /// Hoods.Rooster takes no colours, so recolouring this bird's hood, bib and shorts leaves that
    /// piece as it is.
    /// </summary>
    public static Figure Rooster() => new Figure(Skins.Peach, Physique.Lanky)
        .With(new Face(Dye.Ginger, Eyes.Startled, Mouth.Toothy, -14) { HasEars = false })
        .Hair(Hoods.Hood(Dye.Yellow, Dye.Cream), Hoods.Rooster())
        .Top(Dye.Yellow, Sleeves.Long).Bib(Dye.Cream).Shorts(Dye.Yellow, Dye.Cream).TailFeathers(Dye.Teal)
        .Boots(Dye.Orange, Dye.Orange).Gloves(Dye.White, Dye.Red);
}
