using Tavrix.Common;

namespace Knockabout.Services;

/// <summary>One way to come by an id for this installation.</summary>
public interface IApplicationIdentity
{
    Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout);
}
