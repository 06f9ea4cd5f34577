namespace Knockabout.Services;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system drops the lock with the process, however that ends.
/// </summary>
internal sealed class SingleCopyLock : IDisposable
{
    private readonly FileStream _file;

    public SingleCopyLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Knockabout is already running on {folder}. Close it, or pass another --data folder.");
        }
    }

    public void Dispose() => _file.Dispose();
}
