/*
 * Assembles each brawler as a fresh Figure on every call, so callers do not share one. A chain
 * starts from a skin tone and a Physique, adds a Face, then layers hair or headwear, trims and
 * clothes from the kit. The Physique alters only how the body is drawn, never its joints or
 * colliders, so choosing another does not change a fight. Colours are plain arguments, and parts
 * that should match repeat the same value.
 */
namespace Knockabout.Content;

/// <summary>The everyday brawlers a new player meets first.</summary>
public static class CommonLooks
{
    public static Figure Newcomer() => new Figure(Skins.Peach, Physique.Average).With(new Face(Dye.Brown))
        .Hair(Hairdos.Spikes(Dye.Brown), Hats.Headband(Dye.Red))
        .Top(Dye.Blue).Emblem(Emblems.Star(Dye.Gold)).Shorts(Dye.Navy, Dye.White).Belt(Dye.White).Boots(Dye.Red).Gloves(Dye.Red);

    public static Figure Skater() =>
        new Figure(Skins.Chestnut, Physique.Lanky).With(new Face(Dye.Charcoal, Eyes.Sleepy, Mouth.Smirk, 8))
        .Hair(Hats.PeakedCap(Dye.Teal, Dye.Yellow)).Trim(Trims.Plaster())
        .Top(Dye.White, sleeve: Dye.Teal).Stripes(Dye.Teal).Shorts(Dye.Plum, Dye.Yellow).Boots(Dye.Teal).Gloves(Dye.Yellow);

    /// <summary>
    /// Mouth and Frown are named so that the eyes between them and the first paint keep their
    /// default.
    /// </summary>
    public static Figure Builder() =>
        new Figure(Skins.Honey, Physique.Broad).With(new Face(Dye.Brown, Mouth: Mouth.Gritted, Frown: 14))
        .Hair(Hats.HardHat(Dye.Yellow))
        .Top(Dye.Orange, sleeve: Dye.White).Braces(Dye.Cream).Trousers(Dye.Navy).Belt(Dye.Leather, Dye.Steel)
        .Boots(Dye.Leather, Dye.Charcoal).Gloves(Dye.Orange);

    /// <summary>
    /// Hair takes several shapes, here a fringe and pigtails. Both use the pink given to the Face,
    /// so change all three together.
    /// </summary>
    public static Figure Cheerleader() =>
        new Figure(Skins.Amber, Physique.Slight).With(new Face(Dye.Pink, Eyes.Lashes, Frown: 12) { Blushes = true })
        .Hair(Hairdos.Fringe(Dye.Pink), Hairdos.Pigtails(Dye.Pink, Dye.Yellow))
        .Top(Dye.White, Sleeves.None).Emblem(Emblems.Heart(Dye.Pink)).Skirt(Dye.Violet, Dye.White)
        .Boots(Dye.Pink).Gloves(Dye.Violet);

    public static Figure Explorer() =>
        new Figure(Skins.Chestnut, Physique.Lanky).With(new Face(Dye.Charcoal, Mouth: Mouth.Smile, Frown: 6))
        .Hair(Hats.SunHelmet(Dye.Cream, Dye.Green)).Trim(Trims.Spectacles(Dye.Gold))
        .Top(Dye.Khaki).Braces(Dye.Brown).Backpack(Dye.Green, Dye.Red).Shorts(0x7C8F3C, Dye.Khaki).Boots(Dye.Brown, Dye.Khaki)
        .Gloves(Dye.Green);

    /// <summary>
    /// The wrap leaves only the eyes showing, hence the hidden mouth and no ears or nose. Wrap and
    /// top share 0x3F3F78 to read as one suit.
    /// </summary>
    public static Figure Shadow() => new Figure(Skins.Peach, Physique.Slight)
        .With(new Face(Dye.Charcoal, Mouth: Mouth.Hidden, Frown: 26) { HasEars = false, HasNose = false })
        .Scalp(Hoods.Wrap(0x3F3F78)).Hat(Hats.Headband(Dye.Orange))
        .Top(0x3F3F78, Sleeves.Long).Sash(Dye.Orange).Trousers(0x33335F).Belt(Dye.Orange, Dye.Steel).Boots(Dye.Charcoal)
        .Gloves(Dye.Orange);

    /// <summary>
    /// The paint 0x6B2B4F goes to both Face and ponytail and must be changed in both.
    /// </summary>
    public static Figure Sprinter() =>
        new Figure(Skins.Umber, Physique.Lanky).With(new Face(0x6B2B4F, Eyes.Lashes, Mouth.Smirk, 18))
        .Hair(Hairdos.Ponytail(0x6B2B4F, Dye.Yellow)).Trim(Trims.Earrings())
        .Top(Dye.Red, Sleeves.None).Emblem(Emblems.Bolt(Dye.Yellow)).Shorts(Dye.White, Dye.Red).Belt(Dye.Yellow).Boots(Dye.Yellow)
        .Gloves(Dye.Sky);

    /// <summary>
    /// Face, beard and moustache share 0x9A5226; the moustache lightens its copy itself, so it
    /// needs no separate value here.
    /// </summary>
    public static Figure Lumberjack() =>
        new Figure(Skins.Shell, Physique.Broad).With(new Face(0x9A5226, Mouth: Mouth.Smile, Frown: 10))
        .Hair(Hats.Beanie(Dye.Green, Dye.Cream)).Trim(Trims.Beard(0x9A5226), Trims.Moustache(0x9A5226))
        .Top(Dye.Red, Sleeves.Long).Stripes(Dye.Wine).Braces(Dye.Charcoal).Trousers(0x3D62B0).Boots(Dye.Brown, Dye.Khaki)
        .Gloves(Dye.Leather);

    /// <summary>
    /// The only look here that passes a negative Frown, -6.
    /// </summary>
    public static Figure Chef() =>
        new Figure(Skins.Amber, Physique.Heavy).With(new Face(Dye.Charcoal, Eyes.Sleepy, Mouth.Smile, -6))
        .Hair(Hats.Toque()).Trim(Trims.CurlyMoustache(Dye.Charcoal))
        .Top(Dye.White, Sleeves.Long).Emblem(Emblems.Buttons(Dye.Charcoal)).Collar(Dye.Red).Trousers(Dye.Charcoal)
        .Boots(Dye.Brown).Gloves(Dye.Red);

    /// <summary>
    /// Ears are switched off because the hood covers the sides of the head. Hood, eye mounts and
    /// top share one green, so the costume reads as a single skin.
    /// </summary>
    public static Figure Frog() => new Figure(Skins.Honey, Physique.Heavy)
        .With(new Face(Dye.Brown, Eyes.Lashes, Mouth.Cheeky, 4) { Blushes = true, HasEars = false })
        .Hair(Hoods.Hood(Dye.Green, Dye.Lime), Hoods.FrogEyes(Dye.Green))
        .Top(Dye.Green, Sleeves.Long).Bib(0xE6F7A8).Shorts(Dye.Green, Dye.Lime).Boots(Dye.Yellow, Dye.Orange).Gloves(Dye.Lime);
}
