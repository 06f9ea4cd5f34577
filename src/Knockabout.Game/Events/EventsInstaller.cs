/*
 * Registers the events feature and the logics that work with it, among them the lobby's snow and
 * hearts, the tutorial's rim light and the Christmas gift.
 */
namespace Knockabout.Game;

/// <summary>Registers the seasonal events and their logic classes.</summary>
public sealed class EventsInstaller : FeatureInstaller<EventsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, EventsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<EventEffectLogic>();
        builder.Logic<DisableFresnelEffectAtTutorialLogic>();
        builder.Logic<ResetEventsSpawnedCharactersLogic>();
        builder.Logic<EventsSaveLoadLogic>();
        builder.Logic<EventGiftLogic>();
        builder.Logic<LevelsEventsDecorationLogic>();
        builder.Logic<EventLevelBtnViewLogic>();
    }
}
