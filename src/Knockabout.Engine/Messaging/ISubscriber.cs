namespace Knockabout.Engine;

public interface ISubscriber<out TMessage> : IShared
{
    /// <summary>Disposing the result ends the subscription.</summary>
    IDisposable Subscribe(Action<TMessage> handler);
}
