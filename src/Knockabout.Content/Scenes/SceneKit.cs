namespace Knockabout.Content;

/// <summary>How features are put into scenes.</summary>
public static class SceneKit
{
    /// <summary>Adds a feature and its installer on a node of their own. Installers run in the order they were mounted.</summary>
    public static TFeature Mount<TFeature>(this Node scope, TFeature feature, FeatureInstaller<TFeature> installer)
        where TFeature : Component
    {
        scope.Mount(feature).Node.Add(installer);
        return feature;
    }

    /// <summary>Adds a component, or an installer without a feature, on a node of its own.</summary>
    public static T Mount<T>(this Node scope, T component) where T : Component =>
        scope.AddChild(component.GetType().Name).Add(component);
}
