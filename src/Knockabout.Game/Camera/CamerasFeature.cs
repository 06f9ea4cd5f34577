/*
 * Holds the cameras of the lobby, the fight, the win and the shop, together with state that the
 * camera logic shares, such as the mode in force, the lobby tween and the aspect ratio. A change
 * of mode goes through ChangeCameraMode, which switches the touch area and then raises
 * OnCameraRefreshed. LobbyCameraLogic and OrbitalCameraControl read these fields and drive the
 * shots.
 */
namespace Knockabout.Game;

/// <summary>The camera rig: one real camera and the shots that take turns to drive it.</summary>
public sealed class CamerasFeature : Component
{
    public CamerasSettings settings = null!;
    public ECameraMode cameraMode;
    public Camera camera = null!;
    public CameraShot lobbyCamera = null!;
    public CameraShot[] runningCameras = [];
    public CameraShot winCamera = null!;
    public CameraShot shopCamera = null!;
    public CameraShot orbitalRunningCamera = null!;
    public CameraShot freeLookCamera = null!;
    public Node winCameraTarget = null!;
    public Node lobbyCameraTrack = null!;
    public InputRectTransform orbitalCameraInputRect = null!;
    public PostProcessVolume postProcessingVolume = null!;
    public PostProcessProfile shopBlur = null!;
    public Vector2 currentResolution;
    public float baseShopCameraDistance;

    public CameraShot? activeRunningCamera;
    public OrbitMount orbitalTransposer = null!;
    public FollowMount[] virtualCamerasTransposers = [];
    public List<Tween> fieldOfViewSequences = [];
    public Tween? lobbyCameraDollyTween;
    public Tween? runningCameraFieldOfViewTween;
    public Vector3 prevPlayerPos;

    /// <summary>Width over height in whole numbers, and at least 1 so that it can be divided by.</summary>
    public float aspectRatio = 1;

    public Signal OnCameraRefreshed { get; } = new();

    public void ChangeCameraMode(ECameraMode newMode)
    {
        // Asking for the mode already in force raises no signal; RefreshCameraPosition raises it
        // without a change.
        if (newMode == cameraMode)
            return;

        cameraMode = newMode;
        // The touch area is switched first, so that whoever hears the signal finds it matching the
        // new mode.
        ShowTouchArea();
        RefreshCameraPosition();
    }

    public void RefreshCameraPosition() => OnCameraRefreshed?.Invoke();

    public void EnableDisableRunningCamerasDamping(bool enable)
    {
        foreach (var shot in runningCameras)
        {
            shot.AimDamping = new(enable ? settings.cameraSettings.runningCamerasAimDamping : 0);
            shot.Node.Require<FollowMount>().Damping = new(enable ? settings.cameraSettings.runningCamerasBodyDamping : 0);
        }
    }

    protected override void OnWake()
    {
        orbitalTransposer = orbitalRunningCamera.Node.Require<OrbitMount>();
        ShowTouchArea();
    }

    /// <summary>
    /// The division drops the fraction: 1920 by 1080 gives 1, 2400 by 1080 gives 2, and an upright
    /// 1080 by 1920 gives 0, which is raised to 1.
    /// </summary>
    protected override void OnStart() => aspectRatio = Math.Max(Screen.Width / Screen.Height, 1);

    private void ShowTouchArea() => orbitalCameraInputRect.Node.Active = cameraMode == ECameraMode.OrbitalCamera;
}
