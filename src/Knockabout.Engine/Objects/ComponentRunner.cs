/*
 * Keeps one list of components for each per-frame hook, and queues of those waiting to start or to
 * be told of their destruction. Component.Refresh enlists a component as it begins to run; Run
 * walks the list of one hook and weeds out those no longer running.
 */
using System.Reflection;

namespace Knockabout.Engine;

/// <summary>Calls the running components each frame, in the order they were enabled, and only those that listen.</summary>
internal sealed class ComponentRunner
{
    private static readonly Dictionary<Type, Hooks> HooksByType = [];
    private static readonly Hooks[] PerFrame = [Hooks.FixedUpdate, Hooks.Update, Hooks.LateUpdate];

    private readonly List<Component>[] _listeners = [[], [], []];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<Component> _destroyed = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            _unstarted.Enqueue(component);

        // A component switched off and on between two passes is still listed; adding only the
        // missing hooks keeps it from being called twice.
        var missing = HooksOf(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        for (var i = 0; i < PerFrame.Length; i++)
        {
            if ((missing & PerFrame[i]) != 0)
                _listeners[i].Add(component);
        }
    }

    public void Bury(Component component) => _destroyed.Enqueue(component);

    public void StartNew()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component.IsRunning)
                component.Call(Hooks.Start);
        }
    }

    public void Run(Hooks hook)
    {
        StartNew();
        // The flags 8, 16 and 32 shift to 0, 1 and 2, the order of PerFrame.
        var list = _listeners[(int)hook >> 4];
        var kept = 0;
        // Count is read anew each round, so a component enlisted by a callback is reached in this
        // pass, though Call ignores it until it has started.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.ListedIn &= ~hook;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var component))
            component.Call(Hooks.Destroy);
    }

    private static Hooks HooksOf(Type type)
    {
        if (HooksByType.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in PerFrame)
        {
            // Looked up by name, so a hook and its method must be renamed together. An override is
            // declared by a type other than Component.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return HooksByType[type] = hooks;
    }
}
