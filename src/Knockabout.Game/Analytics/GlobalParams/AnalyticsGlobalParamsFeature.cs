namespace Knockabout.Game;

/// <summary>Adds the global parameters to an event, taking them from the scope that was built last.</summary>
public sealed class AnalyticsGlobalParamsFeature
{
    private IAnalyticsGlobalParamsGetter? getter;

    public void SetAnalyticsGlobalParamsGetter(IAnalyticsGlobalParamsGetter getter) => this.getter = getter;

    public void AddGlobalParamsToAnalyticsEvent(AnalyticsEvent? analyticsEvent)
    {
        if (getter is not null)
            analyticsEvent?.AddEventParams(getter.GetGlobalParams());
    }
}
