/*
 * Checks the shop's rules for money and ownership, first on a bare ShopFeature without a game,
 * then through saved records and a key press where loading and settings matter.
 */
namespace Knockabout.Game.Tests;

public sealed class ShopFeatureTests
{
    /// <summary>
    /// The balance is held between 0 and int.MaxValue: 300 - 500 ends at 0, and 50 added ten below
    /// the maximum stops there instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(300, 50, 350)]
    [InlineData(int.MaxValue - 10, 50, int.MaxValue)]
    public void TheBalanceStaysInRangeAndTheAmountIsReportedAsAsked(int before, int delta, int after)
    {
        var shop = new ShopFeature { money = before };
        var heard = new List<(int, int)>();
        // The handler notes the balance at the moment of the call, which proves the money is set
        // before listeners hear of it. They get the amount asked for, -500, even though just 300
        // could be taken.
        shop.OnMoneySet.Add((amount, _, _) => heard.Add((amount, shop.money)));

        shop.AddMoney(delta, "task", "Wins");
        // The same sum goes through the silent path, which must reach the same balance but add no
        // second entry to heard.
        shop.money = before;
        shop.AddMoneyWithoutCategoryAndID(delta);

        Assert.Equal([(delta, after)], heard);
        Assert.Equal(after, shop.money);
    }

    [Fact]
    public void NothingIsOwnedTwiceAndOnlyAnOrdinaryGiftIsNews()
    {
        var shop = new ShopFeature { settings = new() { newYearClothes = [new ClothRefs { id = "santa" }] } };
        var events = 0;
        shop.OnClothOpened.Add(() => events++);
        shop.OnSkinBought.Add(() => events++);

        shop.AddBoughtSkin("ninja");
        shop.AddBoughtSkin("ninja");
        shop.OpenCloth("santa");
        shop.BoughtClothes("cap");
        shop.OpenCloth("cap");
        // Five calls raise three events, as the repeated skin and the repeated cloth add none.
        // Neither a seasonal gift nor a purchase sets the news flag.
        Assert.Equal((3, false, false), (events, shop.shopWithClothesHasNewOpenedClothes, shop.IsClothUnlock("cap")));

        shop.OpenCloth("crown");
        Assert.True(shop.shopWithClothesHasNewOpenedClothes);
        Assert.Equal(["santa", "cap", "crown"], shop.openedClothes);
    }

    [Fact]
    public void AnOldRecordGainsTheFirstFighterAndASilentCreditIsSavedWithoutQuitting()
    {
        using var game = Shortcuts.ReturningPlayer(data => (data.money, data.boughtClothes) = (40, ["cap"]));
        game.Do(() => game.Shop.AddMoneyWithoutCategoryAndID(2));
        game.Wait(0.5f);
        // The silent credit leaves the label at 40 while the balance is 42, and the kill below
        // shows that the 42 was saved anyway.
        Assert.Equal("40", game.Shop.moneyView!.moneyText.Text);

        game.Kill();
        game.Launch();
        game.Open();

        Assert.Equal(42, game.Shop.money);
        Assert.Single(game.Shop.boughtSkins, "rookie");
        Assert.Contains("cap", game.Shop.unlockedClothes);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 0.3f)]
    public void TheClothProgressKeyOnlyWorksInDebugMode(string debugMode, float progress)
    {
        using var game = Shortcuts.ReturningPlayer(null, $"DebugSettings.debugMode={debugMode}");
        game.Press(Key.P);

        Assert.Equal(progress, game.Shop.openClothProgress);
    }
}
