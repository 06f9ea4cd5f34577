/*
 * Normalizes paths before taking them apart, because on Unix a backslash is no separator and
 * "a\\b.txt" would count as one name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrix.Common;

/// <summary>Paths with forward slashes.</summary>
public static class Paths
{
    [return: NotNullIfNotNull(nameof(path))]
    public static string? Normalize(string? path) => path?.Replace('\\', '/').Trim();

    public static string Combine(params string[] parts) => Normalize(Path.Combine(parts));

    /// <summary>
    /// Normalized again afterwards, since Windows gives the folder back with backslashes.
    /// </summary>
    public static string? GetDirectoryName(string? path) => Normalize(Path.GetDirectoryName(Normalize(path)));

    public static string GetFileName(string path) => Path.GetFileName(Normalize(path)).Trim();
}
