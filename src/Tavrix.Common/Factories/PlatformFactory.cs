namespace Tavrix.Common.Factories;

/// <summary>Asks the factory of the platform the program runs on.</summary>
public sealed class PlatformFactory<T>(IFactory<T> android, IFactory<T> ios, IFactory<T> editor) : IFactory<T>
{
    public T Create() => (Platform.IsAndroid ? android : Platform.IsIos ? ios : editor).Create();
}
