namespace Knockabout.Game;

/// <summary>The A/B groups that the player is in, as "test:group/test:group".</summary>
public sealed class ABGroupParam(SaveAndLoadDataFeature save) : IAnalyticsGlobalParamsSource
{
    public Dictionary<string, object> GetParams()
    {
        var pairs = save.data.analytics.ABSnapshot.Take(AnalyticsFeature.MAX_AB_TEST_COUNT);
        return new() { [AnalyticsParamsNames.ABGroup] = string.Join('/', pairs.Where(pair => pair is { IsDefault: false })) };
    }
}
