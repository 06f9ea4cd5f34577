namespace Knockabout.Game;

/// <summary>
/// The record of play without a network, and the question the play buttons ask before a fight. Nothing calls
/// <see cref="BlockGame"/>, so the answer is always to play.
/// </summary>
public sealed class NoInternetNoGameFeature(NoInternetNoGameSettings settings) : Component
{
    public readonly NoInternetNoGameSettings settings = settings;
    public float hoursToStartBlockingGame;
    public int sessionBattlesCountForBlockPlay;

    /// <summary>The deadline on the local clock, fixed at the first run; 0 or less until then.</summary>
    public long timeTicksToStartGameBlockingWithoutInternet;

    /// <summary>The deadline has passed.</summary>
    public bool readyToBlockGame;

    /// <summary>Fights started offline after the deadline since the network was last seen.</summary>
    public int playedOfflineBattlesCount;

    /// <summary>The device was online at the last change of connection.</summary>
    public bool readyToUnblockGame;
    public bool blockGame;

    private ConfigFeature _config = null!;
    private PopUpCheckerFeature _popUpChecker = null!;

    public Signal OnGameBlocked { get; } = new();
    public Signal OnGameUnblocked { get; } = new();
    public Signal OnCheckGameAccessibility { get; } = new();

    [Inject]
    public void Construct(ConfigFeature config, PopUpCheckerFeature popUpChecker)
    {
        _config = config;
        _popUpChecker = popUpChecker;
    }

    public static void ShowFeatureStates()
    {
        var live = ContainerAccess.Resolve<NoInternetNoGameFeature>()!;
        Log.Error($"blockGame : {live.blockGame}");
        Log.Error($"readyToBlockGame : {live.readyToBlockGame}");
        Log.Error($"readyToUnblockGame : {live.readyToUnblockGame}");
    }

    public bool IsGameBlocked() => _popUpChecker.IsViewEnabled(EnumView.NoInternetNoGame) && !CanPlay();

    public bool CanPlay()
    {
        if (!settings.blockOfflineGames)
            return true;

        CheckGameAccessibility();
        return !blockGame || readyToUnblockGame;
    }

    public void CheckGameAccessibility() => OnCheckGameAccessibility?.Invoke();

    public void BlockGame()
    {
        blockGame = true;
        OnGameBlocked?.Invoke();
    }

    public void UnblockGame()
    {
        blockGame = false;
        OnGameUnblocked?.Invoke();
    }

    public void ApplyLocalConfigData()
    {
        hoursToStartBlockingGame = settings.hoursToStartBlockingGame;
        sessionBattlesCountForBlockPlay = settings.sessionBattlesCountForBlockPlay;
    }

    public void ApplyRemoteConfigData()
    {
        if (_config.noInternetNoGameRemoteConfig is not { configLoaded: true } remote)
            return;

        hoursToStartBlockingGame = remote.hoursToStartBlockingGame;
        sessionBattlesCountForBlockPlay = remote.sessionBattlesCountForBlockPlay;
    }

    protected override void OnWake()
    {
        ApplyLocalConfigData();
        ApplyRemoteConfigData();
    }
}
