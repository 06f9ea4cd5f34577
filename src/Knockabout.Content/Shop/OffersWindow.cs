/*
 * Lays out a column of tabs beside one scrolling list that holds all four banners. A tab only
 * scrolls the list to its banner; the button on the banner does the real work, either opening
 * another shop view through the feature or toggling the panel of odds. The refs of the window and
 * of the odds are stored on the shop feature, and the two logic components are added last, when
 * both are in place.
 */
namespace Knockabout.Content;

/// <summary>The offers window: four banners that lead to what the game has to give, and the odds of the mystery chest.</summary>
internal static class OffersWindow
{
    private const float BannerHeight = 176;
    private const float Width = 940;

    /// <summary>The room of the list beside the tabs, which have the rest of the body.</summary>
    private const float ListWidth = 690;

    public static void Build(ViewComponent view, ShopFeature shop)
    {
        var popup = view.AddPopup("shop_offers", Width, 560).WithMoneyInSight();
        // Frame and shade both start off, so building the window shows neither.
        popup.Frame.Off();
        popup.Shade.Off();
        popup.AddBackCross();
        // The right inset is the list's width, so the tabs get only what remains of the body.
        var tabs = popup.Body.AddColumn("Tabs", spacing: 10, align: Anchor.Top).Stretch(0, 0, ListWidth, 0);
        var list = popup.Body.AddImage("Well", Theme.Well).Stretch(210, 0, 0, 0).AddScrollColumn("List", spacing: 12);

        // Pictures the last outfit in the wardrobe. Indexing from the end fails on an empty list,
        // so there must be at least one; the same holds for the roster below.
        var outfits = Banner(list, Theme.Green, "shop_outfits", "offer_outfits", art => art.AddIcon(Wardrobe.All[^1].icon, 150));
        var fighters =
            Banner(list, Theme.Blue, "shop_fighters", "offer_fighters", art => art.AddIcon(Roster.All[^1].sprite, 164));
        var coins = Banner(list, Theme.Violet, "money_title", "offer_coins", art => art.AddIcon(Drawings.CoinHeap(rows: 3), 150));
        var chest = Chest(list, shop);
        outfits.With(new OutfitOffersViewRefs()).With(new OutfitOfferFrameViewRefs());
        Action(outfits, "See Outfits", "offer_look").Clicked.Add(() => shop.OpenOnly(EnumView.ClothesShop));
        Action(fighters, "See Fighters", "offer_look").Clicked.Add(() => shop.OpenOnly(EnumView.CharactersShop));
        Action(coins, "See Coins", "offer_free").Clicked.Add(() => shop.OpenOnly(EnumView.IapsShop));

        // The banners must exist by now, because each tab captures the one it scrolls to. The tabs
        // stack in the order of these initialisers.
        shop.offersView = view.Node.Add(new OffersViewRefs
        {
            View = popup.Frame,
            scrollRect = list,
            baseBtnSprite = Theme.Card,
            clickedBtnSprite = Theme.Gold,
            outfitBtn = Tab(tabs, "Outfit Offers", "shop_outfits", ShopPictures.Outfits, list, outfits),
            offersBtn = Tab(tabs, "Fighter Offers", "shop_fighters", ShopPictures.Fighters, list, fighters),
            moneyBtn = Tab(tabs, "Coin Offers", "money_title", Drawings.Coin, list, coins),
            dailyGiftBtn = Tab(tabs, "Gift Offers", "chest_title", new Emoji("wrapped-gift"), list, chest),
        });
        var offers = shop.offersView;
        // Given in the same order as the tabs stand, so that paging by key moves along the column.
        tabs.Node.Add(new Pages().Add(offers.outfitBtn, offers.offersBtn, offers.moneyBtn, offers.dailyGiftBtn));
        // The keys that turn them stand on the frame's edges, above the first tab and under the last.
        var body = PanelKit.PopupBody;
        // Half the width of the tab column, which centres the key caps over it. The body's top and
        // bottom insets then shift them out of the body to the frame's edges.
        var middle = (Width - body.Left - body.Right - ListWidth) / 2;
        popup.Body.AddKeyCap(Key.Q, 30, 30, PadButton.LeftShoulder).At(Anchor.TopLeft, middle, body.Top);
        popup.Body.AddKeyCap(Key.E, 30, 30, PadButton.RightShoulder).At(Anchor.BottomLeft, middle, -body.Bottom);
        // A child of the frame, so it goes away with the window. It is added after the list and so
        // lies over it.
        shop.dropChanceView = DropChances(popup.Frame, shop);
        // Closing the window also clears the flag of the odds panel, so it does not stay set for
        // the next opening.
        popup.Frame.HideStarted.Add(() => shop.IsDropChanceViewActive = false);
        view.With(new OffersViewLogic()).With(new DropChanceViewLogic());
    }

    /// <summary>
    /// The refs are created before the banner because the picture callback writes the icon into
    /// them. Banner calls it at once, so the icon is set before the button is added.
    /// </summary>
    private static Image Chest(ScrollView list, ShopFeature shop)
    {
        var gift = new DailyGiftOfferFrameViewRefs();
        var banner = Banner(
            list, Theme.Red, "chest_title", "offer_chest", art => gift.giftIcon = art.AddIcon(new Emoji("wrapped-gift"), 120));
        gift.actionBtn = Action(banner, "See Odds", "offer_odds");
        gift.actionBtn.Clicked.Add(shop.ShowHideDropChanceView);
        return banner.With(new DailyGiftOffersViewRefs()).With(gift);
    }

