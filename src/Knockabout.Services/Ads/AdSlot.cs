namespace Knockabout.Services;

/// <summary>A space that the second ad network bids on.</summary>
public sealed record AdSlot(string Id, int Width, int Height, bool IsVideo)
{
    public static AdSlot Video(string id) => new(id, 320, 480, IsVideo: true);

    public static AdSlot Banner(string id) => new(id, 320, 50, IsVideo: false);
}
