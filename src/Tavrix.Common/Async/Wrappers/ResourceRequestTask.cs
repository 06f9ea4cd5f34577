using Knockabout.Engine;

namespace Tavrix.Common.Async.Wrappers;

/// <summary>Awaits an asset. One of another type is logged and gives nothing.</summary>
public sealed class ResourceRequestTask<T>(AssetLoad operation) : AsyncOperationTask<AssetLoad, T?>(operation) where T : Asset
{
    protected override T? GetResult(AssetLoad request) => (T?)request.Asset;
}
