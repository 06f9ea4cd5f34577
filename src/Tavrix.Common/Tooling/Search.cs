/*
 * Checks where a search starts, climbs from there and builds the results for Files and
 * Directories. Upwards takes the one-folder search as a delegate and runs it on one folder after
 * another until it succeeds.
 */
namespace Tavrix.Common;

/// <summary>What the searches for files and for folders have in common.</summary>
internal static class Search
{
    /// <summary>Checks the arguments and gives the full path to start from.</summary>
    public static string Start(string location, string pattern)
    {
        if (string.IsNullOrWhiteSpace(location) || string.IsNullOrWhiteSpace(pattern))
            throw new ArgumentException($"Invalid arguments: location -> [{location}], pattern -> [{pattern}]");

        // The ending separator has to go: the parent of "/a/b/" would come out as "/a/b", and the
        // climb would lose a step.
        return Directory.Exists(Paths.Normalize(location))
            ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(Paths.Normalize(location)))
            : throw new DirectoryNotFoundException($"Directory [{location}] doesn't exist");
    }

    public static IOperationResult<string?> Upwards(
        string location, string pattern, uint searchUpwardsLevel,
        Func<string, string, IOperationResult<string?>> find, string notFound)
    {
        var folder = Start(location, pattern);
        if (searchUpwardsLevel == 0)
            throw new ArgumentOutOfRangeException(nameof(searchUpwardsLevel), "Search upwards level must be greater than zero");

        // Level 0 is the start folder itself, so 2 steps from /a/b/c search /a/b/c, /a/b and /a.
        // Above the root the folder is null, which ends the climb early.
        for (uint level = 0; level <= searchUpwardsLevel && folder is not null; level++, folder = Path.GetDirectoryName(folder))
        {
            // The failure of a single level is dropped; the caller sees one message for the whole
            // climb.
            if (find(folder, pattern) is { IsSuccess: true } found)
                return found;
        }
        return Failure(notFound);
    }

    public static IOperationResult<string?> Found(string? path) => new OperationResult<string?>(Paths.Normalize(path));

    public static IOperationResult<string?> Failure(string message, string? result = "") =>
        new OperationResult<string?>(result, false, message);
}
