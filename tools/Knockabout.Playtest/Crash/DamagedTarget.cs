namespace Knockabout.Playtest;

/// <summary>What is damaged in a data folder: a value inside a file, or a whole file's bytes.</summary>
public enum DamagedTarget
{
    BothKeys,
    PlainKey,
    EncodedKey,
    PreferencesFile,
    LegacyProfile,
    CloudSnapshot,
    CloudSideFiles,
    RemoteConfig,
    DeviceFile,
    RuinedPreferences,
    RuinedSnapshot,
    RuinedAchievements,
    RuinedRemoteConfig,
    RuinedDevice,
}
