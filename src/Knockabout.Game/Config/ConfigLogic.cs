/*
 * Waits for the dependency check of ConfigFeature, then fetches, activates and applies the remote
 * values through the parsers, which fill the records of ConfigFeature. Until that has succeeded,
 * Tick watches the connection, and a return online leads through Reinit to another Init. Once
 * isLoadedConfig is set, both the watching and the retries stop.
 */
namespace Knockabout.Game;

/// <summary>
/// Fetches the remote values once, trying again whenever the device comes online, and hands them to the parsers.
/// </summary>
public sealed class ConfigLogic(
    ConfigFeature config,
    SaveAndLoadDataFeature saveAndLoadData,
    IDevice device,
    IPublisher<FirebaseRemoteConfigInitializeStartedMessage> started,
    IPublisher<RemoteConfigLoadedMessage> loaded) : Logic, IInitialize, ITick, IDisposable
{
    private const float RetryDelay = 1;

    private static readonly TimeSpan CacheLife = TimeSpan.FromHours(12);

    private static readonly IConfigParser[] Parsers =
    [
        new AdsInfoConfigParser(),
        new AnimationConfigParser(),
        new ArenasOrderConfigParser(),
        new DailyArenaConfigParser(),
        new NoInternetNoGameConfigParser(),
        new PopUpConditionConfigParser(),
        new ScoresForPlacesConfigParser(),
        new ViewPriorityConfigParser(),
        new AdsFlagConfigParser(),
    ];

    private readonly CancellationTokenSource _lifetime = new();
    private bool _isConnected;

    public Signal OnIsConnectedSet { get; } = new();

    public void Initialize()
    {
        Listen(config.OnInit, Init);
        Listen(OnIsConnectedSet, Reinit);
    }

    public void Dispose()
    {
        // Cancels a pending retry delay and the wait for the next frame, so neither goes on to
        // Init or Apply.
        _lifetime.Cancel();
    }

    public void Tick()
    {
        if (!config.isLoadedConfig)
            SetInternetConnection(device.IsOnline);
    }

    public void SetInternetConnection(bool connected)
    {
        if (!connected.SyncedSimple(ref _isConnected, makeEqual: true))
            OnIsConnectedSet?.Invoke();
    }

    private void Reinit()
    {
        if (_isConnected && !config.isLoadedConfig)
            AsyncCallUtil.DelayedCall(RetryDelay, Init, _lifetime.Token);
    }

    private void Init()
    {
        // The connection is checked again because it may have dropped during the retry delay.
        if (config.dependencyStatus != IRemoteConfig.Available || !device.IsOnline)
            config.isInited = true;
        else if (!config.isLoadedConfig)
            InitializeRemoteConfig().Forget();
    }

    private async Task InitializeRemoteConfig()
    {
        try
        {
            started.Publish(new());
            await config.Remote.UseDefaults(new Dictionary<string, string> { ["offers"] = "" });
            Log.Info("[Config] Fetching remote values");
            // Debug mode accepts no cached values, while other runs may reuse a fetch up to 12
            // hours old.
            await config.Remote.Fetch(config.IsDevConfig ? TimeSpan.Zero : CacheLife);
            // Fetched values become readable only once activated, so this has to come before
            // Apply.
            await config.Remote.Activate();
            await Wait.NextFrame(_lifetime.Token);
            Apply();
        }
        catch (Exception problem) when (problem is not OperationCanceledException)
        {
            // After a failed fetch isLoadedConfig is still false, so the next return online tries
            // again.
            Log.Error($"[Config] Remote Config failed, using defaults: {problem.Message}");
        }
    }

    private void Apply()
    {
        Log.Info("[Config] Applying remote values");
        var cooldown = (int)long.Parse(config.Remote.TextOf(RemoteConfigKeys.INTERSTITIAL_COOLDOWN));
        config.adsFeatureRemoteConfig.interstitialCooldown = cooldown;
        Log.Info($"[Config] Interstitial cooldown: {cooldown}");

        // TryParse keeps parsing failures to itself, so a bad value here does not stop the parsers
        // after it.
        foreach (var parser in Parsers)
            parser.TryParse(config, saveAndLoadData, config.IsDevConfig ? RemoteConfigKeys.DevSuffix : "");
        // Comes after the parsers, so listeners of OnConfigLoaded find the records already filled.
        config.ConfigLoaded();
        loaded.Publish(new());
    }
}
