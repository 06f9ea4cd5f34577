namespace Knockabout.Game;

/// <summary>What an achievement is called at the stores.</summary>
public sealed class PlatformAchievement(string name) : IShared
{
    public string name = name;
    public string idGoogle = "TEMP";
    public string idIos = "TEMP";
    public string storeName = "";
}
