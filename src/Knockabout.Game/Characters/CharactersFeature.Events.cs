/*
 * Holds the signals through which the fighter hub reports changes and requests, with small methods
 * that let callers raise some of them. Those methods store nothing and only pass their arguments
 * on, so what follows is up to the listeners. The hub's setters store their value first and raise
 * the matching signal afterwards, so a listener reads the new value from the hub or the fighter;
 * clothes that are only tried on are the exception.
 */
namespace Knockabout.Game;

// What the hub announces. Events run inside the call that raises them, and a listener may raise more.
// In the three names that end in "Сlothes" the capital is a Cyrillic one.
public sealed partial class CharactersFeature
{
    // Other features raise these themselves.
    public Signal<CharacterRefs> OnCharacterSuperAttackReady { get; } = new();
    public Signal<CharacterRefs> OnCharacterSuperAttackPointsChanged { get; } = new();
    public Signal<CharacterRefs> OnCharacterComponentsSetUp { get; } = new();
    public Signal<CharacterRefs> OnCharacterBonusesChanged { get; } = new();
    public Signal<CharacterRefs, bool> ChangeVisibleEffectSuperAttack { get; } = new();

    /// <summary>
    /// SetAllCharacters raises this and then OnAfterAllCharactersSet, once the old fighters are
    /// dismissed and the player is looked up. Work that relies on what listeners did here belongs
    /// on the second signal.
    /// </summary>
    public Signal OnAllCharactersSet { get; } = new();
    public Signal OnAfterAllCharactersSet { get; } = new();

    /// <summary>The new state is already stored.</summary>
    public Signal<CharacterRefs> OnBeforeCharacterStateSet { get; } = new();
    /// <summary>
    /// Follows OnBeforeCharacterStateSet in the same call. If a listener of that one changes the
    /// state again, the inner change is announced in full first, and this signal then comes once
    /// more with the newer state in character.state.
    /// </summary>
    public Signal<CharacterRefs> OnCharacterStateSet { get; } = new();
    public Signal OnPlayerCharacterIdSet { get; } = new();
    /// <summary>
    /// Raised for a try-on as well; isPlayerClothesSelected tells the two apart, and during a
    /// try-on clothesIdsOnPlayer still holds what is really worn.
    /// </summary>
    public Signal OnClothesIdsOnPlayerSet { get; } = new();
    public Signal OnPlayerCountryCodeSet { get; } = new();
    /// <summary>
    /// Raised on every assignment, even when the value stays the same.
    /// </summary>
    public Signal OnIsAttackBtnActiveSet { get; } = new();
    public Signal<CharacterRefs> OnLastDamageLevelObjectSet { get; } = new();
    public Signal OnPlayerRevivedSet { get; } = new();
    /// <summary>
    /// Raised by ReviveCharacter for whichever fighter is passed, while OnPlayerRevivedSet comes
    /// from setting PlayerRevived to true. Neither raises the other.
    /// </summary>
    public Signal<CharacterRefs> OnCharacterRevived { get; } = new();
    public Signal<CharacterRefs> OnCharacterSpawned { get; } = new();
    /// <summary>
    /// Levels that come from a bonus raise OnCharacterLevelSetFromBonus instead, so a listener that
    /// must follow both kinds of change needs both signals.
    /// </summary>
    public Signal<CharacterRefs> OnCharacterLevelSet { get; } = new();

    /// <summary>With whether the level did not fall.</summary>
    public Signal<CharacterRefs, bool> OnCharacterLevelSetFromBonus { get; } = new();
    /// <summary>
    /// Carries the one who scored, not the victim, who is the last entry in killedCharacters by
    /// then.
    /// </summary>
    public Signal<CharacterRefs> OnCharacterKillsCountSet { get; } = new();
    public Signal<CharacterRefs, ClothRefs?, EnumClothType> OnCharacterWantDressedClothes { get; } = new();

    /// <summary>With the cloth's template, not the worn copy.</summary>
    public Signal<CharacterRefs, ClothRefs?> OnCharacterDressedClothes { get; } = new();
    public Signal<CharacterRefs> OnCharacterWantToUndressClothes { get; } = new();
    public Signal<CharacterRefs, EnumTileBonus> OnCharacterGetBonus { get; } = new();
    public Signal<CharacterRefs> OnCharacterDamagedByDynamite { get; } = new();
    public Signal<CharacterRefs> OnCharacterDressedSuperPunchEffect { get; } = new();
    public Signal<CharacterRefs> OnCharacterCanFatalityAttack { get; } = new();
    public Signal<CharacterRefs> OnCharacterStackKOAttackCount { get; } = new();
    public Signal<CharacterRefs> OnCharacterStackFatalityAttackCount { get; } = new();
    public Signal<CharacterRefs> OnCharacterRemoveFatalityAttack { get; } = new();

