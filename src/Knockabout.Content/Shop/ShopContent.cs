namespace Knockabout.Content;

/// <summary>Puts the shop and its money counter into the game scene.</summary>
public static class ShopContent
{
    public static void MountShop(this Node root)
    {
        var shop = root.Mount(new ShopFeature { settings = SettingsStore.Load<ShopSettings>() }, new ShopInstaller());
        shop.moneyView = MoneyCounter(root.AddPanelView(EnumView.MoneyHUD, PanelMotion.FromTop));
    }

    // The corner itself belongs to the settings button.
    private static MoneyViewRefs MoneyCounter(Panel panel)
    {
        var pill = panel.AddCounter("Money", Drawings.Coin, out var amount, width: 176).Dock(Anchor.TopRight, 100, 24);
        amount.Stretch(38, 0, 42, 0);
        panel.Node.Add<MoneyViewLogic>();
        return panel.Node.Add(new MoneyViewRefs
        {
            moneyText = amount,
            btn = pill.AddIconButton("More Money", new Glyph("plus"), Theme.Green with { Radius = 12 }, 44).Dock(Anchor.Right, -4),
            viewsWithActivePlusBtn = [EnumView.LevelSelection, EnumView.CharactersShop, EnumView.ClothesShop],
            viewsWithInactivePlusBtn = [EnumView.IapsShop],
        });
    }
}
