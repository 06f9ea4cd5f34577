namespace Knockabout.Game;

/// <summary>
/// Holds what remote configuration delivered. Read it through <see cref="ConfigGetterFeature"/> where a local value exists.
/// </summary>
public sealed class ConfigFeature : Initable
{
    private const int NotCheckedYet = -1;

    public ConfigSettings settings = new();
    public Node? objectActiveSelfForDevConfig;

    /// <summary>A fetch has been applied; there will be no other in this run.</summary>
    public bool isLoadedConfig;

    /// <summary>The service can be used, for crash keys and ad revenue too.</summary>
    public bool firebaseInited;
    public int dependencyStatus = NotCheckedYet;

    public LevelsFeatureRemoteConfig levelsFeatureRemoteConfig = new();
    public AdsFeatureRemoteConfig adsFeatureRemoteConfig = new();
    public PopUpConditionRemoteConfig popUpConditionConfig = new();
    public GlobalLeaderboardRemoteConfig leaderboardRemoteConfig = new();
    public AnimationRemoteConfig animationRemoteConfig = new();
    public NoInternetNoGameRemoteConfig noInternetNoGameRemoteConfig = new();

    /// <summary>The dependency check has answered, either way.</summary>
    public Signal OnInit { get; } = new();
    public Signal OnConfigLoaded { get; } = new();

    public bool IsDevConfig { get; private set; }
    public IRemoteConfig Remote { get; private set; } = null!;

    [Inject]
    public void Construct(IRemoteConfig remote, DebugSettings debugSettings)
    {
        Remote = remote;
        IsDevConfig = debugSettings.debugMode;
    }

    public override void Initialize()
    {
        base.Initialize();
        CheckDependencies().Forget();
    }

    public void ConfigLoaded()
    {
        isLoadedConfig = true;
        OnConfigLoaded?.Invoke();
    }

    protected override void OnWake() => objectActiveSelfForDevConfig?.Active = IsDevConfig;

    private async Task CheckDependencies()
    {
        dependencyStatus = await Remote.CheckDependencies();
        firebaseInited = dependencyStatus == IRemoteConfig.Available;
        if (firebaseInited)
            Log.Info("[Config] Dependencies are available");
        else
            Log.Error($"[Config] Dependencies are not available: {dependencyStatus}");

        Remote.CollectsData = true;
        OnInit?.Invoke();
    }
}
