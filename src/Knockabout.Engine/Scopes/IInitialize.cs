namespace Knockabout.Engine;

/// <summary>A logic class that is called once its scope is built, before the scene's components wake.</summary>
public interface IInitialize : IShared
{
    void Initialize();
}
