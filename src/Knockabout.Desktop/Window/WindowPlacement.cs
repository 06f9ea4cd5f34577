namespace Knockabout.Desktop;

/// <summary>Where the window opens: from the place kept by the last start, made to fit the monitors there are now.</summary>
public static class WindowPlacement
{
    /// <summary>The share of its monitor that a first window takes, either way.</summary>
    public const float FirstShare = 0.8f;

    /// <summary>A large 16:9 window in the middle of the monitor, never larger than it nor smaller than the least.</summary>
    /// <param name="least">The smallest window the game lays out in, in the same coordinates.</param>
    public static WindowPlace FirstStart(MonitorArea monitor, (int Width, int Height) least)
    {
        var width = MathF.Min(monitor.Width * FirstShare, monitor.Height * FirstShare * 16 / 9);
        var (w, h) = Fit((int)MathF.Round(width), (int)MathF.Round(width * 9 / 16), monitor, least);
        return Centred(w, h, monitor, fullScreen: false);
    }

    /// <summary>
    /// The kept place, on the monitor of that name if it is still there, else on the one under the window's middle, no
    /// larger than that monitor and wholly on it; else in the middle of the first. Without a kept place, a first start's.
    /// </summary>
    public static WindowPlace Restore(WindowPlace? kept, IReadOnlyList<MonitorArea> monitors, int current,
        (int Width, int Height) least)
    {
        if (monitors.Count == 0)
            throw new ArgumentException("There is no monitor to place the window on.", nameof(monitors));
        var opened = monitors[Math.Clamp(current, 0, monitors.Count - 1)];
        if (kept is null || kept.Width <= 0 || kept.Height <= 0)
            return FirstStart(opened, least);

        var (middleX, middleY) = (kept.X + kept.Width / 2, kept.Y + kept.Height / 2);
        var found = Find(monitors, monitor => monitor.Name == kept.Monitor && monitor.Contains(middleX, middleY))
            ?? Find(monitors, monitor => monitor.Name == kept.Monitor)
            ?? Find(monitors, monitor => monitor.Contains(middleX, middleY));
        var (width, height) = Fit(kept.Width, kept.Height, found ?? monitors[0], least);
        if (found is not { } on)
            return Centred(width, height, monitors[0], kept.FullScreen);

        var x = Math.Clamp(kept.X, on.X, on.X + on.Width - width);
        var y = Math.Clamp(kept.Y, on.Y, on.Y + on.Height - height);
        return new WindowPlace(x, y, width, height, kept.FullScreen, on.Name);
    }

    private static MonitorArea? Find(IReadOnlyList<MonitorArea> monitors, Func<MonitorArea, bool> test)
    {
        foreach (var monitor in monitors)
        {
            if (test(monitor))
                return monitor;
        }
        return null;
    }

    private static (int Width, int Height) Fit(int width, int height, MonitorArea monitor, (int Width, int Height) least) =>
        (Math.Clamp(width, Math.Min(least.Width, monitor.Width), monitor.Width),
            Math.Clamp(height, Math.Min(least.Height, monitor.Height), monitor.Height));

    private static WindowPlace Centred(int width, int height, MonitorArea monitor, bool fullScreen) => new(
        monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2, width, height, fullScreen,
        monitor.Name);
}
