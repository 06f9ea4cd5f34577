/*
 * Holds the fighters' marker template and the list that OutScreenIndicatorsViewLogic walks on
 * every tick of a running fight.
 */
namespace Knockabout.Game;

/// <summary>The layer of the fighters' markers.</summary>
public sealed class CharactersOutScreenIndicatorViewRefs : BaseViewRefs
{
    public Widget screenBounds = null!;
    public CharacterOutScreenIndicatorViewRefs characterOutScreenIndicatorViewTemplate = null!;
    public List<CharacterOutScreenIndicatorViewRefs> charactersOutScreenIndicatorViews = [];
}
