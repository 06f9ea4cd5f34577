using Autofac;

namespace Knockabout.Engine;

/// <summary>Collects a scope's registrations. Each is a singleton of that scope.</summary>
public sealed class ScopeBuilder
{
    private readonly List<Action<ContainerBuilder>> _registrations = [];
    private readonly List<Type> _logicTypes = [];
    private readonly List<Action<Container>> _buildCallbacks = [];

    /// <summary>A logic class, bound to itself and its interfaces, and driven through the entry points it implements.</summary>
    public ScopeBuilder Logic<T>() where T : class
    {
        _logicTypes.Add(typeof(T));
        return With(builder => builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance().ExternallyOwned());
    }

    /// <summary>A class bound to itself only and made on first use.</summary>
    public ScopeBuilder Type<T>() where T : class =>
        With(builder => builder.RegisterType<T>().SingleInstance().ExternallyOwned());

    /// <summary>An existing object under <typeparamref name="T"/>.</summary>
    public ScopeBuilder Instance<T>(T instance) where T : class => Instance(instance, typeof(T));

    public ScopeBuilder Instance(object instance, Type asType) =>
        With(builder => builder.RegisterInstance(instance).As(asType).ExternallyOwned());

    /// <summary>The broker of one message type, as its publisher and its subscriber too.</summary>
    public ScopeBuilder Broker<TMessage>()
    {
        var broker = new Broker<TMessage>();
        return Instance(broker).Instance<IPublisher<TMessage>>(broker).Instance<ISubscriber<TMessage>>(broker);
    }

    /// <summary>Runs once the container exists, in the order added.</summary>
    public ScopeBuilder OnBuilt(Action<Container> callback)
    {
        _buildCallbacks.Add(callback);
        return this;
    }

    public Container Build(Container? parent = null)
    {
        var container = new Container(parent, builder => _registrations.ForEach(register => register(builder)), _logicTypes);
        foreach (var callback in _buildCallbacks)
            Log.Guard(() => callback(container));
        return container;
    }

    private ScopeBuilder With(Action<ContainerBuilder> registration)
    {
        _registrations.Add(registration);
        return this;
    }
}
