namespace Knockabout.Engine;

/// <summary>Gives its scene a container, nested in that of the process. It is built before anything in the scene wakes.</summary>
public abstract class Scope : Component
{
    protected abstract void Configure(ScopeBuilder builder);

    internal Container Build(Container? parent)
    {
        var builder = new ScopeBuilder();
        Configure(builder);
        return builder.Build(parent);
    }
}
