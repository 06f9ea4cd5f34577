/*
 * Answers with the provider's DeviceId in an already completed task, so neither the token nor the
 * timeout matters.
 */
using Tavrix.Common;

namespace Knockabout.Services;

/// <summary>The device's own id. It never fails.</summary>
public sealed class RegularIdentity(IAppIdProvider provider) : IApplicationIdentity
{
    public Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout) =>
        Task.FromResult<IOperationResult<string>>(new OperationResult<string>(provider.DeviceId));
}
