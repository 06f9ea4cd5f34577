/*
 * Finds, copies, tests, makes and removes folders, mostly normalizing paths on the way in. The
 * searches lean on Search for checking arguments, climbing and wrapping results. Bad arguments
 * throw, while a search without a match gives a failed result.
 */
namespace Tavrix.Common;

/// <summary>Folder operations for tools.</summary>
public static class Directories
{
    /// <summary>Gives the folder that contains the first folder matching the pattern.</summary>
    public static IOperationResult<string?> Find(string location, string pattern)
    {
        // Outside the try, so that a bad argument or a missing start folder reaches the caller as
        // an exception.
        var start = Search.Start(location, pattern);
        try
        {
            // The enumeration is lazy and stops at the first match. A match at /work/a/Tools gives
            // /work/a.
            return Directory.EnumerateDirectories(start, pattern, SearchOption.AllDirectories).FirstOrDefault() is { } match
                ? Search.Found(Path.GetDirectoryName(match))
                : Search.Failure($"Directory not found at [{location}]");
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or PathTooLongException)
        {
            return Search.Failure(refusal.GetType().Name);
        }
    }

    /// <summary>
    /// The two-argument Find is passed on and run at each level. A level that refuses access counts
    /// as one without a match, and the climb goes on.
    /// </summary>
    public static IOperationResult<string?> Find(string location, string pattern, uint searchUpwardsLevel) => Search.Upwards(
        location, pattern, searchUpwardsLevel, Find,
        $"Directory not found at [{location}] and within [{searchUpwardsLevel}] steps upwards");

    /// <exception cref="IOException">The target exists and is not empty.</exception>
    public static void Copy(string source, string target)
    {
        (source, target) = (Paths.Normalize(source), Paths.Normalize(target));
        // This Delete is not recursive, which is what protects a filled target: it throws before
        // anything is copied.
        if (Directory.Exists(target))
            Directory.Delete(target);

        Directory.CreateDirectory(target);
        foreach (var file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
        // Each subfolder is copied by the same method, which makes its own target folder first.
        foreach (var folder in Directory.GetDirectories(source))
            Copy(folder, Path.Combine(target, Path.GetFileName(folder)));
    }

    /// <summary>True when the folder exists and holds no entry at all.</summary>
    public static bool IsEmpty(string path) =>
        Directory.Exists(Paths.Normalize(path)) && !Directory.EnumerateFileSystemEntries(Paths.Normalize(path)).Any();

    /// <summary>True when every file in the tree has one of the endings.</summary>
    public static bool IsEmpty(string path, IReadOnlyCollection<string> excludeFileExtensions) =>
        Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
            .All(file => excludeFileExtensions.Any(ending => file.EndsWith(ending, StringComparison.OrdinalIgnoreCase)));

    public static void DeleteIfEmpty(params IEnumerable<string> paths)
    {
        // Where is lazy, so a path is tested only when its turn comes. Given "a/b" and then "a",
        // removing an empty b can leave a empty, and it goes too; in the other order a would stay.
        foreach (var path in paths.Where(IsEmpty))
            Delete(path);
    }

    public static void Delete(string path)
    {
        // A missing folder is passed over without an error.
        if (Directory.Exists(Paths.Normalize(path)))
            Directory.Delete(Paths.Normalize(path), recursive: true);
    }

    public static void Create(params IEnumerable<string> paths)
    {
        // Missing parents are made as well, and a folder that exists is left as it is.
        foreach (var path in paths)
            Directory.CreateDirectory(Paths.Normalize(path));
    }
}
