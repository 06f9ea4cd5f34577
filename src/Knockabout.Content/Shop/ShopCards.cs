/*
 * Builds the card prototypes that the two shop grids take as templates, Character for the fighters
 * and Cloth for the clothes. Both start with AddBody, which makes the select button with its frame
 * and background, and finish with AddOverlays, which adds the price button and the worn tick. That
 * order is required, because AddOverlays hangs its parts on the backgroundImage and frameImage
 * that AddBody has stored in the card. Portraits and clothes icons are created with a null
 * picture, so a card shows none until one is assigned.
 */
namespace Knockabout.Content;

/// <summary>The card templates of the two shops. Frames and backgrounds are white, for the shop to tint by rarity.</summary>
internal static class ShopCards
{
    public static readonly Vector2 Size = new(128, 150);

    private static readonly PlateStyle Frame = Theme.Chunky(0xFFFFFF, 0xE4E4EE, 0x9C9CB8) with { Radius = 16, Gloss = false };
    private static readonly PlateStyle Background = new(Color.White, Color.Hex(0xA9A9CF)) { Radius = 10 };
    private static readonly PlateStyle Dusk = new(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.6f)) { Radius = 10 };

    public static CharacterAtShopViewRefs Character()
    {
        var card = new Node("Card").Add<CharacterAtShopViewRefs>();
        var window = AddBody(card).AddBox("Window").With(new Mask());
        card.premiumEffects = [window.AddRays(230, Color.Hex(0xFFF6B0, 0.8f)).Node];
        card.characterIcon = window.AddIcon(null, 150, "Portrait").Dock(Anchor.Bottom);
        // The shade belongs to the background and not to the window, so the window's mask does not
        // govern it.
        card.blackGradient = card.backgroundImage.AddImage("Dusk", Dusk).Band(Anchor.Bottom, 56).Node;
        AddOverlays(card, out card.costText);
        card.costFrame = card.buyBtn.Node;
        card.newAlert = card.frameImage.AddTag("arena_new", width: 70).Dock(Anchor.TopRight, -4, -7).Node;
        return card;
    }

    public static ClothAtShopViewRefs Cloth()
    {
        const float Small = 92;
        // Shared by the silhouette's in-progress position and the small icon. Together with the
        // common height Small, it makes the two coincide, so change them as a pair.
        var place = new Vector2(0, 5);
        var card = new Node("Card").Add(new ClothAtShopViewRefs
        {
            simpleHeightLockedImage = Small,
            inProgressUnlockHeightLockedImage = Small,
            simplePositionLockedImage = new(0, -2),
            inProgressUnlockPositionLockedImage = place,
            simplePositionIconLock = new(0, 24),
            inProgressUnlockPositionIconLock = new(-34, 22),
        });
        var body = AddBody(card);
        card.lockedImage = body.AddIcon(null, Small, "Silhouette").Tinted(Color.Hex(0x35306E, 0.85f));
        card.smallClothIcon = body.AddIcon(null, Small, "Small").At(Anchor.Center, place.X, place.Y);
        // Filling from the bottom lets the coloured icon rise over the dark silhouette of equal
        // size as the unlock progresses.
        card.smallClothIcon.FillKind = FillKind.FromBottom;
        card.bigClothIcon = body.AddIcon(null, 108, "Big").At(Anchor.Center, 0, -8);
        card.rectTransformIconLock = body.AddIcon(new Emoji("locked"), 32, "Lock").At(Anchor.Bottom).Widget;
        card.iconLock = card.rectTransformIconLock.Node;
        card.labelProgressUnlock = body.AddLabel("Progress", 28).Sized(70, 34).At(Anchor.Bottom, 17, 21).Colored(Theme.GoldText);

        var bonus = body.AddPlate("Bonus", Theme.Pill with { BorderWidth = 0 }, 64, 26).Dock(Anchor.TopLeft, 3, 3);
        card.bonusIcon = bonus.AddIcon(null, 22).Dock(Anchor.Left, 4);
        card.bonusValueTxt = bonus.AddLabel("Value", 18).Stretch(26, 0, 5, 0);
        AddOverlays(card, out card.labelCost);
        // Takes the node that AddPrice put the label under, so this must follow AddOverlays.
        card.costField = card.labelCost.Node.Parent!;
        return card;
    }

    private static Image AddBody(ShopCardRefs card)
    {
        card.selectBtn = card.Sized(Size.X, Size.Y).AddButton("Select", Frame, Size.X, Size.Y);
        card.selectBtn.LockedBrightness = 1;
        card.frameImage = card.selectBtn.Node.Require<Image>();
        // The insets leave 112 by 128 of the 128 by 150 card, with the deeper rim of 14 at the
        // bottom. The glow below is 112 to match that width.
        card.backgroundImage = card.selectBtn.AddImage("Background", Background).Stretch(8, 8, 8, 14);
        card.backgroundImage.AddIcon(Drawings.Glow, 112, "Light").Tinted(Color.White.WithAlpha(0.55f)).At(Anchor.Center, 0, 8);
        return card.backgroundImage;
    }

    /// <summary>
    /// The price label goes out as a parameter because the two card types keep it in different
    /// fields, costText and labelCost.
    /// </summary>
    private static void AddOverlays(ShopCardRefs card, out Label cost)
    {
        card.buyBtn = card.backgroundImage.AddButton("Price", Theme.Pill with { BorderWidth = 0 }, 104, 30)
            .Dock(Anchor.Bottom, 0, 3);
        card.buyBtn.LockedBrightness = 1;
        card.buyBtn.AddPrice("Cost", 21, out cost);
        cost.Node.Add(new PriceTag { amount = cost, shortColors = Theme.RedText });

        var tick = card.frameImage.AddPlate("Worn", Theme.Green.Rounded, 38, 38).At(Anchor.TopRight, -13, -13);
        tick.AddFace().AddIcon(new Glyph("check"), 20);
        card.equippedStateFrame = tick.Node;
    }
}
