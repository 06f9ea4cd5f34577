/*
 * Drives the shop windows by clicks and compares the balance, the owned things and what the
 * fighter wears, partly after a kill or quit. Records are prepared through ReturningPlayer, so
 * each test starts with known money and clothes. Choosing a card puts the thing on the fighter at
 * once as a trial; buying or equipping is what makes it last, and returning to the lobby takes an
 * unbought trial off again.
 */
namespace Knockabout.Game.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void APlayerEarnsShopsAndRenamesByClicksAndKeepsItAll()
    {
        // A win adds at least a third, as ClothUnlockTests requires, so 0.68 passes 1 and the
        // pop-up with its shop button appears.
        using var game = Shortcuts.ReturningPlayer(
            data => (data.battlesCount, data.money, data.openClothProgress) = (1, 700, 0.68f));
        game.StartFight("sky_garden").WinWith(hits: 4, knockouts: 2);
        game.Click("Collect");
        game.ClickWhenReady("Go To Shop");
        var earned = game.Shop.money;

        game.Clicks("Cloth cooking_pot", "ClothesShop/Buy", "Fighters Tab", "Fighter blue", "CharactersShop/Buy", "Watch");
        // The cloth costs 300, which leaves too little for the fighter at 500, so Buy leads to the
        // video offer. The video brings the balance back to what was earned, and after the second
        // try exactly 500 is missing.
        game.Until(() => game.Shop.money == earned);
        game.Clicks("Close", "Fighter blue", "CharactersShop/Buy", "Back", "Profile/Name");
        // Six backspaces clear the old name and the line break ends the entry.
        game.Type("\b\b\b\b\b\bSam\n");
        game.Wait(0.5f);
        game.Kill();
        game.Launch();
        game.ReachLobby();

        Assert.Equal((earned - 500, "blue", "Sam"), (game.Shop.money, game.Characters.player!.id, game.Characters.playerName));
        Assert.Equal(["cooking_pot"], game.WornIds());
        Assert.Empty(game.Shop.waitShowUnlockedClothes);
    }

    /// <summary>
    /// Each shop is tried with exactly the price, with more than enough and with one coin too few;
    /// in the last case the balance stays and the shop for in-app purchases opens.
    /// </summary>
    [Theory]
    [InlineData("Fighters", "Fighter blue", 500, 0)]
    [InlineData("Fighters", "Fighter blue", 2000, 1500)]
    [InlineData("Fighters", "Fighter blue", 499, 499)]
    [InlineData("Outfits", "Cloth cooking_pot", 300, 0)]
    [InlineData("Outfits", "Cloth cooking_pot", 1000, 700)]
    [InlineData("Outfits", "Cloth cooking_pot", 299, 299)]
    public void HoweverOftenBuyIsPressedAThingIsPaidForOnceOrNotAtAll(string shop, string card, int money, int left)
    {
        using var game = Shortcuts.ReturningPlayer(data => (data.money, data.unlockedClothes) = (money, ["cooking_pot"]));
        game.Clicks(shop, card);
        var price = game.Find($"{card}/Background/Price").Node.Require<Button>();
        var tag = price.Node.FindBelow<PriceTag>()!;
        // The balance stays unchanged just in the rows with one coin too few, and there the price
        // must already be shown in the colors for being short.
        Assert.Equal(left == money, tag.amount.Gradient == tag.shortColors);

        // The button is clicked directly, without waiting for the window to change in between.
        // With 2000 coins three payments of 500 would be possible, and one is allowed.
        for (var press = 0; press < 3; press++)
            game.Do(price.Click);
        game.Wait(0.3f);

        // The cloth is unlocked from the start, which merely allows buying it; IsClothOpened
        // stands for owning it and is false until the payment.
        var bought = game.Shop.boughtSkins.Contains("blue") || game.Shop.IsClothOpened("cooking_pot");
        Assert.Equal((left, left < money, left == money), (game.Shop.money, bought, game.Shows(EnumView.IapsShop)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatWasOnlyTriedIsGoneAfterTheShopOrAfterQuittingInIt(bool quit)
    {
        using var game = Shortcuts.ReturningPlayer();
        foreach (var (shop, card) in new[] { ("Fighters", "Fighter pink"), ("Outfits", "Cloth traffic_cone") })
        {
            game.Clicks(shop, card);
            Assert.True(game.Characters.player!.id == "pink" || game.WornIds().Contains("traffic_cone"));
            // Quitting happens with the shop still open and the trial still worn, so the saved
            // record must not take it over.
            if (quit)
            {
                game.Quit();
                game.Launch();
            }

            game.ReachLobby();
            Assert.Equal("rookie", game.Characters.player!.id);
            Assert.Empty(game.WornIds());
        }
    }

    [Fact]
    public void AClothOwnedWithoutEverBeingUnlockedCanBeWornAndTakenOff()
    {
        using var game = Shortcuts.ReturningPlayer(
            data => (data.unlockedClothes, data.boughtClothes) = (["oven_mitts"], ["bear_paws"]));

        game.Clicks("Outfits", "Cloth bear_paws", "ClothesShop/Equip");
        Assert.Equal(["bear_paws"], game.Characters.clothesIdsOnPlayer);
        Assert.Equal("105", game.Find("stat_attack_speed/Value").Node.Require<Label>().Text);

        game.Clicks("Unequip");
        Assert.Empty(game.WornIds());
        // The record already lists unlocked clothes, so a bought one missing from that list isn't
        // added to it on loading or on equipping.
        Assert.Equal(["oven_mitts"], game.Shop.unlockedClothes);
    }

    [Fact]
    public void CardsAreOrderedByTopListRarityAndCostAndTabsFilterThem()
    {
        using var game = Shortcuts.ReturningPlayer(null, """ShopSettings.idsTopForPurchaseCharacter=["acrobat"]""");
        var grid = game.Get<ShopWithCharactersViewRefs>().gridLayout.Node;
        string[] FirstCards() =>
            [.. grid.FindAllBelow<CharacterAtShopViewRefs>().Take(3).Select(card => card.character.id)];

        game.Clicks("Fighters");
        Assert.Equal(["acrobat", "rookie", "blue"], FirstCards());
        game.Clicks("CharactersShop/Epic");
        Assert.Equal(["acrobat", "nomad", "blossom"], FirstCards());
    }

    [Fact]
    public void OnlyLeavingTheShopsAltogetherAsksForTheClosingVideo()
    {
        using var game = Shortcuts.ReturningPlayer();
        var ads = game.Get<AdsFeature>();
        // One active rule is left, the closing video, so a placement recorded below can't come
        // from another rule.
        ads.settings.activeAds = [new() { typeAds = EnumAdType.Rewarded, placementForShow = EnumAdPlacementType.CloseShop }];

        game.Clicks("Fighters", "Outfits Tab");
        // Changing to the other shop by its tab closes a window too, but it must not count as
        // leaving.
        Assert.Equal(EnumAdPlacementType.None, ads.lastAdPlacement);
        game.Clicks("Back");

        Assert.Equal(EnumAdPlacementType.CloseShop, ads.lastAdPlacement);
    }

    [Fact]
    public void DraggingTurnsTheFighterOnThePodium()
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Clicks("Fighters");
        var before = game.Characters.player!.model.EulerAngles.Y;

        game.Drag("CharactersShop/Turn", new Vector2(100, 0));
        game.Wait(0.5f);

        Assert.InRange(before - game.Characters.player.model.EulerAngles.Y, 40, 100);
    }
}
