namespace Knockabout.Content;

/// <summary>The full-screen show of newly unlocked clothes.</summary>
internal static class NewClothesWindow
{
    private const float CarouselWidth = 1100;
    private const float ItemSize = 320;
    private const float Height = 20;
    private const float ChipsHeight = 56;
    private const float Spacing = 50;
    private const float IconSize = ItemSize - 40;

    public static void Build(ViewComponent view)
    {
        view.AddShade().AddImage("Deeper", Theme.Shade);
        var panel = view.AddPanel("Show", PanelMotion.Pop).With(new PopupSoundPlayer());
        // The light fades out only a whole item away from the middle, so it stays lit between a pair at rest.
        var refs = view.Node.Add(new NewClothesRef { minDistance = ItemSize + Spacing, newItemTemplate = Item() });
        AddLight(panel, refs);
        AddCarousel(panel, refs);

        refs.header = panel.AddLabel("Header", 66).Colored(Theme.GoldText).Sized(900, 84).At(Anchor.Center, 0, 278);
        // Each item shows its own rarity and bonus under it. The focused item's are also kept here, out of sight.
        var focused = panel.AddBox("Focused").Off();
        (refs.rareBackground, refs.labelRare, refs.iconBonus, refs.labelBonusValue) = AddChips(focused);
        refs.btnGoToShop = panel.AddTextButton("Go To Shop", "new_clothes_try", Theme.Green, 330, 82).At(Anchor.Center, 0, -266)
            .Pulsing();
        view.With(new NewClothPopUpViewLogic { _viewRefs = refs });
    }

    private static void AddLight(Panel panel, NewClothesRef refs)
    {
        // At the middle of the carousel, behind the pictures and above their chips.
        var light = panel.AddBox("Light").Sized(0, 0).At(Anchor.Center, 0, Height + (ItemSize + ChipsHeight) / 2 - IconSize / 2);
        var counter = light.AddIcon(Drawings.Rays, 560, "Inner Rays").With(new Idle { Spin = 9 });
        refs.rays = [light.AddRays(820, Color.White), counter];
        refs.lightingCanvasGroup = light.AddIcon(Drawings.Glow, 440, "Glow")
            .Tinted(Color.White.WithAlpha(0.7f)).Node.Add<WidgetGroup>();
        refs.clothPoint = light.Node;
    }

    // A few items stand centred under the light, and the row scrolls until its last item is in the middle.
    private static void AddCarousel(Panel panel, NewClothesRef refs)
    {
        var scroll = panel.AddScrollRow("Carousel", spacing: Spacing).Sized(CarouselWidth, ItemSize + ChipsHeight + 20)
            .At(Anchor.Center, 0, Height);
        scroll.Content.Node.Add(new CarouselPadding { ViewWidth = CarouselWidth, ItemWidth = ItemSize });
        refs.newClothesScrollRect = scroll;
        refs.scrollRectContent = scroll.Content;
        refs.container = panel.AddBox("Waiting").Sized(0, 0).At(Anchor.Center, 0, Height)
            .With(new WidgetGroup { Alpha = 0 }).Node;
    }

    private static NewItemClothRef Item()
    {
        var item = new Node("Item").Add<NewItemClothRef>().Sized(ItemSize, ItemSize + ChipsHeight);
        item.iconItem = item.AddIcon(null, IconSize).At(Anchor.Top, 0, -IconSize / 2)
            .With(new Idle { Bob = new(0, 8), Period = 2.2f });
        (item.rareBackground, item.labelRare, item.iconBonus, item.labelBonusValue) = AddChips(item);
        return item;
    }

    /// <summary>The rarity and the bonus of a cloth side by side, along the bottom of their parent.</summary>
    private static (Image Rarity, Label Name, Image Icon, Label Value) AddChips(Component parent)
    {
        var row = parent.AddRow("Chips", spacing: 10).Band(Anchor.Bottom, ChipsHeight).Mirrored();
        var rarity = row.AddPlate("Rarity", Theme.Grey, 170, 52);
        var name = rarity.AddFace().AddLabel("Text", 26).Stretch(new Insets(10, 3));
        var bonus = row.AddPlate("Bonus", Theme.Pill with { Radius = 16 }, 118, 52);
        var icon = bonus.AddIcon(null, 38).Dock(Anchor.Left, 10);
        var value = bonus.AddLabel("Value", 30).Stretch(52, 0, 10, 0).Colored(Theme.GreenText);
        return (rarity, name, icon, value);
    }
}
