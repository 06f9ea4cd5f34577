namespace Knockabout.Game;

/// <summary>A feature that start-up initialises in an authored order.</summary>
public abstract class Initable : Component
{
    public bool isInited;

    public virtual void Initialize() => Log.Info($"{GetType().Name} inited");

    public virtual Task InitializeAsync() => Task.CompletedTask;
}
