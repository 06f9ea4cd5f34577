namespace Knockabout.Game;

public sealed class DebugSettings : Asset
{
    public bool debugMode;

    /// <summary>Recording mode: debug mode without its overlays.</summary>
    public bool creoMode;

    public bool showMediationDebugger;
}
