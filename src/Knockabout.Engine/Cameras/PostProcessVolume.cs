namespace Knockabout.Engine;

/// <summary>Applies a profile to the whole picture while it is enabled.</summary>
public sealed class PostProcessVolume : Component
{
    public PostProcessProfile? Profile { get; set; }

    protected override void OnLateUpdate() =>
        Atmosphere.Current.FocusDistance = Profile?.FocusDistance ?? CameraDirector.Current.Live?.FocusDistance ?? 0;

    protected override void OnDisable() => Atmosphere.Current.FocusDistance = 0;
}
