namespace Knockabout.Game;

/// <summary>The arenas in their default order, and the tuning of the level flow and of the props that arenas share.</summary>
public sealed partial class LevelsSettings : Asset
{
    /// <summary>The first is the tutorial arena, and the fallback wherever an arena is missing.</summary>
    public LevelRefs[] levels = [];
    public bool arenasOrderRemoteControl;
    public List<LevelRefs> newLevelForLabel = [];
    public string arenasIDs = "";

    // Progress.
    public bool enableLevelsUnlockingByWins;
    public int winsCountStepToUnlockArena;
    public bool linearUnlockingArenas;
    public int maxWinsAtLevelCount;

    // The start and end of a fight.
    public float startBattleDelay;
    public float durationShowWhiteScreen;
    public float durationHideWhiteScreen;
    public float delayHideWhiteScreen;
    public BaseKnockoutBehaviour defaultKnockoutBehaviour = new DefaultKnockoutBehaviour();
    public Node confetti = null!;

    // Light, for arenas that name none.
    public float defaultShadowsStrength;
    public float defaultDirectionalLightIntensity;
    public Color defaultDirectionalLightColor;

    // The daily arena.
    public int battlesCountToEnableDailyLevel;
    public float hoursForRefreshDailyArena;
    public float firstTimeShowDailyArenaDelay = 5;
    public int dailyLevelRewardMultiplier;

    // Event labels on the arena cards.
    public List<LevelRefs> footballLabelLevels = [];
    public Picture? footballLevelLabelSprite;
    public Vector2 footballLevelLabelPosition;
    public Vector2 footballLevelLabelSize;
    public List<LevelRefs> summerGamesLabelLevels = [];
    public Picture? summerGamesLevelLabelSprite;
    public Vector2 summerGamesLevelLabelPosition;
    public Vector2 summerGamesLevelLabelSize;

    // Props.
    public LayerMask groundLayers;
    public float levelObjectsMinVelocityToActive = 3;
    public float secondsToResetLevelObjectActivator = 0.5f;
    public Dictionary<EnumLevelObjectType, float> pushObjectImpulses = [];
    public Dictionary<EnumLevelObjectType, float> hitCharactersObjectImpulses = [];
    public float knockOutLevelObjectImpulse;
    public Node? collisionWithPropsVFXTemplate;
    public float bridgeRotatorRotationSpeed;
    public float bridgeRotatorMoveSpeed;

    // Balls and cannons.
    public LevelObjectRefs? beachBallTemplate;
    public LevelObjectRefs? soccerBallTemplate;
    public LevelObjectRefs? bigBallTemplate;
    public float bigBallMinVelocityToDeactivate;
    public float bigBallYOffsetToDestroy;
    public float ballsAdditionalGravity;
    public Vector2 ballSpawnDelayRange;
    public float ballsTorque;
    public float ballActivatedTime;
    public float cannonSphereRandom;
    public Vector2 cannonBallSpawnTimeRange;
    public float cannonBallSpawnImpulse;
    public float bigBallCannonSpawnImpulse;
    public float hitCannonBallCharacterImpulse;

    // Disappearing hexagons.
    public float hexagonDisappearDelay;
    public Curve hexagonDisappearFromCharactersCountEase = Curve.Linear;
    public Color hexagonTargetColor;
    public Curve hexagonToTargetColorEase = Curve.Linear;
    public float hexagonToTargetColorTime;
    public float hexagonDisappearTime;

    // Single arenas.
    public RedLightSettings redLight = new();
    public TileBonusSettings tileBonusSettings = new();

    // See-through scenery.
    public LayerMask transparentLayerMask;

    public LevelRefs? GetLevel(string id) => Array.Find(levels, level => level.id == id);

    /// <summary>What a kick or a weapon gives a ball of this kind.</summary>
    public float GetPushImpulse(EnumLevelObjectType type) => pushObjectImpulses.GetValueOrDefault(type);

    /// <summary>What a ball of this kind gives the fighter it floors.</summary>
    public float GetCharacterImpulse(EnumLevelObjectType type) => hitCharactersObjectImpulses.GetValueOrDefault(type);

    public void FillArenasIDs() => arenasIDs += string.Concat(levels.Select(level => $"{level.id} \n"));
}
