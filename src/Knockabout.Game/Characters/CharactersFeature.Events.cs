namespace Knockabout.Game;

// What the hub announces. Events run inside the call that raises them, and a listener may raise more.
// In the three names that end in "Сlothes" the capital is a Cyrillic one.
public sealed partial class CharactersFeature
{
    // Other features raise these themselves.
    public Action<CharacterRefs>? OnCharacterSuperAttackReady;
    public Action<CharacterRefs>? OnCharacterSuperAttackPointsChanged;
    public Action<CharacterRefs>? OnCharacterComponentsSetUp;
    public Action<CharacterRefs>? OnCharacterBonusesChanged;
    public Action<CharacterRefs, bool>? ChangeVisibleEffectSuperAttack;

    public event Action? OnAllCharactersSet;
    public event Action? OnAfterAllCharactersSet;

    /// <summary>The new state is already stored.</summary>
    public event Action<CharacterRefs>? OnBeforeCharacterStateSet;
    public event Action<CharacterRefs>? OnCharacterStateSet;
    public event Action? OnPlayerCharacterIdSet;
    public event Action? OnClothesIdsOnPlayerSet;
    public event Action? OnPlayerCountryCodeSet;
    public event Action? OnIsAttackBtnActiveSet;
    public event Action<CharacterRefs>? OnLastDamageLevelObjectSet;
    public event Action? OnPlayerRevivedSet;
    public event Action<CharacterRefs>? OnCharacterRevived;
    public event Action<CharacterRefs>? OnCharacterSpawned;
    public event Action<CharacterRefs>? OnCharacterLevelSet;

    /// <summary>With whether the level did not fall.</summary>
    public event Action<CharacterRefs, bool>? OnCharacterLevelSetFromBonus;
    public event Action<CharacterRefs>? OnCharacterKillsCountSet;
    public event Action<CharacterRefs, ClothRefs?, EnumClothType>? OnCharacterWantDressedClothes;

    /// <summary>With the cloth's template, not the worn copy.</summary>
    public event Action<CharacterRefs, ClothRefs?>? OnCharacterDressedClothes;
    public event Action<CharacterRefs>? OnCharacterWantToUndressClothes;
    public event Action<CharacterRefs, EnumTileBonus>? OnCharacterGetBonus;
    public event Action<CharacterRefs>? OnCharacterDamagedByDynamite;
    public event Action<CharacterRefs>? OnCharacterDressedSuperPunchEffect;
    public event Action<CharacterRefs>? OnCharacterCanFatalityAttack;
    public event Action<CharacterRefs>? OnCharacterStackKOAttackCount;
    public event Action<CharacterRefs>? OnCharacterStackFatalityAttackCount;
    public event Action<CharacterRefs>? OnCharacterRemoveFatalityAttack;

    /// <summary>The victim, the part that was hit, and the attacker.</summary>
    public event Action<CharacterRefs, RagdollPartRefs, CharacterRefs>? OnPrepareToShowXRayFatality;
    public event Action<CharacterRefs>? OnShowXRayFatality;
    public event Action<CharacterRefs>? OnCharacterActivated;
    public event Action? OnCharacterChangeClothes;
    public event Action? OnRequestedRespawnPlayerCharacter;
    public event Action<CharacterRefs>? OnReceivedDamageWithoutKnockout;
    public event Action<string>? OnChangedPlayerName;
    public event Action<CharacterRefs>? OnAddCharacterToAllCharacter;
    public event Action? OnPlayerReviveViewShowed;

    /// <summary>Asks for a cloth to be put on; with none, for the one of that type to be taken off.</summary>
    public void DressedClothes(CharacterRefs character, ClothRefs? cloth, EnumClothType type)
    {
        OnCharacterWantDressedClothes?.Invoke(character, cloth, type);
        OnCharacterChangeClothes?.Invoke();
    }

    public void CharacterSpawned(CharacterRefs character) => OnCharacterSpawned?.Invoke(character);

    public void CharacterComponentsSetUp(CharacterRefs character) => OnCharacterComponentsSetUp?.Invoke(character);

    public void RespawnPlayerCharacter() => OnRequestedRespawnPlayerCharacter?.Invoke();

    public void CallCharacterDressedCloth(CharacterRefs character, ClothRefs? cloth) =>
        OnCharacterDressedClothes?.Invoke(character, cloth);

    public void CallCharacterWantUndressCloth(CharacterRefs character) => OnCharacterWantToUndressClothes?.Invoke(character);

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
