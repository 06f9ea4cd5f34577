/*
 * Each tab gets a listener that highlights it and resets the others. Nothing is highlighted here
 * until the first press.
 */
namespace Knockabout.Game;

/// <summary>Highlights the tab of the offers window that was pressed last.</summary>
public sealed class OffersViewLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;

    private OffersViewRefs Refs => _shop.offersView;

    protected override void OnEnable()
    {
        foreach (var tab in Refs.Tabs)
            Listen(tab.Clicked, () => Highlight(tab));
    }

    /// <summary>
    /// Listeners are taken off the buttons themselves, which also removes any added by others.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(Refs.Tabs, tab => tab.ClearListeners());

    private void Highlight(Button pressed)
    {
        foreach (var tab in Refs.Tabs)
        {
            // The pressed tab cannot be pressed again until another one takes its place.
            tab.Interactable = tab != pressed;
            tab.Node.Require<Image>().Picture = tab == pressed ? Refs.clickedBtnSprite : Refs.baseBtnSprite;
        }
    }
}
