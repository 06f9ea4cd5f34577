using Tavrix.Common.Async.Awaiters;

namespace Tavrix.Common.Async.Barriers;

/// <summary>Holds up whoever awaits it while it is locked. Locks do not count: one unlock undoes them all.</summary>
public class AsyncBarrier : IAwaitable
{
    private volatile bool _isLocked;

    public bool IsLocked => _isLocked;

    public void Lock() => _isLocked = true;

    public void Unlock() => _isLocked = false;

    public virtual AsyncAwaiter GetAwaiter() => new(() => IsLocked);
}
