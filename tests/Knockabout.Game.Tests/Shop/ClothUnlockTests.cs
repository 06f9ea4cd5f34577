/*
 * Checks how progress turns into unlocked clothes and how the pop-up presents them. Announce
 * unlocks the given clothes and then asks for the pop-ups, and the tests wait for the window
 * before reading its labels and items through NewClothesRef. Clothes wait in
 * waitShowUnlockedClothes until the pop-up has dealt with them.
 */
namespace Knockabout.Game.Tests;

public sealed class ClothUnlockTests
{
    [Fact]
    public void ProgressUnlocksInOrderPassingOverOwnedAndSeasonalClothes()
    {
        using var game = Shortcuts.ReturningPlayer(
            data => (data.unlockedClothes, data.boughtClothes) = (["antlers"], ["oven_mitts"]),
            """ShopSettings.clothesUnlockOrder=["santa_helm","oven_mitts","toadstool","antlers","cooking_pot"]""");

        // The whole part of 2.3 grants two clothes and 0.3 stays. Of the order, oven_mitts is
        // bought, antlers is unlocked and santa_helm is the seasonal one, which leaves toadstool
        // and cooking_pot.
        game.Do(() => game.Shop.AddOpenClothProgress(2.3f));
        Assert.Equal(["toadstool", "cooking_pot"], game.Shop.waitShowUnlockedClothes);
        Assert.True(game.Shop.shopWithClothesHasNewOpenedClothes);

        // The order is used up by now, and a further whole step must leave the fraction at 0.3
        // instead of letting it pile up to 1.3.
        game.Do(() => game.Shop.AddOpenClothProgress(1));
        Assert.Equal(0.3f, game.Shop.openClothProgress, 0.001f);
    }

    [Fact]
    public void EveryClothOfTheShippedOrderExistsAndTheFirstTakesThreeWins()
    {
        using var game = Shortcuts.ReturningPlayer();

        Assert.All(game.Shop.settings.clothesUnlockOrder, id => Assert.NotNull(game.Characters.settings.FindCloth(id)));
        Assert.True(3 * game.Shop.settings.clothProgressToAddAtLevelComplete >= 1);
    }

    [Fact]
    public void TheCarouselFollowsTheNearestClothAndLeadsToTheFirstInTheShop()
    {
        using var game = Shortcuts.ReturningPlayer();
        Announce(game, "royal_crown", "antlers");
        game.Wait(0.6f);
        var popUp = game.Get<NewClothesRef>();
        Assert.Equal("EPIC", popUp.labelRare.Text);

        game.Drag("Carousel", new Vector2(-370, 0));
        game.Wait(1);
        Assert.Equal(("PREMIUM", "+6"), (popUp.labelRare.Text, popUp.labelBonusValue.Text));

        game.Clicks("Go To Shop");
        Assert.True(game.CanClick("Cloth royal_crown"));
        Assert.Empty(game.Shop.waitShowUnlockedClothes);
    }

    [Theory]
    [InlineData("antlers")]
    [InlineData("royal_crown", "antlers")]
    [InlineData("melon_helm", "antlers", "flame_fists")]
    public void AFewNewClothesStandEvenlyAboutTheLight(params string[] ids)
    {
        using var game = Shortcuts.ReturningPlayer();
        Announce(game, ids);
        game.Wait(0.6f);
        var popUp = game.Get<NewClothesRef>();

        var middle = popUp.clothPoint.Position.X;
        var offsets = popUp.newItemClothRefs.Select(item => item.Node.Position.X - middle).ToArray();
        Assert.Equal(ids.Length, offsets.Length);
        Assert.Equal(offsets.Order(), offsets);
        // Pairing the row with its reverse sets outermost against outermost: -d, 0, d gives
        // opposite numbers in each pair, and a single cloth must stand at 0. The last argument is
        // an integer, so it means one decimal place, not a tolerance of 1.
        Assert.All(offsets.Zip(offsets.Reverse()), pair => Assert.Equal(-pair.Second, pair.First, 1));
    }

    [Fact]
    public void ThePopUpSurvivesHavingNoItemAndLosingOneThatIsStillBeingBuiltIn()
    {
        using var game = Shortcuts.ReturningPlayer();
        Announce(game, "no_such_cloth");
        game.Clicks("Back");

        Announce(game, "antlers");
        // The item is destroyed right after the announcement, before the wait that lets the pop-up
        // finish building it in.
        game.Do(() => game.Get<NewClothesRef>().newItemClothRefs[0].Node.Destroy());
        game.Wait(0.3f);

        Assert.Empty(game.Exceptions);
        Assert.Empty(game.Get<NewClothesRef>().scrollRectContent.Node.Children);
    }

    private static void Announce(Playthrough game, params string[] ids) => game.Do(() =>
    {
        Array.ForEach(ids, game.Shop.UnlockCloth);
        game.Get<PopUpShowerFeature>().TryShowPopUps();
    });
}
