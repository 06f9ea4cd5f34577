/*
 * Each character state change passes through one check, and a victim floored by another character
 * costs that attacker's weapon one point of durability. At zero the weapon's pieces are released
 * into the level, and then the attacker is unequipped.
 */
namespace Knockabout.Game;

/// <summary>Wears a weapon down by one for each fighter that its holder floors, and breaks it at zero.</summary>
public sealed class WeaponDurabilityLogic(CharactersFeature characters, CharactersWeaponsFeature weapons, LevelsFeature levels)
    : Logic, IStart
{
    public void Start() => Listen(characters.OnCharacterStateSet, DecreaseWeaponDurability);

    private void DecreaseWeaponDurability(CharacterRefs victim)
    {
        // Dying straight from a knock-out is the same fall going on: a weapon that went from 3 to
        // 2 at the knock-out stays at 2.
        var alreadyPaidFor = victim.IsDead && victim.prevState == EnumCharacterState.KnockedOut;
        if (!victim.IsDown || alreadyPaidFor || victim.damageSource != EnumDamageSourceType.Character)
            return;

        var attacker = victim.lastAttackedByCharacter;
        if (!attacker.Exists() || attacker.weapon is not { hasDurability: true, durability: > 0 } weapon)
            return;

        weapon.durability--;
        if (weapon.durability > 0)
            return;

        ShatteredBrokenWeapon(weapon);
        weapons.CallCharacterUnequippedWeapon(attacker);
    }

    private void ShatteredBrokenWeapon(WeaponRefs weapon)
    {
        if (weapon.shatteredParent is not { } pieces || weapon.shatteredParts.Count == 0)
            return;

        var settings = weapons.settings;
        // Under the level's node the pieces no longer hang on the weapon, which may vanish once it
        // is unequipped.
        pieces.SetParent(levels.currentLevel.Node);
        foreach (var piece in weapon.shatteredParts)
        {
            piece.renderer?.OwnMaterial.Shading = settings.weaponTransparencyShader;
            piece.transparencyTime = piece.transparencyTimer = settings.weaponShatteredPartsTransparencyTime;
            piece.transparencyDelay = settings.weaponShatteredPartsDelayToTransparency;
            piece.transparencyByTime = true;
        }

        pieces.Active = true;
    }
}
