using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

/// <summary>Virtual gamepads, made by the gamepad library and read through the same calls as a real pad.</summary>
public sealed class PadReaderTests : IDisposable
{
    private readonly World _world = new();
    private readonly PadReader _reader = PadReader.ForScripts();

    public void Dispose()
    {
        _reader.Dispose();
        _world.Dispose();
    }

    [Theory]
    [InlineData(PadLayout.Xbox)]
    [InlineData(PadLayout.PlayStation)]
    [InlineData(PadLayout.Nintendo)]
    [InlineData(PadLayout.Generic)]
    public void APadIsKnownByItsModelAndItsButtonsAndStickReachTheGame(PadLayout layout)
    {
        using var pad = VirtualPad.Attach(layout, _reader);
        Frame();
        Assert.Equal(layout, Input.Pad);

        pad.Set(PadButton.South, true);
        pad.Set(PadButton.Left, true);
        pad.Tilt(new Vector2(0, 1));
        Frame();
        Assert.True(Input.WasPressed(PadButton.South));
        Assert.True(Input.IsHeld(PadButton.Left));
        Assert.False(Input.IsHeld(PadButton.East));
        Assert.Equal(new Vector2(0, 1), Input.Stick);
        Assert.Equal(InputDevice.Pad, Input.LastDevice);

        pad.Set(PadButton.South, false);
        pad.Tilt(new Vector2(0.1f, -0.1f));
        Frame();
        Assert.False(Input.IsHeld(PadButton.South));
        Assert.Equal(Vector2.Zero, Input.Stick);
    }

    [Fact]
    public void OfTwoPadsTheOneTouchedLastDrivesAndPullingItOutLetsGo()
    {
        using var first = VirtualPad.Attach(PadLayout.Xbox, _reader);
        var second = VirtualPad.Attach(PadLayout.PlayStation, _reader);
        Frame();
        Assert.Equal(PadLayout.Xbox, Input.Pad);

        second.Set(PadButton.East, true);
        Frame();
        Assert.Equal(PadLayout.PlayStation, Input.Pad);
        Assert.True(Input.IsHeld(PadButton.East));

        // A stick at rest that drifts a little takes nothing over.
        first.Tilt(new Vector2(0.1f, 0));
        Frame();
        Assert.Equal(PadLayout.PlayStation, Input.Pad);

        second.Dispose();
        Frame();
        Assert.True(Input.Feed.PadLost);
        Assert.False(Input.IsHeld(PadButton.East));
        Assert.Equal(PadLayout.Xbox, Input.Pad);
        Frame();
        Assert.False(Input.Feed.PadLost);
    }

    [Fact]
    public void ThePadInUseFeelsAShakeForItsTimeAndOnlyWhileTheHandIsOnIt()
    {
        using var pad = VirtualPad.Attach(PadLayout.Xbox, _reader);
        Frame();

        // Keys were used last: the pad lying by stays still.
        Input.Feed.SetKey(Key.A, true);
        Frame();
        Input.Feed.Rumble(new PadRumble(0.5f, 0.25f, 0.05f));
        Frame();
        Assert.Empty(pad.Felt);

        pad.Set(PadButton.South, true);
        Frame();
        Input.Feed.Rumble(new PadRumble(0.5f, 0.25f, 0.05f));
        Input.Feed.Rumble(new PadRumble(0.2f, 0.75f, 0.02f));
        Frame();
        var (low, high) = Assert.Single(pad.Felt);
        Assert.Equal((0.5f, 0.75f), (MathF.Round(low, 3), MathF.Round(high, 3)));

        Thread.Sleep(120);
        Frame();
        Assert.Equal((0f, 0f), pad.Felt[^1]);
    }

    private void Frame()
    {
        _reader.Pump(Input.Feed);
        _world.Frame(1 / 60f);
    }
}
