namespace Knockabout.Playtest;

public sealed partial class Playthrough
{
    private PadReader? _pads;

    /// <summary>The virtual gamepad plugged in, or null.</summary>
    public VirtualPad? Pad { get; private set; }

    /// <summary>
    /// Plugs in a virtual gamepad of that kind, pulling out the one before, and steps a frame so that the game has heard
    /// of it. The game reads it as it reads a real pad.
    /// </summary>
    /// <exception cref="PlaytestFailure">The gamepad library could not start, or could not make the pad.</exception>
    public VirtualPad ConnectPad(PadLayout layout)
    {
        DisconnectPad();
        _pads ??= PadReader.ForScripts();
        try
        {
            Pad = VirtualPad.Attach(layout, _pads);
        }
        catch (InvalidOperationException problem)
        {
            throw new PlaytestFailure(problem.Message);
        }
        Step();
        return Pad;
    }

    public void DisconnectPad()
    {
        if (Pad is null)
            return;

        Pad.Dispose();
        Pad = null;
        Step();
    }

    public void PressPad(PadButton button, float seconds = FrameSeconds * 2)
    {
        var pad = PadInHand();
        pad.Set(button, true);
        Wait(seconds);
        pad.Set(button, false);
        Step();
    }

    /// <summary>Tilts the left stick, x right and y up, each -1 to 1; with a time, it is let go after it.</summary>
    public void TiltPad(Vector2 tilt, float? seconds = null)
    {
        var pad = PadInHand();
        pad.Tilt(tilt);
        if (seconds is not { } held)
        {
            Step();
            return;
        }

        Wait(held);
        pad.Tilt(Vector2.Zero);
        Step();
    }

    private VirtualPad PadInHand() => Pad ?? throw new PlaytestFailure("No gamepad is plugged in: 'pad connect' first.");

    private void PumpPads() => _pads?.Pump(Input.Feed);

    private void ClosePads()
    {
        Pad?.Dispose();
        Pad = null;
        _pads?.Dispose();
        _pads = null;
    }
}
