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
    private static volatile AudioMixer? playing;

    private readonly AudioMixer mixer;
    private readonly AudioStream? stream;

    public Speakers(AudioMixer mixer)
    {
        this.mixer = mixer;
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        mixer.IsLive = mixer.IsHeard = true;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Paused = false;
    }

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused
    {
        get => playing is null;
        set => playing = value ? null : mixer;
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Paused = true;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var stereo = new Span<float>(buffer, (int)frames * Channels);
        if (playing is { } source)
            source.Render(stereo);
        else
            stereo.Clear();
    }
}
