namespace Knockabout.Engine;

/// <summary>A question that a hub puts to whoever answers it: a signal whose handlers give a value.</summary>
public sealed class Query<TResult> : SignalBase<Func<TResult>>
{
    /// <summary>Asks every handler, in order, and gives the last one's answer, or <paramref name="otherwise"/> if none
    /// listens.</summary>
    public TResult Invoke(TResult otherwise)
    {
        var answer = otherwise;
        foreach (var each in Entries)
            answer = each.Handler();
        return answer;
    }
}
