namespace Knockabout.Game;

/// <summary>
/// The hub of the level flow: the state, the arena in the scene, the player's counters, and the events through which the
/// rest of the game follows them. Every field already holds its new value when the first event of a change is raised.
/// </summary>
public sealed partial class LevelsFeature : Initable
{
    public LevelsSettings settings = null!;
    public CollisionCatcher deathZone = null!;
    public Image whiteScreenImage = null!;
    public SpriteTapCatcher tapCatcher = null!;
    public Light mainLight = null!;
    public BackBtnViewRefs backBtnView = null!;

    public EnumLevelState state;
    public EnumLevelState prevState;
    public float timeFromLastStateChange;

    /// <summary>The arena now in the scene. There is one from the first lobby on.</summary>
    public LevelRefs currentLevel = null!;
    public LevelRefs? currentDailyLevel;
    public string lastPlayedLevelId = "";

    /// <summary>The template that the next fight is built from.</summary>
    public LevelRefs? selectedLevelTemplate;
    public ELevelStartSource lastLevelStartSource;
    public bool dailyLevelReward;
    public bool howToPlayLevelTipShowed;
    public bool lastLevelWon;
    public bool isControlsTutorialCompleted;
    public int battlesCount;
    public int sessionBattlesCount;
    public List<LevelStoredData> levelStoredDatas = [];

    /// <summary>The remote daily-arena values are in force.</summary>
    public bool remoteState;
    public bool freeDailyArenaPlayed;
    public bool IsDailyArenaFirstTimeShowed;
    public bool isPortraitOrientation;
    public EnumRedLightState redLightState;
    public float redLightStateTimeLeft;
    public bool levelWithBallsSpawnPoints;
    public bool cameraDollyTrackDone;

    // Other features raise these four themselves.
    public Signal OnWinsCountSetByDebugWindow { get; } = new();
    public Signal OnBackButtonClicked { get; } = new();
    public Signal OnRestartedGame { get; } = new();
    public Signal OnLobbyCameraFinishedMoving { get; } = new();

    /// <summary>Never raised while the game keeps to landscape.</summary>
    public Signal OnOrientationChanged { get; } = new();

    private ConfigFeature _config = null!;
    private SaveAndLoadDataFeature _saveAndLoad = null!;
    private KnockoutFeature _knockouts = null!;

    public Signal OnInit { get; } = new();
    public Signal OnBeforeStateSet { get; } = new();

    /// <summary>The state's arena is built by one of this event's listeners; those after it see the new arena.</summary>
    public Signal OnStateSet { get; } = new();
    public Signal OnAfterStateSet { get; } = new();
    public Signal OnBeforeLevelSet { get; } = new();
    public Signal OnLevelSet { get; } = new();
    public Signal OnAfterLevelSet { get; } = new();
    public Signal OnWinsCountSet { get; } = new();
    public Signal OnIsDailyArenaViewActive { get; } = new();
    public Signal OnDailyArenaReadyToShowChanged { get; } = new();
    public Signal OnIsBackBtnViewActiveSet { get; } = new();
    public Signal LockLevelsViewPlayBtnRequested { get; } = new();
    public Signal UnlockLevelsViewPlayBtnRequested { get; } = new();
    public Signal OnLevelsChangedByRemoteConfig { get; } = new();
    public Signal OnCallToRefreshLevelSelection { get; } = new();
    public Signal<LevelPreviewRefs> OnLevelPreviewCreated { get; } = new();
    public Signal OnFreeDailyArenaClicked { get; } = new();
    public Signal<TileBonusRef> OnTileBonusGenerate { get; } = new();
    public Signal<CharacterRefs, LevelObjectRefs> OnCharacterAttackLevelObject { get; } = new();
    public Signal<LevelObjectRefs> OnLevelObjectRefsSpawned { get; } = new();

    /// <summary>The lobby was reached from a running fight, without its result screen.</summary>
    public bool FightWasLeft => state == EnumLevelState.Lobby && prevState == EnumLevelState.Running;

    public static LevelsFeature Instance => ContainerAccess.Resolve<LevelsFeature>()!;

    public int WinsCount
    {
        get;
        set
        {
            field = value;
            OnWinsCountSet?.Invoke();
        }
    }

    public bool IsDailyArenaViewActive
    {
        get;
        set
        {
            field = value;
            OnIsDailyArenaViewActive?.Invoke();
        }
    }

    public bool IsDailyArenaReadyToShow
    {
        get;
        set
        {
            field = value;
            OnDailyArenaReadyToShowChanged?.Invoke();
        }
    }

    public bool IsBackBtnViewActive
    {
        get;
        set
        {
            field = value;
            OnIsBackBtnViewActiveSet?.Invoke();
        }
    }

    /// <summary>The current arena's knock-out rule (<see cref="KnockoutFeature.RuleOf"/>).</summary>
    public BaseKnockoutBehaviour? KnockoutRule => _knockouts.RuleOf(currentLevel);

    public bool IsRedLightArena => currentLevel.Exists() && currentLevel.dollHead is not null;

