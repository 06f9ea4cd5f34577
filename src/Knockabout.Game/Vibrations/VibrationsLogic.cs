/*
 * Turns character state changes into haptic pulses of a strength that depends on who was hit and
 * by whom. Both listeners end in Play, which drops the pulse when the switch is off or no strength
 * was chosen.
 */
namespace Knockabout.Game;

/// <summary>Lets the player feel the knock-outs and deaths that concern them.</summary>
public sealed class VibrationsLogic(
    VibrationsFeature vibrations, CharactersFeature characters, LevelsFeature levels, IHaptics haptics) : Logic, IStart
{
    public void Start()
    {
        Listen(characters.OnCharacterStateSet, PlayVibroOnCharacterHit);
        Listen(vibrations.OnActiveSet, TryPlayMediumOnActive);
    }

    /// <summary>
    /// The first matching arm wins, so order matters: a player killed by a super attack gets Medium
    /// from the finisher arm, not Heavy.
    /// </summary>
    private void PlayVibroOnCharacterHit(CharacterRefs fighter) => Play(fighter.state switch
    {
        EnumCharacterState.KnockedOut when WasHitByPlayer(fighter) => HapticStrength.Light,
        EnumCharacterState.KnockedOut when fighter.isPlayer => HapticStrength.Medium,
        EnumCharacterState.Dead when WasFinishedOff(fighter) => HapticStrength.Medium,
        EnumCharacterState.Dead when fighter.isPlayer => HapticStrength.Heavy,
        _ => null,
    });

    private static bool WasHitByPlayer(CharacterRefs fighter) => fighter.damageSource == EnumDamageSourceType.Character
        && fighter.lastAttackedByCharacter.Exists() && fighter.lastAttackedByCharacter.isPlayer;

    private bool WasFinishedOff(CharacterRefs fighter) => fighter.lastAttackedByCharacter.Exists()
        && (fighter.lastAttackedByCharacter.state == EnumCharacterState.SuperAttack
            || levels.KnockoutRule is { KillsAreFinishers: true });

    /// <summary>
    /// The switch already holds its new value when this runs, so turning haptics on gives a sample
    /// pulse and turning them off gives none.
    /// </summary>
    private void TryPlayMediumOnActive() => Play(HapticStrength.Medium);

    private void Play(HapticStrength? impact)
    {
        if (vibrations.isActive && impact is { } strength)
            haptics.Pulse(strength);
    }
}
