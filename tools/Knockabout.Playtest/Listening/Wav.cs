namespace Knockabout.Playtest;

/// <summary>Writes samples as a WAV file of 32-bit floats, which keeps what lies beyond full scale for a closer look.</summary>
internal static class Wav
{
    private const short FloatFormat = 3;

    public static void Write(string path, IReadOnlyList<float> samples, int channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(50 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(18);
        writer.Write(FloatFormat);
        writer.Write((short)channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * channels * sizeof(float));
        writer.Write((short)(channels * sizeof(float)));
        writer.Write((short)(8 * sizeof(float)));
        writer.Write((short)0);
        // A format other than whole numbers names its length in frames as well.
        writer.Write("fact"u8);
        writer.Write(4);
        writer.Write(samples.Count / channels);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
