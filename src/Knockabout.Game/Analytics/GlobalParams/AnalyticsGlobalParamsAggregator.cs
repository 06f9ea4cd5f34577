namespace Knockabout.Game;

/// <summary>Joins the sources of its scope, and takes over from the scope before.</summary>
public sealed class AnalyticsGlobalParamsAggregator(
    IEnumerable<IAnalyticsGlobalParamsSource> sources, AnalyticsGlobalParamsFeature feature)
    : IAnalyticsGlobalParamsGetter, IInitialize
{
    public void Initialize() => feature.SetAnalyticsGlobalParamsGetter(this);

    public Dictionary<string, object> GetGlobalParams() => new(sources.SelectMany(source => source.GetParams()));
}
