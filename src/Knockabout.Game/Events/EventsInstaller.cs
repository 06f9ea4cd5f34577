namespace Knockabout.Game;

/// <summary>Registers the seasonal events and their logic classes.</summary>
public sealed class EventsInstaller : FeatureInstaller<EventsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, EventsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<EventsSaveLoadLogic>();
    }
}
