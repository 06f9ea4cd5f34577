namespace Knockabout.Services;

/// <summary>A clipboard for runs without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
