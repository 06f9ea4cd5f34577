namespace Knockabout.Testing;

/// <summary>A temporary folder that goes with its test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("knockabout-test-").FullName;

    public string this[string path] => Path.Combine(Root, path);

    /// <summary>Writes a file, and the folders it needs, and gives its whole path.</summary>
    public string Write(string path, string text = "")
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[path])!);
        File.WriteAllText(this[path], text);
        return this[path];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
