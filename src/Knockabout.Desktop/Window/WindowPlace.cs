using System.Text.Json;
using Knockabout.Services;

namespace Knockabout.Desktop;

/// <summary>
/// Where the window was and how large, in window coordinates, and whether it filled its monitor: kept in a small file of
/// the desktop's own beside the saved record, never in it, so that the next start opens where the last one closed.
/// </summary>
/// <param name="Monitor">The name of the monitor it was on.</param>
public sealed record WindowPlace(int X, int Y, int Width, int Height, bool FullScreen, string Monitor)
{
    public const string FileName = "window.json";

    /// <summary>The place kept in the file, or nothing when the file is missing or damaged: it is then simply replaced.</summary>
    public static WindowPlace? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            return new WindowPlace(
                root.GetProperty("x").GetInt32(), root.GetProperty("y").GetInt32(),
                root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(),
                root.GetProperty("fullScreen").GetBoolean(), root.GetProperty("monitor").GetString() ?? "");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException
                                           or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"The window's place in {Path.GetFileName(path)} could not be read, and is made anew: {problem.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file whole. A window that cannot keep its place is no reason to stop the game.</summary>
    public void Write(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            AtomicFile.Write(path, stream =>
            {
                using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
                json.WriteStartObject();
                json.WriteNumber("x", X);
                json.WriteNumber("y", Y);
                json.WriteNumber("width", Width);
                json.WriteNumber("height", Height);
                json.WriteBoolean("fullScreen", FullScreen);
                json.WriteString("monitor", Monitor);
                json.WriteEndObject();
            });
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept: {problem.Message}");
        }
    }
}
