/*
 * Adds the two plain logic classes to the base registration; the tutorial's other logic classes
 * are components and are not registered here.
 */
namespace Knockabout.Game;

/// <summary>Registers the tutorial and its logic classes.</summary>
public sealed class TutorialInstaller : FeatureInstaller<TutorialFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, TutorialFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<TutorialLogic>();
        builder.Logic<TutorialSaveAndLoadDataLogic>();
    }
}
