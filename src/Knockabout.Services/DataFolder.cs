namespace Knockabout.Services;

/// <summary>The folder in which the device keeps the game's files.</summary>
public sealed class DataFolder(string path) : IShared
{
    public string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([path, .. parts]);
}
