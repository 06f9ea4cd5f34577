namespace Knockabout.Game;

/// <summary>The designers' tables as text, beside the settings that were filled from them. The game never reads it.</summary>
public sealed class CharacterJSONSettings : Asset
{
    public CharactersSettings? charactersSettings;
    public HeroPathSettings? heroPathSettings;
    public string skinsNamesJSON = "";
    public string characterDataJSON = "";
    public string clothesDataJSON = "";
}
