/*
 * Turns the hub's events into calls to Dresser. Requests to dress or undress a fighter are passed
 * straight on, while the player's own fighter is dressed from a list of ids: the shop's list while
 * the clothes shop is open, otherwise the list of owned choices in the hub. DressPlayer applies
 * the list to a new fighter, and FollowTryOn brings a living one into line with it.
 */
namespace Knockabout.Game;

/// <summary>Does all dressing and undressing, and keeps the player's fighter in what the player wears or tries on.</summary>
public sealed class CharactersClothesLogic(CharactersFeature characters, ShopFeature shop, ViewFeature views)
    : Logic, IStart
{
    private readonly Dresser _dresser = new(characters);

    private bool IsShopOpen => views.IsActiveView(EnumView.ClothesShop);

    public void Start()
    {
        Listen(characters.OnCharacterWantDressedClothes, _dresser.Dress);
        Listen(characters.OnCharacterSpawned, DressPlayer);
        Listen(characters.OnCharacterWantToUndressClothes, Dresser.UndressAll);
        Listen(characters.OnClothesIdsOnPlayerSet, FollowTryOn);
    }

    private void DressPlayer(CharacterRefs fighter)
    {
        if (fighter is { isPlayer: true, levelBasedClothes: false })
            PutOn(fighter, IsShopOpen ? [.. shop.playerClothesIdsAtShop] : [.. characters.clothesIdsOnPlayer]);
    }

    private void FollowTryOn()
    {
        var player = characters.player;
        if (!player.Exists() || player.levelBasedClothes || characters.isPlayerClothesSelected || !IsShopOpen)
            return;

        string[] ids = [.. shop.playerClothesIdsAtShop];
        // FindAll returns a new list, so Undress may remove from player.cloths during the loop.
        foreach (var cloth in player.cloths.FindAll(worn => !ids.Contains(worn.id)))
            Dresser.Undress(player, cloth);

        PutOn(player, ids);
    }

    private void PutOn(CharacterRefs fighter, string[] ids)
    {
        foreach (var id in ids)
        {
            // Skips ids that the catalogue does not find and clothes already worn, which spares a
            // needless respawn. If two ids share a type, the later one replaces the earlier.
            if (characters.settings.FindCloth(id) is { } cloth && fighter.FindCloth(cloth.type)?.id != id)
                _dresser.Dress(fighter, cloth, cloth.type);
        }
    }
}
