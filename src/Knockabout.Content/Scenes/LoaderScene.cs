/*
 * Puts the lifetime scope on the root, then mounts the analytics installer, then the loader with
 * an entry-point template on a separate node.
 */
namespace Knockabout.Content;

/// <summary>The scene that runs the start-up chain.</summary>
public static class LoaderScene
{
    public static void Build(Node root)
    {
        root.Add<LoaderLifetimeScope>();
        root.Mount(new LoaderAnalyticsInstaller());
        root.Mount(new ProjectContextFastLoader { loaderEntryPointTemplate = new Node("Start-up").Add<LoaderEntryPoint>() });
    }
}
