using System.Text;

namespace Knockabout.Services;

/// <summary>
/// Reads a text file that the game wrote. Bytes that are not UTF-8 fail the read instead of turning into replacement
/// characters, which would be written back in their place at the next save.
/// </summary>
public static class StrictText
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="DecoderFallbackException">The file is not UTF-8.</exception>
    public static string Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var preamble = Utf8.Preamble.Length;
        return bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Utf8.GetString(bytes, preamble, bytes.Length - preamble)
            : Utf8.GetString(bytes);
    }
}
