/*
 * Composes the costliest figures with the same chain as the other looks, but leans on Paint.Glossy
 * and Paint.Glowing where those mostly use flat colours. Each method returns a fresh Figure that
 * Roster turns into a template, so nothing here is kept between calls. Colours that must match
 * across pieces are repeated as literals inside a chain.
 */
namespace Knockabout.Content;

/// <summary>The fighters worth saving up for.</summary>
public static class LegendaryLooks
{
    /// <summary>
    /// The skin is a glossy paint rather than a plain colour. Roster still needs one colour from it
    /// and takes Skin.Top, so whatever paint is used here also decides the complexion.
    /// </summary>
    public static Figure Robot() => new Figure(Paint.Glossy(0xB8C6E6), Physique.Broad)
        .With(new Face(Dye.Navy, Eyes.Lamps, Mouth.Gritted, 14) { Iris = 0x5CFFE0, HasEars = false, HasNose = false })
        .Hat(Hoods.Machine(Dye.Red))
        .Top(Paint.Glossy(Dye.Teal), Sleeves.None).Emblem(Emblems.Medal(Dye.Steel, Paint.Glowing(Dye.Yellow))).WindUpKey()
        .Shorts(Paint.Glossy(Dye.Navy), Dye.Steel).Boots(Dye.Red, Dye.Steel).Gloves(Dye.Red, Dye.Steel);

    /// <summary>
    /// Beard, moustache and face share 0xF4F2FF, while hat, top and skirt share 0x3D55D9; change
    /// each set as a whole. The mouth is hidden because the beard and moustache take its place.
    /// </summary>
    public static Figure Wizard() =>
        new Figure(Skins.Umber, Physique.Heavy).With(new Face(0xF4F2FF, Mouth: Mouth.Hidden, Frown: 12))
        .Hair(Hats.Pointed(0x3D55D9, Dye.Gold)).Trim(Trims.PointedBeard(0xF4F2FF), Trims.Moustache(0xF4F2FF))
        .Top(0x3D55D9, Sleeves.Long).Skirt(0x3D55D9, Dye.Gold, 0.44f, Dye.Navy).Boots(Dye.Plum, Dye.Gold)
        .Gloves(Paint.Glowing(Dye.Sky, 0.4f), Dye.Gold);

    public static Figure Bee() => new Figure(Skins.Shell, Physique.Slight)
        .With(new Face(Dye.Charcoal, Eyes.Lashes, Frown: 16) { Iris = Dye.Leather, Blushes = true, HasEars = false })
        .Hair(Hairdos.Bob(Dye.Charcoal), Hairdos.Fringe(Dye.Charcoal), Hoods.Feelers(Dye.Charcoal, Dye.Yellow))
        .Top(Dye.Yellow, Sleeves.None).Stripes(Dye.Charcoal).InsectWings(0xCFF1FF).Shorts(Dye.Charcoal, Dye.Yellow)
        .Tail(Dye.Charcoal, 0.13f, 0.4f, 20).Boots(Dye.Yellow).Gloves(Dye.Gold);

    /// <summary>
    /// Hood, shark piece, top, trousers and tail all repeat 0x4F8FD0, so that the costume reads as
    /// one hide; a new blue has to go into all five.
    /// </summary>
    public static Figure Shark() =>
        new Figure(Skins.Amber, Physique.Broad).With(new Face(Dye.Navy, Mouth: Mouth.Gritted, Frown: 26) { HasEars = false })
        .Hair(Hoods.Hood(0x4F8FD0, 0xFF8FA0), Hoods.Shark(0x4F8FD0))
        .Top(0x4F8FD0, Sleeves.Long).Bib(Dye.White).Trousers(0x4F8FD0).Tail(0x4F8FD0, 0.2f, 0.85f, 70).Boots(Dye.Navy)
        .Gloves(Dye.Red);

    /// <summary>
    /// The tail repeats the skin's 0xB478F5 so that it looks grown rather than worn. Unlike the
    /// other figures here with a Hoods piece, this one keeps its ears beside the horns.
    /// </summary>
    public static Figure Imp() =>
        new Figure(0xB478F5, Physique.Slight).With(new Face(Dye.Plum, Mouth: Mouth.Fangs, Frown: 26) { Iris = Dye.Yellow })
        .Hair(Hoods.Horns(Dye.Ivory))
        .Top(Dye.Charcoal, Sleeves.None).Emblem(Emblems.Bolt(Paint.Glowing(Dye.Lime)))
        .BatWings(Dye.Wine).Shorts(Dye.Wine, Dye.Lime)
        .Tail(0xB478F5, 0.07f, 0.9f, 130).Boots(Dye.Charcoal, Dye.Lime).Gloves(Dye.Lime, Dye.Charcoal);

    /// <summary>
    /// Long hair, fringe and face are separate pieces that match only because each is given
    /// 0x40284F.
    /// </summary>
    public static Figure Queen() => new Figure(Skins.Chestnut, Physique.Average)
        .With(new Face(0x40284F, Eyes.Lashes, Mouth.Smirk, 14) { Iris = Dye.Teal, HasEars = false })
        .Hair(Hairdos.Long(0x40284F), Hairdos.Fringe(0x40284F), Hats.Crown(Dye.Red))
        .Top(Dye.White).Emblem(Emblems.Medal(Dye.Gold, Paint.Glossy(Dye.Red))).Cape(Dye.Red, Dye.Wine)
        .Skirt(Dye.White, Dye.Gold, 0.4f).Boots(Dye.Gold).Gloves(Dye.Gold);

    public static Figure Stargazer() =>
        new Figure(Skins.Honey, Physique.Average).With(new Face(Dye.Navy) { Iris = Dye.Violet, HasEars = false })
        .Hair(Hoods.Hood(Paint.Glossy(Dye.White), Dye.Gold), Hoods.Orbit(Dye.Sky))
        .Top(Dye.White, Sleeves.Long).Emblem(Emblems.Star(Dye.Violet)).Rockets(Dye.Red).Trousers(Dye.White).Belt(Dye.Violet)
        .Boots(Dye.Violet, Dye.Gold).Gloves(Dye.Violet, Dye.Gold);
}
