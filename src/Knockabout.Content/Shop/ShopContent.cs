/*
 * Assembles the shop: it loads and completes the settings, mounts the feature with them, then
 * builds the podium, the money counter and the windows. The mounted shop object is the shared
 * state, passed on to the lobby menu and the offers window. Most views are built at once, while
 * clothes info, money shop and new clothes are registered with a builder method as dynamic views.
 */
namespace Knockabout.Content;

/// <summary>Puts the shop and its windows into the game scene.</summary>
public static class ShopContent
{
    public static void MountShop(this Node root)
    {
        var shop = root.Mount(new ShopFeature { settings = LoadSettings() }, new ShopInstaller());
        shop.Node.Add<SelectLastUnlockedCharacterLogic>();
        shop.Node.Add<EquipClothAfterUnlockLogic>();
        // The podium and the money view are stored before LobbyMenu.Build and OffersWindow.Build
        // receive the shop, so both fields are set by then.
        shop.podium = Podium.Build(root);
        shop.moneyView = MoneyCounter(root.AddPanelView(EnumView.MoneyHUD, PanelMotion.FromTop));
        // Needs the icons that LoadSettings has put into shop.settings, since the bonus icons are
        // looked up there.
        FurnishFighters(SettingsStore.Load<CharactersSettings>(), shop.settings);

        LobbyMenu.Build(root.AddView(EnumView.LobbyBottomMenu), shop);
        ShopWindows.Characters(root.AddView(EnumView.CharactersShop));
        ShopWindows.Clothes(root.AddView(EnumView.ClothesShop));
        ShopCompanions.TabBar(root.AddView(EnumView.ShopSelectionBtns));
        ShopCompanions.Stats(root.AddPanelView(EnumView.CharacterShopStats, PanelMotion.FromLeft));
        OffersWindow.Build(root.AddView(EnumView.Offers), shop);
        root.AddDynamicView(EnumView.ClothesInfo, ShopCompanions.ClothesInfo);
        root.AddDynamicView(EnumView.IapsShop, MoneyWindow.Build);
        root.AddDynamicView(EnumView.NewClothes, NewClothesWindow.Build);
    }

    private static void FurnishFighters(CharactersSettings fighters, ShopSettings shop)
    {
        fighters.shopPreviewClips =
            [Attacks.Cross(), Attacks.LeftHook(), Attacks.Uppercut(), Attacks.FrontKick(), Attacks.DoubleFist()];
        // One entry for each bonus type except None, which stands for no bonus and needs no icon.
        fighters.bonusIcons =
        [
            .. Enum.GetValues<EnumBonusType>().Except([EnumBonusType.None])
                .Select(type => new BonusIconSettings { type = type, sprite = shop.GetBonusIcon(type) }),
        ];
    }

    private static ShopSettings LoadSettings()
    {
        var settings = SettingsStore.Load<ShopSettings>();
        settings.newYearClothes = [Wardrobe.SantaHat];
        settings.movementSpeedIcon = ShopPictures.Speed;
        settings.attackSpeedIcon = ShopPictures.AttackSpeed;
        settings.attackPowerIcon = ShopPictures.Power;
        settings.helmDurabilityIcon = ShopPictures.Helm;
        settings.armorIcon = ShopPictures.Armor;
        // Walking the enum gives a newly added rarity a plate too; PlateOf answers grey for a
        // value it has no case for, None included.
        foreach (var rare in Enum.GetValues<EObjectRare>())
            settings.itemRaritySprites[rare] = ShopPictures.PlateOf(rare);

        return settings;
    }

    // The corner itself belongs to the settings button.
    private static MoneyViewRefs MoneyCounter(Panel panel)
    {
        // Of the 176 width, the insets of 38 and 42 leave 96 for the figure. The plus button is 44
        // wide and sticks out by 4, so it covers 40 of the right end.
        var pill = panel.AddCounter("Money", Drawings.Coin, out var amount, width: 176).Dock(Anchor.TopRight, 100, 24);
        amount.Stretch(38, 0, 42, 0);
        panel.Node.Add<MoneyViewLogic>();
        return panel.Node.Add(new MoneyViewRefs
        {
            moneyText = amount,
            btn = pill.AddIconButton("More Money", new Glyph("plus"), Theme.Green with { Radius = 12 }, 44)
                .Dock(Anchor.Right, -4),
            viewsWithActivePlusBtn = [EnumView.LevelSelection, EnumView.CharactersShop, EnumView.ClothesShop],
            viewsWithInactivePlusBtn = [EnumView.IapsShop],
        });
    }
}
