/*
 * Checks where the game window opens: WindowPlace keeps a place in a file, and
 * WindowPlacement.Restore turns a kept place, or none, into one that fits the monitors at hand.
 * Places are in desktop coordinates shared by the monitors, so Right begins at x 2560, where Left
 * ends. Expected places are compared as whole values, including full screen and the monitor's
 * name.
 */
using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly (int, int) Least = (640, 360);
    private static readonly MonitorArea Left = new("DP-1", 0, 0, 2560, 1440);
    private static readonly MonitorArea Right = new("HDMI-1", 2560, 0, 1920, 1080);

    private readonly string _folder = Directory.CreateTempSubdirectory("knockabout-window-").FullName;

    private string FilePath => Path.Combine(_folder, WindowPlace.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The sizes are the largest 16:9 within four fifths of the monitor: 1280 x 1024 allows 1024 x
    /// 819, which gives 1024 x 576. The least size holds next, then the monitor itself, so 600 x
    /// 300 is filled whole.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(1280, 1024, 1024, 576)]
    [InlineData(3440, 1440, 2048, 1152)]
    [InlineData(800, 600, 640, 360)]
    [InlineData(600, 300, 600, 300)]
    public void AFirstWindowIsALarge16To9OneInTheMiddleOfItsMonitor(int width, int height, int windowWidth, int windowHeight)
    {
        var monitor = new MonitorArea("eDP-1", 100, 50, width, height);

        // The monitor under test is second in the list, so a placement that ignored current would
        // land on HDMI-1.
        var place = WindowPlacement.Restore(null, [Right, monitor], current: 1, Least);

        Assert.Equal(new WindowPlace(100 + (width - windowWidth) / 2, 50 + (height - windowHeight) / 2, windowWidth,
            windowHeight, FullScreen: false, "eDP-1"), place);
    }

    [Fact]
    public void AKeptPlaceComesBackThroughItsFileAndAMissingOrDamagedFileIsReplaced()
    {
        Assert.Null(WindowPlace.Read(FilePath));
        var kept = new WindowPlace(2700, 100, 1600, 900, FullScreen: true, "HDMI-1");
        kept.Write(FilePath);
        Assert.Equal(kept, WindowPlace.Read(FilePath));
        // The place lies wholly on Right (2700 + 1600 = 4300, under 4480), so it returns unchanged
        // although the current monitor is Left.
        Assert.Equal(kept, WindowPlacement.Restore(WindowPlace.Read(FilePath), [Left, Right], current: 0, Least));

        // Empty, cut off, of the wrong kind, of the wrong type, lacking fields, and not text: each
        // must read as null without throwing, and must not hinder the next write.
        foreach (var damaged in new[] { "", "{\"x\": 1, \"y\"", "[]", "{\"x\": \"a\"}", "{\"x\":1,\"y\":2,\"width\":3}", "\0\0" })
        {
            File.WriteAllText(FilePath, damaged);
            Assert.Null(WindowPlace.Read(FilePath));
            kept.Write(FilePath);
            Assert.Equal(kept, WindowPlace.Read(FilePath));
        }
    }

    /// <summary>
    /// The middle of the window decides: 2700 + 800 = 3500 is past Left's edge at 2560, so with
    /// Right unplugged it is centred, at (2560 - 1600) / 2 = 480. A window that overhangs is moved
    /// just far enough: x 2000 becomes 2560 - 1600 = 960.
    /// </summary>
    [Theory]
    // Gone: the monitor it was on, with nothing else under its middle. It opens in the middle of the first.
    [InlineData("HDMI-1", 2700, 100, 1600, 900, 480, 270, 1600, 900, "DP-1", true)]
    // Renamed, but another monitor is under it: it stays there.
    [InlineData("DP-9", 200, 100, 1600, 900, 200, 100, 1600, 900, "DP-1")]
    // Larger than its monitor is now, or partly off it: shrunk and pulled back onto it.
    [InlineData("HDMI-1", 2600, -50, 5000, 3000, 2560, 0, 1920, 1080, "HDMI-1")]
    [InlineData("DP-1", 2000, 1000, 1600, 900, 960, 540, 1600, 900, "DP-1")]
    [InlineData("DP-1", -3000, 200, 1600, 900, 0, 200, 1600, 900, "DP-1")]
    // Smaller than the game lays out in.
    [InlineData("DP-1", 100, 100, 10, 10, 100, 100, 640, 360, "DP-1")]
    public void AKeptPlaceIsMadeToFitTheMonitorsThereAreNow(string monitor, int x, int y, int width, int height,
        int placedX, int placedY, int placedWidth, int placedHeight, string placedOn, bool unplugged = false)
    {
        var kept = new WindowPlace(x, y, width, height, FullScreen: true, monitor);

        var place = WindowPlacement.Restore(kept, unplugged ? [Left] : [Left, Right], current: 0, Least);

        Assert.Equal(new WindowPlace(placedX, placedY, placedWidth, placedHeight, FullScreen: true, placedOn), place);
    }
}