    /// <summary>The victim, the part that was hit, and the attacker.</summary>
    public Signal<CharacterRefs, RagdollPartRefs, CharacterRefs> OnPrepareToShowXRayFatality { get; } = new();
    public Signal<CharacterRefs> OnShowXRayFatality { get; } = new();
    public Signal<CharacterRefs> OnCharacterActivated { get; } = new();
    public Signal OnCharacterChangeClothes { get; } = new();
    public Signal OnRequestedRespawnPlayerCharacter { get; } = new();
    public Signal<CharacterRefs> OnReceivedDamageWithoutKnockout { get; } = new();
    public Signal<string> OnChangedPlayerName { get; } = new();
    /// <summary>
    /// The newcomer is already in allCharacters. OnAllCharactersSet is not raised for it, so
    /// anything prepared per fighter there has to be done here too.
    /// </summary>
    public Signal<CharacterRefs> OnAddCharacterToAllCharacter { get; } = new();
    public Signal OnPlayerReviveViewShowed { get; } = new();

    /// <summary>Asks for a cloth to be put on; with none, for the one of that type to be taken off.</summary>
    public void DressedClothes(CharacterRefs character, ClothRefs? cloth, EnumClothType type)
    {
        // The request goes first, so that listeners of the general signal run after those that
        // handle the particular cloth.
        OnCharacterWantDressedClothes?.Invoke(character, cloth, type);
        OnCharacterChangeClothes?.Invoke();
    }

    public void CharacterSpawned(CharacterRefs character) => OnCharacterSpawned?.Invoke(character);

    public void CharacterComponentsSetUp(CharacterRefs character) => OnCharacterComponentsSetUp?.Invoke(character);

    /// <summary>
    /// Only a request: the roster and the player field stay as they are until a listener acts.
    /// </summary>
    public void RespawnPlayerCharacter() => OnRequestedRespawnPlayerCharacter?.Invoke();

    public void CallCharacterDressedCloth(CharacterRefs character, ClothRefs? cloth) =>
        OnCharacterDressedClothes?.Invoke(character, cloth);

    public void CallCharacterWantUndressCloth(CharacterRefs character) => OnCharacterWantToUndressClothes?.Invoke(character);

    /// <summary>
    /// Changes neither the fighter's state nor PlayerRevived; a caller that needs those changed
    /// sets them separately.
    /// </summary>
    public void ReviveCharacter(CharacterRefs character) => OnCharacterRevived?.Invoke(character);

    public void CharacterGetBonus(CharacterRefs character, EnumTileBonus bonus) => OnCharacterGetBonus?.Invoke(character, bonus);

    public void CharacterDamagedByDynamite(CharacterRefs character) => OnCharacterDamagedByDynamite?.Invoke(character);

    public void DressedSuperPunchEffect(CharacterRefs attacker) => OnCharacterDressedSuperPunchEffect?.Invoke(attacker);

    public void ActivateFatalityAttack(CharacterRefs attacker) => OnCharacterCanFatalityAttack?.Invoke(attacker);

    public void CharacterStackKOAttackCount(CharacterRefs attacker) => OnCharacterStackKOAttackCount?.Invoke(attacker);

    public void CharacterStackFatalityAttackCount(CharacterRefs attacker) =>
        OnCharacterStackFatalityAttackCount?.Invoke(attacker);

    public void RemoveFatalityAttack(CharacterRefs character) => OnCharacterRemoveFatalityAttack?.Invoke(character);

    public void ShowXRayOnDamagedBodyPart(CharacterRefs damaged, RagdollPartRefs part, CharacterRefs attacker) =>
        OnPrepareToShowXRayFatality?.Invoke(damaged, part, attacker);

    public void ShowXRayOnCharacter(CharacterRefs character) => OnShowXRayFatality?.Invoke(character);

    public void ReceiveDamageWithoutKnockout(CharacterRefs damaged) => OnReceivedDamageWithoutKnockout?.Invoke(damaged);

    public void ReviveViewShowed() => OnPlayerReviveViewShowed?.Invoke();
}
