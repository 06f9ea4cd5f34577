namespace Knockabout.Game;

/// <summary>What the result says to a player who finished in a place.</summary>
public sealed class LocalizedPlacementDescription
{
    public int place;
    public string localizationKey = "";
}
