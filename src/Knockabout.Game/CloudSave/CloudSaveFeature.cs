/*
 * Chooses a cloud service by device kind and turns its two results, data read or failure, into one
 * signal. Initialize builds the service, subscribes to it and starts it; the answer may come at
 * once or later. CloudSaveLoadLogic listens to that signal and tells success from failure by
 * whether loadedDataFromCloud is set.
 */
namespace Knockabout.Game;

/// <summary>Picks the platform's cloud service and relays its results.</summary>
public sealed class CloudSaveFeature : Initable
{
    public string fileName = "GAME_NAME_CLOUD_SAVE";
    public ICloudSaveLoadService? cloudSaveLoadService;

    /// <summary>Null until a read has succeeded.</summary>
    public string? loadedDataFromCloud;
    public ECloudSaveState cloudSaveState;

    private IGameServices _gameServices = null!;
    private IDevice _device = null!;

    public Signal OnCallToDeleteCloudSaveData { get; } = new();

    /// <summary>The service has reported a read or a failure.</summary>
    public Signal OnServiceInitialized { get; } = new();

    [Inject]
    public void Construct(IGameServices gameServices, IDevice device)
    {
        _gameServices = gameServices;
        _device = device;
    }

    public static void DeleteCloudSaved() => ContainerAccess.Resolve<CloudSaveFeature>()?.OnCallToDeleteCloudSaveData?.Invoke();

    public override void Initialize() => InitializeCloud();

    private void InitializeCloud()
    {
        cloudSaveLoadService = _device.Kind switch
        {
            DeviceKind.Android => new GooglePlayCloudSaveLoadService(_gameServices, fileName),
            DeviceKind.Ios => null,
            _ => new EditorCloudSaveLoadService(),
        };
        // Without a service there is no sign-in and no signal from here.
        if (cloudSaveLoadService is null)
            return;

        // Subscribing must come before Init, since the editor service reports its data inside that
        // call.
        ListenWhileAlive(cloudSaveLoadService.OnCloudDataLoaded, OnCloudDataLoaded);
        ListenWhileAlive(cloudSaveLoadService.OnServiceFailed, OnCloudServiceFailed);
        cloudSaveLoadService.Init();
    }

    private void OnCloudDataLoaded(string data)
    {
        // Stored before the state change, because the merge reads it while the signal is being
        // raised.
        loadedDataFromCloud = data;
        ChangeCloudState(ECloudSaveState.SuccessLoaded);
    }

    private void OnCloudServiceFailed() => ChangeCloudState(ECloudSaveState.Failed);

    private void ChangeCloudState(ECloudSaveState state)
    {
        // Achievements and the leaderboard need the account too, whatever became of the snapshot.
        _gameServices.SignIn();
        OnServiceInitialized?.Invoke();
        cloudSaveState = state;
        isInited = true;
    }
}
