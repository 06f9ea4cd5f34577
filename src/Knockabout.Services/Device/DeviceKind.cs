namespace Knockabout.Services;

/// <summary>The kinds of host that the rules tell apart.</summary>
public enum DeviceKind
{
    Android,
    Ios,
    Editor,
}
