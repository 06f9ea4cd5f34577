/*
 * Holds the widgets and pictures of one level label as plain data, with no logic of its own.
 */
namespace Knockabout.Game;

/// <summary>The level label over a fighter.</summary>
public sealed class CharacterLevelViewRefs : Component
{
    public WidgetGroup canvasGroup = null!;
    public Label levelText = null!;
    public Image fillImage = null!;
    public Picture? playerFillSprite;
    public Picture? enemyFillSprite;
    public Animator animatorLevelChange = null!;
    public Animator animatorBonus = null!;
    public Image bonusIcon = null!;
    public Picture[] bonusIconsSprites = [];
    public CharacterRefs character = null!;
    /// <summary>
    /// Ties each picture to its tile bonus, which the bare pictures of bonusIconsSprites do not.
    /// </summary>
    public List<BonusIconSprite> bonusIconSprites = [];
}
