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

        configFeature.popUpConditionConfig.Priority = priorities;
    }
}
