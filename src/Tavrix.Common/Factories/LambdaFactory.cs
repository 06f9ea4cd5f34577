namespace Tavrix.Common.Factories;

/// <summary>Calls its function anew for every product.</summary>
public sealed class LambdaFactory<T>(Func<T> factory) : IFactory<T>
{
    public T Create() => factory();
}
