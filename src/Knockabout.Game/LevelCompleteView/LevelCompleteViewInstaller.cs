namespace Knockabout.Game;

/// <summary>Registers the result screens. The providers come first, so they exist before any window asks.</summary>
public sealed class LevelCompleteViewInstaller : FeatureInstaller<LevelCompleteViewFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, LevelCompleteViewFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<CharactersLevelInfoGetter>();
        builder.Logic<LevelCompleteViewShowLogic>();
        builder.Logic<LevelCompleteBtnsViewShowLogic>();
    }
}
