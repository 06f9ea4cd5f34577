namespace Knockabout.Engine;

/// <summary>A shake of the gamepad's two motors: the heavy, slow one and the light, quick one.</summary>
/// <param name="Low">The heavy motor's strength, 0 to 1.</param>
/// <param name="High">The light motor's strength, 0 to 1.</param>
/// <param name="Seconds">How long both run.</param>
public readonly record struct PadRumble(float Low, float High, float Seconds)
{
    /// <summary>What two shakes asked for in one frame come to: the stronger of each motor, for the longer time.</summary>
    public PadRumble With(PadRumble other) =>
        new(MathF.Max(Low, other.Low), MathF.Max(High, other.High), MathF.Max(Seconds, other.Seconds));
}
