/*
 * Keeps one list of waiting entries per phase and a queue of posted callbacks. Add files a routine
 * or continuation under its wait's phase; World calls Resume at each phase, which runs what is due
 * and keeps the rest in order. While a Visit from Enter is open, awaited tasks post back here, and
 * their callbacks run at the start of the Update phase.
 */
using System.Collections.Concurrent;

namespace Knockabout.Engine;

/// <summary>Resumes routines and awaiting code at their point of the frame, in the order they began to wait.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    // Sums of frame times fall a hair short of round figures.
    private const double Tolerance = 1e-5;

    private readonly List<Entry>[] _waiting = [[], [], []];
    /// <summary>
    /// Concurrent because tasks may post from other threads, while the lists above belong to the
    /// loop's thread.
    /// </summary>
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    /// <param name="wait">When to resume.</param>
    /// <param name="target">A routine or a continuation.</param>
    public void Add(Wait wait, object target)
    {
        var time = World.Current.Time;
        var due = (wait.RealTime ? time.UnscaledTime : time.Time) + wait.Duration - Tolerance;
        _waiting[(int)wait.Phase].Add(new(wait, target, due, time.Frame));
    }

    public void Resume(WaitPhase phase)
    {
        if (phase == WaitPhase.Update)
            RunPosted();

        var entries = _waiting[(int)phase];
        // Entries added while others resume land beyond this count: they wait for a later visit,
        // and RemoveRange below cuts only the gap before them.
        var count = entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!TryResume(entry))
                entries[kept++] = entry;
        }
        entries.RemoveRange(kept, count - kept);
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes awaited tasks come back to this loop until the result is disposed.</summary>
    public Visit Enter()
    {
        var visit = new Visit(Current);
        SetSynchronizationContext(this);
        return visit;
    }

    private void RunPosted()
    {
        // The count is taken first, so a callback that posts again runs in the next Update rather
        // than prolonging this one.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static bool TryResume(in Entry entry)
    {
        try
        {
            // A stopped routine is dropped at once, however long its wait still had to run.
            if (entry.Target is Routine { IsDone: true })
                return true;
            if (!IsDue(entry))
                return false;

            if (entry.Target is Routine routine)
                routine.Advance();
            else
                ((Action)entry.Target)();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // Reached after an exception too, so a condition that throws is dropped and not tested
        // again.
        return true;
    }

    private static bool IsDue(in Entry entry)
    {
        var wait = entry.Wait;
        // The other phases are due at their next visit. A cancelled wait is due early so that the
        // awaiter's GetResult can throw.
        if (wait.Phase != WaitPhase.Update || wait.Token.IsCancellationRequested)
            return true;

        var time = World.Current.Time;
        // Without the Delta test, a scaled wait of zero seconds would end during a pause, its due
        // time having passed already.
        var timeIsUp = wait.RealTime ? time.UnscaledTime >= entry.Due : time.Delta > 0 && time.Time >= entry.Due;
        return time.Frame > entry.Frame && timeIsUp && (wait.Condition?.Invoke() ?? true);
    }

    private readonly record struct Entry(Wait Wait, object Target, double Due, int Frame);

    public readonly struct Visit(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
