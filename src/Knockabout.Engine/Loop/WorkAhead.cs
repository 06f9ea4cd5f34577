namespace Knockabout.Engine;

/// <summary>
/// Work that touches no world, started on another thread so that its result is there when the loop asks for it. It is
/// taken once. Taken before it is done, or after it failed, it gives no result, and the caller does the work itself as it
/// would have without it: the loop never waits for the other thread, and work not yet begun is then never begun.
/// </summary>
public sealed class WorkAhead<T>(Func<T> work) where T : class
{
    private const int Open = 0, Running = 1, Done = 2, Taken = 3;

    private int _phase;
    private T? _result;
    private Exception? _failure;

    /// <summary>Starts it on the thread pool.</summary>
    public static WorkAhead<T> Start(Func<T> work)
    {
        var ahead = new WorkAhead<T>(work);
        _ = Task.Run(ahead.Run);
        return ahead;
    }

    /// <summary>Does the work on this thread, unless it has been taken or begun already. A failure is kept, not thrown.</summary>
    public void Run()
    {
        if (Interlocked.CompareExchange(ref _phase, Running, Open) != Open)
            return;

        try
        {
            _result = work();
        }
        catch (Exception problem)
        {
            _failure = problem;
        }

        // Taken while it ran: the caller has done the work itself, and this result goes unused.
        if (Interlocked.CompareExchange(ref _phase, Done, Running) != Running)
            (_result, _failure) = (null, null);
    }

    /// <summary>
    /// The result if the work is done; otherwise null, with the reason if it failed. Only the first call can give anything.
    /// </summary>
    public T? Take(out Exception? failure)
    {
        failure = null;
        while (true)
        {
            var phase = Volatile.Read(ref _phase);
            if (phase == Taken)
                return null;
            if (Interlocked.CompareExchange(ref _phase, Taken, phase) != phase)
                continue;
            if (phase != Done)
                return null;

            (var result, failure) = (_result, _failure);
            (_result, _failure) = (null, null);
            return result;
        }
    }
}
