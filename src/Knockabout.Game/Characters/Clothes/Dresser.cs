/*
 * Changes what a fighter wears and keeps its cloths, total bonuses, renderers and hidden body
 * parts in step. Dress first undresses the slot, then spawns a copy of the template, adds its
 * bonus, refits the clothes and announces the change. Undress reverses these effects, working on
 * the worn copy and not on the template.
 */
namespace Knockabout.Game;

/// <summary>Puts one cloth on a fighter or takes it off, with the bonus it gives and the parts it hides.</summary>
internal sealed class Dresser(CharactersFeature characters)
{
    public static void UndressAll(CharacterRefs fighter)
    {
        // Works on a reversed copy, because Undress removes entries from fighter.cloths.
        foreach (var cloth in Enumerable.Reverse(fighter.cloths).ToList())
            Undress(fighter, cloth);
    }

    public static void Undress(CharacterRefs fighter, ClothRefs cloth)
    {
        RemoveBonus(fighter, cloth.bonus);
        fighter.cloths.RemoveAll(worn => worn.type == cloth.type);
        if (cloth.helm is { } helm)
        {
            ShowCoveredParts(fighter, helm, true);
            fighter.headGO.Active = true;
        }

        // PutOnGloves moved both halves to the hand points, so destroying the cloth's node would
        // not take them along.
        cloth.gloves?.leftGlove.Destroy();
        cloth.gloves?.rightGlove.Destroy();
        cloth.Node.Destroy();
        // Has to follow the destruction, since it drops the renderers that no longer exist.
        fighter.allRenderers.RemoveAll(renderer => !renderer.Exists());
    }

    /// <summary>Replaces the worn cloth of the type; without a template, only takes it off.</summary>
    public void Dress(CharacterRefs fighter, ClothRefs? template, EnumClothType type)
    {
        if (type is EnumClothType.Helm or EnumClothType.Gloves)
        {
            if (fighter.FindCloth(type) is { } old)
                Undress(fighter, old);

            // Ends here with the slot empty: no fitting and no dressed event.
            if (template is null)
                return;

            var worn = type == EnumClothType.Helm ? PutOnHelm(fighter, template) : PutOnGloves(fighter, template);
            AddBonus(fighter, worn.bonus);
        }

        ClothFitting.Fit(fighter, characters.settings);
        characters.CallCharacterDressedCloth(fighter, template);
    }

    private static ClothRefs PutOnHelm(CharacterRefs fighter, ClothRefs template)
    {
        // A full-head helm falls back to the ordinary point on a fighter that has no full-head
        // point.
        var point = (template.helm!.isFullHead ? fighter.helmFullHeadPoint : null) ?? fighter.helmPoint;
        var worn = Wear(fighter, template, point);
        var helm = worn.helm!;
        worn.Node.LocalPosition += fighter.helmOffset;
        fighter.headGO.Active = !helm.hideHead;
        helm.whole?.Active = true;
        helm.broken?.Active = false;
        ShowCoveredParts(fighter, helm, false);
        helm.decalRenderer?.Node.Active = !helm.disableDecalOnEquip;
        return worn;
    }

    private static ClothRefs PutOnGloves(CharacterRefs fighter, ClothRefs template)
    {
        var worn = Wear(fighter, template, fighter.Node);
        // The layer is set while both halves are still below the cloth's node; after the moves
        // below, Tree would miss them.
        foreach (var node in worn.Node.Tree())
            node.Layer = Layers.Ragdoll;

        worn.gloves!.leftGlove.SetParent(fighter.leftGlovePoint, keepWorldPose: false);
        worn.gloves.rightGlove.SetParent(fighter.rightGlovePoint, keepWorldPose: false);
        return worn;
    }

    private static ClothRefs Wear(CharacterRefs fighter, ClothRefs template, Node parent)
    {
        var worn = template.Spawn(parent);
        fighter.cloths.Add(worn);
        // Includes inactive nodes, so that a hidden model's renderers are listed too, and runs
        // before the gloves' halves leave this node.
        worn.Node.CollectBelow(fighter.allRenderers, includeInactive: true);
        return worn;
    }

    private static void ShowCoveredParts(CharacterRefs fighter, HelmRefs helm, bool show)
    {
        fighter.toDisableWithHelm.ForEach(part => part.Active = show);
        if (helm.isFullHead)
            fighter.toAdditionalDisableWithFullHeadHelm.ForEach(part => part.Active = show);
    }

    // A helm's hits are spent as it takes them, so what is left of them goes with it.
    private static void RemoveBonus(CharacterRefs fighter, BonusData bonus)
    {
        if (bonus.type == EnumBonusType.None)
            return;

        var total = TotalOf(fighter, bonus.type);
        // A helm that gave 3 hits and has 1 left would end at 1 - 3 = -2 by subtraction, so
        // durability is set to 0. Other bonuses add up: 15 in total less a cloth's 5 leaves 10.
        total.value = bonus.type == EnumBonusType.HelmDurability ? 0 : total.value - bonus.value;
    }

    /// <summary>
    /// Adds a zero entry on first use, so callers can change the returned total in place.
    /// </summary>
    private static BonusData TotalOf(CharacterRefs fighter, EnumBonusType type)
    {
        if (fighter.FindBonus(type) is not { } total)
            fighter.totalBonuses.Add(total = new BonusData(type));

        return total;
    }

    private void AddBonus(CharacterRefs fighter, BonusData bonus)
    {
        if (bonus.type == EnumBonusType.None)
            return;

        TotalOf(fighter, bonus.type).value += bonus.value;
        characters.OnCharacterBonusesChanged?.Invoke(fighter);
    }
}
