namespace Knockabout.Game;

/// <summary>The five stats under the fighter in the shops.</summary>
public sealed class CharacterStatsViewRefs : ViewRefs
{
    public Label movementSpeedText = null!;
    public Label attackPowerText = null!;
    public Label attackSpeedText = null!;
    public Label armorText = null!;
    public Label helmDurabilityText = null!;
}
