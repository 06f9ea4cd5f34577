/*
 * Lists the logic classes that work around the fighters' hub, and the list's order is itself part
 * of the behaviour. The base call handles the feature before the logics that take it as a
 * constructor argument are added. Where several logics listen to one event, their place here
 * decides who reacts first: on OnAllCharactersSet, CharactersSlipperyCollidersLogic subscribes to
 * the ground checkers before CharactersGroundCheckersAngleLimitLogic gives them their limit. A new
 * logic therefore needs a deliberate place in the list, not just a line at its end.
 */
namespace Knockabout.Game;

/// <summary>Registers the fighters' hub and its logic classes, in the order in which they hear its events.</summary>
public sealed class CharactersInstaller : FeatureInstaller<CharactersFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, CharactersFeature feature)
    {
        base.RegisterFeature(builder, feature);
        builder.Logic<CharactersSaveAndLoadDataLogic>();
        builder.Logic<JoystickLogic>();
        builder.Logic<PortraitsAheadLogic>();
        builder.Logic<EffectsAheadLogic>();
        builder.Logic<ChangeAttackAnimationsAtRuntimeLogic>();
        builder.Logic<CharactersAnimationsLogic>();
        builder.Logic<FansLogic>();
        builder.Logic<RefereeLogic>();
        builder.Logic<CharactersSpawnLogic>();
        builder.Logic<CharactersTakeDamageLogic>();
        builder.Logic<CharactersAILogic>();
        builder.Logic<SlowmoLogic>();
        builder.Logic<CharactersNamesAndFlagsLogic>();
        builder.Logic<CharactersDeathLogic>();
        builder.Logic<CharactersLevelsLogic>();
        builder.Logic<BadgeSightLogic>();
        builder.Logic<BoostLogic>();
        builder.Logic<ReviveLogic>();
        builder.Logic<BattleEffectsLogic>();
        builder.Logic<CharactersClothesLogic>();
        builder.Logic<HelmsLogic>();
        builder.Logic<CharactersSuperAttackLogic>();
        builder.Logic<CharactersSlipperyCollidersLogic>();
        builder.Logic<AICharactersAtPortalLevelLogic>();
        builder.Logic<CharactersGroundCheckersAngleLimitLogic>();
        builder.Logic<CharactersGlovesCollisionsIgnoringLogic>();
        builder.Logic<HelmDurabilityViewShowLogic>();
    }
}
