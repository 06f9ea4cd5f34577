/*
 * The shop's IsDropChanceViewActive flag governs the panel, and ShowHideView applies it when its
 * event is raised. The slider only drives the count label.
 */
namespace Knockabout.Game;

/// <summary>Shows and fills the drop-chance panel. Chests are not for sale: its buy button takes and gives nothing.</summary>
public sealed class DropChanceViewLogic : Component
{
    private const int ChestPrice = 10_000_000;

    [Inject] private readonly ShopFeature _shop = null!;

    private DropChanceViewRefs Refs => _shop.dropChanceView;

    protected override void OnEnable()
    {
        Listen(_shop.OnDropChanceViewActiveSet, ShowHideView);
        Listen(Refs.buyButton.Clicked, TryBuy);
        Listen(Refs.purchaseCountSlider.Changed, ShowCount);
    }

    private void ShowHideView()
    {
        if (!_shop.IsDropChanceViewActive)
        {
            Refs.View.Hide();
            return;
        }

        foreach (var entry in _shop.settings.rarityChances)
        {
            // Labels are matched to the settings by rarity, not by position. A rarity may have
            // several labels or none, and a label whose rarity has no entry keeps its text.
            foreach (var text in Refs.rarityChanceTexts.Where(text => text.rare == entry.rare))
                text.rarityText.Text = $"{entry.chance}%";
        }

        Refs.View.Show();
    }

    private void ShowCount(float count) => Refs.sliderChestCountText.Text = $"x{count}";

    private void TryBuy()
    {
        if (_shop.money < ChestPrice)
            Log.Error("Cant Buy, No money! what to do???");
    }
}
