/*
 * Adds the two logic classes of the run record to the scope, after the base class has done its own
 * registration.
 */
namespace Knockabout.Game;

/// <summary>Registers the run record and its logic classes.</summary>
public sealed class LevelRunContextInstaller : FeatureInstaller<LevelRunContextFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, LevelRunContextFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<LevelRunContextLogic>();
        builder.Logic<LevelRunContextSaveLoad>();
    }
}
