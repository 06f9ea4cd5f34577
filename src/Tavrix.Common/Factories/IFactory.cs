namespace Tavrix.Common.Factories;

public interface IFactory<out T>
{
    T Create();
}
