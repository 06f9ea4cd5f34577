namespace Knockabout.Game;

/// <summary>Every number that shapes a fighter, and the templates that fighters and clothes are made from.</summary>
public sealed class CharactersSettings : Asset
{
    // Movement, facing and hits.
    public LayerMask charactersDamageLayer;
    public string defaultCountryCode = "";
    public float baseMovementSpeed;
    public float baseAttackSpeed;
    public float movementSpeedBonusMultiplier;
    public float attackPowerBonusMultiplier;
    public float attackSpeedBonusMultiplier;
    public float lookAtRotationSpeed;
    public float minDistanceForChangingLookAtTarget;
    public float minDistanceToEnemyToLookAtHim;

    /// <summary>Decides which part has hit when two meet.</summary>
    public EnumBodyPart[] bodyPartsPriorityDecreasing = [];
    public CharactersAISettings ai = new();
    public LayerMask lyingSideRaycastLayer;

    // Slow motion.
    public float timeScaleAtSlowMo;
    public float fixedTimeScaleAtSlowMo = 0.02f;
    public float slowMoTime;
    public float slowMoFadeOutTime;

    /// <summary>The skin of a player who has never chosen one.</summary>
    public string basePlayerSkinId = "";

    // Seconds in and between states.
    public float knockOutDuration;
    public float standUpDuration;
    public float lookAtTargetDelayAfterStandUp;
    public float attackDelayFromLastAttack;
    public float attackDelayFromLastAttackWithWeapon = 0.4f;
    public float attackIsNotDangerousAtStartTime;

    // Labels, measured from the helm point.
    public Vector3 levelViewOffset;
    public Vector3 levelViewWithHelmOffset;
    public Vector3 levelViewWithTallHelmOffset;
    public float levelViewPosSmooth;

    // Experience and levels within a fight.
    public float experienceForSuccessfulHit;
    public float experienceForTakingDamage;
    public Vector2 minMaxExperienceForLevelUp;
    public Curve experienceForLevelUpAtLevelsCurve = Curve.Linear;
    public int maxLevel;

    // The impulse of a hit.
    public float attackImpulse;
    public Curve levelDifferencePowerCurve = Curve.Linear;
    public float levelDifferencePowerMultiplier;
    public Curve impulsesAtWinsCurve = Curve.Linear;
    public int maxWinsForPowerCorrection;

    /// <summary>The shortest and the longest wait of a rival who joins the fight late.</summary>
    public Vector2 spawnDelayRange;
    public int reviveCountDownSeconds;
    public int giveUpCountDownSeconds;
    public int playerBoostBonusLevels;
    public int battlesCountToEnableBoost;
    public int maxAttacksInARowForPortrait;
    public int enemiesAtZeroWins;
    public float playerAttackPowerKoef;
    public float playerArmorKoef;
    public CountryChanceSettings[] countryChances = [];
    public float minFillAmountForCharacterLevelView;

    // Ground and falling.
    public float groundCheckRaycastDistance = 0.2f;
    public float groundCheckSpherecastRadius = 0.15f;
    public float groundCheckSpherecastOriginOffset = 0.15f;
    public float characterNonDamageableTimeAfterRevive = 3;
    public int ragdollLayer;
    public LayerMask charactersMainBodyLayerMask;
    public float minYPosToKillCharacters;
    public float maxYPosToKillCharacters;
    public bool groundCheckLogicEnabled;
    public Vector3 groundCheckerOffset = new(0, 0.1f, 0);
    public float groundCheckerCheckDistance = 0.1f;
    public float groundCheckerCheckRaius = 0.08f;
    public float maxGroundAngleToMove = 45;
    public float pushDownForceOnOutOfGround = 20;

    // The super attack.
    public int battlesCountForSuperAttackAccess;
    public bool aiCanSuperAttack;
    public float pointsForSuperAttack;
    public float superAttackPointsForHit;
    public float superAttackPointsForHitAtFirstLevelPlaying;
    public float superAttackPointsForTakingDamage;
    public float superAttackHorizontalImpulse;
    public float superAttackVerticalImpulse;
    public AttackClipSettings superAttackClip = null!;

