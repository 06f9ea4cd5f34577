namespace Knockabout.Engine;

/// <summary>
/// A logic class that is called every frame once the frame's input has been read, before its physics steps: the place
/// to turn keys and touches into orders for bodies, so that the same frame's steps carry them out.
/// </summary>
public interface IEarlyTick : IShared
{
    void EarlyTick();
}
