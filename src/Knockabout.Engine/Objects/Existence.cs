using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Engine;

/// <summary>The one check for objects that may have been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
