/*
 * Keeps the stat labels in step with the player's total bonuses. It rewrites all of them when
 * enabled, when the characters have been set and when the stats window becomes visible.
 */
namespace Knockabout.Game;

/// <summary>Writes the stats of the fighter on the podium, clothes included. A raised stat is green.</summary>
public sealed class CharacterStatsViewLogic : Component
{
    private const int BasePercent = 100;

    private static readonly Color Raised = new(0, 1, 0);

    public CharacterStatsViewRefs _viewRefs = null!;

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly ViewFeature _views = null!;

    protected override void OnEnable()
    {
        Listen(_characters.OnAllCharactersSet, Refresh);
        Listen(_views.OnChangeVisibleView, OnChangeVisibleView);
        Refresh();
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view == EnumView.CharacterShopStats && visible)
            Refresh();
    }

    private void Refresh()
    {
        Write(_viewRefs.movementSpeedText, EnumBonusType.MovementSpeed, BasePercent);
        Write(_viewRefs.attackPowerText, EnumBonusType.AttackPower, BasePercent);
        Write(_viewRefs.attackSpeedText, EnumBonusType.AttackSpeed, BasePercent);
        // Helm durability and armour start from 0 and show the bare bonus, while the stats above
        // are percentages on a base of 100.
        Write(_viewRefs.helmDurabilityText, EnumBonusType.HelmDurability, 0);
        Write(_viewRefs.armorText, EnumBonusType.Armor, 0);
    }

    private void Write(Label label, EnumBonusType type, int baseValue)
    {
        // No player yet, or no entry of this type, counts as a bonus of 0. A movement bonus of 15
        // reads 115 in green; without it the label reads 100 in white.
        var bonus = _characters.player?.totalBonuses.Find(entry => entry.type == type)?.value ?? 0;
        label.Text = $"{baseValue + bonus}";
        label.Color = bonus == 0 ? Color.White : Raised;
    }
}
