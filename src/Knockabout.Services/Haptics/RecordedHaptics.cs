namespace Knockabout.Services;

/// <summary>A desktop has no motor: pulses are only counted.</summary>
public sealed class RecordedHaptics : IHaptics
{
    public int Count { get; private set; }
    public HapticStrength? Last { get; private set; }

    public void Pulse(HapticStrength strength)
    {
        Count++;
        Last = strength;
    }
}
