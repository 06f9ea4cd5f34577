namespace Knockabout.Game;

/// <summary>The camera mode that the game starts in, and the rig's tuning.</summary>
public sealed class CamerasSettings : Asset
{
    public ECameraMode cameraMode;
    public CameraSettings cameraSettings = new();
}
