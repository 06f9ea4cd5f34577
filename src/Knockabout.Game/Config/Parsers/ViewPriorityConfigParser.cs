namespace Knockabout.Game;

/// <summary>Reads the priorities of the views.</summary>
public sealed class ViewPriorityConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) => RemoteConfigKeys.VIEW_PRIORITY + devPostfix;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        var priorities = new Dictionary<EnumView, int>();
        foreach (var entry in RemoteJson.ReadArray<ViewPriorityContent>(json))
        {
            if (RemoteJson.TryValueOf(entry.view, out EnumView view))
                priorities[view] = entry.priority;
        }

        RefuseHiddenArenaList(priorities);
        configFeature.popUpConditionConfig.Priority = priorities;
    }

    // The arena list steps aside for any view above it. Under one that never leaves the lobby, no fight could be started.
    private static void RefuseHiddenArenaList(Dictionary<EnumView, int> priorities)
    {
        if (!priorities.TryGetValue(EnumView.LevelSelection, out var own))
            return;

        var authored = SettingsStore.Load<ViewLocalConfig>().priority;
        foreach (var (view, priority) in priorities)
        {
            if (priority > own && authored.TryGetValue(view, out var usual) && usual == authored[EnumView.LevelSelection])
                throw new InvalidDataException($"{view} would hide the arena list for good.");
        }
    }
}
