/*
 * Wires the level flow into the container, where the order of the lines is part of the behaviour.
 * Progress is loaded first and the arena builder comes soon after. A class that reads the new
 * arena on OnStateSet therefore belongs below LevelGenerationLogic, or it would still find the old
 * one.
 */
namespace Knockabout.Game;

/// <summary>Registers the level hub and its logic classes, which hear the hub's events in this order.</summary>
public sealed class LevelsInstaller : FeatureInstaller<LevelsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, LevelsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        // Loads the progress in its Start, ahead of WinsCountViewShowLogic, whose Start already
        // reads battlesCount and isControlsTutorialCompleted.
        builder.Logic<LevelsSaveAndLoadDataLogic>();
        builder.Type<LevelFactory>();
        builder.Logic<LevelGenerationLogic>();
        builder.Logic<LobbyLogic>();
        builder.Logic<WinsCountViewShowLogic>();
        builder.Logic<LevelObjectsLogic>();
        builder.Logic<PrepareToBattleViewShowHideLogic>();
        builder.Logic<LevelFinishLogic>();
        builder.Logic<BridgeRotatorLogic>();
        builder.Logic<HexagonsLogic>();
        builder.Logic<BackBtnViewLogic>();
        builder.Logic<CannonsLogic>();
        builder.Logic<LevelWaterLogic>();
        builder.Logic<RedLightLogic>();
        builder.Logic<TransparentObjectsLogic>();
        builder.Logic<TileBonusGeneratorLogic>();
        builder.Logic<BlockAnimalsLogic>();
        builder.Logic<RoundsGameLogic>();
        builder.Logic<RoundsViewShowLogic>();
        builder.Logic<SuperPunchViewShowLogic>();
        builder.Logic<XRayFatalityLogic>();
        builder.Logic<DailyLevelViewShowLogic>();
        builder.Logic<DailyLevelSaveAndLoadDataLogic>();
        builder.Logic<DailyLevelDataLogic>();
        // It hears OnBeforeLevelSet, which SetLevel raises while LevelGenerationLogic is still
        // handling OnStateSet, so the zone has moved before later listeners of OnStateSet run, in
        // spite of its place down here.
        builder.Logic<DeathZonePositionLogic>();
        builder.Logic<LevelSelectionViewShowLogic>();
        builder.Logic<LevelIcePlatformLogic>();
        builder.Logic<PenguinLogic>();
        builder.Logic<LumberIslandLevelLogic>();
        builder.Logic<CylinderFactoryLevelLogic>();
        builder.Logic<LevelCirclePlatformsLogic>();
        builder.Logic<LevelSpaceLogic>();
        builder.Logic<LevelSubwayLogic>();
        builder.Logic<SoccerLevelLogic>();
        builder.Logic<SoccerLevelViewShowHideLogic>();
        builder.Logic<SoccerResultTableLogic>();
        builder.Logic<PlaneLevelLogic>();
        builder.Logic<ArcherLevelLogic>();
        builder.Logic<TennisLevelLogic>();
        builder.Logic<BallsSpawnAndDestroyLogic>();
        builder.Logic<ChairsWithCharactersLogic>();
        builder.Logic<LevelBilliardsLogic>();
        // Hears play requests and ad results instead of state changes, so it does not depend on
        // its place after the arena builder.
        builder.Logic<LevelsAdsLogic>();
    }
}
