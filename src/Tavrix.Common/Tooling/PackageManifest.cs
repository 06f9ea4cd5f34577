/*
 * Climbs from a source file's folder to the nearest package.json and reads it once, when the
 * object is made. The start path is filled in by the compiler at the call site, so the search
 * works where the sources still lie at their build-time place. With no readable manifest the
 * properties fall back to fixed values.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tavrix.Common;

/// <summary>The name and version of the package that the calling source file belongs to.</summary>
public sealed class PackageManifest([CallerFilePath] string sourceFile = "")
{
    private const string Undefined = "Undefined";

    private readonly Data? _manifest = GetManifestPath(sourceFile) is { } path ? LoadManifest(path) : null;

    public string Name => Given(_manifest?.name) ?? Undefined;

    public string DisplayName => Given(_manifest?.displayName) ?? Name;

    /// <summary>
    /// Only digits and dots survive, so "1.2.0-beta.3" is read as 1.2.0.3. Parse throws unless two
    /// to four numbers are left.
    /// </summary>
    public Version Version => Version.Parse(Given(_manifest?.version) is { } version
        ? string.Concat(version.Where(character => character is '.' or (>= '0' and <= '9')))
        : "0.0.0.1");

    public string Identity => $"{DisplayName} {Version}";

    public override string ToString() => _manifest?.ToString() ?? "No manifest data";

    private static string? Given(string? value) => string.IsNullOrEmpty(value) ? null : value;

    private static string? GetManifestPath(string start)
    {
        var folder = Path.GetDirectoryName(start);
        // The root test comes before the file test, so a package.json in the project root itself
        // is not taken. At the top of the drive the folder becomes null and the climb ends.
        for (; !string.IsNullOrEmpty(folder) && !IsProjectRoot(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Path.Combine(folder, "package.json") is var path && File.Exists(path))
                return path;
        }
        return null;
    }

    private static bool IsProjectRoot(string folder) =>
        Directory.Exists(Path.Combine(folder, "Assets")) || Directory.Exists(Path.Combine(folder, "Packages"));

    private static Data? LoadManifest(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Data>(File.ReadAllText(path));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The lower-case names match the JSON keys, which the serializer compares by case. A missing
    /// key gives "", an explicit null stays null, and Given treats both as absent.
    /// </summary>
    public sealed record Data(string name = "", string displayName = "", string version = "");
}
