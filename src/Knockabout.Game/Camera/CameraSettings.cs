namespace Knockabout.Game;

/// <summary>The tuning of the camera rig. Fields of view are vertical degrees, times are seconds.</summary>
public sealed class CameraSettings : IShared
{
    public float fieldOfViewLobbyLandscape;

    /// <summary>At rest (x) and at the height of a hit's punch (y).</summary>
    public Vector2 fieldOfViewRange;
    public Vector2 fieldOfViewRangeLandscape;
    public Curve fieldOfViewEaseOnHit = Curve.Linear;
    public float fieldOfViewDurationOnHit;

    /// <summary>Into the punch (x) and back (y).</summary>
    public Vector2 fieldOfViewTransitionTimeOnHit;

    public float lobbyCameraTrackDuration;
    public Curve lobbyCameraTrackEase = Curve.Linear;
    public float timeScaleForSpeedUpDolly;

    public Curve fieldOfViewEaseOnBattleStart = Curve.Linear;
    public float fieldOfViewChangeTimeOnBattleStart;
    public float fieldOfViewOnBattleStartLandscape;

    /// <summary>With the player in the middle of the arena.</summary>
    public Vector3 followOffsetForRunningCamerasMax;

    /// <summary>With the player far out.</summary>
    public Vector3 followOffsetForRunningCamerasMin;
    public float playerPosSmoothKoef;
    public float offsetSmoothKoef;
    public float runningCamerasBodyDamping = 1;
    public float runningCamerasAimDamping = 0.5f;

    public float orbitalCameraLookDeltaMultiplier = 10;
    public float defaultOrbitalCameraLevelStartRotation = 47.5f;
    public float orbitalCameraVerticalRotationForce = 1;
    public float orbitalCameraVerticalRotationSmoothForce = 1;
    public float minZoomCameraFOV;
    public float maxZoomCameraFOV;
    public float zoomForce = 1;
    public float zoomSmoothForce = 1;

    public float cameraColliderSmoothingTime;
    public float cameraColliderDamping;
    public float cameraCollideDampingWhenOccluded;
    public LayerMask cameraCollideAgainst;
    public LayerMask cameraColliderTransparent;
}
