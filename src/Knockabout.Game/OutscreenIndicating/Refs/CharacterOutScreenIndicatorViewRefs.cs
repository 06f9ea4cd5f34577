namespace Knockabout.Game;

/// <summary>A marker with a fighter's face on its team's colour.</summary>
public sealed class CharacterOutScreenIndicatorViewRefs : Component
{
    public Image characterIcon = null!;
    public Image backgroundImage = null!;
    public OutScreenIndicatorViewRefs outScreenIndicator = null!;
    public CharacterRefs character = null!;
}
