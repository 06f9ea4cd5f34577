namespace Knockabout.Game;

/// <summary>The token of a logic class's timed work: renew it to drop whatever is pending.</summary>
public sealed class RenewableCancellation : IDisposable
{
    private CancellationTokenSource _source = new();

    public CancellationToken Token => _source.Token;

    public void Renew()
    {
        _source.Cancel();
        _source = new();
    }

    public void Dispose() => _source.Cancel();
}
