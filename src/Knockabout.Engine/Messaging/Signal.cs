/*
 * Raises events with zero to four arguments by walking the handler array kept by SignalBase. Each
 * raise reads Entries once, so adding, removing or clearing during it replaces the array without
 * disturbing the walk. A plain Invoke lets a handler's exception reach the raiser and skips the
 * handlers after it, while the guarded forms carry on.
 */
namespace Knockabout.Engine;

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var each in Entries)
            each.Handler();
    }

    /// <summary>Raises it so that a handler which throws is logged and does not silence those after it.</summary>
    public void InvokeGuarded()
    {
        foreach (var each in Entries)
            Log.Guard(each.Handler);
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T argument)
    {
        foreach (var each in Entries)
            each.Handler(argument);
    }

    /// <inheritdoc cref="Signal.InvokeGuarded"/>
    public void InvokeGuarded(T argument)
    {
        // The try sits inside the loop, so a failure ends one handler's call and not the raise.
        foreach (var each in Entries)
        {
            try
            {
                each.Handler(argument);
            }
            catch (Exception exception)
            {
                // Target is the object the handler is bound to, and null for a static method.
                Log.Exception(exception, each.Handler.Target);
            }
        }
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    /// <summary>
    /// An exception here ends the raise, so later handlers do not hear it.
    /// </summary>
    public void Invoke(T1 first, T2 second)
    {
        foreach (var each in Entries)
            each.Handler(first, second);
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var each in Entries)
            each.Handler(first, second, third);
    }
}

/// <inheritdoc cref="SignalBase"/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var each in Entries)
            each.Handler(first, second, third, fourth);
    }
}
