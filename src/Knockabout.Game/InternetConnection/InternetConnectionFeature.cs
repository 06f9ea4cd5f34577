namespace Knockabout.Game;

/// <summary>Watches whether the device has a network, and owns the pop-up that says it has none.</summary>
public sealed class InternetConnectionFeature : Component
{
    public bool isConnected;

    private LevelsFeature levels = null!;
    private IDevice device = null!;
    private DebugSettings debugSettings = null!;

    public event Action? OnIsConnectedSet;
    public event Action? NoInternetConnectionViewShowRequested;
    public event Action? NoInternetConnectionViewHideRequested;
    public event Action? OnViewHiden;

    [Inject]
    public void Construct(LevelsFeature levels, IDevice device, DebugSettings debugSettings)
    {
        this.levels = levels;
        this.device = device;
        this.debugSettings = debugSettings;
    }

    public void ShowPopup()
    {
        NoInternetConnectionViewShowRequested?.Invoke();
        levels.LockLevelsViewPlayBtn();
    }

    public void HidePopup()
    {
        NoInternetConnectionViewHideRequested?.Invoke();
        levels.UnlockLevelsViewPlayBtn();
        ButtonBlocker.UnblockAllBtns();
        OnViewHiden?.Invoke();
    }

    public void SetInternetConnection(bool connected)
    {
        if (!connected.SyncedSimple(ref isConnected, makeEqual: true))
            OnIsConnectedSet?.Invoke();
    }

    protected override void OnWake() => SetInternetConnection(device.IsOnline);

    protected override void OnUpdate()
    {
        SetInternetConnection(device.IsOnline);
        if (debugSettings.debugMode && Input.WasPressed(Key.Digit7))
            ShowPopup();
    }
}
