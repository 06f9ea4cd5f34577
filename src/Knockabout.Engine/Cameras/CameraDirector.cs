namespace Knockabout.Engine;

/// <summary>Drives the main camera from the shot with the highest priority, blending when that changes.</summary>
public sealed class CameraDirector : WorldSystem
{
    private readonly List<CameraShot> _shots = [];
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _shown;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _blendFrom;
    private float _blend = 1;
    private bool _cutNext = true;
    private (float Strength, float Seconds, float Left) _shake;

    public static CameraDirector Current => World.Current.Local<CameraDirector>();

    public CameraShot? Live { get; private set; }

    /// <summary>Blends and catches up at full speed, however slowly the game runs.</summary>
    public bool OnRealTime { get; set; }

    protected internal override int Order => 50;

    /// <summary>Makes the next frame a cut: no blend, and no lag behind the targets.</summary>
    public void Cut() => _cutNext = true;

    /// <summary>Rattles the picture by up to <paramref name="strength"/> degrees, dying away over real time.</summary>
    public void Shake(float strength, float seconds) => _shake = (strength, seconds, seconds);

    internal void Add(CameraShot shot) => _shots.Add(shot);

    internal void Remove(CameraShot shot) => _shots.Remove(shot);

    protected internal override void BeforeDraw()
    {
        var delta = OnRealTime ? Clock.UnscaledDelta : Clock.Delta;
        var best = Live is { IsRunning: true } ? Live : null;
        foreach (var shot in _shots)
        {
            shot.Advance(delta, damped: !_cutNext);
            if (best is null || shot.Priority > best.Priority)
                best = shot;
        }
        if (best is null || Camera.Main is not { } camera)
            return;

        if (best != Live)
            (Live, _blendFrom, _blend) = (best, _shown, 0);
        _blend = _cutNext || best.BlendSeconds <= 0 ? 1 : _blend + delta / best.BlendSeconds;
        _cutNext = false;

        var t = Maths.SmoothStep(_blend);
        _shown = t >= 1
            ? (best.Node.Position, best.Node.Rotation, best.FieldOfView)
            : (Vector3.Lerp(_blendFrom.Position, best.Node.Position, t),
                Quaternion.LookAlong(Quaternion.Slerp(_blendFrom.Rotation, best.Node.Rotation, t) * Vector3.Forward),
                Maths.Lerp(_blendFrom.FieldOfView, best.FieldOfView, t));
        camera.Node.SetPose(_shown.Position, _shown.Rotation * Rattle());
        camera.FieldOfView = _shown.FieldOfView;
    }

    private Quaternion Rattle()
    {
        if (_shake.Left <= 0)
            return Quaternion.Identity;

        var degrees = _shake.Strength * _shake.Left / _shake.Seconds;
        _shake.Left -= Clock.UnscaledDelta;
        return Quaternion.Euler(degrees * MathF.Sin(Clock.UnscaledTime * 71), degrees * MathF.Sin(Clock.UnscaledTime * 53), 0);
    }
}
