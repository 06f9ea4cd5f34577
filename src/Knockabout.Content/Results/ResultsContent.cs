/*
 * Mounts the result feature and builds its three panels: ranking, buttons and reward dial. One
 * loaded settings object serves the feature, the dial's drawing and the dial's switch, so they
 * agree. The dial's refs are stored in the feature before its logic is added.
 */
namespace Knockabout.Content;

/// <summary>Puts the screens that follow a fight into the game scene.</summary>
public static class ResultsContent
{
    public static void MountResults(this Node root)
    {
        var settings = SettingsStore.Load<LevelCompleteViewSettings>();
        var results = root.Mount(new LevelCompleteViewFeature { settings = settings }, new LevelCompleteViewInstaller());
        RankingWindow.Build(root.AddPanelView(EnumView.LevelComplete, PanelMotion.FromLeft));
        ResultButtonsWindow.Build(root.AddPanelView(EnumView.LevelCompleteBtns, PanelMotion.FromRight));
        var dialPanel = root.AddPanelView(EnumView.LevelCompleteReward, PanelMotion.Pop);
        results.levelCompleteRewardView = RewardDialWindow.Build(dialPanel, settings);

        results.Node.Add(new LevelCompleteRewardViewLogic { Enabled = settings.showRewardDial });
    }
}
