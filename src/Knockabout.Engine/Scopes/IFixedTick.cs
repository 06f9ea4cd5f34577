namespace Knockabout.Engine;

/// <summary>A logic class that is called before every physics step.</summary>
public interface IFixedTick : IShared
{
    void FixedTick();
}
