namespace Knockabout.Content;

/// <summary>Puts the leaderboards into the game scene.</summary>
public static class LeaderboardContent
{
    public static void MountLeaderboard(this Node root) => root.Mount(
        new GlobalLeaderboardFeature { _localConfig = SettingsStore.Load<GlobalLeaderboardLocalConfig>() },
        new GlobalLeaderboardInstaller());
}
