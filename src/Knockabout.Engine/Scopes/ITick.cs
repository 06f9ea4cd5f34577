namespace Knockabout.Engine;

/// <summary>A logic class that is called every frame, before the components' updates.</summary>
public interface ITick : IShared
{
    void Tick();
}
