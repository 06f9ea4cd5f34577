/*
 * Builds the whole stock of helms and gloves when the class is first used and keeps one shared
 * instance of each. A row draws its shape through ClothTemplate, and Sold then sets rarity, price
 * and bonus on that same instance. Three helms also have properties of their own and appear in All
 * as the same objects, so a change to one is seen through both.
 */
using static Knockabout.Content.ClothTemplate;
using static Knockabout.Game.EnumBonusType;
using static Knockabout.Game.EObjectRare;

namespace Knockabout.Content;

/// <summary>Every cloth a player can own. Ids are saved, so they never change.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Gives the rarity None a readable name in the table below.
    /// </summary>
    private const EObjectRare Common = EObjectRare.None;

    /// <summary>
    /// This and the next two properties must stay above All. Static initialisers run from top to
    /// bottom, so All would otherwise pick up null for them.
    /// </summary>
    public static ClothRefs PumpkinHead { get; } =
        Helm("pumpkin_head", ClosedHelms.Pumpkin, HelmFit.Closed).Sold(Epic, 3000, HelmDurability, 3);
    public static ClothRefs WitchHelm { get; } = Helm("witch_helm", Helms.Witch, HelmFit.Tall)
        .Sold(Epic, 3000, HelmDurability, 3);
    public static ClothRefs SantaHat { get; } = Helm("santa_helm", Helms.Santa, HelmFit.Tall).Sold(Epic, 3000, HelmDurability, 3);

    /// <summary>
    /// Helms raise HelmDurability and gloves AttackSpeed. Prices climb within each group, apart
    /// from the three named helms, which follow the regular ones: the cooking pot costs 300 for a
    /// bonus of 2, the royal crown 9000 for 6.
    /// </summary>
    public static IReadOnlyList<ClothRefs> All { get; } =
    [
        Helm("cooking_pot", Helms.Pot).Sold(Common, 300, HelmDurability, 2),
        Helm("traffic_cone", Helms.TrafficCone, HelmFit.Tall).Sold(Common, 500, HelmDurability, 2),
        Helm("sparring_helm", Helms.Headguard(Dye.Teal, Dye.Yellow)).WithFlag().Sold(Common, 700, HelmDurability, 2),
        Helm("cardboard_box", ClosedHelms.Carton, HelmFit.Closed).Sold(Common, 900, HelmDurability, 2),
        Helm("melon_helm", Helms.Melon).Sold(Rare, 1200, HelmDurability, 3),
        Helm("toadstool", Helms.Toadstool).Sold(Rare, 1500, HelmDurability, 3),
        Helm("fire_helm", Helms.Firefighter).Sold(Rare, 1800, HelmDurability, 3),
        Helm("racer_helm", ClosedHelms.Racer, HelmFit.Open).Sold(Rare, 2200, HelmDurability, 3),
        Helm("antlers", Helms.Antlers, HelmFit.Tall).Sold(Epic, 2800, HelmDurability, 4),
        Helm("television", ClosedHelms.Television, HelmFit.Closed).Sold(Epic, 3400, HelmDurability, 4),
        Helm("diver_helm", ClosedHelms.Diver, HelmFit.Open).Sold(Epic, 4000, HelmDurability, 4),
        Helm("unicorn_helm", Helms.Unicorn, HelmFit.Tall).Sold(Legendary, 5000, HelmDurability, 5),
        Helm("great_helm", ClosedHelms.GreatHelm, HelmFit.Closed).Sold(Legendary, 6500, HelmDurability, 5),
        Helm("royal_crown", Helms.RoyalCrown, HelmFit.Tall).Sold(Premium, 9000, HelmDurability, 6),
        PumpkinHead,
        WitchHelm,
        SantaHat,

        Gloves("oven_mitts", Mitts.Oven).Sold(Common, 400, AttackSpeed, 3),
        Gloves("bear_paws", Mitts.Paw).Sold(Common, 800, AttackSpeed, 5),
        Gloves("cactus_fists", Mitts.Cactus).Sold(Rare, 1400, AttackSpeed, 7),
        Gloves("crab_claws", Mitts.Claw).Sold(Rare, 2000, AttackSpeed, 9),
        Gloves("piston_fists", Mitts.Piston).Sold(Epic, 3000, AttackSpeed, 12),
        Gloves("frost_fists", Mitts.Frost).Sold(Epic, 4200, AttackSpeed, 14),
        Gloves("flame_fists", Mitts.Flame).Sold(Legendary, 6000, AttackSpeed, 17),
        Gloves("champion_gloves", Mitts.Champion).Sold(Premium, 8500, AttackSpeed, 20),
    ];
}
