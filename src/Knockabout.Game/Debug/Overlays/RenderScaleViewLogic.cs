namespace Knockabout.Game;

/// <summary>Owns the render-scale panel, which has no behaviour: the quality setting decides the scale.</summary>
public sealed class RenderScaleViewLogic(DebugFeature debug)
{
    public DebugFeature Debug => debug;
}
