/*
 * Once the characters are set, looks on the current level's node for a
 * CharactersMaterialChangerRefs and writes the effects switched on there into the material of each
 * fighter's renderers. A level without one leaves the fighters as they are.
 */
namespace Knockabout.Game;

/// <summary>Applies an arena's <see cref="CharactersMaterialChangerRefs"/> to its fighters. No scene uses it.</summary>
public sealed class CharactersMaterialChangerLogic(CharactersFeature characters, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(characters.OnAllCharactersSet, ChangeRoster);

    /// <summary>
    /// An effect that is off is passed over, not undone.
    /// </summary>
    private static void Change(Material material, CharactersMaterialChangerRefs changer)
    {
        if (changer.CanShowTint)
            material.BaseColor = changer.tintColor;

        if (changer.subtractAmbientLight)
            material.Switch(MaterialNames.SubtractAmbientLight);

        if (changer.CanShowAdditive)
            material.Switch(MaterialNames.Additive).Set(MaterialNames.AdditiveColor, changer.additiveColor);

        if (changer.CanShowSaturation)
            material.Switch(MaterialNames.Saturation).Set(MaterialNames.SaturationPower, changer.saturationPower);
    }

    private void ChangeRoster()
    {
        if (!levels.currentLevel.Exists() || !levels.currentLevel.Node.TryGet(out CharactersMaterialChangerRefs? changer))
            return;

        // A swapped head is among allRenderers only if ChangeCharacterHead has already run.
        foreach (var renderer in characters.allCharacters.SelectMany(fighter => fighter.allRenderers))
            Change(renderer.OwnMaterial, changer);
    }
}
