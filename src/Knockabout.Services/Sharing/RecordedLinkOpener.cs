namespace Knockabout.Services;

/// <summary>Opens nothing and remembers what it was asked to open.</summary>
public sealed class RecordedLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
