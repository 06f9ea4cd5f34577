namespace Knockabout.Game;

/// <summary>What the game calls itself.</summary>
public static class Product
{
    public const string Name = "Knockabout";
}
