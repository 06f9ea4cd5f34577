namespace Knockabout.Content;

/// <summary>Puts breakable objects into the game scene.</summary>
public static class DestructionSetup
{
    public static void MountDestruction(this Node root) => root.Mount(
        new DestructionObjectFeature { settings = SettingsStore.Load<DestructionSettings>() }, new DestructionInstaller());
}
