namespace Knockabout.Game;

/// <summary>Reads the order of the arenas, and saves it for runs in which the fetch fails.</summary>
public sealed class ArenasOrderConfigParser : ConfigParserBase
{
    protected override string GetKey(string devPostfix) =>
        devPostfix == "" ? RemoteConfigKeys.ARENAS_ORDER : RemoteConfigKeys.DEV_ARENAS_ORDER;

    protected override void Parse(string json, ConfigFeature configFeature, SaveAndLoadDataFeature save)
    {
        if (RemoteJson.Read<ArenaOrderJSONData[]>(json) is not { } entries)
            return;

        // Read whole before either list is emptied, or one bad element would cost the saved order.
        var ids = Array.ConvertAll(entries, entry => entry.levelid);
        var config = configFeature.levelsFeatureRemoteConfig;
        Refill(config.arenasIdsOrder, ids);
        Refill(save.data.lastRemoteArenasIdsOrder, ids);
        config.arenasOrderDataLoaded = true;
    }

    private static void Refill(List<string> list, string[] ids)
    {
        list.Clear();
        list.AddRange(ids);
    }
}
