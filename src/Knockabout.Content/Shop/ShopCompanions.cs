/*
 * Builds the parts that stand beside the two shop catalogues: the tabs that switch between them,
 * the row of fighter stats and the pop-up explaining clothes. Each public method fills a refs
 * component with the widgets it makes; TabBar and Stats then hand those refs to a logic component,
 * so the widgets must exist first. The private helpers build one tab, stat chip or hint and return
 * the piece the refs need. Positions lean on the constants of ShopWindows, so a change of the
 * catalogue's size moves the tabs and stats too.
 */
namespace Knockabout.Content;

/// <summary>What accompanies both shops: the tab bar, the fighter's stats and the window about clothes.</summary>
internal static class ShopCompanions
{
    public static void TabBar(ViewComponent view)
    {
        var panel = view.AddPanel("Panel", PanelMotion.FromTop).Off();
        // The tabs stand over the catalogue, which changes sides with the reading direction; the info button stays by the money.
        var tabs = panel.AddBox("Tabs").MirroredPlaces();
        var refs = view.Node.Add(new ShopPartsSelectionViewRefs
        {
            charactersBtn = Tab(tabs, "Fighters Tab", "shop_fighters", ShopPictures.Fighters, place: 0),
            clothesBtn = Tab(tabs, "Outfits Tab", "shop_outfits", ShopPictures.Outfits, place: 1),
            clothesInfoBtn = panel.AddIconButton("Info", new Glyph("info"), Theme.Blue.Rounded, 56).Dock(Anchor.TopRight, 22, 18),
            openedState = Theme.Gold,
            closedState = Theme.Card,
        });
        // The image is the tab's own plate, fetched from the button's node so that openedState and
        // closedState can be shown on it.
        refs.charactersBtnImage = refs.charactersBtn.Node.Require<Image>();
        refs.clothesBtnImage = refs.clothesBtn.Node.Require<Image>();
        refs.charactersBtn.With(new OpenViewByButtonEventSender { _view = EnumView.CharactersShop });
        refs.clothesBtn.With(new OpenViewByButtonEventSender { _view = EnumView.ClothesShop });
        view.With(new ShopPartsSelectionViewLogic { _viewRefs = refs });
        panel.With(new ShopNotificationsView
        {
            skinNotificationIcon = [refs.charactersBtn.AddNewsMarker()],
            clothNotificationIcon = [refs.clothesBtn.AddNewsMarker()],
        });
    }

    public static void Stats(Panel panel)
    {
        // The action buttons in the same stage area are 76 high and start 16 from the bottom, so
        // they end at 92. An offset of 102 keeps the stats 10 above them.
        var row = ShopWindows.AddStageArea(panel.MirroredPlaces()).AddRow("Stats", spacing: 6).Band(Anchor.Bottom, 62, y: 102).Mirrored();
        var refs = panel.Node.Add(new CharacterStatsViewRefs
        {
            movementSpeedText = Stat(row, ShopPictures.Speed, "stat_speed"),
            attackSpeedText = Stat(row, ShopPictures.AttackSpeed, "stat_attack_speed"),
            attackPowerText = Stat(row, ShopPictures.Power, "stat_power"),
            armorText = Stat(row, ShopPictures.Armor, "stat_armor"),
            helmDurabilityText = Stat(row, ShopPictures.Helm, "stat_helm"),
        });
        panel.With(new CharacterStatsViewLogic { _viewRefs = refs });
    }

    public static void ClothesInfo(ViewComponent view)
    {
        var popup = view.AddPopup("shop_outfits", 660, 430);
        var hints = popup.Body.AddColumn("Hints", spacing: 12);
        // The second hint borrows the icon of the first entry in Wardrobe.All, so that list needs
        // at least one entry.
        view.Node.Add(new ShopClothesInfoViewRefs
        {
            headerTxt = popup.Title,
            firstHintTxt = Hint(hints, new Emoji("trophy"), "clothes_info_unlock"),
            secondHintTxt = Hint(hints, Wardrobe.All[0].icon, "clothes_info_bonus"),
        });
        popup.AddBackCross();
    }

    private static Button Tab(Widget panel, string name, string term, Picture icon, int place)
    {
        const float Width = 204;
        // Distance from the right edge of the panel, with places counted from the catalogue's left
        // edge. Place 0 gives 728 + 16 - 204 = 540, so the tab's left edge lies at 744, flush with
        // the catalogue; place 1 gives 324, which leaves a gap of 12.
        var fromRight = ShopWindows.CatalogueWidth + ShopWindows.Margin - Width - place * (Width + 12);
        var tab = panel.AddButton(name, Theme.Card, Width, 60).Dock(Anchor.TopRight, fromRight, 18);
        tab.LockedBrightness = 1;
        var face = tab.AddFace();
        face.AddIcon(icon, 42).Dock(Anchor.Left, 12);
        // Clear of the news badge on the corner.
        face.AddTerm(term, 27).Stretch(58, 3, 26, 3);
        return tab;
    }

    private static Label Stat(RowLayout row, Picture icon, string term)
    {
        var chip = row.AddPlate(term, Theme.Pill with { Radius = 14 }, 100, 62);
        var line = chip.Node.Add(new CharacterBonusRefs { iconImage = chip.AddIcon(icon, 30).Dock(Anchor.TopLeft, 8, 6) });
        chip.AddTerm(term, 20).Band(Anchor.Bottom, 24, y: 3, margin: 4).Tinted(Theme.PaleText);
        // The assignment stores the label in the chip's own refs and returns it for
        // CharacterStatsViewRefs, so both point to one label. Its left inset of 40 clears the
        // icon, which ends at 38.
        return line.bonusText = chip.AddLabel("Value", 26).Stretch(40, 4, 6, 26);
    }

    private static Label Hint(ColumnLayout hints, Picture? icon, string term)
    {
        var well = hints.AddPlate("Hint", Theme.Well, 604, 160);
        // The icon ends at 20 + 112 = 132, and the paragraph starts at 148; enlarge the icon only
        // together with that inset.
        well.AddIcon(icon, 112).Dock(Anchor.Left, 20);
        return well.AddParagraph(term).Stretch(148, 12, 20, 12);
    }
}
