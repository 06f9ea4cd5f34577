namespace Knockabout.Game;

/// <summary>
/// The pause screen's home button: leaves the fight for the lobby, with no result. The screen says when a pulled-out
/// gamepad paused the fight.
/// </summary>
public sealed class PauseGameViewLogic : Component
{
    private const float ExitDelay = 0.5f;

    public PauseGameRef _pauseGameRef = null!;

    private readonly RenewableCancellation _exit = new();
    private PauseGameFeature _pause = null!;
    private AdsFeature _ads = null!;
    private LevelsFeature _levels = null!;
    private ViewFeature _views = null!;
    private IPublisher<PlayerLeftLevelMessage> _playerLeft = null!;
    private bool _isInProcessExit;

    [Inject]
    public void Construct(
        PauseGameFeature pause,
        AdsFeature ads,
        LevelsFeature levels,
        ViewFeature views,
        IPublisher<PlayerLeftLevelMessage> playerLeft)
    {
        _pause = pause;
        _ads = ads;
        _levels = levels;
        _views = views;
        _playerLeft = playerLeft;
    }

    protected override void OnEnable()
    {
        _isInProcessExit = false;
        Listen(_pauseGameRef.buttonHome.Clicked, Exit);
    }

    // A pad can be pulled out while the fight is already paused.
    protected override void OnUpdate() => _pauseGameRef.padLostNote.Active = _pause.IsPadLost;

    // The return to the lobby outlasts the screen's visibility, but not the scene.
    protected override void OnDestroy() => _exit.Dispose();

    private void Exit()
    {
        if (_isInProcessExit)
            return;

        _playerLeft.Publish(new());
        _isInProcessExit = true;
        _views.RequestHide(EnumView.Settings);
        _views.RequestHide(EnumView.PauseGame);
        _ads.TryShowAdsWhichDependencyOnPlace(EnumAdPlacementType.LevelLeaved);
        AsyncCallUtil.DelayedCall(ExitDelay, EnterLobby, _exit.Token, ignoreTimeScale: true);
        _levels.ShowWhiteScreen();
    }

    private void EnterLobby()
    {
        _pause.ChangeStatePauseGame(false);
        _isInProcessExit = false;
        _levels.SetState(EnumLevelState.Lobby);
    }
}
