namespace Knockabout.Engine;

/// <summary>A logic class that is called every frame after updates and routines.</summary>
public interface ILateTick : IShared
{
    void LateTick();
}
