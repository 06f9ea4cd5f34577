/*
 * Assembles the feature in a fixed order: the loaded settings get their drawn art, the feature is
 * mounted with them, the lobby button and the window fill in its view references, and only then do
 * the logic components join its node. Logic that reads a view as soon as it is added therefore
 * finds it in place.
 */
namespace Knockabout.Content;

/// <summary>Puts the hero path into the game scene.</summary>
public static class HeroPathContent
{
    // Over the lobby's views and the result screen, from both of which it opens.
    private const int WindowOrder = 40;

    public static void MountHeroPath(this Node root)
    {
        var settings = SettingsStore.Load<HeroPathSettings>();
        settings.moneySprite = LeagueArt.CoinHeap;
        // Dress looks the league's type up in a table, so a type without an entry throws here,
        // before anything is mounted.
        settings.heroLeaguesSettings.ForEach(LeagueArt.Dress);

        var heroPath = root.Mount(new HeroPathFeature { settings = settings }, new FeatureInstaller<HeroPathFeature>());
        heroPath.heroPathPointsView = HeroPathButtons.AddLobbyButton(root.AddOverlay("Hero Path Button", ViewKit.BehindShades));
        HeroPathWindow.Build(root.AddOverlay("Hero Path Window", WindowOrder), heroPath);

        Component[] logic =
        [
            new HeroPathSaveLoadLogic(),
            new HeroPathUnlockingRewardsLogic(),
            new HeroPathPointsLogic(),
            new CharactersHeroPathLeagueSetupLogic(),
            new HeroPathViewLogic(),
            new HeroPathLeagueStepParticlesLogic(),
            new HeroPathStepRewardAnimationLogic(),
            new HeroPathClaimAllRewardBtnLogic(),
            new HeroPathPointsViewLogic(),
            new HeroPathLeagueInfoViewLogic(),
            new HeroPathInfoViewLogic(),
            new HeroPathLeaguesFramesWatermarksLogic(),
            new HeroPathMoveScrollBtnViewLogic(),
            new OpenHeroPathTutorialLogic(),
            new ClaimAllHeroPathRewardsTutorialLogic(),
        ];
        foreach (var component in logic)
            heroPath.Node.Add(component);
    }
}
