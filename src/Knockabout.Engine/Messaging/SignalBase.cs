namespace Knockabout.Engine;

/// <summary>
/// An event of a hub or a control, held as an object so that a subscription can be kept and ended as a whole. A raise
/// calls, in the order they were added, the handlers present when it began: one added during it is first heard at the
/// next, one removed during it is still called this time, and a handler may raise again.
/// </summary>
public abstract class SignalBase
{
    /// <summary>How many handlers listen.</summary>
    public abstract int Count { get; }
}

/// <inheritdoc cref="SignalBase"/>
public abstract class SignalBase<THandler> : SignalBase where THandler : Delegate
{
    // Replaced, never changed, so that a raise walks the handlers it began with.
    private Entry[] _entries = [];

    public override int Count => _entries.Length;

    /// <summary>The handlers as they stand, for a raise to walk.</summary>
    protected Entry[] Entries => _entries;

    /// <summary>
    /// Adds a handler until the result is disposed. Alone, it is for a handler that lives exactly as long as the signal's
    /// holder, such as a button's wired where it is laid out; an owner listens through <see cref="Component"/>,
    /// <see cref="Logic"/> or <see cref="Subscriptions"/>, which let go of it for the owner.
    /// </summary>
    public Subscription Add(THandler handler)
    {
        var entry = new Entry(this, handler);
        _entries = [.. _entries, entry];
        return entry;
    }

    /// <summary>Lets go of every handler, for a control whose holder sets it up afresh.</summary>
    public void Clear() => _entries = [];

    private void Drop(Entry entry)
    {
        var index = Array.IndexOf(_entries, entry);
        if (index >= 0)
            _entries = [.. _entries.AsSpan(0, index), .. _entries.AsSpan(index + 1)];
    }

    protected sealed class Entry(SignalBase<THandler> signal, THandler handler) : Subscription
    {
        public THandler Handler { get; } = handler;

        public override void Dispose() => signal.Drop(this);
    }
}
