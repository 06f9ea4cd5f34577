/*
 * Retries the platform's id and settles for the device's own when every attempt has failed.
 * RequestAsync leaves the work to RetrieveAsync, then raises Completed with the result before
 * returning the same result to its caller. Identity serves the attempts and Default the fallback,
 * both over one provider.
 */
using Tavrix.Common;

namespace Knockabout.Services;

/// <summary>Gets the app-set id: a few short tries at the platform, then the device's own id.</summary>
public sealed class ApplicationIdentity(IAppIdProvider provider)
{
    public Signal<IOperationResult<string>> Completed { get; } = new();

    public static Version Version { get; } = new(3, 0, 0);

    public IApplicationIdentity Identity { get; } = new PlatformIdentity(provider);
    public IApplicationIdentity Default { get; } = new RegularIdentity(provider);

    public async Task<IOperationResult<string>> RequestAsync(Options? options = null)
    {
        var result = await RetrieveAsync(options ?? new Options());
        Completed?.Invoke(result);
        return result;
    }

    private static void Note(string text) => Log.Info($"[ApplicationIdentity]: {text}");

    private async Task<IOperationResult<string>> RetrieveAsync(Options options)
    {
        // Zero or negative attempts still count as one, so the platform is asked before the
        // fallback.
        var attempts = Math.Max(options.RetryAttempts, 1);
        var began = Clock.UnscaledTime;
        for (var attempt = 1; attempt <= attempts; attempt++)
        {
            var result = await Identity.RequestAsync(options.Token, options.Timeout);
            if (result.IsSuccess)
            {
                Note(result.Result);
                Note($"Time to retrieve identity: {TimeSpan.FromSeconds(Clock.UnscaledTime - began)}");
                return result;
            }

            Note($"({attempt}) {result.Message}");
            // No pause follows the last attempt: by default, three timeouts of 500 ms and two
            // pauses of 100 ms reach the fallback after about 1.7 s.
            if (attempt < attempts)
                await Wait.RealSeconds((float)options.RetryInterval.TotalSeconds);
        }

        Note($"Failed to request application identity after {attempts} attempts. " +
            $"[{Default.GetType().Name}] was requested as fallback");
        return await Default.RequestAsync(options.Token, options.Timeout);
    }
}
