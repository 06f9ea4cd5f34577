namespace Knockabout.Engine;

/// <summary>A frame-driven routine. It belongs to a component and ends for good when that component's node goes off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Scheduler _scheduler;

    internal Routine(IEnumerator<Wait> steps, Scheduler scheduler)
    {
        _steps = steps;
        _scheduler = scheduler;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        try
        {
            if (!IsDone && _steps.MoveNext())
                _scheduler.Add(_steps.Current, this);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
