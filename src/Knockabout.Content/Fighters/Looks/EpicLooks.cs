/*
 * Composes figures by chaining calls: a skin and a physique start the Figure, With gives it a
 * face, and the later calls add headgear, clothes, boots and gloves. Roster calls these methods
 * while it builds its list, hands each figure to FighterTemplate.Build and records the figure's
 * Skin.Top as the fighter's complexion. The methods share no state, so one look can change without
 * touching another. Figures that wear a Hoods piece also turn off the face's own ears.
 */
namespace Knockabout.Content;

/// <summary>Fighters out of storybooks.</summary>
public static class EpicLooks
{
    /// <summary>
    /// Mouth and Frown are named because the eyes, which come between the colour and the mouth, are
    /// left at their default. Cobra fills all four places in order, so its 24 is the same frown as
    /// here.
    /// </summary>
    public static Figure Raider() =>
        new Figure(Skins.Shell, Physique.Broad).With(new Face(Dye.Ginger, Mouth: Mouth.Smile, Frown: 24))
        .Hair(Hats.Horned()).Trim(Trims.Beard(Dye.Ginger), Trims.Moustache(Dye.Ginger))
        .Top(Dye.Green).Sash(Dye.Leather).Pauldrons(Dye.Cream).Shorts(Dye.Brown, Dye.Cream).Belt(Dye.Charcoal)
        .Boots(Dye.Leather, Dye.Cream).Gloves(0xFFAE1F);

    public static Figure Whirlwind() => new Figure(Skins.Umber, Physique.Lanky).With(new Face(Dye.Sky) { Iris = Dye.Teal })
        .Hair(Hairdos.Twister(Dye.Sky))
        .Top(Dye.White, Sleeves.Long, Dye.Teal).Emblem(Emblems.Bolt(Dye.Teal)).Scarf(Dye.Yellow).Trousers(Dye.Navy)
        .Boots(Dye.Sky).Gloves(Dye.Blue);

    public static Figure Cobra() => new Figure(Skins.Honey, Physique.Lanky)
        .With(new Face(Dye.Plum, Eyes.Lashes, Mouth.Fangs, 24) { Iris = Dye.Green, HasEars = false })
        .Hair(Hoods.Hood(Dye.Violet, Dye.Lime), Hoods.CobraFlare(Dye.Violet, Dye.Lime))
        .Top(Dye.Violet, Sleeves.Long).Bib(Dye.Lime, 50).Trousers(Dye.Plum)
        .Tail(Dye.Violet, 0.14f, 1, 120).Boots(Dye.Lime, Dye.Plum)
        .Gloves(Dye.Lime, Dye.Plum);

    /// <summary>
    /// The literal 0xC9B6FF colours both the face's hair and the fringe, so change the two
    /// together.
    /// </summary>
    public static Figure Kitten() => new Figure(Skins.Chestnut, Physique.Slight)
        .With(new Face(0xC9B6FF, Eyes.Lashes, Mouth.Cheeky, 10) { Iris = Dye.Violet, HasEars = false })
        .Hair(Hairdos.Fringe(0xC9B6FF), Hats.Headphones(Dye.Charcoal, Dye.Mint), Hoods.PointedEars(Dye.Charcoal, Dye.Pink, 0.36f))
        .Top(Dye.Charcoal, Sleeves.Long, Dye.Pink).Emblem(Emblems.Heart(Dye.Mint)).Shorts(Dye.Pink, Dye.White)
        .Tail(Dye.Charcoal, 0.07f, 1, 140).Boots(Dye.Mint).Gloves(Dye.Blush);

    /// <summary>
    /// Skin, hood and top repeat 0x5CC95A, which makes the body read as one plant. The skin's copy
    /// also becomes the complexion in Roster.
    /// </summary>
    public static Figure Cactus() =>
        new Figure(0x5CC95A, Physique.Lanky).With(new Face(0x2A7A45, Eyes.Sleepy, Mouth.Smirk, 4) { HasEars = false })
        .Hat(Hoods.Cactus(0x5CC95A, Dye.Pink))
        .Top(0x5CC95A, Sleeves.None).Collar(Dye.Red).Shorts(0xD9763C, 0xF0A066)
        .Belt(0xF0A066, Dye.Teal).Boots(0xD9763C, Dye.Cream)
        .Gloves(Dye.Pink);

    public static Figure Jester() =>
        new Figure(Skins.Peach, Physique.Slight).With(new Face(Dye.Plum, Eyes.Startled, Frown: -10) { Blushes = true })
        .Hair(Hats.Jester(Dye.Violet, Dye.Teal))
        .Top(Dye.Violet, Sleeves.Long, Dye.Teal).Emblem(Emblems.Buttons(Dye.Gold)).Ruff(Dye.White).Trousers(Dye.Yellow)
        .Boots(Dye.Violet, Dye.Teal).Gloves(Dye.Red, Dye.Yellow);

    /// <summary>
    /// The tights are named because the number that Queen passes third, 0.4, is left out here; a
    /// third colour given by position would land in its place.
    /// </summary>
    public static Figure Daisy() => new Figure(Skins.Amber, Physique.Slight)
        .With(new Face(Dye.Brown, Eyes.Lashes, Mouth.Smile, 0) { Blushes = true, HasEars = false })
        .Hair(Hoods.Hood(Dye.Green, Dye.Yellow), Hoods.Petals(Dye.Pink))
        .Top(Dye.Green).Skirt(Dye.Lime, Dye.Green, tights: Dye.Green).Boots(Dye.Brown, Dye.Lime).Gloves(Dye.Yellow);

    public static Figure Pirate() => new Figure(Skins.Chestnut, Physique.Heavy).With(new Face(Dye.Charcoal, Frown: 22))
        .Hair(Hats.Bicorne(Dye.Navy)).Trim(Trims.EyePatch(), Trims.Earrings())
        .Top(Dye.Red, Sleeves.Long).Bib(Dye.Cream, 50).Sash(Dye.Brown).Trousers(Dye.Navy).Belt(Dye.Brown)
        .Boots(Dye.Charcoal, Dye.Leather).Gloves(Dye.Gold);

    /// <summary>
    /// Mouth and nose are both switched off to go with the kerchief over the face. Taking the
    /// kerchief away means restoring them.
    /// </summary>
    public static Figure Bandit() => new Figure(Skins.Honey, Physique.Lanky)
        .With(new Face(Dye.Brown, Eyes.Sleepy, Mouth.Hidden, 22) { Iris = Dye.Blue, HasNose = false })
        .Hair(Hats.Rancher(Dye.Leather, Dye.Charcoal)).Scalp(Trims.Kerchief(Dye.Red))
        .Top(Dye.Brown, Sleeves.Long, Dye.Cream).Bib(Dye.Cream, 36).Trousers(0x3D62B0).Belt(Dye.Charcoal)
        .Boots(Dye.Leather, Dye.Brown).Gloves(Dye.Charcoal, Dye.Leather);
}
