namespace Knockabout.Game;

/// <summary>Adds the global parameters to an event, taking them from the scope that was built last.</summary>
public sealed class AnalyticsGlobalParamsFeature
{
    private IAnalyticsGlobalParamsGetter? _getter;

    public void SetAnalyticsGlobalParamsGetter(IAnalyticsGlobalParamsGetter getter) => _getter = getter;

    public void AddGlobalParamsToAnalyticsEvent(AnalyticsEvent? analyticsEvent)
    {
        if (_getter is not null)
            analyticsEvent?.AddEventParams(_getter.GetGlobalParams());
    }
}
