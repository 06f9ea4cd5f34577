using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Knockabout.Desktop;

/// <summary>
/// A gamepad made by the gamepad library itself, for scripts and tests: the game reads it through the same calls as a
/// real one, and the library takes its type from the maker and model numbers it gives, as it does a real pad's. It feels
/// every shake that the game asks of it.
/// </summary>
public sealed unsafe class VirtualPad : IDisposable
{
    private readonly SDL_JoystickID _id;
    private readonly SDL_Joystick* _joystick;
    private readonly nint _name;
    private GCHandle _self;
    private bool _detached;

    private VirtualPad(PadLayout layout, PadReader reader)
    {
        Layout = layout;
        var (vendor, product) = Models[layout];
        _self = GCHandle.Alloc(this);
        _name = Marshal.StringToCoTaskMemUTF8($"Virtual {layout} pad");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            name = (byte*)_name,
            userdata = GCHandle.ToIntPtr(_self),
            Rumble = &OnRumble,
        };

        lock (PadSystem.Gate)
        {
            _id = SDL_AttachVirtualJoystick(&description);
            if (_id == 0 || (_joystick = SDL_OpenJoystick(_id)) is null)
            {
                var problem = SDL_GetError();
                Release();
                throw new InvalidOperationException($"No virtual gamepad could be made: {problem}");
            }
            reader.Claim(_id);
        }
    }

    // Maker and model numbers of a well-known pad of each kind.
    private static readonly Dictionary<PadLayout, (ushort Vendor, ushort Product)> Models = new()
    {
        [PadLayout.Xbox] = (0x045E, 0x028E),
        [PadLayout.PlayStation] = (0x054C, 0x0CE6),
        [PadLayout.Nintendo] = (0x057E, 0x2009),
        [PadLayout.Generic] = (0x1209, 0x0001),
    };

    public PadLayout Layout { get; }

    /// <summary>Every shake the pad was asked for, in order, each motor 0 to 1; a stop is a shake of nothing.</summary>
    public List<(float Low, float High)> Felt { get; } = [];

    /// <summary>Plugs a pad of that kind in; the reader hears of it at its next pump.</summary>
    /// <exception cref="InvalidOperationException">The gamepad library could not start or make the pad.</exception>
    public static VirtualPad Attach(PadLayout layout, PadReader reader) => reader.Running
        ? new VirtualPad(layout, reader)
        : throw new InvalidOperationException("No virtual gamepad can be made: the gamepad library did not start.");

    public void Set(PadButton button, bool down)
    {
        lock (PadSystem.Gate)
            SDL_SetJoystickVirtualButton(_joystick, (int)ButtonOf(button), down);
    }

    /// <param name="tilt">x right and y up, each -1 to 1.</param>
    public void Tilt(Vector2 tilt)
    {
        tilt = Vector2.Clamp(tilt, -Vector2.One, Vector2.One);
        lock (PadSystem.Gate)
        {
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, Axis(tilt.X));
            SDL_SetJoystickVirtualAxis(_joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, Axis(-tilt.Y));
        }
    }

    /// <summary>Pulls the pad out.</summary>
    public void Dispose()
    {
        if (_detached)
            return;

        lock (PadSystem.Gate)
        {
            SDL_CloseJoystick(_joystick);
            SDL_DetachVirtualJoystick(_id);
            Release();
        }
    }

    private void Release()
    {
        _detached = true;
        Marshal.FreeCoTaskMem(_name);
        _self.Free();
    }

    private static short Axis(float value) => (short)MathF.Round(value * short.MaxValue);

    private static SDL_GamepadButton ButtonOf(PadButton button) => button switch
    {
        PadButton.South => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH,
        PadButton.East => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST,
        PadButton.West => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST,
        PadButton.North => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH,
        PadButton.Start => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START,
        PadButton.Back => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK,
        PadButton.LeftShoulder => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER,
        PadButton.RightShoulder => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER,
        PadButton.Up => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP,
        PadButton.Down => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN,
        PadButton.Left => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT,
        PadButton.Right => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT,
        _ => throw new ArgumentOutOfRangeException(nameof(button)),
    };

    // Called by the library, under the gate, while the game asks the pad to shake and when the shake's time is up.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint self, ushort low, ushort high)
    {
        if (GCHandle.FromIntPtr(self).Target is VirtualPad pad)
            pad.Felt.Add(((float)low / ushort.MaxValue, (float)high / ushort.MaxValue));
        return true;
    }
}
