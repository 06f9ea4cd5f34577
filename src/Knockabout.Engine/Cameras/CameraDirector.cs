namespace Knockabout.Engine;

/// <summary>Drives the main camera from the shot with the highest priority, blending when that changes.</summary>
public sealed class CameraDirector : WorldSystem
{
    private readonly List<CameraShot> shots = [];
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendFrom;
    private float blend = 1;
    private bool cutNext = true;
    private (float Strength, float Seconds, float Left) shake;

    public static CameraDirector Current => World.Current.Local<CameraDirector>();

    public CameraShot? Live { get; private set; }

    /// <summary>Blends and catches up at full speed, however slowly the game runs.</summary>
    public bool OnRealTime { get; set; }

    protected internal override int Order => 50;

    /// <summary>Makes the next frame a cut: no blend, and no lag behind the targets.</summary>
    public void Cut() => cutNext = true;

    /// <summary>Rattles the picture by up to <paramref name="strength"/> degrees, dying away over real time.</summary>
    public void Shake(float strength, float seconds) => shake = (strength, seconds, seconds);

    internal void Add(CameraShot shot) => shots.Add(shot);

    internal void Remove(CameraShot shot) => shots.Remove(shot);

    protected internal override void BeforeDraw()
    {
        float delta = OnRealTime ? Clock.UnscaledDelta : Clock.Delta;
        CameraShot? best = Live is { IsRunning: true } ? Live : null;
        foreach (CameraShot shot in shots)
        {
            shot.Advance(delta, damped: !cutNext);
            if (best is null || shot.Priority > best.Priority)
                best = shot;
        }
        if (best is null || Camera.Main is not { } camera)
            return;

        if (best != Live)
            (Live, blendFrom, blend) = (best, shown, 0);
        blend = cutNext || best.BlendSeconds <= 0 ? 1 : blend + delta / best.BlendSeconds;
        cutNext = false;

        float t = Maths.SmoothStep(blend);
        shown = t >= 1
            ? (best.Node.Position, best.Node.Rotation, best.FieldOfView)
            : (Vector3.Lerp(blendFrom.Position, best.Node.Position, t),
                Quaternion.LookAlong(Quaternion.Slerp(blendFrom.Rotation, best.Node.Rotation, t) * Vector3.Forward),
                Maths.Lerp(blendFrom.FieldOfView, best.FieldOfView, t));
        camera.Node.SetPose(shown.Position, shown.Rotation * Rattle());
        camera.FieldOfView = shown.FieldOfView;
    }

    private Quaternion Rattle()
    {
        if (shake.Left <= 0)
            return Quaternion.Identity;

        float degrees = shake.Strength * shake.Left / shake.Seconds;
        shake.Left -= Clock.UnscaledDelta;
        return Quaternion.Euler(degrees * MathF.Sin(Clock.UnscaledTime * 71), degrees * MathF.Sin(Clock.UnscaledTime * 53), 0);
    }
}
