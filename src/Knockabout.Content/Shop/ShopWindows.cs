namespace Knockabout.Content;

/// <summary>The two shops: a catalogue on the right, and on the left the fighter with its buttons under it.</summary>
internal static class ShopWindows
{
    public const float CatalogueWidth = 728;
    public const float Margin = 16;

    /// <summary>The room above the catalogue, for the tab bar and the money counter.</summary>
    public const float HeaderHeight = 86;

    private const float ActionWidth = 300;
    private const float ActionHeight = 76;

    private const float TabsTop = 16;
    private const float TabHeight = 46;

    /// <summary>The room at each end of the rarity tabs for the keys that turn them.</summary>
    private const float PageKeyRoom = 54;

    public static void Characters(ViewComponent view)
    {
        var refs = view.Node.Add(new ShopWithCharactersViewRefs
        {
            characterAtShopViewTemplate = ShopCards.Character(),
            defaultCharacterIconSize = 154,
            selectedCharacterIconSize = 174,
            defaultYAnchorPosition = 0,
            selectedYAnchorPosition = -12,
        });
        AddStage(view, refs, "shop_turn_hint", pointerHint: true, "shop_select", out refs.characterCostText);
        refs.equipBtn.Sounding(EnumSound.CharacterSelect);
        refs.characterRarityButtons = AddCatalogue(view, refs);
        view.With(new ShopWithCharactersLogic { _viewRefs = refs });
    }

    public static void Clothes(ViewComponent view)
    {
        var refs = view.Node.Add(new ShopWithClothesViewRefs { clothTemplate = ShopCards.Cloth() });
        var actions = AddStage(view, refs, "shop_unlock_hint", pointerHint: false, "shop_wear", out refs.labelCostSelectedClothes);
        refs.unequipBtn = actions.AddTextButton("Unequip", "shop_take_off", Theme.Red, ActionWidth, ActionHeight).Off();
        refs.equipBtn.Sounding(EnumSound.ClothEquip);
        refs.unequipBtn.Sounding(EnumSound.ClothUnequip);
        refs.buttonsSort = [.. AddCatalogue(view, refs)];
        view.With(new ShopWithClothesLogic { _viewRefs = refs });
    }

    /// <summary>The part of the screen that the catalogue leaves to the fighter.</summary>
    public static Widget AddStageArea(Component parent) => parent.AddBox("Stage").Stretch(0, 0, CatalogueWidth + Margin, 0);

    /// <returns>The place of the action buttons. While none of them shows, a hint is seen there.</returns>
    /// <param name="pointerHint">The hint tells of a drag, which keys and pad cannot do.</param>
    private static Widget AddStage(
        ViewComponent view, ShopGridViewRefs refs, string hintTerm, bool pointerHint, string equipTerm, out Label cost)
    {
        // Read from the right, the catalogue comes first: the fighter then stands on the right.
        var panel = view.AddPanel("Fitting Room").Off().MirroredPlaces();
        panel.AddScrim(Anchor.Bottom, 250).Widget.SortOrder = ViewKit.BehindViews;
        var stage = AddStageArea(panel);
        // Clear of the header, whose buttons stand over the stage when the sides are mirrored.
        refs.inputRect = stage.AddPart("Turn", new InputRectTransform()).Stretch(0, HeaderHeight, 0, 0);

        var actions = stage.AddBox("Actions").Sized(ActionWidth, ActionHeight).Dock(Anchor.Bottom, 0, Margin);
        var hint = actions.AddImage("Hint", Theme.Pill).Stretch(8, 14, 8, 14);
        hint.AddTerm(hintTerm, 21).Stretch(new Insets(18, 4)).Tinted(Theme.PaleText);
        // Only a pointer turns the fighter: keys and pad have nothing to follow that hint with.
        if (pointerHint)
            actions.Node.Add(new PointerHint { hint = hint.Node });
        refs.equipBtn = actions.AddTextButton("Equip", equipTerm, Theme.Green, ActionWidth, ActionHeight).MainAction().Off();
        refs.buyBtn = actions.AddButton("Buy", Theme.Gold with { Radius = 18 }, ActionWidth, ActionHeight).MainAction().Off();
        var face = refs.buyBtn.AddFace();
        face.AddTerm("shop_buy", 36).Stretch(18, 4, 182, 4);
        face.AddPlate("Tag", Theme.Pill with { BorderWidth = 0 }, 160, 48).Dock(Anchor.Right, 14).AddPrice("Cost", 31, out cost);
        cost.Node.Add(new PriceTag { amount = cost, button = refs.buyBtn, shortColors = Theme.RedText });
        return actions;
    }

    private static List<RarityButtonData> AddCatalogue(ViewComponent view, ShopGridViewRefs refs)
    {
        var frame = view.AddPanel("Catalogue", PanelMotion.FromRight).Off().MirroredPlaces()
            .AddImage("Frame", Theme.Frame with { Gloss = false }).Solid();
        frame.Dock(Anchor.Right, Margin, (Margin - HeaderHeight) / 2);
        (frame.Widget.AnchorMin, frame.Widget.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        frame.Widget.Size = new Vector2(CatalogueWidth, -HeaderHeight - Margin);

        var well = frame.AddImage("Well", Theme.Well).Stretch(12, 70, 12, 20);
        refs.scrollRect = well.AddScrollGrid("Cards", ShopCards.Size, columns: 5, spacing: 10, padding: 12);
        refs.gridLayout = refs.scrollRect.Content.Node.Require<GridLayout>().Mirrored();
        refs.gridLayout.Align = Anchor.TopLeft;
        refs.contentSizeFitter = refs.scrollRect.Content.Node.Require<ContentFitter>();
        refs.scrollRectOcclusion = refs.scrollRect.Node.Add<ScrollOcclusion>();

        var tabs = frame.AddRow("Rarities", spacing: 4).Band(Anchor.Top, TabHeight, y: TabsTop, margin: 12 + PageKeyRoom)
            .Mirrored();
        List<RarityButtonData> rarities = [.. Enum.GetValues<EObjectRare>().Select(rare => RarityTab(tabs, rare))];
        // The shoulders and Q and E turn the rarities like pages, and show so at the ends of the row.
        tabs.Node.Add(new Pages().Add([.. rarities.Select(rarity => (Control)rarity.buttonData.button)]));
        var middle = -(TabsTop + TabHeight / 2);
        frame.AddKeyCap(Key.Q, 30, 30, PadButton.LeftShoulder).At(Anchor.TopLeft, 12 + PageKeyRoom / 2, middle);
        frame.AddKeyCap(Key.E, 30, 30, PadButton.RightShoulder).At(Anchor.TopRight, -12 - PageKeyRoom / 2, middle);
        return rarities;
    }

    private static RarityButtonData RarityTab(RowLayout tabs, EObjectRare rare)
    {
        var isAll = rare == EObjectRare.None;
        var color = (isAll ? Theme.Green : ShopPictures.PlateOf(rare)) with { Radius = 13 };
        var resting = Theme.Well with { Radius = 13, Border = color.Top.WithAlpha(0.8f), BorderWidth = 2 };
        var button = tabs.AddButton(isAll ? "All" : $"{rare}", resting, 116, TabHeight);
        button.LockedBrightness = 1;
        button.AddFace().AddTerm(isAll ? "shop_all" : ShopPictures.TermOf(rare), 21).Stretch(new Insets(10, 3));
        return new RarityButtonData
        {
            rare = rare,
            buttonData =
                new() { button = button, image = button.Node.Require<Image>(), baseState = resting, pressedState = color },
        };
    }
}
