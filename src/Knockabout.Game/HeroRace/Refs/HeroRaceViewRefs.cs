/*
 * Gathers the widgets, colours and texts that the race window is drawn with, and holds no logic.
 * Running race, result and wait share this one window, so it carries a panel, buttons and a timer
 * description for the different phases.
 */
namespace Knockabout.Game;

/// <summary>The race's one window, which serves both of its views.</summary>
public sealed class HeroRaceViewRefs : BaseViewRefs
{
    public Panel backgroundView = null!;

    /// <summary>A place without an entry of its own takes the last.</summary>
    public List<HeroRacePlacementData> heroRacePlacementsDatas = [];
    /// <summary>
    /// Lanes in use, empty at first, as opposed to the template below.
    /// </summary>
    public List<HeroRaceLeaderboardEntryRefs> heroRaceLeaderboardEntries = [];
    public HeroRaceLeaderboardEntryRefs heroRaceLeaderboardEntryTemplate = null!;
    public Node entriesParent = null!;
    public Label raceTimerText = null!;
    public Label raceTimerBackgroundText = null!;
    public Label raceTimerDescriptionText = null!;
    public Picture playerNameAndCountyBackgroundSprite = null!;
    public Picture botNameAndCountryBackgroundSprite = null!;

    /// <summary>The portraits on the pedestal, best first.</summary>
    public List<Image> winnersIcons = [];
    public List<LocalizedPlacementDescription> localizedPlacements = [];
    public Label winnerDescription = null!;
    public Label loserDescription = null!;
    public Button playBtn = null!;
    public Button skipWaitingBtn = null!;
    public Button restartBtn = null!;
    public Button getRewardBtn = null!;
    public Label moneyRewardText = null!;
    public Button getAdRewardBtn = null!;
    public Label adMoneyRewardText = null!;
    /// <summary>
    /// Player and rivals have colours of their own; a row's isPlayer tells which kind it is.
    /// </summary>
    public Color botIconBackgroundColor;
    public Color playerIconBackgroundColor;
    public Color playerNameTextColor;
    public Color botNameTextColor;
    public Panel winView = null!;
    public Panel loseView = null!;
    public Panel inProcessView = null!;
    public Panel waitingNextView = null!;
    /// <summary>
    /// This and the next are translation keys, not texts to be shown as they stand.
    /// </summary>
    public string inProcessTimerDescriptionLocalizationKey = "";
    public string waitingNextTimerDescriptionLocalizationKey = "";
}
