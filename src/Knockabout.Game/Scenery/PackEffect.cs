namespace Knockabout.Game;

/// <summary>An effect that may shake the camera as it starts. Whoever spawns it has until its first frame to decide.</summary>
public sealed class PackEffect : Component
{
    public bool shakesCamera;
    public float shakeStrength = 0.2f;
    public float shakeDuration;

    protected override void OnStart()
    {
        if (shakesCamera)
            CameraDirector.Current.Shake(shakeStrength, shakeDuration);
    }
}
