namespace Knockabout.Engine;

/// <summary>One handler on one signal. Disposing it ends the subscription; doing so again does nothing.</summary>
public abstract class Subscription : IDisposable
{
    public abstract void Dispose();
}
