namespace Knockabout.Content;

/// <summary>What lives for the whole run. The order is the order in which logic classes start.</summary>
public static class ProcessScene
{
    public static void Build(Node root, LaunchOptions options)
    {
        root.Add<ProjectLifetimeScope>();
        root.Mount(new ProjectScopeDebugInstaller(SettingsStore.Load<DebugSettings>()));
    }
}
