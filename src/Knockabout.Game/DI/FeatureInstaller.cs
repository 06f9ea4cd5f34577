/*
 * Finds an existing feature component, first upward from its own node and then in the world's
 * scenes, and registers that instance under its class and its interfaces. If there is none, it
 * logs an error and registers nothing.
 */
namespace Knockabout.Game;

/// <summary>Registers one feature component. Overrides of <see cref="RegisterFeature"/> add its logic classes.</summary>
public class FeatureInstaller<TFeature> : Installer where TFeature : Component
{
    private TFeature? _feature;

    /// <summary>
    /// Only a successful search is kept; after a failure the next read searches again.
    /// </summary>
    public TFeature? Feature => _feature ??= Node.FindAbove<TFeature>() ?? World.Current.Scenes.Find<TFeature>();

    public override void Install(ScopeBuilder builder)
    {
        if (Feature is { } found)
            RegisterFeature(builder, found);
        else
            Log.Error($"[{GetType().Name}] {typeof(TFeature).Name} не найден!");
    }

    protected virtual void RegisterFeature(ScopeBuilder builder, TFeature feature)
    {
        builder.Instance(feature);
        foreach (var contract in typeof(TFeature).GetInterfaces())
            builder.Instance(feature, contract);
    }
}
