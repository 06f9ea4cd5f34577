namespace Knockabout.Content;

/// <summary>Puts the seasonal events into the game scene.</summary>
public static class EventsContent
{
    public static void MountEvents(this Node root) =>
        root.Mount(new EventsFeature { settings = SettingsStore.Load<EventsSettings>() }, new EventsInstaller());
}
