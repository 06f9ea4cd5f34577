namespace Knockabout.Game;

/// <summary>One segment of a stamina bar.</summary>
public sealed class StaminaBarScaleRef : Component
{
    public Image progressBar = null!;
}
