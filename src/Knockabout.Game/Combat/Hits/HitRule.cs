/*
 * Filters raw contacts down to blows. Judge first checks the touching collider's layer and the
 * victim's state, then walks up from the collider to find who and what struck, and last weighs
 * part, rank and time since the attack began; any failure gives null.
 */
namespace Knockabout.Game;

/// <summary>Decides whether a contact on a fighter's part is a blow.</summary>
public sealed class HitRule(CharactersSettings settings)
{
    public Hit? Judge(Contact contact, RagdollPartRefs touchedPart, CharacterRefs victim)
    {
        var toucher = contact.Collider.Node;
        if (!LayerMaskHelper.IsInLayerMask(toucher.Layer, settings.charactersDamageLayer) || !CanBeHit(victim))
            return null;

        if (toucher.FindAbove<CharacterRefs>() is not { } attacker
            || attacker.state is not (EnumCharacterState.Attacking or EnumCharacterState.SuperAttack)
            || attacker == victim
            || toucher.FindAbove<RagdollPartRefs>() is not { } attackingPart)
            return null;

        var byWeapon = attacker.weapon.Exists() && toucher.FindAbove<WeaponRefs>() is not null;
        // A weapon skips the rank test. Otherwise index 2 beats index 5, while 2 against 2 or 5
        // against 2 does nothing. Time is counted from the attacker's last state change, so
        // contact within the wind-up is harmless.
        var lands = Array.IndexOf(attacker.bodyPartTypesThanCanAttack, attackingPart.type) >= 0
            && (byWeapon || RankOf(attackingPart) < RankOf(touchedPart))
            && attacker.timeFromLastStateChange >= WindUpOf(attacker, byWeapon, settings);
        return lands ? new Hit(attacker, attackingPart, victim, touchedPart, contact.Point, byWeapon) : null;
    }

    /// <summary>
    /// Fighters who are knocked out, dead, standing up or in a super attack cannot be hit.
    /// </summary>
    private static bool CanBeHit(CharacterRefs victim) =>
        !victim.nonDamageable && victim.state is EnumCharacterState.None or EnumCharacterState.Attacking;

    // A part beats only those listed after it, which is how a glove blocks a glove.
    private int RankOf(RagdollPartRefs part) => Array.IndexOf(settings.bodyPartsPriorityDecreasing, part.type);

    /// <summary>How long an attack is harmless for.</summary>
    public static float WindUpOf(CharacterRefs attacker, bool byWeapon, CharactersSettings settings) =>
        byWeapon && attacker.currentAttackClip is { hasNoneDamageableTime: true } swing
            ? swing.noneDamageableTime
            : settings.attackIsNotDangerousAtStartTime;
}
