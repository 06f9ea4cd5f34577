using System.Reflection;
using Autofac;

namespace Knockabout.Engine;

/// <summary>A built scope: resolves services, injects objects and drives the logic classes in registration order.</summary>
public sealed class Container : IDisposable, IShared
{
    private readonly ILifetimeScope scope;
    private readonly List<Type> logicTypes;
    private readonly List<object> logic = [];
    private readonly List<Action>[] ticks = [[], [], []];
    private bool started;

    internal Container(Container? parent, Action<ContainerBuilder> register, List<Type> logicTypes)
    {
        this.logicTypes = logicTypes;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            RegisterAll(builder);
            scope = builder.Build();
        }
        else
        {
            scope = parent.scope.BeginLifetimeScope(RegisterAll);
        }

        void RegisterAll(ContainerBuilder builder)
        {
            builder.RegisterInstance(this).ExternallyOwned();
            register(builder);
        }
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>A request for <c>IEnumerable&lt;T&gt;</c> gives every registration of T, in order.</summary>
    public object Resolve(Type type)
    {
        try
        {
            return scope.ResolveOptional(type) ?? throw new ContainerException($"No such registration of type: {type.FullName}");
        }
        catch (Autofac.Core.DependencyResolutionException failure)
        {
            throw new ContainerException($"Cannot create {type.FullName}: {failure.GetBaseException().Message}", failure);
        }
    }

    /// <summary>Fills the fields, then calls the methods, that are marked <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target)
    {
        InjectionPoints points = InjectionPoints.Of(target.GetType());
        try
        {
            foreach (FieldInfo field in points.Fields)
                field.SetValue(target, Resolve(field.FieldType));
            foreach (MethodInfo method in points.Methods)
                method.Invoke(target, [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType))]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }

    public void Dispose()
    {
        Array.ForEach(ticks, list => list.Clear());
        foreach (IDisposable disposable in logic.OfType<IDisposable>().Reverse())
            Log.Guard(disposable.Dispose);
        logic.Clear();
        scope.Dispose();
    }

    internal void InjectTree(Node root)
    {
        using var components = PooledList<Component>.Rent();
        root.CollectBelow(components.Items, includeInactive: true);
        foreach (Component component in components.Items)
            Inject(component);
    }

    internal void Initialize()
    {
        foreach (Type type in logicTypes)
            Log.Guard(() => logic.Add(Resolve(type)));
        foreach (IInitialize each in logic.OfType<IInitialize>())
            Log.Guard(each.Initialize);
    }

    internal void Start()
    {
        if (started)
            return;

        started = true;
        foreach (IStart each in logic.OfType<IStart>())
            Log.Guard(each.Start);
        ticks[(int)TickPhase.Fixed].AddRange(logic.OfType<IFixedTick>().Select(each => (Action)each.FixedTick));
        ticks[(int)TickPhase.Frame].AddRange(logic.OfType<ITick>().Select(each => (Action)each.Tick));
        ticks[(int)TickPhase.Late].AddRange(logic.OfType<ILateTick>().Select(each => (Action)each.LateTick));
    }

    internal void Tick(TickPhase phase)
    {
        foreach (Action tick in ticks[(int)phase])
            Log.Guard(tick);
    }
}
