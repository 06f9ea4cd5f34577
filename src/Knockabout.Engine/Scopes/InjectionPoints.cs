/*
 * Finds by reflection what Container.Inject must fill and call, and keeps the result for each
 * type, so that later objects of that type skip the search.
 */
using System.Reflection;

namespace Knockabout.Engine;

/// <summary>The members of a type, and of its bases, that are marked for injection.</summary>
public sealed record InjectionPoints(FieldInfo[] Fields, MethodInfo[] Methods)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPoints> Known = [];

    public static InjectionPoints Of(Type type)
    {
        if (Known.TryGetValue(type, out var points))
            return points;

        // Recursion ends at object, which has no base. Base members come first: if B derives from
        // A, A's marked fields are filled before B's. Searching each level separately also finds
        // private members of bases.
        var inherited = type.BaseType is { } parent ? Of(parent) : new([], []);
        return Known[type] = new(
            [.. inherited.Fields, .. type.GetFields(Declared).Where(IsMarked)],
            [.. inherited.Methods, .. type.GetMethods(Declared).Where(IsMarked)]);
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
