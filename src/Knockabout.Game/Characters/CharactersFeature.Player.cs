namespace Knockabout.Game;

// Who the player is: skin, clothes, name and country.
public sealed partial class CharactersFeature
{
    /// <summary>The last skin the player took, kept while another is only previewed.</summary>
    public string prevPlayerCharacterId = "";
    public string playerCharacterId = "";

    /// <summary>False while <see cref="playerCharacterId"/> is a preview.</summary>
    public bool isPlayerCharacterSelected;

    /// <summary>False when the last change of clothes was a try-on.</summary>
    public bool isPlayerClothesSelected;
    public string[] prevClothesIdsOnPlayer = [];
    public string[] clothesIdsOnPlayer = [];
    public string playerCountryCode = "";
    public string playerName = "";
    public bool playerHasBoost;
    public bool playerUsedFreeBoost;
    public bool playerSantaHelmPutOnFirstTime;

    public void SetPlayerCharacterId(string newSkinId, bool isSelected)
    {
        if (newSkinId == playerCharacterId && !isSelected)
            return;

        if (isPlayerCharacterSelected)
            prevPlayerCharacterId = playerCharacterId;

        isPlayerCharacterSelected = isSelected;
        playerCharacterId = newSkinId;
        OnPlayerCharacterIdSet?.Invoke();
    }

    /// <summary>A try-on is announced but not stored.</summary>
    public void SetClothesIdsOnPlayer(bool isSelected, string[] ids)
    {
        isPlayerClothesSelected = isSelected;
        if (isSelected)
        {
            prevClothesIdsOnPlayer = [.. clothesIdsOnPlayer];
            clothesIdsOnPlayer = ids;
        }

        OnClothesIdsOnPlayerSet?.Invoke();
    }

    /// <summary>Puts a cloth into a list of worn ids, in place of the one of its type.</summary>
    public void PutOnCloth(ClothRefs cloth, ref List<string> clothesIds, bool isSelected)
    {
        isPlayerClothesSelected = isSelected;
        var worn = clothesIds.Select(settings.FindCloth).OfType<ClothRefs>().ToList();
        if (!isSelected)
            EndTryOn(worn);

        if (worn.Find(other => other.type == cloth.type) is { } replaced)
            worn.Remove(replaced);

        worn.Add(cloth);
        string[] ids = [.. worn.Select(each => each.id)];
        clothesIds = [.. ids];
        if (isSelected)
        {
            _shop.playerClothesIdsAtShop.Clear();
            _shop.playerClothesIdsAtShop.AddRange(ids);
        }

        SetClothesIdsOnPlayer(isSelected, ids);
    }

    public void SetPlayerCountryCode(string code)
    {
        playerCountryCode = code;
        OnPlayerCountryCodeSet?.Invoke();
    }

    public void SetNamePlayer(string newName)
    {
        playerName = newName;
        OnChangedPlayerName?.Invoke(newName);
    }

    public bool IsEquippedCharacter(CharacterRefs character) =>
        character.id == (isPlayerCharacterSelected ? playerCharacterId : prevPlayerCharacterId);

    public bool IsEquippedCloth(string clothId) => clothesIdsOnPlayer.Contains(clothId);

    // Only one cloth that the player does not own is on at a time: the one before gives way to what is really worn.
    private void EndTryOn(List<ClothRefs> worn)
    {
        if (worn.Find(cloth => !_shop.IsClothOpened(cloth.id)) is not { } tried)
            return;

        worn.Remove(tried);
        if (Array.Find(settings.clothes, cloth => cloth.type == tried.type && IsEquippedCloth(cloth.id)) is { } own)
            worn.Add(own);
    }
}
