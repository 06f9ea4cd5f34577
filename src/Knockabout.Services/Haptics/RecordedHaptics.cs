namespace Knockabout.Services;

/// <summary>
/// A desktop's motor is the gamepad's: each pulse is counted and handed to the pad in use as a shake of its own strength
/// and length. Without a pad, or with the hand on the keys, nothing shakes.
/// </summary>
public sealed class RecordedHaptics : IHaptics
{
    public int Count { get; private set; }
    public HapticStrength? Last { get; private set; }

    public void Pulse(HapticStrength strength)
    {
        Count++;
        Last = strength;
        if (World.IsRunning)
            Input.Feed.Rumble(RumbleOf(strength));
    }

    /// <summary>A tap of the light motor, a knock of both, a long thud of the heavy one.</summary>
    public static PadRumble RumbleOf(HapticStrength strength) => strength switch
    {
        HapticStrength.Light => new(0.15f, 0.5f, 0.08f),
        HapticStrength.Medium => new(0.5f, 0.6f, 0.18f),
        _ => new(1f, 0.7f, 0.35f),
    };
}
