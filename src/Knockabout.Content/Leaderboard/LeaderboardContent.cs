/*
 * Builds the tile and the window first, because the feature takes the references they return along
 * with its two loaded settings. Mounting that feature under the root yields the node that the
 * three logic components are then added to, so the mount has to precede them.
 */
namespace Knockabout.Content;

/// <summary>Puts the leaderboards into the game scene.</summary>
public static class LeaderboardContent
{
    public static void MountLeaderboard(this Node root)
    {
        var leaderboard = new GlobalLeaderboardFeature
        {
            _localConfig = SettingsStore.Load<GlobalLeaderboardLocalConfig>(),
            updateLeaderboardConfig = SettingsStore.Load<UpdateLeaderboardConfig>(),
            openLeaderboard =
                LeaderboardWindow.BuildButton(root.AddPanelView(EnumView.OpenGlobalLeaderboardButton, PanelMotion.FromLeft)),
            globalLeaderBoardRef = LeaderboardWindow.Build(root.AddView(EnumView.GlobalLeaderboard).Node),
        };
        var node = root.Mount(leaderboard, new GlobalLeaderboardInstaller()).Node;
        node.Add<LeaderboardSaveLoadLogic>();
        node.Add<ChangeFakePositionInGlobalLeaderboard>();
        node.Add<GlobalLeaderboardButtonLogic>();
    }
}
