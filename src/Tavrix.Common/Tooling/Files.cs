/*
 * Looks up files below a folder or on the way up from it, and writes text files. The searches
 * share their checks and result forms with the folder searches through Search, but an access
 * refusal met while enumerating is thrown to the caller. The ReplaceAllText methods end in
 * WriteAllText once the folder is there.
 */
using Knockabout.Engine;

namespace Tavrix.Common;

/// <summary>File searches and writes for tools.</summary>
public static class Files
{
    /// <summary>Gives the full path of the first file below the location that matches the pattern.</summary>
    public static IOperationResult<string?> Find(string location, string pattern) =>
        Directory.EnumerateFiles(Search.Start(location, pattern), pattern, SearchOption.AllDirectories)
            .FirstOrDefault() is { } match
            ? Search.Found(match)
            : Search.Failure($"File [{pattern}] not found within at path [{location}]", result: null);

    public static IOperationResult<string?> Find(string location, string pattern, uint searchUpwardsLevel) => Search.Upwards(
        location, pattern, searchUpwardsLevel, Find,
        $"File [{pattern}] not found within at path [{location}] with upwards depth of [{searchUpwardsLevel}]");

    /// <summary>
    /// The name is used as a search pattern, so wildcards work, and the first match wins when
    /// several folders hold such a file.
    /// </summary>
    public static IOperationResult<string?> FindInAssets(string fileName) => Find(ContentFiles.PathOf(), fileName);

    public static IOperationResult<string?> FindInPlugins(string fileName) => Find(ContentFiles.PathOf("Plugins"), fileName);

    /// <summary>
    /// Overwrites an existing file, but the folder has to exist already.
    /// </summary>
    public static void WriteAllText(string path, string text) => File.WriteAllText(Paths.Normalize(path), text);

    /// <summary>Writes the file, making its folder first.</summary>
    public static void ReplaceAllText(string path, string text)
    {
        // Null means that there is no folder part to be had, as for an empty path or a root such
        // as "/".
        if (Paths.GetDirectoryName(path) is not { } folder)
            throw new InvalidOperationException();

        // A bare name like "a.txt" has an empty folder part, which CreateDirectory would reject,
        // so the current folder stands in for it.
        Directories.Create(folder.Length > 0 ? folder : ".");
        // A path such as "out/logs/" has a folder but no file name and is refused here.
        if (Paths.GetFileName(path).Length == 0)
            throw new ArgumentException($"File name is null or empty. Path: {path}");

        WriteAllText(path, text);
    }

    public static void ReplaceAllText(string directoryPath, string filename, string text) =>
        ReplaceAllText(Paths.Combine(directoryPath, filename), text);
}
