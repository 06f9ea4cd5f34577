namespace Knockabout.Engine;

/// <summary>A frame-driven routine. It belongs to a component and ends for good when that component's node goes off.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Scheduler scheduler;

    internal Routine(IEnumerator<Wait> steps, Scheduler scheduler)
    {
        this.steps = steps;
        this.scheduler = scheduler;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Advance()
    {
        try
        {
            if (!IsDone && steps.MoveNext())
                scheduler.Add(steps.Current, this);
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
