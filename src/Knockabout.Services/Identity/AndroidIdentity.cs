/*
 * Turns the provider's callbacks into one awaitable result. RequestAsync hands Ask a completion
 * source, which the first callback settles, while a linked token ends the wait on the caller's
 * cancellation or the time limit. Those endings come back as failed results, but an error callback
 * or an invalid id surfaces as an InvalidOperationException, which PlatformIdentity catches.
 */
using Tavrix.Common;
using Tavrix.Common.Async;

namespace Knockabout.Services;

/// <summary>One request to the platform's provider, with a time limit.</summary>
public sealed class AndroidIdentity(IAppIdProvider provider) : IApplicationIdentity
{
    private bool _running;

    /// <summary>A platform that withholds the id answers with one of zeros and dashes.</summary>
    public static bool IsValid(string? id) =>
        !string.IsNullOrWhiteSpace(id) && id.Any(letter => letter is not ('0' or '-' or (>= '\u2010' and <= '\u2015')));

    public async Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout)
    {
        if (_running)
            return Failed("[RequestAsync] is already running");

        var answer = new TaskCompletionSource<string>();
        // There is a refusal only when the provider itself threw; a callback made during the call
        // has already settled the answer, and the await below picks it up.
        if (Ask(answer) is { } refusal)
            return refusal;

        _running = true;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            if (timeout != Timeout.InfiniteTimeSpan)
                CancelAfter(limit, timeout).Forget();
            return new OperationResult<string>(await answer.Task.WithCancellation(limit.Token));
        }
        catch (OperationCanceledException)
        {
            // Both causes arrive through the linked token, so only the caller's own token tells
            // them apart.
            return Failed(token.IsCancellationRequested ? "Operation cancelled" : $"Timeout ({timeout})");
        }
        finally
        {
            _running = false;
            // Stops the timer that CancelAfter may still be waiting on, before the source is
            // disposed.
            limit.Cancel();
        }
    }

    internal static OperationResult<string> Failed(string message) => new("", false, message);

    private static async Task CancelAfter(CancellationTokenSource limit, TimeSpan timeout)
    {
        await Wait.RealSeconds((float)timeout.TotalSeconds, limit.Token);
        limit.Cancel();
    }

    private OperationResult<string>? Ask(TaskCompletionSource<string> answer)
    {
        try
        {
            provider.GetAppId(Receive, error => Reject(string.IsNullOrWhiteSpace(error) ? "Unknown error" : error));
            return null;
        }
        catch (Exception problem)
        {
            return Failed($"Java invocation failed: {problem.Message}");
        }

        void Receive(string id)
        {
            if (IsValid(id))
                answer.TrySetResult(id);
            else
                Reject($"Invalid identity [{id}] received");
        }

        // The Try forms let a second or late callback pass without throwing.
        void Reject(string reason) => answer.TrySetException(new InvalidOperationException(reason));
    }
}
