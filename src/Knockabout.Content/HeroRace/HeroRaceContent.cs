/*
 * Loads the race's settings, gives them the soccer level, builds the button and the window, and
 * mounts the feature with all of these set, followed by its logic. The levels feature has to be in
 * the scene before this is called, since the level is taken from its settings.
 */
namespace Knockabout.Content;

/// <summary>Puts the goals race into the game scene.</summary>
public static class HeroRaceContent
{
    public static void MountHeroRace(this Node scene)
    {
        var settings = SettingsStore.Load<HeroRaceSettings>();
        settings.goalsRaceLevel = scene.FindBelow<LevelsFeature>()!.settings.GetLevel("soccer")!;

        // One window answers to both views.
        var view = scene.AddView(EnumView.HeroRace).Node;
        view.Add(new ViewComponent { _enumView = EnumView.HeroRaceWaiting });

        // Both views are set before mounting, so they are there by the time the installer runs.
        var race = new HeroRaceFeature
        {
            settings = settings,
            heroRaceOpenBtn = HeroRaceWindow.BuildButton(scene.AddPanelView(EnumView.HeroRaceButton, PanelMotion.FromRight)),
            heroRaceView = HeroRaceWindow.Build(view, settings.goalsRaceLevel),
        };
        var node = scene.Mount(race, new FeatureInstaller<HeroRaceFeature>()).Node;
        node.Add<HeroRaceSaveLoadLogic>();
        node.Add<HeroRaceViewLogic>();
        node.Add<HeroRaceOpenBtnViewLogic>();
        node.Add<HeroRaceLogic>();
        node.Add<SoccerGoalsRaceLogic>();
        node.Add<HeroRaceAnalyticsLogic>();
    }
}
