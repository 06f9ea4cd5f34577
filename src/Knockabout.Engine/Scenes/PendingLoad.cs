namespace Knockabout.Engine;

/// <summary>Something the engine finishes in a later frame.</summary>
public abstract class PendingLoad : IShared
{
    private Action? _waiting;

    public bool IsDone { get; private set; }

    /// <summary>Calls back once: when the load is done, or now if it is done already.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
            callback();
        else
            _waiting += callback;
    }

    internal void Finish()
    {
        IsDone = true;
        Log.GuardEach(_waiting);
    }
}
