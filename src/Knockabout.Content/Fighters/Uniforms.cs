namespace Knockabout.Content;

/// <summary>The bodies of the sports, which every fighter's head can be put on.</summary>
public static class Uniforms
{
    // Stand-ins, far from every other colour on the body: the skin is replaced by the head's, these two by the side's.
    public const int TennisTrim = 0xE020E0;
    public const int TennisShorts = 0x20E020;
    private const int StandInSkin = Skins.Amber;

    private static readonly Paint Singlet = Paint.Glossy(0xFFC93A, 0.5f);

    public static CharacterRefs RedBoxer { get; } = Boxer("box_red", Dye.Red);
    public static CharacterRefs BlueBoxer { get; } = Boxer("box_blue", Dye.Blue);
    public static CharacterRefs RedKicker { get; } = Kicker("taekwondo_red", Dye.Red);
    public static CharacterRefs BlueKicker { get; } = Kicker("taekwondo_blue", Dye.Blue);

    public static CharacterRefs TennisBoy { get; } = FighterTemplate.BuildBody("tennis_male", new Figure(StandInSkin)
        .Top(Dye.White, sleeve: TennisTrim).Sash(TennisTrim).Shorts(TennisShorts, Dye.White)
            .Boots(Dye.White, TennisTrim).Fists(Dye.White));

    public static CharacterRefs TennisGirl { get; } = FighterTemplate.BuildBody("tennis_female", new Figure(StandInSkin)
        .Top(Dye.White, Sleeves.None).Sash(TennisTrim).Skirt(TennisShorts, Dye.White)
            .Boots(Dye.White, TennisTrim).Fists(Dye.White));

    /// <summary>A wrestler's body in a singlet, broad and heavy, with bare arms and legs like logs.</summary>
    public static CharacterRefs Wrestler { get; } = FighterTemplate.BuildBody("sumo_suit",
        new Figure(StandInSkin, Physique.Wrestler)
        .Top(Singlet, Sleeves.None).Mawashi(Dye.Red, Dye.White).Barefoot().Gloves(Singlet, Dye.Red));

    public static IReadOnlyList<CharacterRefs> All { get; } =
        [RedBoxer, BlueBoxer, RedKicker, BlueKicker, TennisBoy, TennisGirl, Wrestler];

    private static CharacterRefs Boxer(string id, int side) => FighterTemplate.BuildBody(id, new Figure(StandInSkin)
        .Top(side, Sleeves.None).Braces(Dye.White).Shorts(side, Dye.White).Belt(Dye.White, Dye.Steel).Boots(side).Gloves(side));

    private static CharacterRefs Kicker(string id, int side) => FighterTemplate.BuildBody(id, new Figure(StandInSkin)
        .Top(side, Sleeves.Long, Dye.White).Emblem(Emblems.Medal(Dye.White, side)).Trousers(Dye.White).Belt(Dye.Ink, Dye.Ink)
        .Boots(Dye.White, side).Fists(side));
}
