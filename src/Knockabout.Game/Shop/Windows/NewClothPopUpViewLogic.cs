/*
 * Shows one carousel item for each waiting cloth and repeats the details of the item nearest the
 * focus point in the pop-up's main panel. Enabling builds the items from the shop's waiting list,
 * and scrolling then picks the active item and dims the light between items. Disabling clears that
 * list and saves, so the same clothes are not announced again.
 */
namespace Knockabout.Game;

/// <summary>Fills the carousel of newly unlocked clothes as the pop-up opens, and forgets them as it closes.</summary>
public sealed class NewClothPopUpViewLogic : Component
{
    private const string SINGLE_CLOTH_UNLOCK_TRANSLATION_KEY = "unlock_item";
    private const string MULTIPLE_CLOTH_UNLOCK_TRANSLATION_KEY = "unlock_items";
    private const int BuildInFrames = 4;

    public NewClothesRef _viewRefs = null!;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly CharactersFeature _characters = null!;

    private List<string> Waiting => _shop.waitShowUnlockedClothes;

    private List<NewItemClothRef> Items => _viewRefs.newItemClothRefs;

    protected override void OnEnable()
    {
        Listen(_viewRefs.btnGoToShop.Clicked, GoToShop);
        Listen(_viewRefs.newClothesScrollRect.Scrolled, FocusNearestItem);
        // Opened with nothing to show, the window asks to be hidden again.
        if (Waiting.Count == 0)
            _views.RequestHide(EnumView.NewClothes);
        else
            SetUpView();
    }

    protected override void OnDisable()
    {
        Waiting.Clear();
        _saveAndLoad.SaveData();
    }

    private void SetUpView()
    {
        SetLight(1);
        _viewRefs.header.Text =
            Terms.Translate(Waiting.Count > 1 ? MULTIPLE_CLOTH_UNLOCK_TRANSLATION_KEY : SINGLE_CLOTH_UNLOCK_TRANSLATION_KEY);
        LocalizationHelper.Localize(_viewRefs.header);
        Items.ForEach(item => item.Node.Destroy());
        Items.Clear();
        // Items follow the order of the character settings, not the order of unlocking. An id
        // without a cloth there gets no item, so there can be fewer items than waiting ids, or
        // none.
        foreach (var cloth in _characters.settings.clothes.Where(cloth => Waiting.Contains(cloth.id)))
            CreateItem(cloth);

        _viewRefs.newClothesScrollRect.Position = 0;
        _viewRefs.newClothesScrollRect.Enabled = Items.Count > 1;
        if (Items.Count > 0)
            ShowDetails(Items[0]);
    }

    private void CreateItem(ClothRefs cloth)
    {
        var item = _viewRefs.newItemTemplate.Spawn(_viewRefs.container);
        item.cloth = cloth;
        item.iconItem.Picture = cloth.icon;
        ShowDetails(cloth, item.rareBackground, item.labelRare, item.iconBonus, item.labelBonusValue);
        Items.Add(item);
        // Not awaited: the items settle side by side while the set-up goes on and shows the first
        // one's details.
        BuildIn(item).Forget();
    }

    private async Task BuildIn(NewItemClothRef item)
    {
        // The item spends its first frames in the container it was spawned in, and only then moves
        // into the scroll content.
        for (var frame = 0; frame < BuildInFrames; frame++)
            await Wait.NextFrame();

        // Rebuilding the carousel destroys items, which can happen during a wait, so existence is
        // checked after the waiting and before the item is touched.
        if (!item.Exists())
            return;

        item.Node.SetParent(_viewRefs.scrollRectContent.Node, keepWorldPose: false);
        item.Node.LocalScale = Vector3.One;
        await Wait.NextFrame();
        if (item.Exists())
            item.scaleBaseOnRect?.Apply();
    }

    private void FocusNearestItem(float position)
    {
        // Without items MinBy returns null, and there is nothing to focus.
        if (Items.MinBy(DistanceToFocus) is not { } nearest)
            return;

        // Full light at the focus point, none from minDistance outwards: with a minDistance of
        // 200, an item 50 away gives 0.75.
        SetLight(1 - Maths.Clamp01(DistanceToFocus(nearest) / _viewRefs.minDistance));
        // Scrolling calls this repeatedly, so the panel is rewritten just when the nearest item
        // changes.
        if (nearest != _viewRefs.activeItemCloth)
            ShowDetails(nearest);
    }

    private float DistanceToFocus(NewItemClothRef item) => MathF.Abs(item.Node.Position.X - _viewRefs.clothPoint.Position.X);

    private void SetLight(float alpha)
    {
        _viewRefs.lightingCanvasGroup.Alpha = alpha;
        foreach (var ray in _viewRefs.rays)
            ray.Alpha = alpha;
    }

    private void ShowDetails(NewItemClothRef item)
    {
        var cloth = item.cloth;
        _viewRefs.activeItemCloth = item;
        ShowDetails(cloth, _viewRefs.rareBackground, _viewRefs.labelRare, _viewRefs.iconBonus, _viewRefs.labelBonusValue);
        // The ray keeps the alpha that SetLight gave it, and a rarity without a colour leaves the
        // ray's present one.
        foreach (var ray in _viewRefs.rays)
            ray.Color = _shop.settings.itemRarityRaysColors.GetValueOrDefault(cloth.rare, ray.Color).WithAlpha(ray.Alpha);
    }

    /// <summary>
    /// Fills either a carousel item or the main panel. A target that is null is skipped, and a
    /// rarity without a sprite or translation key leaves what the image or label already shows.
    /// </summary>
    private void ShowDetails(ClothRefs cloth, Image? rareBackground, Label? labelRare, Image? iconBonus, Label? labelBonusValue)
    {
        var settings = _shop.settings;
        iconBonus?.Picture = settings.GetBonusIcon(cloth.bonus.type);
        labelBonusValue?.Text = $"+{cloth.bonus.value}";
        if (rareBackground is not null && settings.itemRaritySprites.TryGetValue(cloth.rare, out var backdrop))
            rareBackground.Picture = backdrop;
        if (labelRare is not null && settings.GetRareTranslate(cloth.rare) is { Length: > 0 } term)
            LocalizationHelper.Localize(labelRare, term);
    }

    private void GoToShop()
    {
        // Has to be read before the hide request, because closing the window empties the list. The
        // first waiting cloth is the one handed to the shop.
        _shop.centeringOnIdCloth = Waiting.FirstOrDefault("");
        _views.RequestHide(EnumView.NewClothes);
        _views.RequestShow(EnumView.ClothesShop);
    }
}
