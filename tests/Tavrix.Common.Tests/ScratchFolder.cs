/*
 * Hands a test whole paths inside a uniquely named temporary folder, leaves the making of missing
 * subfolders to Files.ReplaceAllText, and deletes everything on Dispose.
 */
namespace Tavrix.Common.Tests;

/// <summary>A temporary folder that goes with its test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tavrix-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    public string Write(string path, string text = "")
    {
        Files.ReplaceAllText(this[path], text);
        return this[path];
    }

    public void Dispose() => Directories.Delete(Root);
}
