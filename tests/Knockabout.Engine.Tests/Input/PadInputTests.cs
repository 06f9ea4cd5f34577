/*
 * Plays device events into Input.Feed and checks what the static Input reports after World.Frame
 * has run. Nothing is checked straight after an event, so the order in each test is feed, run a
 * frame, then read. The World is built afresh for each test and disposed after it.
 */
namespace Knockabout.Engine.Tests;

public sealed class PadInputTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The dead zone goes by the stick's length, and what lies beyond it is stretched back to the
    /// full range: with an edge at 0.2, a push of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. The corner
    /// (0.8, 0.8) is about 1.13 long and is held to 1.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, 0)]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0.6f, 0, 0.5f)]
    [InlineData(1, 0, 1)]
    [InlineData(0.8f, 0.8f, 1)]
    public void TheStickHasARadialDeadZone(float x, float y, float expected)
    {
        Input.Feed.SetPadStick(new Vector2(x, y));
        _world.Frame(0.016f);

        Assert.Equal(expected, Input.Stick.Length(), 3);
        // A stick at rest has no direction to compare.
        if (expected > 0)
            Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(Input.Stick.Y, Input.Stick.X), 3);
    }

    [Fact]
    public void AQuickPressLastsAFrameAndTheLastDeviceFollowsTheHand()
    {
        var feed = Input.Feed;
        feed.ConnectPad(PadLayout.PlayStation);
        feed.SetPadButton(PadButton.South, true);
        // Press and release both come before the frame, so a look at the held state alone would
        // miss the press.
        feed.SetPadButton(PadButton.South, false);
        _world.Frame(0.016f);
        Assert.True(Input.WasPressed(PadButton.South));
        Assert.Equal(InputDevice.Pad, Input.LastDevice);
        Assert.Equal(PadLayout.PlayStation, Input.Pad);

        feed.SetKey(Key.Enter, true);
        _world.Frame(0.016f);
        Assert.False(Input.WasPressed(PadButton.South));
        Assert.Equal(InputDevice.Keys, Input.LastDevice);

        feed.MovePointer(new Vector2(40, 40));
        _world.Frame(0.016f);
        Assert.Equal(InputDevice.Pointer, Input.LastDevice);

        // The button is still down when the pad goes, so the disconnection itself has to release
        // it. PadLost then holds for a single frame.
        feed.SetPadButton(PadButton.East, true);
        feed.DisconnectPad();
        _world.Frame(0.016f);
        Assert.True(feed.PadLost);
        Assert.Null(Input.Pad);
        Assert.False(Input.IsHeld(PadButton.East));
        _world.Frame(0.016f);
        Assert.False(feed.PadLost);
    }
}