    /// <summary>The red-light arena forbids moving just now.</summary>
    public bool IsStopLight => redLightState is EnumRedLightState.YellowLight or EnumRedLightState.RedLight;

    [Command("battles", "Show battles count")]
    public static void ShowBattlesCount() => Log.Info($"Battles count : {Instance.battlesCount}");

    [Command("checklevelstored", "show stored levels data")]
    public static void ChecklevelStoredData()
    {
        foreach (var data in Instance.levelStoredDatas)
            Log.Info($"<color=green> Lvl : {data.id} is unlocked : {data.unlocked} </color> ");
    }

    public static void ChangeLanguage(string language) => Terms.Language = language;

    [Inject]
    public void Construct(ConfigFeature config, SaveAndLoadDataFeature saveAndLoad, KnockoutFeature knockouts)
    {
        _config = config;
        _saveAndLoad = saveAndLoad;
        _knockouts = knockouts;
    }

    /// <summary>Ends by entering the lobby, so it runs after every logic class has subscribed.</summary>
    public override void Initialize()
    {
        base.Initialize();
        LoadDefaultArenasOrder();
        CalculateMedalsForOpen();
        ReadRemoteConfig();
        isPortraitOrientation = false;
        OnInit?.Invoke();
        SetState(EnumLevelState.Lobby);
    }

    public void SetState(EnumLevelState newState)
    {
        if (newState == state)
            return;

        if (newState == EnumLevelState.Running)
        {
            battlesCount++;
            sessionBattlesCount++;
        }

        timeFromLastStateChange = 0;
        prevState = state;
        state = newState;
        OnBeforeStateSet?.Invoke();
        OnStateSet?.Invoke();
        OnAfterStateSet?.Invoke();
    }

    /// <summary>Makes a freshly built arena the current one.</summary>
    public void SetLevel(LevelRefs level)
    {
        if (currentLevel.Exists())
            currentLevel.Node.Destroy();

        level.knockoutBehaviour ??= settings.defaultKnockoutBehaviour;
        level.knockoutBehaviour.Init();
        currentLevel = level;
        lastPlayedLevelId = level.id;
        OnBeforeLevelSet?.Invoke();
        OnLevelSet?.Invoke();
        OnAfterLevelSet?.Invoke();
    }

    /// <summary>The saved progress on an arena, or null when there is none.</summary>
    public LevelStoredData? GetStoredData(string id) => levelStoredDatas.Find(data => data.id == id);

    /// <summary>A mechanic's marker on the current arena's root, while a fight is running there.</summary>
    public T? FightMarker<T>() where T : class => state == EnumLevelState.Running ? currentLevel.Node.Get<T>() : null;

    public bool IsDailyLevelUnlocked() => battlesCount >= (remoteState
        ? _config.levelsFeatureRemoteConfig.remoteBattlesCountToEnableDailyLevel
        : settings.battlesCountToEnableDailyLevel);

    public string GetLevelType() => dailyLevelReward ? "daily" : "normal";

    public string GetCurrentDailyLevelId() => currentDailyLevel?.id ?? "";

    public bool IsArenaNew(LevelRefs level) =>
        settings.newLevelForLabel.Contains(level) && !settings.footballLabelLevels.Contains(level);

    public void LockLevelsViewPlayBtn() => LockLevelsViewPlayBtnRequested?.Invoke();

    public void UnlockLevelsViewPlayBtn() => UnlockLevelsViewPlayBtnRequested?.Invoke();

    public void RefreshLevelSelection() => OnCallToRefreshLevelSelection?.Invoke();

    public void CallLevelPreviewCreated(LevelPreviewRefs levelPreview) => OnLevelPreviewCreated?.Invoke(levelPreview);

    public void TileBonusGenerate(TileBonusRef tileBonus) => OnTileBonusGenerate?.Invoke(tileBonus);

    public void FreeDailyArenaClicked() => OnFreeDailyArenaClicked?.Invoke();

    public void CharacterAttackLevelObject(CharacterRefs character, LevelObjectRefs levelObject)
    {
        levelObject.lastActivationByObjectTime = Clock.Time;
        levelObject.activatedByObject = character.Node;
        OnCharacterAttackLevelObject?.Invoke(character, levelObject);
    }

    public void CallLevelObjectSpawned(LevelObjectRefs levelObject) => OnLevelObjectRefsSpawned?.Invoke(levelObject);

    protected override void OnWake() => whiteScreenImage.Node.Active = false;

    protected override void OnEnable() => Listen(_config.OnConfigLoaded, ChangeDataByRemoteConfig);

    protected override void OnUpdate() => timeFromLastStateChange += Clock.Delta;

    private void ChangeDataByRemoteConfig()
    {
        ReadRemoteConfig();
        OnLevelsChangedByRemoteConfig?.Invoke();
    }

    private void ReadRemoteConfig()
    {
        remoteState = _config.levelsFeatureRemoteConfig.dailyArenaDataLoaded;
        LoadRemoteConfigArenasOrder();
    }
}
