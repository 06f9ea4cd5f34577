using Autofac;
using Autofac.Builder;

namespace Knockabout.Engine;

/// <summary>Collects a scope's registrations. Each is a singleton of that scope.</summary>
public sealed class ScopeBuilder
{
    private readonly List<Action<ContainerBuilder>> _registrations = [];
    private readonly List<Type> _logicTypes = [];
    private readonly List<Type> _made = [];
    private readonly List<Action<Container>> _buildCallbacks = [];

    /// <summary>A logic class, bound to itself and its interfaces, and driven through the entry points it implements.</summary>
    public ScopeBuilder Logic<T>() where T : class
    {
        _logicTypes.Add(typeof(T));
        return Made(typeof(T), bindsInterfaces: true);
    }

    /// <summary>A class bound to itself only and made on first use.</summary>
    public ScopeBuilder Type<T>() where T : class => Made(typeof(T), bindsInterfaces: false);

    /// <summary>
    /// Works out on another thread how the container makes each of these classes: it compiles a constructor once for the
    /// whole process, which would otherwise fall on the frame in which a scope that makes it is built. A class that no
    /// scope makes costs only that thread's time; a failure there leaves the work to the scope, as without this.
    /// </summary>
    public static Task Prepare(IEnumerable<Type> types) => Task.Run(() =>
    {
        var builder = new ContainerBuilder();
        foreach (var type in types)
            Register(builder, type, bindsInterfaces: true);
        builder.Build(ContainerBuildOptions.IgnoreStartableComponents).Dispose();
    });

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
        var container = new Container(parent, builder => _registrations.ForEach(register => register(builder)), _logicTypes, _made);
        foreach (var callback in _buildCallbacks)
            Log.Guard(() => callback(container));
        return container;
    }

    // Registered by type rather than through the generic overload, which costs the runtime a new set of types for each class.
    private ScopeBuilder Made(Type type, bool bindsInterfaces)
    {
        _made.Add(type);
        return With(builder => Register(builder, type, bindsInterfaces));
    }

    private static void Register(ContainerBuilder builder, Type type, bool bindsInterfaces)
    {
        var registration = builder.RegisterType(type).AsSelf();
        if (bindsInterfaces)
            registration.AsImplementedInterfaces();
        registration.SingleInstance().ExternallyOwned();
    }

    private ScopeBuilder With(Action<ContainerBuilder> registration)
    {
        _registrations.Add(registration);
        return this;
    }
}
