namespace Knockabout.Game;

/// <summary>Registers the fighters' hub and its logic classes, in the order in which they hear its events.</summary>
public sealed class CharactersInstaller : FeatureInstaller<CharactersFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CharactersFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<ChangeAttackAnimationsAtRuntimeLogic>();
        builder.Logic<CharactersAnimationsLogic>();
        builder.Logic<CharactersTakeDamageLogic>();
        builder.Logic<CharactersAILogic>();
        builder.Logic<SlowmoLogic>();
        builder.Logic<CharactersDeathLogic>();
        builder.Logic<CharactersLevelsLogic>();
        builder.Logic<ReviveLogic>();
        builder.Logic<BattleEffectsLogic>();
        builder.Logic<HelmsLogic>();
        builder.Logic<CharactersSuperAttackLogic>();
        builder.Logic<HelmDurabilityViewShowLogic>();
    }
}
