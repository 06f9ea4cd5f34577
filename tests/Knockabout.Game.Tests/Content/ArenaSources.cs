using System.Runtime.CompilerServices;

namespace Knockabout.Game.Tests;

/// <summary>Where an arena is described, so that a fault found in it can name the file to open.</summary>
internal static class ArenaSources
{
    private const string Folder = "src/Knockabout.Content/Arenas";

    /// <summary>The description that builds the arena, as a path from the repository's root.</summary>
    public static string FileOf(string id)
    {
        var root = Root();
        var described = root is null ? null : Directory
            .EnumerateFiles(Path.Combine(root, Folder), "*.cs", SearchOption.AllDirectories)
            .FirstOrDefault(file => File.ReadAllText(file).Contains($"new ArenaBuilder(\"{id}\""));
        return described is null
            ? $"the file in {Folder} that makes new ArenaBuilder(\"{id}\", …)"
            : Path.GetRelativePath(root!, described).Replace('\\', '/');
    }

    // This file is compiled from the repository, so its path leads back to it; a test run elsewhere names the folder only.
    private static string? Root([CallerFilePath] string here = "")
    {
        for (var folder = Path.GetDirectoryName(here); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Combine(folder, Folder)))
                return folder;
        }
        return null;
    }
}
