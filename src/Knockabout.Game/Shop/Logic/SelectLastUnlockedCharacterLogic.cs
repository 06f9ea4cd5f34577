/*
 * A bought skin raises the shop's event, and the last entry of boughtSkins is taken as the new
 * fighter, so purchases must be appended at the end of that list.
 */
namespace Knockabout.Game;

/// <summary>Makes a newly owned character the player's fighter.</summary>
public sealed class SelectLastUnlockedCharacterLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly CharactersFeature _characters = null!;

    protected override void OnEnable() => Listen(_shop.OnSkinBought, TrySelectLastBoughtSkin);

    private void TrySelectLastBoughtSkin()
    {
        // An empty list does not match the pattern, and a fighter already in use is not set again.
        if (_shop.boughtSkins is [.., var id] && id != _characters.playerCharacterId)
            _characters.SetPlayerCharacterId(id, isSelected: true);
    }
}
