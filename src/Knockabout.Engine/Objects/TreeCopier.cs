/*
 * Builds the whole new tree first and fills in its state second. Copy has CopyStructure make the
 * nodes and components, noting each pair in _copies, then runs CopyFields over the components by
 * reflection. CopyValue picks a way of copying from a value's run-time type and recurses into what
 * the value holds. The _copies map ties the steps together: it turns references into the tree into
 * references to the copy, and lets an object reached twice be copied once. It lasts for one copy,
 * while field lists and treatments are cached statically by type.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>
/// One deep copy of a tree. References into the tree are remapped; collections and plain records are copied; assets,
/// services and other trees are shared; events, signals, subscriptions, transient fields and other libraries' objects
/// start afresh.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, Treatment> Treatments = [];

    /// <summary>
    /// Keyed by identity, so two records that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    private enum Treatment { Share, Remap, Rebind, Array, List, Map, Set, Record, Struct, Fresh }

    public Node Copy(Node template)
    {
        var root = CopyStructure(template);
        // Fields wait until every node and component has its copy; otherwise a root component's
        // reference to a child would find nothing in the map and keep pointing into the template.
        foreach (var original in _originals)
            CopyFields(original, _copies[original]);
        return root;
    }

    private Node CopyStructure(Node original)
    {
        var node = new Node(original.Name) { Layer = original.Layer, Active = original.Active, LocalScale = original.LocalScale };
        node.SetLocalPose(original.LocalPosition, original.LocalRotation);
        _copies[original] = node;

        foreach (var component in original.Components)
        {
            var copy = (Component)Construct(component.GetType());
            copy.Enabled = component.Enabled;
            _copies[component] = node.Add(copy);
            _originals.Add(component);
        }
        foreach (var child in original.Children)
            CopyStructure(child).Link(node);
        return node;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            // A null is written too, clearing whatever the constructor put there. A fresh value is
            // skipped, so the field keeps the constructor's own object.
            if (value is null || TreatmentOf(value.GetType()) != Treatment.Fresh)
                field.SetValue(to, CopyValue(value));
        }
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;

        var type = value.GetType();
        var treatment = TreatmentOf(type);
        // CopyFields filters out fresh values, so one that arrives here is an item of a
        // collection, and both collections then hold the same object.
        if (treatment is Treatment.Share or Treatment.Fresh)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        // Reference types enter _copies before their contents are copied, so a record that refers
        // to itself finds its copy instead of recursing forever. The last arm takes nodes and
        // components outside the tree.
        return treatment switch
        {
            Treatment.Rebind => Rebind((Delegate)value),
            Treatment.Array => CopyArray((Array)value),
            Treatment.List => CopyList((IList)value),
            Treatment.Map => CopyMap((IDictionary)value),
            Treatment.Set => CopySet((IEnumerable)value),
            Treatment.Record => CopyFields(value, _copies[value] = Construct(type)),
            Treatment.Struct => CopyFields(value, RuntimeHelpers.GetUninitializedObject(type)),
            _ => value,
        };
    }

    /// <summary>
    /// A callback on a component of the tree moves to that component's copy. One on a static
    /// method, or on an object with no copy so far, stays as it is.
    /// </summary>
    private Delegate Rebind(Delegate callback) => callback.Target is { } target && _copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
        : callback;

    private Array CopyArray(Array original)
    {
        var copy = (Array)(_copies[original] = original.Clone());
        // The clone already holds the elements, so an int[] is finished here; only a
        // one-dimensional array of other elements has them replaced one by one.
        if (original.Rank == 1 && !IsPlainValue(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(original.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)(_copies[original] = Construct(original.GetType()));
        for (var i = 0; i < original.Count; i++)
            copy.Add(CopyValue(original[i]));
        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)(_copies[original] = Construct(original.GetType()));
        // Keys are copied as well, so a map keyed by components of the tree ends up keyed by their
        // copies.
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        var copy = _copies[original] = Construct(original.GetType());
        foreach (var item in original)
            original.GetType().GetMethod("Add")!.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// Without a parameterless constructor no initialiser runs, and a field that is not copied
    /// stays null or zero.
    /// </summary>
    private static object Construct(Type type) => type.GetConstructor(Declared, Type.EmptyTypes) is null
        ? RuntimeHelpers.GetUninitializedObject(type)
        : Activator.CreateInstance(type, nonPublic: true)!;

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;

        List<FieldInfo> fields = [];
        // Reflection does not list a base class's private fields on the derived type, so each
        // level is read in turn. Stopping at Component leaves its own state to the new instance.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            // A field-like event is stored in a field of the same name, which is how it is
            // recognised and left out.
            fields.AddRange(level.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(TransientAttribute)) && level.GetEvent(field.Name, Declared) is null));
        }
        return FieldsByType[type] = [.. fields];
    }

    private static Treatment TreatmentOf(Type type) =>
        Treatments.TryGetValue(type, out var known) ? known : Treatments[type] = Classify(type);

    private static Treatment Classify(Type type)
    {
        // The first match wins, so the order matters: a struct of three floats must count as plain
        // before the struct test, and nodes and components must be caught before the record test
        // at the end.
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (IsPlainValue(type) || type.IsAssignableTo(typeof(IShared))
            || type.IsAssignableTo(typeof(MemberInfo)) || generic == typeof(Lazy<>))
            return Treatment.Share;
        if (type == typeof(Node) || type.IsAssignableTo(typeof(Component)))
            return Treatment.Remap;
        if (type.IsAssignableTo(typeof(Delegate)))
            return Treatment.Rebind;
        if (type.IsValueType)
            return Treatment.Struct;
        if (type.IsArray)
            return Treatment.Array;
        if (generic == typeof(List<>))
            return Treatment.List;
        if (generic == typeof(Dictionary<,>) || generic == typeof(OrderedDictionary<,>))
            return Treatment.Map;
        if (generic == typeof(HashSet<>))
            return Treatment.Set;

        if (type.IsAssignableTo(typeof(SignalBase)) || type.IsAssignableTo(typeof(Subscription)))
            return Treatment.Fresh;

        // Classes from other libraries end up fresh unless matched above: a List is copied, but a
        // field holding a Stack keeps the constructor's.
        var ours = type.Assembly.GetName().Name!.StartsWith(nameof(Knockabout), StringComparison.Ordinal);
        return ours && type != typeof(Routine) && !type.IsAssignableTo(typeof(Tween)) ? Treatment.Record : Treatment.Fresh;
    }

    /// <summary>
    /// Primitives are tested before fields because an int's only field is itself an int, which
    /// would recurse without end. A struct of a string and a float is plain; one that holds a List
    /// is not.
    /// </summary>
    private static bool IsPlainValue(Type type) => type == typeof(string) || type.IsPrimitive || type.IsEnum
        || (type.IsValueType && type.GetFields(Declared).All(field => IsPlainValue(field.FieldType)));
}
