/*
 * Polls the device on waking and on every update, keeps the answer in isConnected and signals
 * changes through OnIsConnectedSet. The pop-up is a separate path: ShowPopup and HidePopup raise
 * request signals, which NoInternetConnectionViewShowLogic passes on, and they lock and unlock the
 * play button. Losing the network does not open the pop-up from here; someone has to call
 * ShowPopup.
 */
namespace Knockabout.Game;

/// <summary>Watches whether the device has a network, and owns the pop-up that says it has none.</summary>
public sealed class InternetConnectionFeature : Component
{
    public bool isConnected;

    private LevelsFeature _levels = null!;
    private IDevice _device = null!;
    private DebugSettings _debugSettings = null!;

    public Signal OnIsConnectedSet { get; } = new();
    public Signal NoInternetConnectionViewShowRequested { get; } = new();
    public Signal NoInternetConnectionViewHideRequested { get; } = new();
    public Signal OnViewHidden { get; } = new();

    [Inject]
    public void Construct(LevelsFeature levels, IDevice device, DebugSettings debugSettings)
    {
        _levels = levels;
        _device = device;
        _debugSettings = debugSettings;
    }

    public void ShowPopup()
    {
        NoInternetConnectionViewShowRequested?.Invoke();
        _levels.LockLevelsViewPlayBtn();
    }

    public void HidePopup()
    {
        NoInternetConnectionViewHideRequested?.Invoke();
        _levels.UnlockLevelsViewPlayBtn();
        ButtonBlocker.UnblockAllBtns();
        // Raised last, so listeners run after the play button and the blocked buttons have been
        // released.
        OnViewHidden?.Invoke();
    }

    /// <summary>
    /// Called on every update, so the signal hangs on SyncedSimple's answer: it is raised only when
    /// that is false.
    /// </summary>
    public void SetInternetConnection(bool connected)
    {
        if (!connected.SyncedSimple(ref isConnected, makeEqual: true))
            OnIsConnectedSet?.Invoke();
    }

    protected override void OnWake() => SetInternetConnection(_device.IsOnline);

    protected override void OnUpdate()
    {
        SetInternetConnection(_device.IsOnline);
        if (_debugSettings.debugMode && Input.WasPressed(Key.Digit7))
            ShowPopup();
    }
}
