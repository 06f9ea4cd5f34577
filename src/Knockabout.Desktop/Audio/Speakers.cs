using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Plays a mixer on the default sound device; without one the game is silent. A process has only one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    // The device pulls from its own thread, so a long frame never makes the music stutter. Its callback carries no context.
    private static volatile AudioMixer? _playing;

    private static bool _deviceOpen;

    private readonly AudioMixer _mixer;
    private readonly AudioStream? _stream;

    public Speakers(AudioMixer mixer)
    {
        _mixer = mixer;
        OpenDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        mixer.IsLive = mixer.IsHeard = true;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
        Paused = false;
    }

    /// <summary>
    /// Opens the default sound device, which takes its library some milliseconds, before there is a mixer to play. Until
    /// speakers are made, or <see cref="CloseDevice"/> is called, it plays nothing.
    /// </summary>
    public static void OpenDevice()
    {
        if (_deviceOpen)
            return;
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        _deviceOpen = true;
    }

    /// <summary>Closes a device that was opened ahead, for speakers that will not be made.</summary>
    public static void CloseDevice()
    {
        if (!_deviceOpen)
            return;
        Raylib.CloseAudioDevice();
        _deviceOpen = false;
    }

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused
    {
        get => _playing is null;
        set => _playing = value ? null : _mixer;
    }

    public void Dispose()
    {
        if (_stream is not { } open)
            return;

        Paused = true;
        Raylib.UnloadAudioStream(open);
        CloseDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var stereo = new Span<float>(buffer, (int)frames * Channels);
        if (_playing is { } source)
            source.Render(stereo);
        else
            stereo.Clear();
    }
}
