namespace Knockabout.Engine;

/// <summary>Delivers one type of message, at once and in the order of subscription.</summary>
public sealed class Broker<TMessage> : IPublisher<TMessage>, ISubscriber<TMessage>
{
    // Replaced, never changed, so that handlers may subscribe and publish while a message is on its way.
    private Subscription[] _subscriptions = [];

    public void Publish(TMessage message)
    {
        foreach (var subscription in _subscriptions)
        {
            try
            {
                subscription.Handler?.Invoke(message);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, typeof(TMessage).Name);
            }
        }
    }

    public IDisposable Subscribe(Action<TMessage> handler)
    {
        var subscription = new Subscription { Handler = handler };
        _subscriptions = [.. _subscriptions.Where(each => each.Handler is not null), subscription];
        return subscription;
    }

    private sealed class Subscription : IDisposable
    {
        public Action<TMessage>? Handler { get; set; }

        public void Dispose() => Handler = null;
    }
}
