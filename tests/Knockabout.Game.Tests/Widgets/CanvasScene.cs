/*
 * Gives widget tests a world with one canvas and drives it with simulated input. Mouse and Tap put
 * a state into Input.Feed and then run frames so that the world acts on it; Click and Drag are
 * built on Mouse. Dispose fails the test if the world counted an exception.
 */
namespace Knockabout.Game.Tests;

/// <summary>A world with one empty canvas, and a hand on the mouse.</summary>
public abstract class CanvasScene : IDisposable
{
    private readonly World _world = new();

    protected CanvasScene()
    {
        Canvas = _world.Scenes.Root.AddChild("Canvas").Add<Canvas>();
        Frames();
    }

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Assert.Equal(0, _world.ExceptionCount);
        _world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, got {actual}.");

    protected static Vector2 CenterOf(Component part) => Widget.Of(part.Node).ScreenBounds.Center;

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            _world.Frame(1 / 60f);
    }

    protected void Mouse(Vector2 point, bool down)
    {
        Input.Feed.MovePointer(point);
        Input.Feed.SetPointerDown(down);
        Frames();
    }

    /// <summary>
    /// The frame run first lets a part that was just added or moved be laid out before its centre
    /// is read.
    /// </summary>
    protected void Click(Component part)
    {
        Frames();
        Mouse(CenterOf(part), down: true);
        Mouse(CenterOf(part), down: false);
    }

    /// <summary>
    /// Eleven steps run from the start to the full offset. With release false, the last call leaves
    /// the button down.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, bool release = true)
    {
        for (var step = 0; step <= 10; step++)
            Mouse(from + by * step / 10, down: true);
        Mouse(from + by, down: !release);
    }

    /// <summary>
    /// Down and up are both fed before a frame runs, so a tap shorter than a frame has to register.
    /// </summary>
    protected void Tap(Key key)
    {
        Input.Feed.SetKey(key, true);
        Input.Feed.SetKey(key, false);
        Frames(3);
    }
}
