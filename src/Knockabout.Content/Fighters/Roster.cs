/*
 * Builds every fighter template once, when the class is first used, and keeps them in price order.
 * Each row passes through Boy or Girl, which has FighterTemplate.Build make the template from an
 * id and a look, then fills in rarity, price and bonuses. Boy also records each fighter's skin
 * colour in a dictionary keyed by the template itself, which SkinColors exposes for reading. An id
 * need not resemble its look: "haki" wears Explorer.
 */
using static Knockabout.Game.EObjectRare;

namespace Knockabout.Content;

/// <summary>Every playable fighter, cheapest first. Ids are saved with the player's progress, so they never change.</summary>
public static class Roster
{
    /// <summary>
    /// Must stay above All. Static initialisers run in text order and Boy writes here while All is
    /// being built, so below it this would still be null and the class would fail to load.
    /// </summary>
    private static readonly Dictionary<CharacterRefs, Color> Complexions = [];

    // The four numbers after the price are percent points: walking speed, attack speed, power and armour.
    public static IReadOnlyList<CharacterRefs> All { get; } =
    [
        Boy("rookie", CommonLooks.Newcomer(), None, 0, 0, 0, 0, 0),
        Boy("blue", CommonLooks.Skater(), None, 500, 4, 0, 0, 0),
        Girl("pink", CommonLooks.Cheerleader(), None, 500, 0, 4, 0, 0),
        Boy("orange", CommonLooks.Builder(), None, 900, 0, 2, 2, 4),
        Boy("haki", CommonLooks.Explorer(), None, 1200, 4, 2, 0, 2),
        Girl("red", CommonLooks.Sprinter(), None, 1200, 8, 0, 0, 0),
        Boy("black", CommonLooks.Shadow(), None, 1500, 3, 5, 2, 0),
        Boy("rookie_beard", CommonLooks.Lumberjack(), None, 1800, 0, 4, 6, 2),
        Boy("mustache", CommonLooks.Chef(), None, 1800, 2, 6, 2, 2),
        Girl("green", CommonLooks.Frog(), None, 2100, 7, 3, 2, 2),

        Girl("orange_girl", RareLooks.Fox(), Rare, 2400, 8, 5, 3, 2),
        Girl("chokolate", RareLooks.Baker(), Rare, 2700, 4, 8, 4, 3),
        Boy("clumsy", RareLooks.Rooster(), Rare, 3000, 10, 4, 3, 3),
        Boy("bordo", RareLooks.Conjurer(), Rare, 3000, 4, 10, 4, 3),
        Girl("beach", RareLooks.Bather(), Rare, 3600, 7, 6, 3, 8),
        Boy("star", RareLooks.Rocker(), Rare, 3600, 5, 10, 7, 3),
        Girl("nurse", RareLooks.Medic(), Rare, 4200, 8, 8, 4, 7),
        Boy("gray", RareLooks.Knight(), Rare, 4200, 3, 8, 6, 12),
        Boy("black_in_white", RareLooks.Panda(), Rare, 4800, 5, 8, 9, 9),
        Boy("sumo", RareLooks.Strongman(), Rare, 5400, 3, 8, 14, 10),

        Boy("nomad", EpicLooks.Cactus(), Epic, 6000, 7, 10, 9, 12),
        Girl("blossom", EpicLooks.Daisy(), Epic, 6600, 11, 11, 8, 9),
        Boy("acrobat", EpicLooks.Jester(), Epic, 7200, 15, 11, 8, 7),
        Boy("outlaw", EpicLooks.Bandit(), Epic, 7800, 8, 16, 11, 8),
        Girl("neca", EpicLooks.Kitten(), Epic, 8400, 14, 14, 9, 8),
        Boy("drifter", EpicLooks.Pirate(), Epic, 9000, 10, 13, 13, 11),
        Boy("warden", EpicLooks.Raider(), Epic, 9600, 8, 12, 16, 14),
        Boy("tornado", EpicLooks.Whirlwind(), Epic, 10200, 18, 14, 11, 9),
        Girl("viper", EpicLooks.Cobra(), Epic, 10800, 12, 19, 14, 9),

        Girl("gita", LegendaryLooks.Bee(), Legendary, 12000, 18, 18, 13, 10),
        Boy("bruiser", LegendaryLooks.Shark(), Legendary, 13200, 13, 17, 20, 13),
        Boy("pilgrim", LegendaryLooks.Wizard(), Legendary, 15000, 12, 21, 20, 14),
        Boy("prankster", LegendaryLooks.Imp(), Legendary, 16800, 19, 21, 17, 14),
        Boy("bold_black", LegendaryLooks.Robot(), Legendary, 19200, 15, 21, 20, 22),

        Girl("mila", LegendaryLooks.Queen(), Premium, 21600, 19, 23, 22, 20),
        Boy("comet", LegendaryLooks.Stargazer(), Premium, 24000, 22, 25, 24, 22),
    ];

    /// <summary>
    /// Complete by the time outside code can read it, since All is filled during the same static
    /// initialisation. Look up with the instance from All.
    /// </summary>
    public static IReadOnlyDictionary<CharacterRefs, Color> SkinColors => Complexions;

    /// <summary>
    /// The four percentages come in the order of the table: "orange", with 0, 2, 2, 4, gets no
    /// extra walking speed, 2 attack speed, 2 power and 4 armour. Neighbouring ints are easy to
    /// swap without a compile error.
    /// </summary>
    private static CharacterRefs Boy(
        string id, Figure look, EObjectRare rare, int cost, int speed, int attackSpeed, int power, int armor)
    {
        var fighter = FighterTemplate.Build(id, look);
        fighter.rare = rare;
        fighter.cost = cost;
        // Zeros are stored too, so even "rookie" carries all four entries.
        fighter.bonusesOfCharacter =
        [
            new(EnumBonusType.MovementSpeed, speed),
            new(EnumBonusType.AttackSpeed, attackSpeed),
            new(EnumBonusType.AttackPower, power),
            new(EnumBonusType.Armor, armor),
        ];
        // A skin is a paint, which may be more than one flat colour; its Top stands for the whole.
        Complexions[fighter] = look.Skin.Top;
        return fighter;
    }

    private static CharacterRefs Girl(
        string id, Figure look, EObjectRare rare, int cost, int speed, int attackSpeed, int power, int armor)
    {
        // Going through Boy keeps one place that fills in and registers a fighter. It returns the
        // same object that it registered, so the flag set afterwards shows through the
        // dictionary's key as well.
        var fighter = Boy(id, look, rare, cost, speed, attackSpeed, power, armor);
        fighter.isGirl = true;
        return fighter;
    }
}
