using Knockabout.Engine;
using Tavrix.Common.Async.Wrappers;

namespace Tavrix.Common;

/// <summary>Linking of cancellation tokens, and awaiting of asset loads.</summary>
public static class Extensions
{
    /// <summary>A token that is cancelled as soon as either of the two is.</summary>
    public static CancellationToken LinkTo(this CancellationToken token, CancellationToken target) =>
        CancellationTokenSource.CreateLinkedTokenSource(token, target).Token;

    /// <summary>A token that is cancelled with <paramref name="target"/>, or when the component is destroyed.</summary>
    public static CancellationToken LinkTo(this Component component, CancellationToken target) =>
        component.DestroyToken.LinkTo(target);

    public static ResourceRequestTask<T> ToTask<T>(this AssetLoad request) where T : Asset => new(request);
}
