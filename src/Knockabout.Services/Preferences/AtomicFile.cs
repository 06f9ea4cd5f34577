namespace Knockabout.Services;

/// <summary>Replaces a file so that a kill or a power cut leaves the old contents or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <param name="previousPath">Where the replaced contents are kept, if anywhere.</param>
    public static void Write(string path, Action<Stream> write, string? previousPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, previousPath);
        else
            File.Move(temporary, path);
    }
}
