namespace Tavrix.Common.Factories;

/// <summary>Makes a product on request.</summary>
public interface IFactory<out T>
{
    T Create();
}
