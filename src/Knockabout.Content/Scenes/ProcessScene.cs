/*
 * Fills the root in a single pass: the lifetime scope, the platform, then the features and
 * installers. Installers run in the order they were mounted, so moving a call here changes what
 * starts before what.
 */
namespace Knockabout.Content;

/// <summary>What lives for the whole run. The order is the order in which logic classes start.</summary>
public static class ProcessScene
{
    public static void Build(Node root, LaunchOptions options)
    {
        root.Add<ProjectLifetimeScope>();
        // Comes before the settings load and the mounts below, so the data folder is already given
        // when they run.
        Platform.Current.Open(options.DataFolder, options.Clipboard, options.Links);
        root.Mount(new PlatformInstaller());
        root.MountSavedRecord();
        root.MountMigration();
        root.Mount(new CloudSaveFeature { fileName = "knockabout" }, new CloudSaveInstaller());
        root.MountConsent();
        root.Mount(new AppsetIdFeature(), new AppsetIdInstaller());
        root.MountAnalytics();
        root.MountAdServices();
        root.MountRemoteConfig();
        root.MountAudio();
        LoadingScreen.Mount(root);
        root.Mount(new ProjectScopeDebugInstaller(SettingsStore.Load<DebugSettings>()));
        root.Mount(new ApplicationCallbacksFeature(), new ApplicationCallbacksInstaller());
        root.MountTime();
        root.MountOptimization();
    }
}
