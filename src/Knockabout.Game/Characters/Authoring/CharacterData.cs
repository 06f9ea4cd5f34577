namespace Knockabout.Game;

/// <summary>One row of the table of fighters.</summary>
public sealed class CharacterData
{
    public string id = "";
    public int health;
    public int attack;
    public int armor;
    public int speed;
    public string grade = "";
    public string league = "";
}
