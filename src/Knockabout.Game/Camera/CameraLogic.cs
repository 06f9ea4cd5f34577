/*
 * Steers the shots by priority: InitCamera resets them all for the lobby or a fight, knockouts by
 * the player pass the live rank along the row of fight cameras, and a won level raises the winner
 * shot above the rest. Field of view is animated by three kinds of tween, the opening zoom, the
 * hit punch and the fatality close-up, and the older ones are killed where they would write to the
 * same shot. Each tick also eases the follow offsets towards the player's place in the arena. The
 * orbital control is driven from here through Listen, Tick and StopListening.
 */
namespace Knockabout.Game;

/// <summary>Decides which shot is live in a fight and after it, and makes the fight cameras answer to what happens.</summary>
public sealed class CameraLogic(
    CamerasFeature cameras, CharactersFeature characters, LevelsFeature levels, KnockoutFeature knockout, PauseGameFeature pause,
    OrbitalCameraControl orbital) : Logic, IStart, ITick, IDisposable
{
    /// <summary>
    /// An index into runningCameras, which therefore needs at least three shots in the old camera
    /// mode.
    /// </summary>
    private const int FirstFightCamera = 2;
    /// <summary>
    /// Only the order matters. In a fight the live shot's 11 beats the 10 of its neighbours and the
    /// lobby's 1; in the lobby its own 10 beats the fight cameras' 1. Winner must stay above Live +
    /// 1, which InitCamera also hands out.
    /// </summary>
    private const int Parked = -10, Background = 1, Standby = 10, Live = 11, Winner = 20;

    private readonly RenewableCancellation _lifecycleCts = new();
    /// <summary>
    /// Zero until the first win has measured it.
    /// </summary>
    private float _winDistance;

    private CameraSettings Settings => cameras.settings.cameraSettings;

    private Vector2 FieldOfViewRange =>
        levels.isPortraitOrientation ? Settings.fieldOfViewRange : Settings.fieldOfViewRangeLandscape;

    /// <summary>
    /// Null when there is no player or it no longer exists, so callers test this one value.
    /// </summary>
    private Node? PlayerBody => characters.player.Exists() ? characters.player.mainBody.Node : null;

    public void Start()
    {
        Listen(characters.OnAllCharactersSet, InitCamera);
        Listen(levels.OnStateSet, TryChangeCameraForLevelComplete);
        Listen(characters.OnCharacterStateSet, TryChangeRunningCamera);
        Listen(characters.OnShowXRayFatality, TryWatchOnFatality);
        Listen(characters.OnCharacterRevived, WatchRevived);
        Listen(levels.OnLevelSet, PrepareForLevel);
        Listen(levels.OnInit, FindCamerasTransposers);
        Listen(cameras.OnCameraRefreshed, InitCamera);
        Listen(pause.OnChangedPauseState, OnChangePauseState);
        Listen(levels.OnStateSet, OnExitFromArena);
        orbital.Listen();
    }

    public void Dispose()
    {
        orbital.StopListening();
        _lifecycleCts.Dispose();
    }

    public void Tick()
    {
        // Rewritten every tick, so a value set on these two shots elsewhere does not last.
        cameras.lobbyCamera.FieldOfView = cameras.winCamera.FieldOfView = Settings.fieldOfViewLobbyLandscape;
        AdaptFollowOffsets();
        orbital.Tick();
    }

    /// <summary>
    /// AdaptFollowOffsets moves only the mounts collected here, so a change to runningCameras needs
    /// this to run again.
    /// </summary>
    private void FindCamerasTransposers() =>
        cameras.virtualCamerasTransposers = [.. cameras.runningCameras.Select(shot => shot.Node.Require<FollowMount>())];

    private void PrepareForLevel()
    {
        // A new arena arrives behind the white flash; a blend would sweep in from the old one.
        CameraDirector.Current.Cut();
        cameras.EnableDisableRunningCamerasDamping(true);
        foreach (var shot in cameras.runningCameras)
            ConfigureAvoidance(shot.Node.Get<CameraAvoidance>() ?? shot.Node.Add<CameraAvoidance>(), levels.currentLevel);
    }

    private void ConfigureAvoidance(CameraAvoidance avoidance, LevelRefs level)
    {
        (avoidance.HoldSeconds, avoidance.Damping, avoidance.DampingWhenOccluded) = level.customCameraCollidersSettings
            ? (level.cameraColliderSmoothingTime, level.cameraColliderDamping, level.cameraCollideDampingWhenOccluded)
            : (Settings.cameraColliderSmoothingTime, Settings.cameraColliderDamping, Settings.cameraCollideDampingWhenOccluded);
        // The mask is chosen apart from the three timings above: All counts as "no mask of its
        // own" and falls back to the shared setting, even in a level with custom timings.
        var custom = level.customCameraCollidersLayersMask;
        avoidance.Obstacles = custom == LayerMask.All ? Settings.cameraCollideAgainst : custom;
        avoidance.SeeThrough = Settings.cameraColliderTransparent;
        avoidance.Enabled = level.useCameraColliderExtension;
    }

    /// <summary>
    /// Parks every fight shot first, then raises those of the current mode. Without a player they
    /// stay parked and only the lobby and winner shots are set.
    /// </summary>
    private void InitCamera()
    {
        // Comes first, because a close-up still running would later turn the cameras and their
        // zoom away from what is set below.
        EndCloseUp();
        var inLobby = levels.state == EnumLevelState.Lobby;
        cameras.orbitalRunningCamera.Priority = cameras.freeLookCamera.Priority = Parked;
        foreach (var shot in cameras.runningCameras)
            shot.Priority = Parked;

        if (PlayerBody is { } body)
        {
            // Starts the smoothing at the player's real position, so the offsets do not drift in
            // from where the last player stood.
            cameras.prevPlayerPos = body.Position;
            // In the lobby both branches give 1. In a fight the old cameras get 10 with one of
            // them at 11, while the orbital control is given 11 in orbital mode and 12 otherwise.
            if (cameras.cameraMode == ECameraMode.OldCameras)
                PlaceFightCameras(body, inLobby);
            else
                orbital.Place(body, inLobby ? Background : cameras.cameraMode == ECameraMode.OrbitalCamera ? Live : Live + 1);
            if (levels.state == EnumLevelState.Running)
                OpenTheFight();
        }

        cameras.lobbyCamera.Priority = inLobby ? Standby : Background;
        // Below even Background, so the winner shot of the last fight gives way.
        cameras.winCamera.Priority = 0;
    }

    private void PlaceFightCameras(Node body, bool inLobby)
    {
        foreach (var shot in cameras.runningCameras)
        {
            shot.Watch(body);
            shot.FieldOfView = Settings.fieldOfViewRangeLandscape.X;
            shot.Priority = inLobby ? Background : Standby;
        }
        cameras.activeRunningCamera = cameras.runningCameras[FirstFightCamera];
        cameras.activeRunningCamera.Priority = inLobby ? Background : Live;
    }

    /// <summary>Closes in from a wide view, timed to end as the fight begins.</summary>
    private void OpenTheFight()
    {
        orbital.TakeFieldOfView();
        if (cameras.cameraMode == ECameraMode.FreeLookCamera)
            return;

        var isOrbital = cameras.cameraMode == ECameraMode.OrbitalCamera;
        if ((isOrbital ? cameras.orbitalRunningCamera : cameras.activeRunningCamera) is not { } shot)
        {
            Log.Error("Camera for running FOV animation is NULL");
            return;
        }

        var resting = Settings.fieldOfViewRangeLandscape.X;
        // Until the controls tutorial is done, the fight opens at the resting view with no zoom.
        if (!levels.isControlsTutorialCompleted)
        {
            shot.FieldOfView = resting;
            orbital.ReleaseFieldOfView();
            return;
        }

        shot.FieldOfView = Settings.fieldOfViewOnBattleStartLandscape;
        // Two opening tweens on one shot would fight over its field of view.
        cameras.runningCameraFieldOfViewTween?.Kill();
        // The wait is the start delay less the zoom time: with a delay of 3 seconds and a zoom of
        // 1, it waits 2 and ends at 3. A zoom longer than the delay starts at once and runs on
        // into the fight.
        cameras.runningCameraFieldOfViewTween = shot.TweenFieldOfView(resting, Settings.fieldOfViewChangeTimeOnBattleStart)
            .Eased(Settings.fieldOfViewEaseOnBattleStart)
            .After(MathF.Max(levels.settings.startBattleDelay - Settings.fieldOfViewChangeTimeOnBattleStart, 0))
            .Then(orbital.ReleaseFieldOfView);
    }

    private void AdaptFollowOffsets()
    {
        if (PlayerBody is not { } body || !levels.currentLevel.Exists())
            return;

        var level = levels.currentLevel;
        // Follows a smoothed position, not the body itself, so a sudden throw does not jerk the
        // cameras. The clamp stops a long frame from overshooting.
        var player = cameras.prevPlayerPos =
            Vector3.Lerp(cameras.prevPlayerPos, body.Position, Maths.Clamp01(Clock.Delta * Settings.playerPosSmoothKoef));
        // A weighted squared distance from the origin, capped at 1. With both weights at 0.02, a
        // player at X 3 and Z 4 gives 0.18 + 0.32 = 0.5.
        var outwards = MathF.Min(Vector2.Dot(level.runningCameraOffsetWeight, new(player.X * player.X, player.Z * player.Z)), 1);
        // A level without a curve gets 0, which selects the offset for the middle of the arena.
        var weight = Maths.Clamp01(level.runningCameraOffsetEase?.Evaluate(outwards) ?? 0);
        Vector3 reach =
            Vector3.Lerp(Settings.followOffsetForRunningCamerasMax, Settings.followOffsetForRunningCamerasMin, weight);

        foreach (var mount in cameras.virtualCamerasTransposers)
        {
            // Keeps each camera on its own side: a mount at (-5, 6, 5) with a reach of (4, 7, 4)
            // heads for (-4, 7, 4). Height takes no sign, and zero counts as positive.
            var side = new Vector3(mount.Offset.X < 0 ? -1 : 1, 1, mount.Offset.Z < 0 ? -1 : 1);
            mount.Offset = Vector3.Lerp(mount.Offset, reach * side, Maths.Clamp01(Clock.Delta * Settings.offsetSmoothKoef));
        }
    }

    /// <summary>
    /// Answers only to a fighter knocked out by the player. Other damage sources and other
    /// attackers leave the cameras alone.
    /// </summary>
    private void TryChangeRunningCamera(CharacterRefs fighter)
    {
        if (fighter is not { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.Character }
            || !fighter.lastAttackedByCharacter.Exists() || !fighter.lastAttackedByCharacter.isPlayer)
        {
            return;
        }

        var range = FieldOfViewRange;
        if (cameras.cameraMode == ECameraMode.OldCameras)
        {
            KillPunches();
            // All shots are punched, not just the live one, because the live rank moves on right
            // afterwards and the zoom has to match across the switch.
            foreach (var shot in cameras.runningCameras)
                cameras.fieldOfViewSequences.Add(Punch(shot, range.Y, range.X));
            ChangeCamerasPriorities();
        }
        else if (cameras.cameraMode == ECameraMode.OrbitalCamera)
        {
            KillPunches();
            orbital.TakeFieldOfView();
            // Returns to the view the orbital control wants, so there is no jump when it takes
            // over again.
            var punch = Punch(cameras.orbitalRunningCamera, range.Y, orbital.TargetFieldOfView);
            cameras.fieldOfViewSequences.Add(punch.Then(orbital.ReleaseFieldOfView));
        }
    }

    // On real time, so that slow motion does not stretch it.
    private Tween Punch(CameraShot shot, float peak, float resting) => new Sequence()
        .Append(shot.TweenFieldOfView(peak, Settings.fieldOfViewTransitionTimeOnHit.X).Eased(Settings.fieldOfViewEaseOnHit))
        .Pause(Settings.fieldOfViewDurationOnHit)
        .Append(shot.TweenFieldOfView(resting, Settings.fieldOfViewTransitionTimeOnHit.Y).Eased(Settings.fieldOfViewEaseOnHit))
        .OnRealTime();

    private void KillPunches()
    {
        cameras.fieldOfViewSequences.ForEach(punch => punch.Kill());
        cameras.fieldOfViewSequences.Clear();
    }

    private void ChangeCamerasPriorities()
    {
        if (cameras.activeRunningCamera is not { } live)
            return;

        live.Priority = Standby;
        var row = cameras.runningCameras;
        // Wraps round the row: with four shots, index 3 leads to (3 + 1) % 4 = 0.
        cameras.activeRunningCamera = row[(Array.IndexOf(row, live) + 1) % row.Length];
        cameras.activeRunningCamera.Priority = Live;
    }

    private void TryWatchOnFatality(CharacterRefs victim)
    {
        if (knockout.RuleOf(levels.currentLevel)?.Fatality is not { } fatality || victim.state != EnumCharacterState.Dead)
            return;

        // Order matters: punches would write over the close-up's zoom, and EndCloseUp must renew
        // the source before its token is read below.
        KillPunches();
        EndCloseUp();
        ChangeCamerasPriorities();
        WatchFatality(victim, fatality.CloseUpFieldOfView, fatality.CloseUpSeconds, _lifecycleCts.Token).Forget();
    }

    private async Task WatchFatality(CharacterRefs victim, float closeUp, float realSeconds, CancellationToken token)
    {
        // Read before the waits, so turning the screen during the close-up does not change the
        // view it returns to.
        var resting = FieldOfViewRange.X;
        foreach (var shot in cameras.runningCameras)
            shot.TweenFieldOfView(closeUp, 1).OnRealTime().OwnedBy(this);
        WatchWithFightCameras(victim.mainBody.Node);

        // Lets camera blends keep their pace while the game runs in slow motion.
        CameraDirector.Current.OnRealTime = true;
        await Wait.RealSeconds(realSeconds, token);
        CameraDirector.Current.OnRealTime = false;
        foreach (var shot in cameras.runningCameras)
            shot.TweenFieldOfView(resting, 1).OwnedBy(this);
        WatchWithFightCameras(PlayerBody);
        if (!victim.isPlayer)
            return;

        // The cameras go back to a finished player for one second of game time, then let go unless
        // a revival has changed the state.
        await Wait.Seconds(1, token);
        if (victim.Exists() && victim.state == EnumCharacterState.Dead)
            WatchWithFightCameras(null);
    }

    /// <summary>A close-up must not play on into the next round or the next fight.</summary>
    private void EndCloseUp()
    {
        // Ends the wait of a running WatchFatality, and KillAll stops the zooms owned by this
        // object. The director's flag is reset here because the interrupted method does not get to
        // do it.
        _lifecycleCts.Renew();
        Tween.KillAll(this);
        CameraDirector.Current.OnRealTime = false;
    }

    // The cameras let go of a player who has been finished.
    private void WatchRevived(CharacterRefs fighter)
    {
        if (fighter.isPlayer && knockout.RuleOf(levels.currentLevel)?.Fatality is not null)
            WatchWithFightCameras(PlayerBody);
    }

    private void WatchWithFightCameras(Node? target)
    {
        foreach (var shot in cameras.runningCameras)
            shot.Watch(target);
    }

    private void TryChangeCameraForLevelComplete()
    {
        if (levels.state != EnumLevelState.LevelComplete)
            return;

        // The fight cameras let go even when no winner shot follows, as with a dead or missing
        // player.
        cameras.orbitalRunningCamera.Watch(null);
        WatchWithFightCameras(null);
        if (PlayerBody is not { } body || characters.player?.state == EnumCharacterState.Dead)
            return;

        var mount = cameras.winCamera.Node.Require<FollowMount>();
        // Measured once and kept, since Frame is handed the mount and its offset may differ by the
        // next win.
        _winDistance = _winDistance > 0 ? _winDistance : mount.Offset.Length();
        cameras.winCameraTarget.Position = body.Position + WinnerView.Frame(mount, characters.player!, characters.allCharacters,
            levels.currentLevel.Node, _winDistance, cameras.winCamera.FieldOfView, Screen.Aspect);
        cameras.winCamera.Watch(cameras.winCameraTarget);
        cameras.winCamera.Priority = Winner;
    }

    private void OnExitFromArena()
    {
        if (levels.FightWasLeft)
            KillPunches();
    }

    /// <summary>
    /// Punches run on real time, so stopping the game clock would not hold them; they are paused
    /// one by one.
    /// </summary>
    private void OnChangePauseState(bool paused) => cameras.fieldOfViewSequences.ForEach(punch => punch.Paused = paused);
}
