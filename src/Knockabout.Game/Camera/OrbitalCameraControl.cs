/*
 * Turns drags and zooms on the touch area into camera movement while a fight is running. Listen
 * hooks up the handlers and Place sets the starting angle. Zooming and tilting only move a target,
 * towards which Tick eases the camera, while turning goes straight to the mounts' HeadingInput.
 * TakeFieldOfView suspends zooming and its easing until ReleaseFieldOfView.
 */
namespace Knockabout.Game;

/// <summary>Lets the player turn, tilt and zoom the orbital and free-look cameras.</summary>
public sealed class OrbitalCameraControl(CamerasFeature cameras, LevelsFeature levels)
{
    private const float MinDrag = 2;
    private const float LevelTilt = 0.5f;

    private readonly Subscriptions _heard = new();
    private bool _cameraChangingFOV;
    private float _targetVerticalRotation = LevelTilt;

    /// <summary>
    /// Starts at 0, so a zoom or ReleaseFieldOfView has to set it before Tick eases the orbital
    /// camera towards it.
    /// </summary>
    public float TargetFieldOfView { get; private set; }

    private CameraSettings Settings => cameras.settings.cameraSettings;

    private InputRectTransform TouchArea => cameras.orbitalCameraInputRect;

    private OrbitMount FreeLook => cameras.freeLookCamera.Node.Require<OrbitMount>();

    public void Listen()
    {
        _heard.Listen(TouchArea.OnZooming, CalculateCameraFOV);
        _heard.Listen(TouchArea.OnDragging, Turn);
        _heard.Listen(TouchArea.OnDragging, Tilt);
        _heard.Listen(TouchArea.OnEndDragging, Turn);
    }

    public void StopListening() => _heard.Dispose();

    /// <summary>Puts the camera of the mode in force at its starting angle.</summary>
    public void Place(Node target, int priority)
    {
        var shot = cameras.cameraMode == ECameraMode.OrbitalCamera ? cameras.orbitalRunningCamera : cameras.freeLookCamera;
        shot.Priority = priority;
        shot.Watch(target);
        var mount = shot.Node.Require<OrbitMount>();
        mount.Heading = Settings.defaultOrbitalCameraLevelStartRotation;
        // Both are set, or Tick would ease the free-look camera back to the tilt of an earlier
        // drag.
        mount.Tilt = _targetVerticalRotation = LevelTilt;
    }

    /// <summary>A scripted move owns the field of view until <see cref="ReleaseFieldOfView"/>.</summary>
    public void TakeFieldOfView() => _cameraChangingFOV = true;

    public void ReleaseFieldOfView()
    {
        _cameraChangingFOV = false;
        // The zoom goes on from where the scripted move left the camera, not from the target held
        // before it.
        TargetFieldOfView = cameras.orbitalRunningCamera.FieldOfView;
    }

    public void Tick()
    {
        var shot = cameras.orbitalRunningCamera;
        // Each tick covers a share of what is left: from 60 towards 40, a share of 0.1 gives 58.
        if (Steers(ECameraMode.OrbitalCamera) && !_cameraChangingFOV)
            shot.FieldOfView = Maths.Lerp(shot.FieldOfView, TargetFieldOfView, Settings.zoomSmoothForce * Clock.Delta);
        var tiltRate = Settings.orbitalCameraVerticalRotationSmoothForce;
        if (Steers(ECameraMode.FreeLookCamera))
            FreeLook.Tilt = Maths.Lerp(FreeLook.Tilt, _targetVerticalRotation, tiltRate * Clock.Delta);
    }

    private bool Steers(ECameraMode mode) => levels.state == EnumLevelState.Running && cameras.cameraMode == mode;

    private void CalculateCameraFOV()
    {
        if (!Steers(ECameraMode.OrbitalCamera) || _cameraChangingFOV)
            return;

        // Counted from the field of view now shown, not from the earlier target, so zooming faster
        // than the easing does not pile up.
        var zoomed = cameras.orbitalRunningCamera.FieldOfView + TouchArea.zoomDelta * Settings.zoomForce / cameras.aspectRatio;
        TargetFieldOfView = Maths.Clamp(zoomed, Settings.minZoomCameraFOV, Settings.maxZoomCameraFOV);
    }

    private void Turn()
    {
        // A drag that outlasts the fight must still stop the turn when it ends.
        var drag = Steers(ECameraMode.OrbitalCamera) ? TouchArea.lookDelta.X : 0;
        // Below MinDrag a drag counts as none. With an aspect ratio of 2, a drag of 10 gives 5
        // times the multiplier.
        FreeLook.HeadingInput = cameras.orbitalTransposer.HeadingInput =
            MathF.Abs(drag) < MinDrag ? 0 : drag * Settings.orbitalCameraLookDeltaMultiplier / cameras.aspectRatio;
    }

    private void Tilt()
    {
        var drag = TouchArea.lookDelta.Y;
        var tilt = drag * Settings.orbitalCameraVerticalRotationForce / cameras.aspectRatio;
        // A target of 0.5 pushed by 0.7 stops at 0.99.
        if (Steers(ECameraMode.FreeLookCamera) && MathF.Abs(drag) >= MinDrag)
            _targetVerticalRotation = Maths.Clamp(_targetVerticalRotation + tilt, 0, 0.99f);
    }
}
