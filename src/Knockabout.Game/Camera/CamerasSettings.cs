namespace Knockabout.Game;

public sealed class CamerasSettings : Asset
{
    public ECameraMode cameraMode;
    public CameraSettings cameraSettings = new();
}