    // Clothes.
    public bool glovesIgnoreCharacterColliders;
    public bool enableAdditionalEquipData;
    public bool enableClothOpeningByLevelWins;
    public List<CharactersClothesEquipData> charactersClothesEquipData = [];

    // Materials.
    public Shading transparencyShader = Shading.Faded;
    public Material? transparentMaterial;
    public PhysicsMaterial? lowFrictionPhysMat;
    public PhysicsMaterial? superLowFrictionPhysMat;

    // Templates.
    public CharacterRefs sumoCharacter = null!;

    /// <summary>Every playable fighter. Their order is the order of every pool drawn from them.</summary>
    public CharacterRefs[] characters = [];
    public CharacterRefs defaultCharacter = null!;

    /// <summary>Fighters taken out of the game; a player who had one gets another.</summary>
    public List<CharacterRefs> deletedCharacters = [];

    /// <summary>The uniform bodies that take another fighter's head.</summary>
    public List<CharacterRefs> charactersBodies = [];
    public ClothRefs[] clothes = [];
    public BonusIconSettings[] bonusIcons = [];

    /// <summary>A line for each rival: a name, a tab and a country code.</summary>
    public string opponentNamesAndCountriesTextAsset = "";

    /// <summary>Each is named by its country code, in lower case.</summary>
    public List<Picture> flagsSprites = [];

    public Node hitPlayerEffectTemplate = null!;
    public Node hitEnemyByPlayerEffectTemplate = null!;
    public Node hitEnemyByEnemyEffectTemplate = null!;
    public Node bloodEffectTemplate = null!;
    public Node bigBloodEffectTemplate = null!;
    public Node superPunchEffectTemplate = null!;
    public Node fatalityEffectTemplate = null!;
    public Node superAttackTrailTemplate = null!;
    public Node superAttackGlowTemplate = null!;
    public Node superAttackHitTemplate = null!;
    public Node superAttackHitTextTemplate = null!;


    /// <summary>Every portrait. Each is drawn from its model when it is first shown, so they share no sheet.</summary>
    public List<Picture> charactersPreviewSpriteAtlas = [];

    public List<Picture> clothesPreviewSpriteAtlas = [];
    public CharacterSelectionStrategyAsset defaultCharactersSpawnStrategy = null!;
    public CharactersSkinColorsSettings charactersSkinColors = null!;

    // Animation.
    public List<AttackClipSettings> shopPreviewClips = [];
    public AnimationClipsConfig animationClipsConfig = null!;

    /// <summary>The attack clips' usage grids, as text.</summary>
    public string attackClipsSettings = "";
    public Clip[] victoryAnimations = [];
    public AnimationGraph? fanAnimatorController;
    public AnimationGraph? sittingOnChairAnimatorController;
    public AttackClipSettings ballKickAnimation = null!;

    public CharacterRefs? GetCharacterTemplate(string? id) =>
        string.IsNullOrEmpty(id) ? null : Array.Find(characters, character => character.id == id);

    /// <summary>For ids from a saved record, which may name a fighter that this version does not have.</summary>
    public CharacterRefs GetCharacterTemplateOrDefault(string? id) => GetCharacterTemplate(id) ?? defaultCharacter;

    public ClothRefs? FindCloth(string id) => Array.Find(clothes, cloth => cloth.id == id);

    /// <summary>A rival's country, by the countries' chances.</summary>
    public string DrawCountry() =>
        RandomHelper.Random(countryChances, Array.ConvertAll(countryChances, entry => entry.chance))?.country
            ?? defaultCountryCode;

    public Picture? FindFlag(string countryCode)
    {
        var name = countryCode.ToLowerInvariant();
        return flagsSprites.Find(flag => flag.Name == name);
    }

    /// <summary>How far above a fighter's helm point its labels float.</summary>
    public Vector3 LabelOffsetOf(CharacterRefs character) => character.FindCloth(EnumClothType.Helm)?.helm switch
    {
        { isBroken: false, isTall: true } => levelViewWithTallHelmOffset,
        { isBroken: false, isFullHead: false } => levelViewWithHelmOffset,
        _ => levelViewOffset,
    };
}
