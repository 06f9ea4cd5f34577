namespace Knockabout.Game;

/// <summary>One line of the stats panel.</summary>
public sealed class CharacterBonusRefs : Component
{
    public Image iconImage = null!;
    public Label bonusText = null!;
}
