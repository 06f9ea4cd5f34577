namespace Knockabout.Game;

/// <summary>The master switch of the outlines that show through things.</summary>
public sealed class OutlineFeature : Component
{
    public bool outliner
    {
        get => GraphicsQuality.Current.XRayOutlines;
        set => GraphicsQuality.Current.XRayOutlines = value;
    }
}
