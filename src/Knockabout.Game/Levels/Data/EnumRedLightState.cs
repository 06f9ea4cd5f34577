namespace Knockabout.Game;

/// <summary>The light that the red-light arena shows; none on every other arena.</summary>
public enum EnumRedLightState
{
    None = 0,
    GreenLight = 1,
    YellowLight = 2,
    RedLight = 3,
}
