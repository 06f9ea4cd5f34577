/*
 * Holds the weapon settings and the signals that let weapon code work together without direct
 * references. The Call methods raise the signals; only the request to equip is filtered, by
 * whether the fighter is armed. CharactersEquipWeaponLogic answers that request and reports back
 * through CallCharacterEquippedWeapon. The remaining methods act on weapons directly: destruction,
 * choice of clip, layers and timed switching of colliders.
 */
namespace Knockabout.Game;

/// <summary>The hub through which everything that happens to a weapon is announced.</summary>
public sealed class CharactersWeaponsFeature : Component
{
    public CharactersWeaponsSettings settings = null!;

    public Signal<CharacterRefs> OnCharacterEquippedWeapon { get; } = new();
    /// <summary>
    /// CharactersEquipWeaponLogic takes the weapon away in answer to this, so whether another
    /// listener still finds it on the fighter depends on who subscribed first.
    /// </summary>
    public Signal<CharacterRefs> OnCharacterUnequippedWeapon { get; } = new();

    public Signal<CharacterRefs, WeaponRefs> OnCharacterWantToEquipWeapon { get; } = new();
    public Signal<CharacterRefs, WeaponRefs> OnCharacterWantToUnequipWeapon { get; } = new();
    public Signal<CharacterRefs, Vector3> OnCharacterAttackingWithWeaponAtPoint { get; } = new();

    /// <summary>The attacker, the fighter it killed, and where.</summary>
    public Signal<CharacterRefs, CharacterRefs, Vector3> OnCharacterKillWithWeaponAtPoint { get; } = new();
    public Signal<WeaponRefs> OnWeaponPrepareToDestroy { get; } = new();

    public void DestroyWeapon(WeaponRefs weapon, float delay)
    {
        // Raised before the destruction and without waiting for the delay, so listeners get a
        // weapon that still exists. WeaponSpawnLogic frees its place in the list at this moment.
        OnWeaponPrepareToDestroy?.Invoke(weapon);
        if (delay > 0)
            weapon.Node.Destroy(delay);
        else
            weapon.Node.Destroy();
    }

    public void CallCharacterWantToEquipWeapon(CharacterRefs character, WeaponRefs weapon)
    {
        // Touching several weapons, or one weapon with several parts, can send many requests; once
        // the first has armed the fighter, the others stop here.
        if (!character.weapon.Exists())
            OnCharacterWantToEquipWeapon?.Invoke(character, weapon);
    }

    public void CallCharacterWantToUnequipWeapon(CharacterRefs character, WeaponRefs weapon) =>
        OnCharacterWantToUnequipWeapon?.Invoke(character, weapon);

    public void CallCharacterEquippedWeapon(CharacterRefs character) => OnCharacterEquippedWeapon?.Invoke(character);

    public void CallAttackingCharacterWithWeaponAtPoint(CharacterRefs character, Vector3 point) =>
        OnCharacterAttackingWithWeaponAtPoint?.Invoke(character, point);

    public void CallAttackingCharacterKillWithWeaponAtPoint(
        CharacterRefs attackingCharacter, CharacterRefs killedCharacter, Vector3 point) =>
        OnCharacterKillWithWeaponAtPoint?.Invoke(attackingCharacter, killedCharacter, point);

    public void CallCharacterUnequippedWeapon(CharacterRefs character) => OnCharacterUnequippedWeapon?.Invoke(character);

    /// <summary>The clip that replaces an armed fighter's own attack.</summary>
    public AttackClipSettings GetWeaponAnimationClip(CharacterRefs character) => character switch
    {
        { state: EnumCharacterState.SuperAttack } => settings.oneHandWeaponSuperAttackClip,
        { state: EnumCharacterState.Attacking, weapon.twoHand: true } => settings.twoHandWeaponAttackClip,
        _ => settings.oneHandWeaponAttackClip,
    };

    /// <summary>
    /// Sets the layer on the nodes that carry the colliders, not on the weapon's root.
    /// </summary>
    public void ChangeWeaponLayer(WeaponRefs weapon, int layer)
    {
        foreach (var collider in weapon.colliders)
            collider.Node.Layer = layer;
    }

    /// <summary>A later switch does not cancel a pending one: they run in time order.</summary>
    public void EnableDisableWeaponColliders(CharacterRefs character, bool state, float delay)
    {
        // Calls for off after 0.5 and on after 0.2 run as on, then off. A delay of 0 or less
        // switches at once.
        if (delay > 0)
            this.DelayedCall(delay, () => SwitchColliders(character, state));
        else
            SwitchColliders(character, state);
    }

    private static void SwitchColliders(CharacterRefs character, bool state)
    {
        // Tested when the switch runs, since fighter or weapon may have gone during the delay. It
        // acts on whatever weapon is held by then.
        if (character.Exists() && character.weapon.Exists())
            character.weapon.SwitchColliders(state);
    }
}
