namespace Knockabout.Game;

/// <summary>The remote values about the daily arena and the order of the arenas.</summary>
public sealed class LevelsFeatureRemoteConfig
{
    public int remoteBattlesCountToEnableDailyLevel;
    public List<string> remoteDailyFirstArenasID = [];
    public List<string> remoteDailySecondArenasID = [];
    public string remoteDailyForceArenaID = "";
    public float remoteDailyArenaChance;
    public float remoteHoursForRefreshDailyArena;
    public bool dailyArenaDataLoaded;
    public List<string> arenasIdsOrder = [];
    public bool arenasOrderDataLoaded;
}
