namespace Knockabout.Game;

/// <summary>Registers the fighters' hub and its logic classes, in the order in which they hear its events.</summary>
public sealed class CharactersInstaller : FeatureInstaller<CharactersFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CharactersFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<CharactersAnimationsLogic>();
        builder.Logic<CharactersLevelsLogic>();
        builder.Logic<BattleEffectsLogic>();
        builder.Logic<HelmsLogic>();
        builder.Logic<CharactersSuperAttackLogic>();
    }
}
