namespace Knockabout.Services;

/// <summary>How hard a pulse is.</summary>
public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}
