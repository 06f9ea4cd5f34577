namespace Knockabout.Services;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Pulse(HapticStrength strength);
}
