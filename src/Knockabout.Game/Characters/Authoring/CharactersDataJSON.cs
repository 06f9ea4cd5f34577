namespace Knockabout.Game;

/// <summary>The designers' table of fighters.</summary>
public sealed class CharactersDataJSON
{
    public CharacterData[] characterdatas = [];
}
