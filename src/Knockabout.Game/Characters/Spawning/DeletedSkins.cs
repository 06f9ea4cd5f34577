namespace Knockabout.Game;

/// <summary>Makes up for a skin that has been taken out of the game with one of about the same price.</summary>
internal static class DeletedSkins
{
    private const int PriceStep = 1000;

    public static void Replace(CharactersFeature characters, ShopFeature shop)
    {
        var settings = characters.settings;
        if (settings.deletedCharacters.Find(skin => skin.id == characters.playerCharacterId) is not { } deleted)
            return;

        var candidates = settings.characters
            .Where(skin => skin.cost == deleted.cost || skin.cost == deleted.cost - PriceStep)
            .OrderByDescending(skin => skin.cost)
            .DefaultIfEmpty(settings.defaultCharacter)
            .ToList();
        var chosen = candidates.Find(skin => !shop.boughtSkins.Contains(skin.id)) ?? Rng.Pick(candidates);
        shop.AddBoughtSkin(chosen.id);
        Log.Info($"Replace from deleted : {deleted.id} to : {chosen.id}");
        characters.playerCharacterId = chosen.id;
    }
}
