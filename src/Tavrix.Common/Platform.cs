namespace Tavrix.Common;

/// <summary>What the program runs on. A desktop is where the tools are, so it counts as the editor.</summary>
public static class Platform
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsIos => OperatingSystem.IsIOS();

    public static bool IsEditor => !IsAndroid && !IsIos;
}
