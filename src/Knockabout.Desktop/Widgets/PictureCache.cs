using System.Buffers.Binary;

namespace Knockabout.Desktop;

/// <summary>
/// Pictures of models kept on disk from one run to the next, each in a file named after its key, so that a returning
/// player's screens show them without drawing them again. A file that is missing, damaged, cut short or of another kind is
/// passed over and the picture drawn anew. Files are written on another thread, whole, and renamed into place; once the
/// folder outgrows its bound the files used longest ago go. Files that are not pictures of this kind are never touched.
/// </summary>
/// <param name="folder">Made when the first picture is kept.</param>
/// <param name="bound">The most bytes that the pictures may take up on disk.</param>
public sealed class PictureCache(string folder, long bound = PictureCache.DefaultBound)
{
    public const long DefaultBound = 48 << 20;

    private const string Extension = ".picture";
    private const int KeyNameLength = 32 + 8;
    private const int HeaderLength = 52;

    // "Knockabout picture" and the layout's number: a file with other first bytes is not one of these.
    private static readonly byte[] Magic = "KBPIC\0\0\u0001"u8.ToArray();

    private static readonly System.Buffers.SearchValues<char> HexDigits =
        System.Buffers.SearchValues.Create("0123456789abcdef");

    private readonly Lock _lock = new();
    private Task _writes = Task.CompletedTask;
    private string? _failure;

    public string Folder { get; } = folder;

    /// <summary>The levels kept under a key, if there is a sound file for it of this picture's size.</summary>
    public byte[]? Read(UInt128 key, int width, int height)
    {
        ReportFailure();
        var path = PathOf(key);
        try
        {
            // Looked for first: a missing file is the usual case on a first start, and an exception costs far more.
            if (!File.Exists(path))
                return null;

            var levels = Read(path, key, width, height);
            if (levels is not null)
                Later(() => File.SetLastWriteTimeUtc(path, DateTime.UtcNow));
            return levels;
        }
        // A kept picture is only ever a shortcut: whatever keeps it from being read, the picture is drawn instead.
        catch (Exception problem)
        {
            Log.Warning($"[PictureCache] {problem.Message}");
            return null;
        }
    }

    /// <summary>Writes the levels under a key on another thread.</summary>
    public void Keep(UInt128 key, int width, int height, byte[] levels) => Later(() =>
    {
        var path = PathOf(key);
        // Something else in the picture's place is left as it is: only a file of this kind is replaced.
        if (File.Exists(path) && !IsReplaceable(path))
            return;

        Directory.CreateDirectory(Folder);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
            file.Write(Header(key, width, height, levels));
            file.Write(levels);
        }
        catch (IOException)
        {
            File.Delete(temporary);
            throw;
        }

        // Not flushed to the disk: a file that a power cut leaves short or blank fails its check, and is drawn anew.
        File.Move(temporary, path, overwrite: true);
        // The file system's own stamp may be a few milliseconds coarse, which would leave the oldest of a run unknown.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        Trim();
    });

    /// <summary>Waits a while for the writes that have been asked for: those still going then may be lost.</summary>
    public void Finish(TimeSpan longest)
    {
        Task writes;
        lock (_lock)
            writes = _writes;
        writes.Wait(longest);
    }

    private static byte[] Header(UInt128 key, int width, int height, byte[] levels)
    {
        var header = new byte[HeaderLength];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteUInt128LittleEndian(header.AsSpan(8), key);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(32), levels.Length);
        BinaryPrimitives.WriteUInt128LittleEndian(header.AsSpan(36), Fingerprint.Of(levels));
        return header;
    }

    /// <returns>Nothing unless the file holds, whole and sound, the picture of that key and size.</returns>
    private static byte[]? Read(string path, UInt128 key, int width, int height)
    {
        var length = LengthOf(width, height);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (file.Length != HeaderLength + length)
            return null;

        Span<byte> header = stackalloc byte[HeaderLength];
        file.ReadExactly(header);
        if (!header.StartsWith(Magic)
            || BinaryPrimitives.ReadUInt128LittleEndian(header[8..]) != key
            || BinaryPrimitives.ReadInt32LittleEndian(header[24..]) != width
            || BinaryPrimitives.ReadInt32LittleEndian(header[28..]) != height
            || BinaryPrimitives.ReadInt32LittleEndian(header[32..]) != length)
            return null;

        var levels = new byte[length];
        file.ReadExactly(levels);
        return Fingerprint.Of(levels) == BinaryPrimitives.ReadUInt128LittleEndian(header[36..]) ? levels : null;
    }

    private static int LengthOf(int width, int height)
    {
        var length = 0;
        for (var level = 0; level < MipChain.LevelsOf(width, height); level++)
        {
            var (w, h) = MipChain.SizeOf(width, height, level);
            length += w * h * 4;
        }

        return length;
    }

    private string PathOf(UInt128 key) => Path.Combine(Folder, $"{key:x32}{Extension}");

    /// <summary>Whether a file is one of these pictures, sound or not, or empty: nothing else that could be lost.</summary>
    private static bool IsReplaceable(string path)
    {
        Span<byte> start = stackalloc byte[8];
        using var file = File.OpenRead(path);
        var length = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return length == 0 || (length == start.Length && start.SequenceEqual(Magic));
    }

    /// <summary>
    /// Takes the files used longest ago away until the rest fit in the bound, and the half-written files that an earlier run
    /// left when it was stopped.
    /// </summary>
    private void Trim()
    {
        var folder = new DirectoryInfo(Folder);
        var ownWrites = $".{Environment.ProcessId}.tmp";
        foreach (var left in folder.EnumerateFiles($"*{Extension}.*.tmp"))
        {
            if (IsNamedForKey(left.Name[..Math.Min(left.Name.Length, KeyNameLength)])
                && !left.Name.EndsWith(ownWrites, StringComparison.Ordinal))
                left.Delete();
        }

        var pictures = folder.EnumerateFiles($"*{Extension}")
            .Where(file => IsNamedForKey(file.Name))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .ToList();
        var total = pictures.Sum(file => file.Length);
        for (var oldest = pictures.Count - 1; oldest > 0 && total > bound; oldest--)
        {
            total -= pictures[oldest].Length;
            if (IsReplaceable(pictures[oldest].FullName))
                pictures[oldest].Delete();
        }
    }

    // One write at a time, in the order asked for. A failure loses that picture's file and nothing else, and never reaches
    // the game: a full disk or a folder it may not write to only means drawing the picture again next time.
    private void Later(Action write)
    {
        lock (_lock)
            _writes = _writes.ContinueWith(_ => Quietly(write), TaskScheduler.Default);
    }

    private void Quietly(Action write)
    {
        try
        {
            write();
        }
        catch (Exception problem)
        {
            // The log's readers live on the game's thread, which hears of it at its next read.
            Volatile.Write(ref _failure, problem.Message);
        }
    }

    private void ReportFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            Log.Warning($"[PictureCache] {failure}");
    }

    /// <summary>Whether a file's name is a key's: 32 hexadecimal digits and the extension.</summary>
    private static bool IsNamedForKey(string name) => name.Length == KeyNameLength
        && name.EndsWith(Extension, StringComparison.Ordinal) && !name.AsSpan(0, 32).ContainsAnyExcept(HexDigits);
}
