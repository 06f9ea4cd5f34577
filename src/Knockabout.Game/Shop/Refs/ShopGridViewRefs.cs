namespace Knockabout.Game;

/// <summary>What both shop windows have: a scrolling grid of cards, and buttons under the fighter.</summary>
public abstract class ShopGridViewRefs : ViewRefs
{
    public GridLayout gridLayout = null!;
    public ScrollView scrollRect = null!;
    public ContentFitter contentSizeFitter = null!;
    public ScrollOcclusion scrollRectOcclusion = null!;

    /// <summary>Dragging here turns the fighter.</summary>
    public InputRectTransform inputRect = null!;
    public Button buyBtn = null!;
    public Button equipBtn = null!;

    /// <summary>
    /// While keys or a pad are in use, scrolls the card where their focus starts into view, at the end of the frame, when the
    /// grid has been laid out.
    /// </summary>
    public void ShowWhereTheFocusStarts(ShopCardRefs card)
    {
        if (Input.LastDevice != InputDevice.Pointer)
            this.CallOnFrameEnded(() => scrollRect.CenterOn(Widget.Of(card.Node)));
    }

    /// <summary>Presses a rarity's tab and lines up its cards in the given order, from the top.</summary>
    public void Arrange(IEnumerable<ShopCardRefs> cards, IEnumerable<RarityButtonData> tabs, EObjectRare rare)
    {
        foreach (var tab in tabs)
            tab.buttonData.SetPressed(tab.rare == rare);

        scrollRectOcclusion.Clear();
        foreach (var card in cards)
        {
            card.Node.Active = rare == EObjectRare.None || card.Rare == rare;
            card.Node.MoveToLast();
            if (card.Node.Active)
                scrollRectOcclusion.Add(card.frameImage.Widget);
        }

        // Nothing moves the cards until the next filter, so the grid rests in between.
        gridLayout.Enabled = contentSizeFitter.Enabled = true;
        scrollRect.Position = 1;
        scrollRect.Velocity = Vector2.Zero;
        gridLayout.Enabled = contentSizeFitter.Enabled = false;
        scrollRectOcclusion.Begin();
    }
}
