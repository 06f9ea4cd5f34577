namespace Knockabout.Game;

/// <summary>The token of a logic class's timed work: renew it to drop whatever is pending.</summary>
public sealed class RenewableCancellation : IDisposable
{
    private CancellationTokenSource source = new();

    public CancellationToken Token => source.Token;

    public void Renew()
    {
        source.Cancel();
        source = new();
    }

    public void Dispose() => source.Cancel();
}
