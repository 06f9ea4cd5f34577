namespace Knockabout.Game;

/// <summary>The label with a fighter's flag and name.</summary>
public sealed class CharacterCountryAndNameViewRefs : Component
{
    public Image countryImage = null!;
    public Label nameText = null!;
    public Node transformToMove = null!;
    public CharacterRefs character = null!;
}
