namespace Knockabout.Game;

// The order of the arenas and the medal table. Every arena is open; the table only measures progress.
public sealed partial class LevelsFeature
{
    public List<string> arenasIdsOrder = [];

    /// <summary>The total wins that each arena, by template position, stands for.</summary>
    public List<int> arenasMedalsForUnlock = [];
    public int totalCountMedalsToUnlockAllLevels;

    public Signal OnNewLevelUnlocked { get; } = new();

    public string GetIdLastOpenedArena => arenasIdsOrder.LastOrDefault("");

    public void LoadDefaultArenasOrder()
    {
        arenasIdsOrder.Clear();
        arenasIdsOrder.AddRange(settings.levels.Select(level => level.id));
    }

    /// <summary>Takes the remote order, or the one received on an earlier run, unless it names no arena of ours.</summary>
    public void LoadRemoteConfigArenasOrder()
    {
        if (!settings.arenasOrderRemoteControl)
            return;

        var remote = _config.levelsFeatureRemoteConfig;
        var source = remote.arenasOrderDataLoaded ? remote.arenasIdsOrder : _saveAndLoad.data.lastRemoteArenasIdsOrder;
        var order = source.Where(id => settings.GetLevel(id) != null).Distinct().ToList();
        if (order.Count > 0)
            arenasIdsOrder = order;
    }

    /// <summary>0, 2, 5, 9, 14…: each arena asks for one win more than the one before.</summary>
    public void CalculateMedalsForOpen()
    {
        arenasMedalsForUnlock.Clear();
        for (var i = 0; i < settings.levels.Length; i++)
            arenasMedalsForUnlock.Add((i + 1) * (i + 2) / 2 - 1);
        totalCountMedalsToUnlockAllLevels = arenasMedalsForUnlock.LastOrDefault();
    }

    public bool IsUnlockedArena(string id) => true;

    public void UnlockLevel(string id)
    {
        if (GetStoredData(id) is not { unlocked: false } data)
            return;

        data.unlocked = true;
        OnNewLevelUnlocked?.Invoke();
    }

    public int GetIndexForLevel(string idLevel) => arenasIdsOrder.IndexOf(idLevel);

    public int GetLastUnlockedLevelMedalsCount() => arenasMedalsForUnlock.LastOrDefault(medals => medals <= WinsCount);

    public int GetNextLockedLevelMedalsCount() => arenasMedalsForUnlock.FirstOrDefault(medals => medals > WinsCount);

    public int GetLastIndexOfUnlockedLevel() => arenasMedalsForUnlock.IndexOf(GetLastUnlockedLevelMedalsCount());

    public int GetNextIndexOfLockedLevel() => arenasMedalsForUnlock.IndexOf(GetNextLockedLevelMedalsCount());

    public bool IsLastLevelUnlocked() => WinsCount >= arenasMedalsForUnlock.LastOrDefault();
}
