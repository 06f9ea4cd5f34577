/*
 * Mounts the basic services on a scope through separate extension methods, so the caller decides
 * which to mount and in what order. Settings from SettingsStore go into a feature that is mounted
 * with its installer; migration instead mounts a single logic directly.
 */
namespace Knockabout.Content;

/// <summary>The services that every other feature leans on, each with its authored settings.</summary>
public static class CoreFeatures
{
    public static void MountSavedRecord(this Node scope) =>
        scope.Mount(new SaveAndLoadDataFeature { data = SettingsStore.Load<StoredData>() }, new SaveAndLoadDataInstaller());

    public static void MountMigration(this Node scope) =>
        scope.Mount(new LoadOlderVersionsDataLogic(
            SettingsStore.Load<ShopSettings>(), FightersScene.LoadSettings, LevelsContent.Settings));

    /// <summary>
    /// The callbacks receiver goes on the node that Mount returns, beside the analytics feature.
    /// </summary>
    public static void MountAnalytics(this Node scope) =>
        scope.Mount(new AnalyticsFeature(SettingsStore.Load<AnalyticsSettings>()), new AnalyticsInstaller())
            .Node.Add<AppsflyerCallbacksReceiver>();

    public static void MountRemoteConfig(this Node scope)
    {
        scope.Mount(new ConfigFeature { settings = SettingsStore.Load<ConfigSettings>() }, new ConfigInstaller());
        // A second feature, mounted after the config itself, that holds the four local settings.
        var getter = new ConfigGetterFeature(
            SettingsStore.Load<ViewLocalConfig>(),
            SettingsStore.Load<AnimationsLocalConfig>(),
            SettingsStore.Load<AdsSettings>(),
            SettingsStore.Load<GlobalLeaderboardLocalConfig>());
        scope.Mount(getter, new ConfigGetterInstaller());
    }

    public static void MountTime(this Node scope) =>
        scope.Mount(new TimeFeature(SettingsStore.Load<TimeSettings>()), new TimeInstaller());
}
