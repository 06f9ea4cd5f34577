/*
 * Moves the player's choices between the stored data and the fighters' hub, which holds the
 * working copy during a run. Start fills the hub from the store; later the hub is copied back when
 * the saves ask for it through OnPrepareDataForSaving, and once more on Dispose. A newly chosen
 * skin also asks for a save at once.
 */
namespace Knockabout.Game;

/// <summary>Keeps the player's skin, clothes, name, country and boost between runs.</summary>
public sealed class CharactersSaveAndLoadDataLogic(CharactersFeature characters, SaveAndLoadDataFeature saves)
    : Logic, IStart, IDisposable
{
    /// <summary>
    /// Guards Dispose: if Load never finished, copying out would overwrite the stored data with the
    /// hub's unloaded values.
    /// </summary>
    private bool _loaded;

    public void Start()
    {
        // Loading precedes the subscriptions, so nothing that Load sets can reach SaveChosenSkin
        // while the hub is half filled.
        Load(saves.data);
        Listen(saves.OnPrepareDataForSaving, CopyOut);
        Listen(characters.OnPlayerCharacterIdSet, SaveChosenSkin);
    }

    public void Dispose()
    {
        if (_loaded)
            CopyOut();
    }

    private void Load(StoredData data)
    {
        characters.IsAttackBtnActive = true;
        characters.prevPlayerCharacterId = data.prevPlayerCharacterId;
        characters.playerCharacterId = data.playerCharacterId;
        characters.isPlayerCharacterSelected = data.isPlayerCharacterSelected;
        // Copied here and in CopyOut, so that later changes to the hub's clothes do not alter the
        // stored list directly.
        characters.clothesIdsOnPlayer = [.. data.clothesIdsOnPlayer];
        characters.playerCountryCode = data.playerCountryCode;
        characters.playerName = data.playerName;
        characters.playerHasBoost = data.playerHasBoost;
        characters.playerUsedFreeBoost = true;
        characters.playerSantaHelmPutOnFirstTime = data.santaHelmPutOnFirstTime;
        _loaded = true;
    }

    private void CopyOut()
    {
        var data = saves.data;
        data.prevPlayerCharacterId = characters.prevPlayerCharacterId;
        data.playerCharacterId = characters.playerCharacterId;
        data.isPlayerCharacterSelected = characters.isPlayerCharacterSelected;
        data.clothesIdsOnPlayer = [.. characters.clothesIdsOnPlayer];
        data.playerCountryCode = characters.playerCountryCode;
        data.playerName = characters.playerName;
        data.isAttackBtnActive = characters.IsAttackBtnActive;
        data.playerHasBoost = characters.playerHasBoost;
        data.playerUsedFreeBoost = characters.playerUsedFreeBoost;
        data.santaHelmPutOnFirstTime = characters.playerSantaHelmPutOnFirstTime;
    }

    private void SaveChosenSkin()
    {
        // An id set while no fighter is marked as selected triggers no save here.
        if (characters.isPlayerCharacterSelected)
            saves.SaveData();
    }
}
