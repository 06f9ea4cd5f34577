/*
 * A won level adds progress to the shop, and the shop's progress event then drives the unlocking,
 * so the two methods meet only through ShopFeature.
 */
namespace Knockabout.Game;

/// <summary>Turns won fights into unlocked clothes.</summary>
public sealed class ClothProgressLogic(ShopFeature shop, ShopStock stock, CharactersFeature characters, LevelsFeature levels)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnStateSet, TryAddClothProgressOnLevelComplete);
        Listen(shop.OnOpenClothProgressSet, TryUnlockCloth);
    }

    private void TryAddClothProgressOnLevelComplete()
    {
        if (levels is { state: EnumLevelState.LevelComplete, lastLevelWon: true }
            && characters.settings.enableClothOpeningByLevelWins)
            shop.AddOpenClothProgress(shop.settings.clothProgressToAddAtLevelComplete);
    }

    private void TryUnlockCloth()
    {
        // Each whole point unlocks one cloth: 2.25 unlocks two and leaves 0.25. The point is taken
        // off before the stock is asked, so it is also spent when nothing is left to unlock.
        while (shop.openClothProgress >= 1)
        {
            shop.openClothProgress -= 1;
            if (stock.ClothToUnlock is not { } cloth)
                return;

            shop.UnlockCloth(cloth.id);
        }
    }
}
