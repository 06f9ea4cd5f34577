/*
 * Builds two panels that start switched off: a strip of buttons that comes from the bottom and a
 * name field that comes from the top. The skin and clothes buttons open their views through event
 * senders, while the play button and the name field are left to the menu logic through the refs.
 * The offers button has refs and logic of its own, and its refs are kept on the shop feature.
 */
namespace Knockabout.Content;

/// <summary>The lobby's menu: the player's name at the top left, and the ways into the shops under the arena row.</summary>
internal static class LobbyMenu
{
    private const float ButtonWidth = 236;
    private const float ButtonHeight = 58;

    public static void Build(ViewComponent view, ShopFeature shop)
    {
        var strip = view.AddPanel("Menu", PanelMotion.FromBottom).Off();
        var row = strip.AddRow("Buttons", spacing: 22).Band(Anchor.Bottom, ButtonHeight, y: 10);
        // The initialisers also lay out the row: fighters, fight, outfits, with the offers added
        // after them.
        var refs = view.Node.Add(new BottomLobbyMenuViewRefs
        {
            openSkinShopBtn = MenuButton(row, "Fighters", "shop_fighters", ShopPictures.Fighters, Theme.Blue),
            playBtn = MenuButton(row, "Fight", "lobby_play", new Glyph("play"), Theme.Gold),
            openClothesShopBtn = MenuButton(row, "Outfits", "shop_outfits", ShopPictures.Outfits, Theme.Green),
            playerNameInputField = NameField(view.AddPanel("Profile", PanelMotion.FromTop).Off()),
        });
        refs.openSkinShopBtn.With(new OpenViewByButtonEventSender { _view = EnumView.CharactersShop });
        refs.openClothesShopBtn.With(new OpenViewByButtonEventSender { _view = EnumView.ClothesShop });
        view.With(new BottomLobbyMenuViewLogic { _bottomLobbyMenuViewRefs = refs });
        strip.With(new ShopNotificationsView
        {
            skinNotificationIcon = [refs.openSkinShopBtn.AddNewsMarker()],
            clothNotificationIcon = [refs.openClothesShopBtn.AddNewsMarker()],
        });

        // The button sits in a panel of its own, of the same size, so it can pop in and out
        // without touching the other three.
        var offers = row.AddPanel("Offers Button", PanelMotion.Pop).Sized(ButtonWidth, ButtonHeight).Off();
        var open = MenuButton(offers, "Open Offers", "shop_offers", new Emoji("shopping-bags"), Theme.Violet);
        shop.offersBtnView = offers.Node.Add(new OffersBtnViewRefs { View = offers, openBtn = open });
        view.With(new OffersBtnViewLogic());
    }

    private static Button MenuButton(Component parent, string name, string term, Picture icon, PlateStyle style)
    {
        var button = parent.AddButton(name, style, ButtonWidth, ButtonHeight).Blockable();
        // Centred 40 from the left, the 58-wide icon spans 11 to 69, so the text can begin at 76.
        // Raised by 9, it stands out above the button's top edge.
        button.AddIcon(icon, 58).At(Anchor.Left, 40, 9).Tilted(8);
        button.AddFace().AddTerm(term, 29).Stretch(76, 3, 14, 3);
        return button;
    }

    private static TextField NameField(Panel panel)
    {
        var field = panel.AddTextField("Name", 222, 44, "player_name", maxLength: 14).Dock(Anchor.TopLeft, 50, 24);
        // The insets keep the name clear of both decorations: the ring ends 33 from the left, and
        // the pen covers 15 to 32 from the right.
        field.Label.Stretch(40, 2, 38, 2);
        field.AddIcon(new Glyph("pen"), 17).Dock(Anchor.Right, 15).Tinted(Theme.PaleText);
        var ring = new PlateStyle(Color.White) { Radius = PlateStyle.Round, Border = Theme.Ink, BorderWidth = 3, Shadow = true };
        // The ring is centred 2 inside the field's left edge, so 29 of its 62 hang outside. The
        // field's own offset of 50 leaves room for that.
        field.AddPlate("Ring", ring, 62, 62).At(Anchor.Left, 2).AddIcon(null, 51, "Flag").With(new PlayerFlagView());
        return field;
    }
}
