/*
 * Registers the tasks feature and, alongside it, four logic classes, one of which loads and saves
 * the feature's state.
 */
namespace Knockabout.Game;

public sealed class TasksInstaller : FeatureInstaller<TasksFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, TasksFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder
            .Logic<TasksSaveAndLoadDataLogic>()
            .Logic<OpenTasksBtnShowLogic>()
            .Logic<TaskGenerationLogic>()
            .Logic<TasksProgressLogic>();
    }
}
