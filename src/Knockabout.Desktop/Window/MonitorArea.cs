namespace Knockabout.Desktop;

/// <summary>A monitor as the window library gives it, in window coordinates (pixels, or points on a Mac).</summary>
/// <param name="Name">What the system calls it, which is how a kept window finds it again.</param>
public readonly record struct MonitorArea(string Name, int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
