using Microsoft.Win32.SafeHandles;

namespace Knockabout.Desktop;

/// <summary>
/// What the system counts of the thread that made it, read again and again without allocating: the time it ran, the time
/// it stood ready but waited for a core, how often it gave up its core (to wait for a lock, a file or the driver) or had
/// it taken away, and what it wrote. A frame that was long although the thread ran little of it was spent waiting. Only
/// Linux tells; elsewhere every figure stays 0.
/// </summary>
internal sealed class ThreadCounters : IDisposable
{
    private readonly SafeFileHandle? _schedule, _status, _io;
    private readonly byte[] _buffer = new byte[4096];

    public ThreadCounters()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _schedule = File.OpenHandle("/proc/thread-self/schedstat");
            _status = File.OpenHandle("/proc/thread-self/status");
            _io = File.OpenHandle("/proc/thread-self/io");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }
    }

    /// <summary>The counts as they are now.</summary>
    public Reading Read()
    {
        if (_schedule is null || _status is null || _io is null)
            return default;

        var schedule = Fill(_schedule);
        var (running, waiting) = (Number(schedule, 0), Number(schedule, NextField(schedule, 0)));
        var status = Fill(_status);
        var io = Fill(_io);
        return new Reading(
            TimeSpan.FromTicks(running / 100),
            TimeSpan.FromTicks(waiting / 100),
            Keyed(status, "voluntary_ctxt_switches:"u8),
            Keyed(status, "nonvoluntary_ctxt_switches:"u8),
            Keyed(io, "syscw:"u8),
            Keyed(io, "wchar:"u8));
    }

    public void Dispose()
    {
        _schedule?.Dispose();
        _status?.Dispose();
        _io?.Dispose();
    }

    private ReadOnlySpan<byte> Fill(SafeFileHandle file)
    {
        try
        {
            return _buffer.AsSpan(0, RandomAccess.Read(file, _buffer, 0));
        }
        catch (IOException)
        {
            return default;
        }
    }

    private static long Keyed(ReadOnlySpan<byte> text, ReadOnlySpan<byte> key)
    {
        var at = text.IndexOf(key);
        return at < 0 ? 0 : Number(text, at + key.Length);
    }

    /// <summary>The whole number that starts at or after the given place, past any spaces and tabs.</summary>
    private static long Number(ReadOnlySpan<byte> text, int from)
    {
        while (from < text.Length && text[from] is (byte)' ' or (byte)'\t')
            from++;
        long value = 0;
        for (; from < text.Length && text[from] is >= (byte)'0' and <= (byte)'9'; from++)
            value = (value * 10) + (text[from] - '0');
        return value;
    }

    private static int NextField(ReadOnlySpan<byte> text, int from)
    {
        var space = text[from..].IndexOf((byte)' ');
        return space < 0 ? text.Length : from + space;
    }

    /// <param name="Ran">On a core.</param>
    /// <param name="Queued">Ready to run, but waiting for a core that others had.</param>
    /// <param name="Yielded">Times it gave up its core to wait.</param>
    /// <param name="Preempted">Times its core was taken from it.</param>
    /// <param name="Writes">Calls that wrote to a file, a pipe or a socket.</param>
    /// <param name="Written">Bytes those calls wrote.</param>
    public readonly record struct Reading(TimeSpan Ran, TimeSpan Queued, long Yielded, long Preempted, long Writes, long Written)
    {
        public static Reading operator -(Reading after, Reading before) => new(
            after.Ran - before.Ran, after.Queued - before.Queued, after.Yielded - before.Yielded,
            after.Preempted - before.Preempted, after.Writes - before.Writes, after.Written - before.Written);
    }
}
