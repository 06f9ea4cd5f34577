namespace Tavrix.Common.Factories;

public sealed class LambdaFactory<T>(Func<T> factory) : IFactory<T>
{
    public T Create() => factory();
}
