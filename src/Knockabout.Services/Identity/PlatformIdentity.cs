/*
 * Wraps each request in a fresh AndroidIdentity and keeps only the newest request's cancellation
 * source, so a new call supersedes the one before.
 */
using Tavrix.Common;

namespace Knockabout.Services;

/// <summary>Asks the platform, one request at a time, and turns every exception into a failed result.</summary>
public sealed class PlatformIdentity(IAppIdProvider provider) : IApplicationIdentity
{
    private CancellationTokenSource? _request;

    public async Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout)
    {
        // An earlier call still waiting ends with a failed result, as its token is linked to this
        // source.
        _request?.Cancel();
        _request?.Dispose();
        _request = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            return await new AndroidIdentity(provider).RequestAsync(_request.Token, timeout);
        }
        catch (Exception problem)
        {
            // Rejections from the provider's callbacks land here too.
            return AndroidIdentity.Failed(
                problem is OperationCanceledException ? problem.GetType().Name : $"Unexpected exception: {problem}");
        }
    }
}
