using SDL;
using static SDL.SDL3;

namespace Knockabout.Desktop;

/// <summary>
/// Turns the gamepads' events into the game's input. Of several pads the one touched last drives; a pad plugged in while
/// none is in use drives at once, and pulling out the one in use lets go of all it held.
/// </summary>
public sealed unsafe class PadReader : IDisposable
{
    private static readonly PadButton?[] Buttons = MapButtons();

    private readonly HashSet<SDL_JoystickID>? _owned;
    private readonly Dictionary<SDL_JoystickID, Pad> _pads = [];
    private readonly Queue<SDL_Event> _heard = new();
    private SDL_JoystickID? _driving;
    private InputFeed? _fed;
    private bool _disposed;

    private PadReader(bool takesOthers)
    {
        _owned = takesOthers ? null : [];
        Running = PadSystem.Start();
        if (Running)
            PadSystem.Join(this);
    }

    /// <summary>Reads every gamepad of the system that no other reader has claimed: the player's.</summary>
    public static PadReader ForPlayer() => new(takesOthers: true);

    /// <summary>Reads only the virtual gamepads attached through it, whatever real pads the machine has.</summary>
    public static PadReader ForScripts() => new(takesOthers: false);

    /// <summary>Whether the gamepad library started; without it there are no pads, and the rest of the game runs on.</summary>
    public bool Running { get; }

    internal bool TakesOthers => _owned is null;

    /// <summary>The layout of the pad that drives, or null.</summary>
    public PadLayout? Driving => _driving is { } id ? _pads[id].Layout : null;

    /// <summary>
    /// Hands the game what the pads did since the last call, and the pad in use what the game asked it to shake. Called
    /// once a frame, on the thread that runs the game, before its frame.
    /// </summary>
    /// <param name="heard">Whether the window has the focus: without it the buttons and stick are not passed on.</param>
    public void Pump(InputFeed feed, bool heard = true)
    {
        if (!Running || _disposed)
            return;

        lock (PadSystem.Gate)
        {
            // A game that was started again has a new feed, which must hear of the pad already in the hand.
            if (!ReferenceEquals(feed, _fed) && Driving is { } layout)
                feed.ConnectPad(layout);
            _fed = feed;

            PadSystem.PumpLocked();
            while (_heard.TryDequeue(out var happened))
                Handle(happened, feed, heard);

            if (feed.TakeRumble() is { } rumble && feed.LastDevice == InputDevice.Pad && _driving is { } driving)
                Shake(_pads[driving].Handle, rumble);
        }
    }

    public void Dispose()
    {
        if (_disposed || !Running)
            return;

        _disposed = true;
        lock (PadSystem.Gate)
        {
            PadSystem.Leave(this);
            foreach (var pad in _pads.Values)
                SDL_CloseGamepad(pad.Handle);
            _pads.Clear();
        }
    }

    internal bool Owns(SDL_JoystickID pad) => _owned?.Contains(pad) == true;

    /// <summary>Under the gate: the virtual pad being attached now is this reader's.</summary>
    internal void Claim(SDL_JoystickID pad) => _owned?.Add(pad);

    internal void Heard(SDL_Event happened) => _heard.Enqueue(happened);

    /// <summary>Under the gate.</summary>
    internal static void Shake(SDL_Gamepad* pad, PadRumble rumble) =>
        SDL_RumbleGamepad(pad, Motor(rumble.Low), Motor(rumble.High), (uint)MathF.Round(rumble.Seconds * 1000));

    private void Handle(SDL_Event happened, InputFeed feed, bool heard)
    {
        var id = happened.gdevice.which;
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Open(id, feed);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Close(id, feed);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when heard && _pads.ContainsKey(id) && ButtonOf(happened.gbutton.button) is { } button:
                if (happened.gbutton.down)
                    TakeOver(id, feed);
                if (_driving == id)
                    feed.SetPadButton(button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when heard && _pads.TryGetValue(id, out var pad):
                Tilt(id, pad, happened.gaxis, feed);
                break;
        }
    }

    private void Open(SDL_JoystickID id, InputFeed feed)
    {
        if (_pads.ContainsKey(id) || SDL_OpenGamepad(id) is var handle && handle is null)
            return;

        _pads[id] = new Pad(handle, LayoutOf(SDL_GetGamepadType(handle)));
        _driving ??= id;
        if (_driving == id)
            feed.ConnectPad(_pads[id].Layout);
    }

    private void Close(SDL_JoystickID id, InputFeed feed)
    {
        if (!_pads.Remove(id, out var pad))
            return;

        SDL_CloseGamepad(pad.Handle);
        if (_driving != id)
            return;

        feed.DisconnectPad();
        _driving = null;
        foreach (var other in _pads.Keys)
        {
            _driving = other;
            feed.ConnectPad(_pads[other].Layout);
            break;
        }
    }

    /// <summary>A pad that is not the one in use was pressed or tilted: it drives from now on.</summary>
    private void TakeOver(SDL_JoystickID id, InputFeed feed)
    {
        if (_driving == id)
            return;

        foreach (var button in Enum.GetValues<PadButton>())
            feed.SetPadButton(button, false);
        _driving = id;
        feed.ConnectPad(_pads[id].Layout);
        feed.SetPadStick(_pads[id].Stick);
    }

    private void Tilt(SDL_JoystickID id, Pad pad, SDL_GamepadAxisEvent axis, InputFeed feed)
    {
        var value = Math.Clamp(axis.value / 32767f, -1, 1);
        switch ((SDL_GamepadAxis)axis.axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                pad.Stick = pad.Stick with { X = value };
                break;
            // The pad counts down as positive; the game counts up.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                pad.Stick = pad.Stick with { Y = -value };
                break;
            default:
                return;
        }

        if (pad.Stick.Length() > Input.StickDeadZone)
            TakeOver(id, feed);
        if (_driving == id)
            feed.SetPadStick(pad.Stick);
    }

    private static PadLayout LayoutOf(SDL_GamepadType type) => type switch
    {
        SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOX360 or SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE => PadLayout.Xbox,
        // The handheld's buttons bear the same letters in the same places.
        SDL_GamepadType.SDL_GAMEPAD_TYPE_STEAM => PadLayout.Xbox,
        SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5
            => PadLayout.PlayStation,
        SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_LEFT
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_RIGHT
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_GAMECUBE => PadLayout.Nintendo,
        _ => PadLayout.Generic,
    };

    private static PadButton?[] MapButtons()
    {
        var map = new PadButton?[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT + 1];
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.East;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.West;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Back;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left;
        map[(int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right;
        return map;
    }

    private static PadButton? ButtonOf(byte button) => button < Buttons.Length ? Buttons[button] : null;

    private static ushort Motor(float strength) => (ushort)MathF.Round(Math.Clamp(strength, 0, 1) * ushort.MaxValue);

    private sealed class Pad(SDL_Gamepad* handle, PadLayout layout)
    {
        public SDL_Gamepad* Handle { get; } = handle;

        public PadLayout Layout { get; } = layout;

        public Vector2 Stick { get; set; }
    }
}
