namespace Knockabout.Content;

/// <summary>The full-screen show of newly unlocked clothes.</summary>
internal static class NewClothesWindow
{
    private const float CarouselWidth = 1100;
    private const float ItemSize = 320;
    private const float Height = 50;

    public static void Build(ViewComponent view)
    {
        view.AddShade().AddImage("Deeper", Theme.Shade);
        var panel = view.AddPanel("Show", PanelMotion.Pop).With(new PopupSoundPlayer());
        var refs = view.Node.Add(new NewClothesRef { minDistance = 220, newItemTemplate = Item() });
        AddLight(panel, refs);
        AddCarousel(panel, refs);

        refs.header = panel.AddLabel("Header", 66).Colored(Theme.GoldText).Sized(900, 84).At(Anchor.Center, 0, 278);
        refs.rareBackground = panel.AddPlate("Rarity", Theme.Grey, 230, 56).At(Anchor.Center, -84, -164);
        refs.labelRare = refs.rareBackground.AddFace().AddLabel("Text", 30).Stretch(new Insets(14, 3));
        var bonus = panel.AddPlate("Bonus", Theme.Pill with { Radius = 16 }, 150, 56).At(Anchor.Center, 122, -164);
        refs.iconBonus = bonus.AddIcon(null, 42).Dock(Anchor.Left, 14);
        refs.labelBonusValue = bonus.AddLabel("Value", 34).Stretch(60, 0, 14, 0).Colored(Theme.GreenText);
        refs.btnGoToShop = panel.AddTextButton("Go To Shop", "new_clothes_try", Theme.Green, 330, 82).At(Anchor.Center, 0, -266)
            .Pulsing();
        view.With(new NewClothPopUpViewLogic { _viewRefs = refs });
    }

    private static void AddLight(Panel panel, NewClothesRef refs)
    {
        var light = panel.AddBox("Light").Sized(0, 0).At(Anchor.Center, 0, Height);
        var counter = light.AddIcon(Drawings.Rays, 560, "Inner Rays").With(new Idle { Spin = 9 });
        refs.rays = [light.AddRays(820, Color.White), counter];
        refs.lightingCanvasGroup = light.AddIcon(Drawings.Glow, 440, "Glow")
            .Tinted(Color.White.WithAlpha(0.7f)).Node.Add<WidgetGroup>();
        refs.clothPoint = light.Node;
    }

    // The padding lets the first and the last item reach the middle.
    private static void AddCarousel(Panel panel, NewClothesRef refs)
    {
        var scroll = panel.AddScrollRow("Carousel", spacing: 50).Sized(CarouselWidth, ItemSize + 40).At(Anchor.Center, 0, Height);
        scroll.Content.Node.Require<RowLayout>().Padding = new Insets((CarouselWidth - ItemSize) / 2, 0);
        refs.newClothesScrollRect = scroll;
        refs.scrollRectContent = scroll.Content;
        refs.container = panel.AddBox("Waiting").Sized(0, 0).At(Anchor.Center, 0, Height)
            .With(new WidgetGroup { Alpha = 0 }).Node;
    }

    private static NewItemClothRef Item()
    {
        var item = new Node("Item").Add<NewItemClothRef>().Sized(ItemSize, ItemSize);
        item.iconItem = item.AddIcon(null, ItemSize).With(new Idle { Bob = new(0, 8), Period = 2.2f });
        return item;
    }
}
