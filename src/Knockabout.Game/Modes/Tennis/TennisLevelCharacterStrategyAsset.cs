namespace Knockabout.Game;

/// <summary>The two tennis bodies, the colours painted into them, and the colours that each side gets instead.</summary>
public sealed class TennisLevelCharacterStrategyAsset : CharacterSelectionStrategyAsset
{
    public required CharacterRefs maleTennisBody;
    public required CharacterRefs femaleTennisBody;
    public Color femaleSecondFromColor;
    public Color femaleThirdFromColor;
    public Color maleSecondFromColor;
    public Color maleThirdFromColor;
    public Color playerTeamSecondColor;
    public Color playerTeamThirdColor;
    public Color enemyTeamSecondColor;
    public Color enemyTeamThirdColor;

    public override CharacterTemplateSelectionStrategy GetStrategy() => new TennisLevelCharacterTemplateSelection(this);
}