    /// <summary>
    /// The title serves as both node name and term. Only the height is fixed; the width is passed
    /// as 0. The picture callback runs after the rays are added, so the picture comes in front of
    /// them, and the mask clips both to the art box.
    /// </summary>
    private static Image Banner(ScrollView list, PlateStyle color, string title, string text, Action<Widget> picture)
    {
        var banner = list.Content.AddPlate(title, color with { Radius = 18, Gloss = false }, 0, BannerHeight);
        var art = banner.AddBox("Art").Sized(200, BannerHeight - 14).Dock(Anchor.TopLeft, 4, 3).With(new Mask());
        art.AddRays(230, Color.White.WithAlpha(0.7f));
        picture(art);
        // The art ends at 204, so the text starts at 214. Of the 176 in height, the title gets 176
        // - 10 - 120 = 46 and the paragraph 176 - 56 - 70 = 50.
        banner.AddTerm(title, 36).Stretch(214, 10, 20, BannerHeight - 56).Leading();
        banner.AddParagraph(text, 22).Stretch(214, 56, 20, 70).Leading();
        return banner;
    }

    private static Button Action(Image banner, string name, string term) =>
        banner.AddTextButton(name, term, Theme.Gold, 180, 52).Dock(Anchor.BottomRight, 16, 20);

    private static Button Tab(ColumnLayout tabs, string name, string term, Picture icon, ScrollView list, Image banner)
    {
        var tab = tabs.AddButton(name, Theme.Card, 196, 110);
        tab.LockedBrightness = 1;
        tab.AddIcon(icon, 54).At(Anchor.Top, 0, -38);
        tab.AddTerm(term, 23).Band(Anchor.Bottom, 30, y: 12, margin: 12);
        // Every banner stays in the list whichever tab is chosen; only the scroll position
        // changes.
        tab.Clicked.Add(() => list.CenterOn(banner.Widget));
        return tab;
    }

    private static DropChanceViewRefs DropChances(Panel window, ShopFeature shop)
    {
        var panel = window.AddPanel("Drop Chances").Off();
        // Negative insets stretch the shade 1200 past each side of the panel, well beyond the
        // window itself.
        panel.AddImage("Shade", Theme.Shade).Stretch(-1200).Solid();
        // Over the whole list, so that no banner's text shows half hidden beside it.
        var frame = panel.AddPlate("Frame", Theme.Frame, 720, 520).At(Anchor.Center, 105, -13);
        frame.AddTitle("chest_title", 42).Band(Anchor.Top, 60, y: 14, margin: 50);
        // The cross calls the same toggle as the banner's odds button, so the shop feature alone
        // keeps track of whether the panel is open.
        frame.AddIconButton("Close", new Glyph("xmark"), Theme.Red, 56).At(Anchor.TopRight, -12, -12)
            .With(new PopupCross(panel.Node)).Clicked.Add(shop.ShowHideDropChanceView);

        // The height fits exactly five rows: 5 × 50 + 4 × 6 = 274. More rarities would need a
        // taller band.
        var rows = frame.AddColumn("Rarities", spacing: 6).Band(Anchor.Top, 274, y: 80);
        // One row is made per rarity, in ascending order of the enum's values. The slider is then
        // limited to whole numbers from 1 to 10, and the count label starts at x1 to match the low
        // end.
        var refs = panel.Node.Add(new DropChanceViewRefs
        {
            View = panel,
            rarityChanceTexts = [.. Enum.GetValues<EObjectRare>().Select(rare => ChanceRow(rows, rare))],
            purchaseCountSlider = frame.AddSlider("Count", Theme.Gold, 440).Dock(Anchor.Bottom, -36, 112),
            sliderChestCountText = frame.AddLabel("Chests", 32, "x1").Sized(76, 44).Dock(Anchor.BottomRight, 30, 112),
            buyButton = frame.AddButton("Buy Chest", Theme.Grey, 280, 66).Dock(Anchor.Bottom, 0, 30),
        });
        (refs.purchaseCountSlider.Max, refs.purchaseCountSlider.Min, refs.purchaseCountSlider.WholeNumbers) = (10, 1, true);
        // The button starts out disabled and reads as sold out. Its label is kept as the price
        // text, so the same label can show a price.
        refs.priceText = refs.buyButton.AddFace().AddTerm("chest_sold_out", 30).Stretch(new Insets(16, 4));
        refs.buyButton.Interactable = false;
        return refs;
    }

    /// <summary>
    /// The name's box runs from 20 to 440 and the chance's from 300 to 540. They overlap, and
    /// opposite alignment keeps the texts apart. The rarity is stored with the label so that the
    /// right row can be filled later.
    /// </summary>
    private static RarityChanceText ChanceRow(ColumnLayout rows, EObjectRare rare)
    {
        var row = rows.AddPlate($"{rare}", ShopPictures.PlateOf(rare) with { Shadow = false }, 560, 50).AddFace();
        row.AddTerm(ShopPictures.TermOf(rare), 26).Stretch(20, 2, 120, 2).Aligned(TextAlign.Left);
        var chance = row.AddLabel("Chance", 28).Stretch(300, 2, 20, 2).Aligned(TextAlign.Right);
        return new RarityChanceText { rare = rare, rarityText = chance };
    }
}
