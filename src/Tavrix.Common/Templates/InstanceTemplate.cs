namespace Tavrix.Common.Templates;

/// <summary>One shared instance of a type.</summary>
public static class InstanceTemplate<T> where T : new()
{
    public static readonly T Instance = new();
}

/// <summary>One shared instance of a type, held as one of its bases.</summary>
public static class InstanceTemplate<T, V> where T : V, new()
{
    public static readonly V Instance = new T();
}
