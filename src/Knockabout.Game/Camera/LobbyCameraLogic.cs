/*
 * Moves the lobby camera along its track from 0 to 1 when the lobby state is set or, after a short
 * delay, when a level is set. The ride is a tween kept in CamerasFeature, which a tap or a shop
 * view speeds up. Its end, or a watched advert when no ride is under way, leads to Arrive, which
 * reports the ride done.
 */
namespace Knockabout.Game;

/// <summary>Rides the lobby camera in along its track, and tells the lobby when it has arrived.</summary>
public sealed class LobbyCameraLogic(
    CamerasFeature cameras, LevelsFeature levels, ShopFeature shop, AdsFeature ads, LobbyUIFeature lobbyUI)
    : Logic, IStart, IDisposable
{
    private const float RestartDelay = 0.3f;

    private readonly RenewableCancellation _lifecycleCts = new();

    private CameraSettings Settings => cameras.settings.cameraSettings;

    private DollyMount Dolly => cameras.lobbyCamera.Node.Require<DollyMount>();

    private bool InLobby => levels.state == EnumLevelState.Lobby;

    public void Start()
    {
        Listen(levels.OnStateSet, StartLobbyCameraDollyTracking);
        Listen(levels.tapCatcher.OnDown, SpeedUpDolly);
        Listen(levels.OnLevelSet, SetLobbyCameraTarget);
        Listen(ads.OnWatched, ForcePlaceCameraDollyTrack);
        Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
    }

    public void Dispose()
    {
        _lifecycleCts.Dispose();
    }

    private void SetLobbyCameraTarget()
    {
        if (!InLobby || levels.currentLevel.FindSpawnPoint(EnumSpawnPointType.Lobby) is not { } point)
            return;

        cameras.lobbyCamera.LookAt = point.Node;
        cameras.lobbyCameraTrack.Position = point.Node.Position;
        AsyncCallUtil.DelayedCall(RestartDelay, StartLobbyCameraDollyTracking, _lifecycleCts.Token);
    }

    private void StartLobbyCameraDollyTracking()
    {
        // Checked here as well, since the state may have changed during the delay after a level
        // was set.
        if (!InLobby)
            return;

        var dolly = Dolly;
        levels.cameraDollyTrackDone = false;
        dolly.PathPosition = 0;
        // The ride before this one is killed, or two tweens would both write PathPosition.
        cameras.lobbyCameraDollyTween?.Kill();
        cameras.lobbyCameraDollyTween = Tween.Value(0, 1, Settings.lobbyCameraTrackDuration, at => dolly.PathPosition = at)
            .Eased(Settings.lobbyCameraTrackEase)
            .Then(Arrive);
    }

    private void SpeedUpDolly() => cameras.lobbyCameraDollyTween?.Speed = Settings.timeScaleForSpeedUpDolly;

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (shop.shopViews.Contains(view))
            SpeedUpDolly();
    }

    private void ForcePlaceCameraDollyTrack(bool watched)
    {
        // Steps in only where no tween is about to finish the ride: there is none, it is no longer
        // active, or it is paused. A ride under way is left to arrive by itself.
        if (InLobby && !levels.cameraDollyTrackDone && cameras.lobbyCameraDollyTween is not { IsActive: true, Paused: false })
            Arrive();
    }

    private void Arrive()
    {
        Dolly.PathPosition = 1;
        // Set before the signal, so that listeners who read the flag find it true.
        levels.cameraDollyTrackDone = true;
        levels.OnLobbyCameraFinishedMoving?.Invoke();
    }
}
