namespace Knockabout.Game;

/// <summary>One entry of the rivals' name pool.</summary>
public sealed class CharacterNameAndFlagData(string name, string countryCode)
{
    public string name = name;
    public string countryCode = countryCode;
}
