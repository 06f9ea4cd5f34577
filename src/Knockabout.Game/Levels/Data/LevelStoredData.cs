namespace Knockabout.Game;

/// <summary>The player's saved progress on one arena.</summary>
public sealed class LevelStoredData
{
    public string id = "";
    public int winsCount;
    public bool unlockForAd;
    public bool unlocked;

    /// <summary>Fights started on the arena.</summary>
    public int startNum;
}
