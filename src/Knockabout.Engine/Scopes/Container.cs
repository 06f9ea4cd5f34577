/*
 * Wraps an Autofac lifetime scope and runs the logic objects made from it. The calls have an
 * order: the constructor registers, Initialize makes the logic objects, Start readies them and
 * fills the tick lists, Tick runs one phase, and Dispose lets them go. Start and Dispose work from
 * the list that Initialize fills. Inject and InjectTree serve objects made elsewhere, passing the
 * members that InjectionPoints finds through Resolve.
 */
using System.Reflection;
using Autofac;

namespace Knockabout.Engine;

/// <summary>A built scope: resolves services, injects objects and drives the logic classes in registration order.</summary>
public sealed class Container : IDisposable, IShared
{
    private readonly ILifetimeScope _scope;
    private readonly List<Type> _logicTypes;
    private readonly List<object> _logic = [];
    /// <summary>
    /// One list per TickPhase, indexed by its value, from Early at 0 to Late at 3. They stay empty
    /// until Start, so a tick before it does nothing.
    /// </summary>
    private readonly List<Action>[] _ticks = [[], [], [], []];
    private bool _started;

    internal Container(Container? parent, Action<ContainerBuilder> register, List<Type> logicTypes, List<Type> made)
    {
        _logicTypes = logicTypes;
        Made = made;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            RegisterAll(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(RegisterAll);
        }

        void RegisterAll(ContainerBuilder builder)
        {
            // Without ExternallyOwned, disposing the scope could dispose this container again from
            // within its own Dispose.
            builder.RegisterInstance(this).ExternallyOwned();
            register(builder);
        }
    }

    /// <summary>The classes that this scope makes itself, its logic classes among them, in the order registered.</summary>
    public IReadOnlyList<Type> Made { get; }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>A request for <c>IEnumerable&lt;T&gt;</c> gives every registration of T, in order.</summary>
    public object Resolve(Type type)
    {
        try
        {
            // Null here means the type is not registered. A registered type that fails to be made
            // throws instead, and is rethrown below with the message of the root cause.
            return _scope.ResolveOptional(type) ?? throw new ContainerException($"No such registration of type: {type.FullName}");
        }
        catch (Autofac.Core.DependencyResolutionException failure)
        {
            throw new ContainerException($"Cannot create {type.FullName}: {failure.GetBaseException().Message}", failure);
        }
    }

    /// <summary>Whether this scope or one above it registers <paramref name="type"/>; nothing is made to tell.</summary>
    public bool IsRegistered(Type type) => _scope.IsRegistered(type);

    /// <summary>Fills the fields, then calls the methods, that are marked <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target)
    {
        InjectionPoints points = InjectionPoints.Of(target.GetType());
        try
        {
            // Fields come first so that the marked methods can use them. A failure ends the
            // injection of this target only; InjectTree goes on to the next component.
            foreach (var field in points.Fields)
                field.SetValue(target, Resolve(field.FieldType));
            foreach (var method in points.Methods)
                method.Invoke(target, [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType))]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    public void Dispose()
    {
        Array.ForEach(_ticks, list => list.Clear());
        // ScopeBuilder registers its classes as externally owned, so disposing the scope leaves
        // them alone and the logic objects must be disposed here, the last made list entry first.
        foreach (var each in Enumerable.Reverse(_logic))
        {
            if (each is IDisposable disposable)
                Log.Guard(disposable.Dispose);
            (each as Logic)?.Release();
        }
        _logic.Clear();
        _scope.Dispose();
    }

    internal void InjectTree(Node root)
    {
        using var components = PooledList<Component>.Rent();
        root.CollectBelow(components.Items, includeInactive: true);
        foreach (var component in components.Items)
            Inject(component);
    }

    internal void Initialize()
    {
        // Injection may already have made some of these; as singletons of the scope they are
        // returned, not made twice. One that cannot be resolved is not added, so it gets no later
        // calls.
        foreach (var type in _logicTypes)
            Log.Guard(() => _logic.Add(Resolve(type)));
        foreach (var each in _logic.OfType<IInitialize>())
            Log.Guard(each.Initialize);
    }

    internal void Start()
    {
        if (_started)
            return;

        // SceneHost calls Start every frame, so this flag lets only the first call through.
        _started = true;
        foreach (var each in _logic.OfType<IStart>())
            Log.Guard(each.Start);
        _ticks[(int)TickPhase.Early].AddRange(_logic.OfType<IEarlyTick>().Select(each => (Action)each.EarlyTick));
        _ticks[(int)TickPhase.Fixed].AddRange(_logic.OfType<IFixedTick>().Select(each => (Action)each.FixedTick));
        _ticks[(int)TickPhase.Frame].AddRange(_logic.OfType<ITick>().Select(each => (Action)each.Tick));
        _ticks[(int)TickPhase.Late].AddRange(_logic.OfType<ILateTick>().Select(each => (Action)each.LateTick));
    }

    internal void Tick(TickPhase phase)
    {
        foreach (var tick in _ticks[(int)phase])
            Log.Guard(tick);
    }
}
