namespace Knockabout.Content;

/// <summary>The connection watch and the record of offline play.</summary>
public static class ConnectionContent
{
    public static void MountConnection(this Node scene)
    {
        scene.Mount(new InternetConnectionFeature(), new InternetConnectionInstaller());
        scene.Mount(new NoInternetNoGameFeature(SettingsStore.Load<NoInternetNoGameSettings>()), new NoInternetNoGameInstaller());
    }
}
