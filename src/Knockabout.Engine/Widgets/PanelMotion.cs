namespace Knockabout.Engine;

/// <summary>How a panel comes and goes. All but the first also fade.</summary>
public enum PanelMotion
{
    None,
    Fade,
    Pop,
    Slam,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}
