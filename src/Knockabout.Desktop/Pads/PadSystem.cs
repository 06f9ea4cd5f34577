using SDL;
using static SDL.SDL3;

namespace Knockabout.Desktop;

/// <summary>
/// The system's gamepads, through SDL's gamepad subsystem alone: it opens no window of its own and runs beside the game's
/// window, which pumps it. One for the process, shared by every <see cref="PadReader"/>: each gamepad's events go to the
/// reader that owns it, and the rest to the reader that takes every other pad.
/// </summary>
internal static unsafe class PadSystem
{
    /// <summary>Held for every call into the subsystem, which tests make from several threads at once.</summary>
    public static readonly Lock Gate = new();

    private static readonly List<PadReader> Readers = [];
    private static bool? _started;

    /// <summary>Starts the subsystem the first time it is asked for; false, with one line in the log, if it cannot.</summary>
    public static bool Start()
    {
        lock (Gate)
        {
            return _started ??= TryStart();
        }
    }

    public static void Join(PadReader reader)
    {
        lock (Gate)
            Readers.Add(reader);
    }

    public static void Leave(PadReader reader)
    {
        lock (Gate)
            Readers.Remove(reader);
    }

    /// <summary>Reads what the gamepads did since the last pump and hands each event to its reader. Under the gate.</summary>
    public static void PumpLocked()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            var type = (SDL_EventType)happened.type;
            if (type is < SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION or > SDL_EventType.SDL_EVENT_GAMEPAD_REMAPPED)
                continue;
            var pad = happened.gdevice.which;
            var reader = Readers.Find(reader => reader.Owns(pad)) ?? Readers.Find(reader => reader.TakesOthers);
            reader?.Heard(happened);
        }
    }

    private static bool TryStart()
    {
        try
        {
            // Ctrl+C and a kill stay the runtime's; the game reads its pads while its window has the focus.
            SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            SDL_SetHint("SDL_JOYSTICK_ALLOW_BACKGROUND_EVENTS", "1");
            if (SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD))
                return true;
            Report($"the gamepad library did not start: {SDL_GetError()}");
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The loader's message goes on to list every place it looked, one a line.
            Report($"the gamepad library is missing: {problem.Message.Split('\n')[0].Trim()}");
        }
        return false;
    }

    private static void Report(string why)
    {
        var line = $"Gamepads: none will be read, for {why}";
        Log.Warning(line);
        FatalNotice.AppendToLog(line);
    }
}
